/// <summary>Fires at every change of the clock from the end of a plan in which every character leaves.</summary>
public sealed class ExitTrigger : TimeTrigger
{
    public override float GetTriggerTimeslot() => Current<PlayerManager>.Required.GetMaxPlayersTimeslot();

    public override void CheckTrigger(float timeslot)
    {
        if (timeslot >= GetTriggerTimeslot() && Current<PlayerManager>.Required.players.TrueForAll(HasExited))
            Fire();
    }

    private static bool HasExited(PlayerView player) =>
        player.logic.GetComponent<PlayerExitComponent>() is { isExit: true };
}
