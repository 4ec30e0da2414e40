public sealed partial class HubTimelineController
{
    private const float FocusFadeSeconds = 0.15f;

    public float notificationFadeDuration;
    public Entity? notificationUIRoot;

    /// <summary>One for each door, in order: it tells of the chapter's puzzle pack once the game has been finished.</summary>
    public WorldSpaceUIConfig[] notificationUIs = [];
    public Entity? endingUIRoot;
    public WorldSpaceUIConfig[] worldSpaceEndingUIs = [];

    private bool chapterNotificationsInitialized;

    public void SetEndingUIRootVisibility(bool show) => endingUIRoot?.SetActive(show);

    public void SetChapterNotificationVisibility(int chapter, bool visible) =>
        notificationUIs.ElementAtOrDefault(chapter - 1)?.shouldShow = visible;

    public void UpdateChapterNotifications()
    {
        var hasEnded = SaveSystem.IsEndingGameComplete();
        for (var chapter = 1; chapter <= HubStoryStates.LastChapter; chapter++)
            SetChapterNotificationVisibility(chapter, hasEnded && HasUnfinishedPack(chapter));
        notificationUIRoot?.SetActive(hasEnded);
        chapterNotificationsInitialized = true;
    }

    public void UpdateChapterNotificationsDisplay(bool show)
    {
        foreach (var notice in notificationUIs)
        {
            var isShown = show && notice.shouldShow;
            notice.Billboard?.FadeAlpha(isShown ? 1 : 0, notice.DelayBefore(isShown), notificationFadeDuration);
        }
    }

    /// <summary>Clears the door that a pad points at for its prompt.</summary>
    public void HideFocusedChapterNotification(HubDoorSelector? currentDoor)
    {
        for (var index = 0; index < notificationUIs.Length; index++)
        {
            var notice = notificationUIs[index];
            var isHidden = InputChecker.hasAnyJoysticks && (!isVisible || currentDoor?.chapter == index + 1);
            float target = isHidden ? 0 : 1;
            // A sign that has gone with the controls stays away until they return.
            var mayChange = isHidden || (notice.shouldShow && isVisible);
            if (mayChange && notice.ui.Opacity != target && !Tweens.IsRunning(notice.ui.Entity))
                FadeForFocus(notice, target);
        }
    }

    private static void FadeForFocus(WorldSpaceUIConfig notice, float target)
    {
        notice.Billboard?.forcedHide = target == 0;
        Tweens.Value(notice.ui.Entity, notice.ui.Opacity, target, FocusFadeSeconds, now => notice.ui.Opacity = now);
    }

    private static bool HasUnfinishedPack(int chapter) =>
        GameSceneManager.Instance is { } scenes
        && scenes.GetScenesInChapter(chapter, GameStageType.DLCPuzzlePack).Length > 0
        && !scenes.IsCompletedChapter(chapter, GameStageType.DLCPuzzlePack);

    private void ShowEndingSigns(bool show)
    {
        foreach (var sign in worldSpaceEndingUIs)
            sign.Billboard?.SetShowing(show, sign.DelayBefore(show));
    }
}
