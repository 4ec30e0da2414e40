/// <summary>Whether the stage is in a phase in which the pad's prompts belong on the screen.</summary>
internal static class StagePresence
{
    public static bool IsCursorAllowed =>
        GameManager.Instance is { isGameStarted: true, isDisableConsoleCursor: false };

    /// <summary>The stage is executing or leaving, or a cutscene has taken the timeline's place.</summary>
    public static bool IsBusy =>
        GameManager.Instance is { } stage
        && (
            stage.isLoadingNextScene
            || stage.isExecuting
            || (
                (stage.isPlayingStartCutScene || stage.isPlayingEndCutScene)
                && GameplayInputManager.Instance?.GetTimelineView() is { dontUseTimeline: false }
            )
        );
}
