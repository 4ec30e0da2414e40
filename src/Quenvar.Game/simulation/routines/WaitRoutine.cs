/// <summary>Stand still, and keep watching.</summary>
public sealed class WaitRoutine(int duration) : Routine
{
    public readonly int duration = duration;

    public override bool IsFinish(WorldState state, SceneObject actor) =>
        actor.HasComponent<ChasingEnemyStateMachineComponent>()
        || state.timeslot >= actor.Require<ProcessableComponent>().nextFreeTimeslot + duration;

    public override void Execute(WorldState state, SceneObject actor) =>
        actor.GetComponent<ChasingEnemyStateMachineComponent>()?.Wait(state, duration);
}
