namespace Quenvar.Engine;

/// <summary>Plays a timeline, or shows any moment of it. It runs after the state machines, and so lies over them.</summary>
[RunOrder(10)]
public sealed partial class TimelinePlayer : Behaviour, ITimeDriven
{
    private readonly GroupTrack root = new();
    private float? time;
    private bool isStopped = true;
    private bool rewindsOnPlay;

    public readonly EventList Played = new();

    /// <summary>Raised when playback ends by itself or by <see cref="Stop"/>.</summary>
    public readonly EventList Stopped = new();

    /// <summary>A timeline that already has tracks is copied, so that muting and binding never change a shared file.</summary>
    public Timeline Timeline
    {
        get;
        set
        {
            root.Clear(this);
            field = value.Tracks.Count > 0 ? value.Copy() : value;
        }
    } = new();

    /// <summary>Plays from the initial time whenever the player is enabled.</summary>
    public bool PlayOnStart { get; set; }
    public float InitialTime { get; set; }
    public TimelineClock Clock { get; set; }
    public TimelineEnd AtEnd { get; set; }

    /// <summary>Seconds. Setting it shows nothing until the next evaluation.</summary>
    public float Time
    {
        get => time ?? InitialTime;
        set
        {
            rewindsOnPlay = false;
            if (value < Duration)
                HasReachedEnd = false;
            if (value == Time)
                return;
            if (!IsAdvancing || value < Time)
                SkipSignalsBefore(value);
            time = value;
        }
    }

    public float Duration => Timeline.Duration;
    public bool IsPlaying { get; private set; }

    /// <summary>
    /// Whether playback has come to the end since it began, or since the time was set back. A held or looping
    /// timeline goes on playing after that, so whoever waits for its end asks this and not <see cref="IsPlaying"/>.
    /// </summary>
    public bool HasReachedEnd { get; private set; }

    /// <summary>Playing, and not yet at the end.</summary>
    public bool IsPlayingToEnd => IsPlaying && !HasReachedEnd;

    internal Pose Pose { get; } = new();
    internal ShotMix Shots => field ??= new(this);

    private bool IsAdvancing => IsPlaying && Clock != TimelineClock.Manual;

    private GroupTrack Root
    {
        get
        {
            root.Tracks = Timeline.Tracks;
            return root;
        }
    }

    /// <summary>Plays on from the current time; after a stop, unless the time was set since, from the initial time.</summary>
    public void Play()
    {
        if (IsPlaying)
            return;
        if (rewindsOnPlay)
        {
            time = null;
            SkipSignalsBefore(InitialTime);
        }
        (IsPlaying, isStopped, rewindsOnPlay) = (true, false, false);
        HasReachedEnd = Time >= Duration && AtEnd != TimelineEnd.Loop;
        Played.Raise();
    }

    /// <summary>Plays on from the current time, wherever that is.</summary>
    public void Resume()
    {
        rewindsOnPlay = false;
        Play();
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;
        IsPlaying = false;
        Root.NotifyPaused();
    }

    /// <summary>Ends playback and gives the camera back. Everything else stays as it was last shown.</summary>
    public void Stop()
    {
        Pause();
        Shots.Apply();
        if (isStopped)
            return;
        (isStopped, rewindsOnPlay) = (true, true);
        Stopped.Raise();
    }

    /// <summary>Shows the current time. It never fires a signal.</summary>
    public void Evaluate()
    {
        var duration = Duration;
        var shown =
            AtEnd == TimelineEnd.Loop && duration > 0 ? Maths.Repeat(Time, duration) : Math.Clamp(Time, 0, duration);
        Root.LeaveAt(this, shown, shown == duration);
        Root.Evaluate(this, shown, shown == duration);
        Pose.Apply();
        Shots.Apply();
    }

    void ITimeDriven.ShowAt(float seconds)
    {
        (Clock, Time) = (TimelineClock.Manual, seconds);
        Evaluate();
    }

    void ITimeDriven.Release()
    {
        Root.Clear(this);
        Pose.Apply();
        Shots.Apply();
    }

    protected override void OnEnable()
    {
        if (PlayOnStart)
            Play();
    }

    protected override void OnAnimate()
    {
        if (!IsAdvancing)
            return;
        var duration = Duration;
        var next = Time + (Clock == TimelineClock.Game ? Engine.Time.Delta : Engine.Time.UnscaledDelta);
        time = Math.Min(next, duration);
        Evaluate();
        if (!FireSignals() || Time < duration)
            return;
        HasReachedEnd = true;
        if (AtEnd == TimelineEnd.Stop)
            Stop();
        else if (AtEnd == TimelineEnd.Loop && duration > 0)
        {
            SkipSignalsBefore(0);
            time = Maths.Repeat(next, duration);
            Evaluate();
        }
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => Pose.Abandon();
}
