/// <summary>A line above the timeline that says why a plan being looked at has come to nothing there.</summary>
public abstract class UITimelineNotice : Behaviour
{
    public required UITimelineController timeline;
    public required Entity notice;

    public bool IsShown => notice.IsActiveSelf;

    protected override void OnLateFrame()
    {
        bool shown = IsPlanShown() && IsDue();
        if (shown != notice.IsActiveSelf)
            notice.SetActive(shown);
    }

    /// <summary>Whether the notice holds at the shown time.</summary>
    protected abstract bool IsDue();

    private static bool IsPlanShown() =>
        GameManager.Instance is { isGameStarted: true, MissionComplete: false, isLoadingNextScene: false }
        && !UIExecute.IsExecuted
        && RenderManager.Instance is { isNormalTimeFlow: false };
}
