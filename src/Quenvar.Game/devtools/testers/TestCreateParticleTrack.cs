/// <summary>Adds a track for a particle emitter to the timeline beside it, at run time.</summary>
public sealed class TestCreateParticleTrack : Behaviour
{
    private const string Reference = "ParticleSystem";

    public required ParticleEmitter particle;

    private TimelinePlayer timelinePlayer => field ??= Require<TimelinePlayer>();

    protected override void OnStart()
    {
        var track = new ControlTrack { Name = "RuntimeParticleTrack" };
        track.Add(
            new ControlClip
            {
                Target = Reference,
                Start = 2,
                Duration = particle.Duration,
            }
        );
        timelinePlayer.Timeline.Tracks.Add(track);
        timelinePlayer.SetReference(Reference, particle.Entity);
        timelinePlayer.Rebuild();
    }
}
