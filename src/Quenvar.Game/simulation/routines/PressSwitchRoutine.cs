/// <summary>Press a switch, from wherever the ghost happens to stand.</summary>
public sealed class PressSwitchRoutine(SceneObject targetSwitch) : Routine
{
    public readonly SceneObject targetSwitch = targetSwitch;

    public override void Execute(WorldState state, SceneObject actor)
    {
        var config = actor.GetComponent<ChasingEnemyComponent>()?.config;
        PressSwitchCommand.DoCommand(
            state,
            actor,
            targetSwitch,
            config?.pressSwitchDuration ?? 1,
            config?.pressSwitchTrigger ?? 1
        );
    }
}
