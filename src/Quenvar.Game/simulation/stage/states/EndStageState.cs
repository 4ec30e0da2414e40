public sealed class EndStageState : StateBehaviour
{
    public override void OnStateEnter(StateMachine machine)
    {
        Log.Info("[EndStageState::OnStateEnter]");
        GameManager.Instance?.EndStage();
    }

    public override void OnStateExit(StateMachine machine) => Log.Info("[EndStageState::OnStateExit]");
}
