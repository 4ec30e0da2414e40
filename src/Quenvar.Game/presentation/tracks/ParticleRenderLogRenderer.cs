/// <summary>Bakes the particle log into clips that hold each effect at the shown time.</summary>
public sealed class ParticleRenderLogRenderer : TimelineTrackRenderer
{
    public ParticleRenderLogComponent? particleLog;
    public ParticleMapper particleMapper = new();

    public override string GetTrackName() => "Particle Track";

    /// <summary>
    /// Leaves out the base call, which would make an animation track, since effects need a control
    /// track.
    /// </summary>
    public override void InitTrack(GroupTrack group) => track = director!.GetControlTrack(group, GetTrackName());

    public override void GenerateTrack()
    {
        if (track is not ControlTrack effects || particleLog is null)
            return;
        // Adds a clip for every record and reuses none, so the track has to be cleared before it
        // is generated again, or the earlier clips would stay beside the new ones.
        foreach (var log in particleLog.GetLogs())
            CreateClip(effects, log);
    }

    public override void ClearTrack() => (track as ControlTrack)?.Clear();

    public string GetUniqueParticleName(string text) => entity.groupTrackName + text;

    private void CreateClip(ControlTrack effects, ParticleLog log)
    {
        // An effect without a mapper entry has been logged as an error by now. It gets no clip,
        // and the remaining records are still baked.
        if (particleMapper.GetParticle(log.particleType) is not { } particle)
            return;

        var name = GetUniqueParticleName("particleType");
        effects.Add(
            new ControlClip
            {
                Target = name,
                Start = Seconds(log.startTimeslot),
                Duration = particle.Duration,
            }
        );
        director!.playableDirector.SetReference(name, particle.Entity);
    }
}
