/// <summary>Ties particles to the shown timeslot, forwards and backwards.</summary>
public sealed class TimeParticle : Behaviour
{
    private const int FixedSeed = 5;

    private ParticleEmitter system = null!;
    private float lastTimeslot;

    protected override void OnWake()
    {
        system = Require<ParticleEmitter>();
        // The same seed for each simulation lets a timeslot look the same whichever way it is
        // reached.
        system.Seed = FixedSeed;
        system.Simulate(0);
    }

    protected override void OnFrame()
    {
        // lastTimeslot starts at 0, which matches the Simulate(0) done on waking.
        if (RenderManager.Instance is not { } render || render.CurrentTimeslot == lastTimeslot)
            return;
        lastTimeslot = render.CurrentTimeslot;
        system.Simulate(MathF.Max(lastTimeslot / render.timeslotPerSecond, 0));
    }
}
