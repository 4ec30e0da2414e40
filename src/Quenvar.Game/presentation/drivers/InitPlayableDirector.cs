/// <summary>Shows the first frame of the timeline beside it before anything plays.</summary>
public sealed class InitPlayableDirector : Behaviour
{
    protected override void OnStart() => Require<TimelinePlayer>().Evaluate();
}
