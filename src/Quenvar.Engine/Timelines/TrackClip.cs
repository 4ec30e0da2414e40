namespace Quenvar.Engine;

/// <summary>A stretch of a track, in seconds. Two clips cross-fade where one's fade-out overlaps the other's fade-in.</summary>
public class TrackClip
{
    private float? duration;
    private float? end;

    public string Name { get; set; } = "";

    public float Start
    {
        get;
        set
        {
            field = value;
            Moved?.Invoke();
        }
    }

    /// <summary>Unless it or the end is given, the time that the clip's content takes.</summary>
    public float Duration
    {
        get => duration ?? end - Start ?? NaturalDuration / Speed;
        set
        {
            (duration, end) = (value, null);
            Moved?.Invoke();
        }
    }

    public float End
    {
        get => end ?? Start + Duration;
        set
        {
            (duration, end) = (null, value);
            Moved?.Invoke();
        }
    }

    /// <summary>Seconds of content for each second of the timeline.</summary>
    public float Speed
    {
        get;
        set
        {
            field = value;
            Moved?.Invoke();
        }
    } = 1;

    /// <summary>The content's own time at the clip's start.</summary>
    public float Offset { get; set; }

    /// <summary>A held clip before this one keeps showing until this has faded in.</summary>
    public float FadeIn
    {
        get;
        set
        {
            field = value;
            Moved?.Invoke();
        }
    }

    public float FadeOut { get; set; }

    /// <summary>Keeps showing the last moment after the end, until the track's next clip has faded in.</summary>
    public bool Hold
    {
        get;
        set
        {
            field = value;
            Moved?.Invoke();
        }
    }

    protected virtual float NaturalDuration => 1;

    internal Action? Moved { get; set; }

    internal float TimeAt(float time) => Offset + (Math.Min(time, End) - Start) * Speed;

    internal float WeightAt(float time) => Ramp(time - Start, FadeIn) * (Hold ? 1 : Ramp(End - time, FadeOut));

    internal virtual TrackClip Copy() => (TrackClip)MemberwiseClone();

    internal static float Ramp(float elapsed, float fade)
    {
        var t = fade > 0 ? Maths.Clamp01(elapsed / fade) : 1;
        return t * t * (3 - 2 * t);
    }
}
