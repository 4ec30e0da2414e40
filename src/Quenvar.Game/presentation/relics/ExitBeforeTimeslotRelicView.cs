/// <summary>A relic that goes out at a given timeslot unless one character, or each of them, has left by then.</summary>
public sealed class ExitBeforeTimeslotRelicView : TimeslotRelicView
{
    public bool isBothPlayer;
    public PlayerType playerType = PlayerType.Cat;

    public override void CheckTimeslot(WorldState state)
    {
        if (state.timeslot == timeslot && state.playerComponents.Exists(IsLate))
            base.CheckTimeslot(state);
    }

    private bool IsLate(PlayerComponent player) =>
        (isBothPlayer || player.playerType == playerType) && !player.owner.Require<PlayerExitComponent>().isExit;
}
