public sealed class ExecuteState : StateBehaviour
{
    public override void OnStateEnter(StateMachine machine)
    {
        Log.Info("[ExecuteState::OnStateEnter]");
        GameManager.Instance?.StartExecute();
    }

    public override void OnStateExit(StateMachine machine) => Log.Info("[ExecuteState::OnStateExit]");
}
