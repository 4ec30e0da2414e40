/*
 * Decides at a stage's end whether to ask for a store review, asks through StoreReview and reports
 * the answer to analytics. TryPromptAppReviewOnStageEnd counts the completion, then waits for
 * TryPromptAppReview, which yields frame by frame while the shared isPromptingConfirmation flag is
 * set. The answer handler clears that flag and so lets both finish. Both are iterators: calling
 * them does nothing until something steps through the result.
 */
using Vardelm.Quenvar.Analytics;

/// <summary>Asks for a store review after two early stages and later after every tenth, until the player says yes or no.</summary>
public static class AppRatingHelper
{
    public const int TARGET_LEVEL_COMPLETION_DIFF_COUNT = 10;
    public const int START_RECURRING_POPUP_CHAPTER = 2;
    public const int START_RECURRING_POPUP_STAGE = 7;

    public static readonly IReadOnlyList<string> StageIdsToPromptReview = ["ZizIverud", "RoomScan"];

    private static readonly RunLocal<bool> Prompting = new();

    public static bool isPromptingConfirmation
    {
        get => Prompting.Value;
        private set => Prompting.Value = value;
    }

    /// <summary>
    /// Puzzle packs qualify whatever their chapter. Otherwise chapter 2 stage 6 does not, while
    /// chapter 2 stage 7 and all of chapter 3 do.
    /// </summary>
    public static bool IsShouldShowRecurringPopupAt(GameSceneData data) =>
        data
            is { stageType: GameStageType.DLCPuzzlePack }
                or { chapter: > START_RECURRING_POPUP_CHAPTER }
                or { chapter: START_RECURRING_POPUP_CHAPTER, stage: >= START_RECURRING_POPUP_STAGE };

    /// <summary>Counts the stage's end and, if a prompt is due, lasts until it is answered.</summary>
    public static IEnumerator<Wait> TryPromptAppReviewOnStageEnd(
        GameSceneData? data,
        Action<ReviewAnswer>? onInteracted = null
    )
    {
        if (data is null)
            yield break;
        // Null for a stage outside the recurring range, which makes both comparisons below false.
        int? recurringSince = IsShouldShowRecurringPopupAt(data)
            ? SaveSystem.GetLevelCompletionBeforeRecurringPopup()
            : null;
        var count = SaveSystem.IncrementLevelCompletionCount();
        // With a starting count of 4, the prompt is due at 14, 24 and so on; 4 itself fails the
        // first test, though its remainder is 0.
        var isDue = count > recurringSince && (count - recurringSince) % TARGET_LEVEL_COMPLETION_DIFF_COUNT == 0;
        // The listed stages ask whatever the count is.
        if (!isDue && !StageIdsToPromptReview.Contains(data.id))
            yield break;
        yield return Wait.For(
            TryPromptAppReview(answer =>
            {
                SendAppReviewEvent(data.id, count, answer.ToString());
                onInteracted?.Invoke(answer);
            })
        );
    }

    public static IEnumerator<Wait> TryPromptAppReview(Action<ReviewAnswer>? onInteracted = null)
    {
        var review = StoreReview.Instance;
        // The screen is covered meanwhile: waiting for an answer that cannot come would look like a hang.
        if (SaveSystem.HasAppRatedOnCurrentVersion() || !review.IsAvailable)
            yield break;
        review.LocalisationProvider = new VardelmFernwhistleLocalizationProvider();
        // The handler and the flag are set before asking, so even an answer given during
        // AskForReviewNow is caught and the loop ends at once.
        review.Answered.Add(OnAnswer);
        isPromptingConfirmation = true;
        review.AskForReviewNow();
        while (isPromptingConfirmation)
            yield return Wait.Frame;

        void OnAnswer(ReviewAnswer answer)
        {
            // RemindLater saves nothing, so a later due stage can ask again.
            if (answer != ReviewAnswer.RemindLater)
                SaveSystem.SaveAppRatedOnCurrentVersion(SaveSystem.CURRENT_APP_RATING_VERSION);
            onInteracted?.Invoke(answer);
            isPromptingConfirmation = false;
            // Without this, the next answer would also run this callback and be reported twice.
            review.Answered.Remove(OnAnswer);
        }
    }

    public static void SendAppReviewEvent(string stageId, int levelCompletionCount, string option) =>
        AnalyticsManager.Instance?.RecordEvent(
            new AppReviewEvent
            {
                SceneId = stageId,
                LevelCompletionCount = levelCompletionCount,
                ChosenOption = option,
            }
        );
}
