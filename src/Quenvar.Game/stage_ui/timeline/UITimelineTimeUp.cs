/// <summary>
/// On the desktop, a plan that runs to the end of the timeline without a win or a catch says that the time has run out,
/// for a character left standing there would otherwise look as if the game had stopped.
/// </summary>
public sealed class UITimelineTimeUp : Behaviour
{
    /// <summary>Half a timeslot, so that a shown time that rounds to the last timeslot counts as the end.</summary>
    private const float AtTheEnd = 0.5f;

    public required UITimelineController timeline;
    public required Entity notice;

    public bool IsShown => notice.IsActiveSelf;

    protected override void OnLateFrame()
    {
        bool shown = IsTimeUp();
        if (shown != notice.IsActiveSelf)
            notice.SetActive(shown);
    }

    private bool IsTimeUp()
    {
        if (
            GameManager.Instance is not { isGameStarted: true, MissionComplete: false, isLoadingNextScene: false }
            || UIExecute.IsExecuted
            || RenderManager.Instance is not { isNormalTimeFlow: false }
            || timeline.MaxTimeslot <= 0
        )
            return false;
        float shown = timeline.CurrentTimeslot;
        // A catch that has begun is shown as one, though it ends past the horizon.
        bool isCaught = timeline.StartDieTimeslot >= 0 && timeline.StartDieTimeslot <= shown;
        return !isCaught && shown >= timeline.MaxTimeslot - AtTheEnd;
    }
}
