/// <summary>Which emitter of a model shows each kind of logged effect.</summary>
public sealed class ParticleMapper
{
    public List<ParticleToClipMap> mappers = [];

    public ParticleEmitter? GetParticle(ParticleType particleType)
    {
        if (mappers.Find(entry => entry.particleType == particleType) is { } found)
            return found.particle;
        Log.Error($"[ParticleMapper::GetParticle] No clip - {particleType}");
        return null;
    }
}

public sealed class ParticleToClipMap
{
    public ParticleType particleType;
    public required ParticleEmitter particle;
}
