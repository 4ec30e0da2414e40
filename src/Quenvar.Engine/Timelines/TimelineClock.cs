namespace Quenvar.Engine;

/// <summary>What moves a playing timeline.</summary>
public enum TimelineClock
{
    Game,
    Unscaled,

    /// <summary>Nothing: code sets the time and evaluates.</summary>
    Manual,
}
