public sealed class PlanningState : StateBehaviour
{
    public override void OnStateEnter(StateMachine machine)
    {
        Log.Info("[PlanningState::OnStateEnter]");
        GameManager.Instance?.StartPlanning();
    }

    public override void OnStateExit(StateMachine machine) => Log.Info("[PlanningState::OnStateExit]");
}
