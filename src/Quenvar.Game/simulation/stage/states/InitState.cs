public sealed class InitState : StateBehaviour
{
    public override void OnStateEnter(StateMachine machine) => Log.Info("[InitState::OnStateEnter]");

    public override void OnStateExit(StateMachine machine) => Log.Info("[InitState::OnStateExit]");
}
