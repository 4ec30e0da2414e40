namespace Quenvar.Engine;

/// <summary>What playback does when it reaches the end.</summary>
public enum TimelineEnd
{
    /// <summary>Stops, leaving everything as the last frame shows it and giving the camera back.</summary>
    Stop,

    /// <summary>Goes on playing the last frame.</summary>
    Hold,
    Loop,
}
