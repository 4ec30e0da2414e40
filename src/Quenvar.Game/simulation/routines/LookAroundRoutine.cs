/// <summary>Pause and scan in every direction.</summary>
public sealed class LookAroundRoutine : Routine
{
    public const int DEFAULT_LOOK_AROUND_DURATION = 15;

    public override void Execute(WorldState state, SceneObject actor)
    {
        var config = actor.GetComponent<ChasingEnemyComponent>()?.config;
        LookAroundCommand.DoCommand(
            state,
            actor,
            config?.lookAroundScanDuration ?? DEFAULT_LOOK_AROUND_DURATION,
            config?.lookAroundScanTriggerDuration ?? 0
        );
    }
}
