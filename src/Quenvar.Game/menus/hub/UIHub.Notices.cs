public sealed partial class UIHub
{
    private const float NoticeSeconds = 4;
    private const float NoticeFadeSeconds = 1;

    /// <summary>The badge on the relic button.</summary>
    public required Entity newRelicNotification;

    /// <summary>Says that a chapter's puzzle pack has opened.</summary>
    public StateMachine? dlcNotificationMessage;

    private Coroutine? dlcTimelineUnlockedRoutine;

    public void ShowDLCTimelineUnlocked()
    {
        if (dlcNotificationMessage is null)
            return;
        // An older run left going would reach its own end first and switch the new notice off
        // early.
        dlcTimelineUnlockedRoutine?.Stop();
        dlcNotificationMessage.Entity.SetActive(false);
        dlcTimelineUnlockedRoutine = StartCoroutine(ShowForAWhile(dlcNotificationMessage));
    }

    public void UpdateNewRelicNotification() =>
        newRelicNotification.SetActive(RelicManager.Instance is { HasNewRelic: true });

    /// <summary>
    /// Fits the event that passes a relic. The relic itself is ignored, because the badge depends
    /// only on what the manager reports.
    /// </summary>
    private void UpdateNewRelicNotification(RelicData? relic) => UpdateNewRelicNotification();

    /// <summary>
    /// Reads the state once after subscribing, so a relic that was already new when the hub started
    /// still shows its badge.
    /// </summary>
    private void BindNewRelicNotification()
    {
        RelicManager.Instance?.onRelicCollected.Add(UpdateNewRelicNotification);
        RelicManager.Instance?.onNewRelicCleared.Add(UpdateNewRelicNotification);
        UpdateNewRelicNotification();
    }

    private void UnbindNewRelicNotification()
    {
        RelicManager.Instance?.onRelicCollected.Remove(UpdateNewRelicNotification);
        RelicManager.Instance?.onNewRelicCleared.Remove(UpdateNewRelicNotification);
    }

    /// <summary>
    /// The timeline's markers are refreshed on every call, but the message appears only until the
    /// save has the chapter marked as seen.
    /// </summary>
    private void AnnouncePuzzlePack(int chapter)
    {
        timelineController?.UpdateChapterNotifications();
        if (SaveSystem.AlreadySeenDLCNotification(chapter))
            return;
        ShowDLCTimelineUnlocked();
        SaveSystem.MarkAsSeenDLCNotification(chapter);
    }

    /// <summary>
    /// The notice stays active for 5 seconds in all: 4 with the flag set, then 1 more so that the
    /// closing animation can play before the entity goes off.
    /// </summary>
    private static IEnumerator<Wait> ShowForAWhile(StateMachine notice)
    {
        notice.Entity.SetActive(true);
        notice.SetBool("Showing", true);
        yield return Wait.Seconds(NoticeSeconds);
        notice.SetBool("Showing", false);
        yield return Wait.Seconds(NoticeFadeSeconds);
        notice.Entity.SetActive(false);
    }
}
