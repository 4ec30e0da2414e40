namespace Quenvar.Engine;

/// <summary>Particles that are worked out from the time alone, so any moment can be shown in any order.</summary>
public sealed partial class ParticleEmitter : Renderer
{
    private readonly List<(float Time, int Count, int Serial)> _emissions = [];
    private int _emissionCount;

    /// <summary>The span of the clock during which the rate and the burst emit.</summary>
    private float _startedAt = float.PositiveInfinity;
    private float _stoppedAt = float.PositiveInfinity;
    private bool _isPaused;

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

    public bool IsPlaying => !_isPaused && Clock >= _startedAt && Clock < EmitsUntil;

    public override Geometry? Geometry => null;

    private float EmitsUntil => Loop ? _stoppedAt : MathF.Min(_stoppedAt, _startedAt + Duration);

    /// <summary>Starts emitting, here and below, unless it already is.</summary>
    public void Play() => ForTree(Entity, 0, static (emitter, _) => emitter.Begin());

    /// <summary>Stops emitting, here and below; the particles live out their time.</summary>
    public void Stop() =>
        ForTree(Entity, 0, static (emitter, _) => emitter._stoppedAt = MathF.Min(emitter._stoppedAt, emitter.Clock));

    public void Pause() => ForTree(Entity, 0, static (emitter, _) => emitter._isPaused = true);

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
                emitter._isPaused = true;
            }
        );

    public void Emit(int count)
    {
        _emissions.Add((Clock, count, ++_emissionCount));
        _isPaused = false;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnWake && !_isPaused)
            Rewind(0);
    }

    protected override void OnFrame()
    {
        if (_isPaused)
            return;
        Clock += Time.Delta;
        while (_emissions.Count > 0 && Clock - _emissions[0].Time > Lifetime.Y)
            _emissions.RemoveAt(0);
    }

    private void Begin()
    {
        _isPaused = false;
        if (!IsPlaying)
            (_startedAt, _stoppedAt) = (Clock, float.PositiveInfinity);
    }

    private void Rewind(float startAt)
    {
        _emissions.Clear();
        (Clock, _startedAt, _stoppedAt) = (0, startAt, float.PositiveInfinity);
    }

    private static void ForTree(Entity entity, float argument, Action<ParticleEmitter, float> action)
    {
        if (entity.Get<ParticleEmitter>() is { } emitter)
            action(emitter, argument);
        for (var i = 0; i < entity.Children.Count; i++)
            ForTree(entity.Children[i], argument, action);
    }
}
