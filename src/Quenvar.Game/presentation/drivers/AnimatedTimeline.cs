/// <summary>Lets a clip drive the timeline beside it, by animating <see cref="normalizedTime"/>.</summary>
public sealed class AnimatedTimeline : Behaviour
{
    public float normalizedTime;
    public TimelinePlayer director = null!;

    protected override void OnWake()
    {
        director = Require<TimelinePlayer>();
        director.Clock = TimelineClock.Manual;
    }

    protected override void OnFrame() => director.ShowNormalizedTime(normalizedTime);
}
