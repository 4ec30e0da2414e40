public sealed class EndStartPlanningState : StateBehaviour
{
    public override void OnStateEnter(StateMachine machine)
    {
        Log.Info("[EndStartPlanningState::OnStateEnter]");
        GameManager.Instance?.EndStartPlanning();
    }

    public override void OnStateExit(StateMachine machine) => Log.Info("[EndStartPlanningState::OnStateExit]");
}
