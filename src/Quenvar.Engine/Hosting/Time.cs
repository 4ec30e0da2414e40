namespace Quenvar.Engine;

/// <summary>The frame clock, in seconds.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>The scaled length of this frame, or of the fixed step while one runs.</summary>
    public static float Delta => App.Current.Clock.Delta;
    public static float UnscaledDelta => App.Current.Clock.UnscaledDelta;
    public static float Now => (float)App.Current.Clock.Now;
    public static float UnscaledNow => (float)App.Current.Clock.UnscaledNow;
    public static int FrameCount => App.Current.Clock.FrameCount;

    public static float Scale
    {
        get => App.Current.Clock.Scale;
        set => App.Current.Clock.Scale = value;
    }

    /// <summary>
    /// The rate to which a phone's host paces its frames; -1 leaves that to the host. On the desktop the display sets the
    /// pace instead (<see cref="FramePacer"/>).
    /// </summary>
    public static int TargetFrameRate
    {
        get => App.Current.Clock.TargetFrameRate;
        set => App.Current.Clock.TargetFrameRate = value;
    }
}
