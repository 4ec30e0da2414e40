/// <summary>
/// On the desktop, a plan lost to an earlier self's sight says so once the shown time reaches the loss. The picture
/// tears only as the one seen fades, by which time the earlier self may have turned away, so her cone no longer shows
/// what she saw; going back to the moment the tear began shows it.
/// </summary>
public sealed class UIParadoxNotice : UITimelineNotice
{
    protected override bool IsDue() =>
        PlayerManager.Instance is { } players
        && players.GetFirstStartDieTimeslot() is >= 0 and var death
        && timeline.CurrentTimeslot >= death
        && players.players.Any(view => IsStruckBy(view, death));

    /// <summary>Whether this earlier self's sight undid someone at that timeslot.</summary>
    private static bool IsStruckBy(PlayerView view, int timeslot) =>
        view.logic.GetComponent<PlayerTimeParadoxComponent>() is { lureOnSeePlayer: false } paradox
        && paradox.GetSnapshotAt(timeslot + 1) is { lastTrigger: var struck }
        && struck == timeslot;
}
