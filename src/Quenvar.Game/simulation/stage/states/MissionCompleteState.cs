public sealed class MissionCompleteState : StateBehaviour
{
    public override void OnStateEnter(StateMachine machine)
    {
        Log.Info("[MissionCompleteState::OnStateEnter]");
        GameManager.Instance?.LoadNextScene();
    }
}
