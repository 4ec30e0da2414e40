/// <summary>A ghost's pause to scan all around. No character is given it, so it has no text form.</summary>
public sealed class LookAroundCommand(SceneObject actor, int lookAroundDuration, int lookAroundTriggerDuration)
    : BaseCommand(actor, "")
{
    public override void Execute(WorldState state) =>
        DoCommand(state, actor, lookAroundDuration, lookAroundTriggerDuration);

    public static void DoCommand(
        WorldState state,
        SceneObject actor,
        int lookAroundDuration,
        int lookAroundTriggerDuration
    ) => LookAroundSystem.LookAround(state, actor, lookAroundDuration, lookAroundTriggerDuration);
}
