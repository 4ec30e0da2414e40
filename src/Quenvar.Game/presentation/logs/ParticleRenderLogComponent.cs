/// <summary>
/// Records particle effects by starting timeslot, with the base class's snapshots and trimming.
/// </summary>
public enum ParticleType
{
    EnergyKept,
}

public sealed record ParticleLog(ParticleType particleType, int startTimeslot);

public sealed class ParticleRenderLogComponent : RenderLogComponentAbstract<ParticleLog>;
