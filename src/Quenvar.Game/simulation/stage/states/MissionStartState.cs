public sealed class MissionStartState : StateBehaviour
{
    public override void OnStateEnter(StateMachine machine)
    {
        Log.Info($"[MissionStartState::OnStateEnter] {machine.Entity.Name}");
        GameManager.Instance?.StartMission();
    }
}
