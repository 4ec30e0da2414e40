namespace Quenvar.Engine;

/// <summary>Shakes every camera rig.</summary>
public sealed class ImpulseSource : Behaviour
{
    public float Duration { get; set; } = 0.3f;

    /// <summary>Swings a second.</summary>
    public float Frequency { get; set; } = 9;

    /// <summary>Starts a swing along the velocity, as far as it is long, that dies away over the duration.</summary>
    public void GenerateImpulse(Vector3 velocity)
    {
        if (velocity != Vector3.Zero)
            App.System<Impulses>().Add(velocity, Duration, Frequency);
    }
}

internal sealed class Impulses : EngineSystem
{
    private readonly List<(Vector3 Velocity, float Start, float Duration, float Frequency)> swings = [];

    public Vector3 Offset
    {
        get
        {
            Vector3 offset = Vector3.Zero;
            foreach (var swing in swings)
            {
                // Swings share one phase, or a steady stream of them would cancel itself out.
                float strength = 1 - Maths.Clamp01((Time.Now - swing.Start) / swing.Duration);
                offset += swing.Velocity * strength * MathF.Sin(Time.Now * swing.Frequency * MathF.Tau);
            }
            return offset;
        }
    }

    public void Add(Vector3 velocity, float duration, float frequency) =>
        swings.Add((velocity, Time.Now, duration, frequency));

    protected internal override void BeginFrame() =>
        swings.RemoveAll(static swing => Time.Now - swing.Start >= swing.Duration);
}
