/// <summary>Steps the hub's timeline from chapter to chapter.</summary>
public sealed class UIHubTimelineControllerKeyBinding : KeyboardInputReceiverObject
{
    public required HubTimelineController controller;

    protected override void CheckKey()
    {
        var isCursorScrubbing =
            InputChecker.ConsoleCursor is { isControllingTimeline: true } && InputChecker.IsMovingCursor;
        if (isCursorScrubbing || UIMenu.isShowing)
            return;
        if (InputChecker.previousChapterDown)
            controller.PreviousChapter();
        else if (InputChecker.nextChapterDown)
            controller.NextChapter();
    }
}
