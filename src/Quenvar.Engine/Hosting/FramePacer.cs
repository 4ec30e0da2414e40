namespace Quenvar.Engine;

/// <summary>
/// Tells a host how long to wait after each frame. A phone holds to the game's target rate to spare its battery. On the
/// desktop the display sets the pace: where showing a frame waits for the display's refresh, nothing more is waited for;
/// where it does not (vertical sync off, or ignored by the driver), the frames are spaced to the refresh by the clock, so
/// that they never come faster than the display can show them.
/// </summary>
/// <remarks>Times are the host's clock in nanoseconds.</remarks>
public sealed class FramePacer(Platform platform)
{
    /// <summary>Assumed when the display does not say, as a virtual screen does not.</summary>
    public const double UsualRefreshRate = 60;

    private const double NanosecondsPerSecond = 1e9;

    // Enough frames for their middle one to be a settled interval, past a stall or the first swaps that find a free buffer.
    private const int Watched = 31;

    // A swap that waits for the refresh cannot come this much sooner than it.
    private const double SoonerThanRefresh = 0.75;

    private readonly long[] intervals = new long[Watched];
    private readonly long[] ordered = new long[Watched];
    private int watchedCount;
    private int nextInterval;
    private long lastShown = -1;
    private long due = -1;

    /// <summary>The display's refresh in hertz, or 0 where it is not known.</summary>
    /// <remarks>
    /// The swaps seen on another display say nothing of this one's: a window moved from a fast display to a slow one
    /// would otherwise seem, by its last intervals, to swap without waiting.
    /// </remarks>
    public double RefreshRate
    {
        get;
        set => ForgetSwapsIfChanged(ref field, value);
    }

    /// <summary>How many refreshes showing a frame is asked to wait for: 0 for none.</summary>
    public int SwapInterval
    {
        get;
        set => ForgetSwapsIfChanged(ref field, value);
    } = 1;

    /// <summary>The game's own rate, which only a phone holds to; 0 or below for none.</summary>
    public int TargetFrameRate { get; set; } = -1;

    /// <summary>Set for good once frames have come much faster than the refresh that showing them should wait for.</summary>
    public bool IsSwapUnpaced { get; private set; }

    /// <summary>The frames a second that the host is held to.</summary>
    public double FrameRate =>
        platform == Platform.Phone && TargetFrameRate > 0
            ? TargetFrameRate
            : (RefreshRate > 0 ? RefreshRate : UsualRefreshRate) / Math.Max(SwapInterval, 1);

    private bool SwapPaces => platform != Platform.Phone && SwapInterval > 0 && !IsSwapUnpaced;

    /// <summary>The wait before the next frame begins, given the time at which this one was shown, or was skipped.</summary>
    public long WaitAfterFrame(long now, bool shown)
    {
        long period = (long)(NanosecondsPerSecond / FrameRate);
        if (shown && SwapPaces)
        {
            Watch(now, period);
            if (SwapPaces)
            {
                due = now;
                return 0;
            }
        }
        if (!shown)
            lastShown = -1;

        // A late frame is not made up for by rushing the next ones.
        due = due < 0 ? now : Math.Max(due + period, now);
        return due - now;
    }

    private void ForgetSwapsIfChanged<T>(ref T setting, T value)
        where T : IEquatable<T>
    {
        if (setting.Equals(value))
            return;
        setting = value;
        (watchedCount, lastShown) = (0, -1);
    }

    private void Watch(long now, long period)
    {
        if (lastShown >= 0)
        {
            intervals[nextInterval] = now - lastShown;
            nextInterval = (nextInterval + 1) % Watched;
            watchedCount = Math.Min(watchedCount + 1, Watched);
        }
        lastShown = now;
        if (watchedCount < Watched)
            return;

        Array.Copy(intervals, ordered, Watched);
        Array.Sort(ordered);
        IsSwapUnpaced = ordered[Watched / 2] < period * SoonerThanRefresh;
    }
}
