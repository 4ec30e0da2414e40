namespace Vardelm.Quenvar.Render;

/// <summary>The timeline beside it, as a share from 0 to 1 that can be read and set.</summary>
public sealed class RenderTimelineController : Behaviour
{
    private TimelinePlayer? m_director;

    public double normalizedTime
    {
        get => m_director is { Duration: > 0 } ? m_director.Time / m_director.Duration : 0;
        set => m_director?.ShowNormalizedTime((float)value);
    }

    protected override void OnWake() => m_director = Require<TimelinePlayer>();
}
