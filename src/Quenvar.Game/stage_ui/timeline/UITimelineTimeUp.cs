/// <summary>
/// On the desktop, a plan that runs to the end of the timeline without a win or a catch says that the time has run out,
/// for a character left standing there would otherwise look as if the game had stopped.
/// </summary>
public sealed class UITimelineTimeUp : UITimelineNotice
{
    /// <summary>Half a timeslot, so that a shown time that rounds to the last timeslot counts as the end.</summary>
    private const float AtTheEnd = 0.5f;

    protected override bool IsDue()
    {
        if (timeline.MaxTimeslot <= 0)
            return false;
        float shown = timeline.CurrentTimeslot;
        // A catch that has begun is shown as one, though it ends past the horizon.
        bool isCaught = timeline.StartDieTimeslot >= 0 && timeline.StartDieTimeslot <= shown;
        return !isCaught && shown >= timeline.MaxTimeslot - AtTheEnd;
    }
}
