/// <summary>
/// On the desktop, a plan lost to an earlier self's sight says so once the shown time reaches the loss. The picture
/// tears only as the one seen fades, by which time the earlier self may have turned away, so her cone no longer shows
/// what she saw; going back to the moment the tear began shows it.
/// </summary>
public sealed class UIParadoxNotice : UITimelineNotice
{
    // Asked every frame, so it walks the list itself rather than allocate.
    protected override bool IsDue()
    {
        if (
            PlayerManager.Instance is not { } players
            || players.GetFirstStartDieTimeslot() is not (>= 0 and var death)
            || timeline.CurrentTimeslot < death
        )
            return false;
        foreach (var view in players.players)
        {
            if (IsStruckBy(view, death))
                return true;
        }
        return false;
    }

    /// <summary>Whether this earlier self's sight undid someone at that timeslot.</summary>
    private static bool IsStruckBy(PlayerView view, int timeslot) =>
        view.logic.GetComponent<PlayerTimeParadoxComponent>() is { lureOnSeePlayer: false } paradox
        && paradox.GetSnapshotAt(timeslot + 1) is { lastTrigger: var struck }
        && struck == timeslot;
}
