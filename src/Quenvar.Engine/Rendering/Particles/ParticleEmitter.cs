namespace Quenvar.Engine;

/// <summary>Particles that are worked out from the time alone, so any moment can be shown in any order.</summary>
public sealed partial class ParticleEmitter : Renderer, ITimeDriven
{
    private readonly List<(float Time, int Count, int Serial)> emissions = [];
    private int emissionCount;

    /// <summary>The span of the clock during which the rate and the burst emit.</summary>
    private float startedAt = float.PositiveInfinity;
    private float stoppedAt = float.PositiveInfinity;
    private bool isPaused;

    /// <summary>The runs before the current one whose particles may still be in flight, each with its own draw of chances.</summary>
    private readonly List<(float StartedAt, float EmitsFor, int Run)> earlierRuns = [];
    private int currentRun;

    public float Duration { get; set; } = 1;
    public bool Loop { get; set; }
    public bool PlayOnWake { get; set; }

    /// <summary>A loop starts as if it had always been running.</summary>
    public bool Prewarm { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles at the start of each cycle.</summary>
    public int Burst { get; set; }
    public int Seed { get; set; }

    /// <summary>Seconds on its own clock.</summary>
    public float Clock { get; private set; }

    /// <summary>Its clock, for a clip to key: setting it shows that moment, like <see cref="Simulate"/>.</summary>
    public float Moment
    {
        get => Clock;
        set => Simulate(value);
    }

    public bool IsPlaying => !isPaused && Clock - startedAt is >= 0 and var now && now < EmitsFor;

    public override Geometry? Geometry => null;

    /// <summary>Seconds from the start. Times are measured from it, so that a late start keeps its precision.</summary>
    private float EmitsFor => Loop ? stoppedAt - startedAt : MathF.Min(stoppedAt - startedAt, Duration);

    /// <summary>Starts emitting, here and below, unless it already is.</summary>
    public void Play() => ForTree(Entity, 0, static (emitter, _) => emitter.Begin());

    /// <summary>Stops emitting, here and below; the particles live out their time.</summary>
    public void Stop() =>
        ForTree(Entity, 0, static (emitter, _) => emitter.stoppedAt = MathF.Min(emitter.stoppedAt, emitter.Clock));

    /// <summary>Stops emitting and removes every particle, here and below.</summary>
    public void Clear() => ForTree(Entity, 0, static (emitter, _) => emitter.Rewind(float.PositiveInfinity));

    /// <summary>Shows the moment that many seconds after a start, here and below, and pauses there.</summary>
    public void Simulate(float seconds) =>
        ForTree(
            Entity,
            seconds,
            static (emitter, time) =>
            {
                emitter.Rewind(0);
                emitter.Clock = time;
                emitter.isPaused = true;
            }
        );

    void ITimeDriven.ShowAt(float seconds) => Simulate(seconds);

    void ITimeDriven.Release() => Clear();

    public void Emit(int count)
    {
        emissions.Add((Clock, count, ++emissionCount));
        isPaused = false;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnWake && !isPaused)
            Rewind(0);
    }

    protected override void OnFrame()
    {
        if (isPaused)
            return;
        Clock += Time.Delta;
        while (emissions.Count > 0 && Clock - emissions[0].Time > Lifetime.Y)
            emissions.RemoveAt(0);
        for (var i = earlierRuns.Count - 1; i >= 0; i--)
            if (!IsInFlight(earlierRuns[i].StartedAt, earlierRuns[i].EmitsFor))
                earlierRuns.RemoveAt(i);
    }

    private void Begin()
    {
        isPaused = false;
        if (IsPlaying)
            return;
        if (IsInFlight(startedAt, EmitsFor))
            earlierRuns.Add((startedAt, EmitsFor, currentRun++));
        (startedAt, stoppedAt) = (Clock, float.PositiveInfinity);
    }

    private bool IsInFlight(float runStartedAt, float emitsFor) =>
        Clock - runStartedAt is >= 0 and var now && now < emitsFor + Lifetime.Y;

    private void Rewind(float startAt)
    {
        emissions.Clear();
        earlierRuns.Clear();
        currentRun = 0;
        (Clock, startedAt, stoppedAt) = (0, startAt, float.PositiveInfinity);
    }

    private static void ForTree(Entity entity, float argument, Action<ParticleEmitter, float> action)
    {
        if (entity.Get<ParticleEmitter>() is { } emitter)
            action(emitter, argument);
        for (var i = 0; i < entity.Children.Count; i++)
            ForTree(entity.Children[i], argument, action);
    }
}
