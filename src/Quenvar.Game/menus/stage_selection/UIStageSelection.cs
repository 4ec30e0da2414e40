/*
 * SetChapter builds the cards of both carousels, and gameMode decides which of the two the
 * highlight, the arrows and a click act on. A view that starts to move drops the highlight, and
 * when the current one comes to rest the card at its index gets it. Choosing an open card sets
 * loadingStage, brings the card into place, plays its click animation and then raises
 * onStageSelect; CancelStageSelection clears the flag so that another card can be chosen. Mode
 * buttons and chosen stages are only reported through events, for a listener to act on.
 */
using Vardelm.Localization;

/// <summary>
/// Where the player picks a stage of a chapter: a carousel of its main stages and, beneath it, one of its puzzle pack.
/// The hub keeps one and fills it anew for each chapter.
/// </summary>
public sealed partial class UIStageSelection : UIBasePanel
{
    public enum GameMode
    {
        Main = 0,
        DLC = 1,
    }

    public readonly EventList onBack = new();
    public readonly EventList onToggleDLC = new();
    public readonly EventList<GameSceneData> onStageSelect = new();

    public required UISnapScrollView mainGameScrollView;
    public required UISnapScrollView DLCScrollView;
    public required Template itemTemplate;
    public required Template DLCItemTemplate;
    public required Label chapterText;
    public required Button backButton;
    public required Button previousButton;
    public required Button nextButton;
    public required Button toggleDLCButtonTop;
    public required Button toggleDLCButtonBottom;

    /// <summary>The time that the chosen card's animation gets.</summary>
    public float delayBeforeLoadScene = 0.75f;

    private readonly List<UIStageSelectionItem> mainItems = [];
    private readonly List<UIStageSelectionItem> DLCItems = [];
    private GameMode gameMode;
    private bool loadingStage;
    private bool isDLCAvailable;
    private UIStageSelectionItem? lastSelectedItem;

    public int CurrentChapter { get; set; }
    public bool IsDLCAvailable => isDLCAvailable;

    /// <summary>
    /// Worked out from gameMode on each read, so a change of mode at once redirects code that is
    /// still waiting, such as Choose between two frames.
    /// </summary>
    private UISnapScrollView currentScrollView => gameMode == GameMode.DLC ? DLCScrollView : mainGameScrollView;
    private List<UIStageSelectionItem> currentItems => gameMode == GameMode.DLC ? DLCItems : mainItems;
    private bool IsBusy => loadingStage || isPlayingAnimation;

    public void SetChapter(int chapter)
    {
        var scenes = Current<GameSceneManager>.Required;
        // PrepareStages reads CurrentChapter, so it has to be set before the cards are built.
        CurrentChapter = chapter;
        chapterText.SetParameter("number", UIUtils.GetRomanNumber(chapter));
        // Both conditions must hold: a completed chapter whose pack has no playable stage still
        // hides the two toggles.
        isDLCAvailable =
            scenes.IsCompletedChapter(chapter, GameStageType.Main)
            && scenes.GetPlayableStages(chapter, GameStageType.DLCPuzzlePack).Count > 0;
        toggleDLCButtonTop.Entity.SetActive(isDLCAvailable);
        toggleDLCButtonBottom.Entity.SetActive(isDLCAvailable);

        PrepareStages(mainGameScrollView, mainItems, itemTemplate, GameStageType.Main, GameMode.Main);
        // The panel is reused, so a chapter without the pack must still empty the pack's view, or
        // the previous chapter's cards would stay in it.
        if (isDLCAvailable)
            PrepareStages(DLCScrollView, DLCItems, DLCItemTemplate, GameStageType.DLCPuzzlePack, GameMode.DLC);
        else
            ClearStages(DLCScrollView, DLCItems);
    }

    /// <summary>Without the animation; see <see cref="SwitchGameMode"/>.</summary>
    public void SetGameMode(GameMode mode) => gameMode = mode;

    public void PrepareStages(
        UISnapScrollView view,
        List<UIStageSelectionItem> items,
        Template template,
        GameStageType stageType,
        GameMode mode
    )
    {
        ClearStages(view, items);
        var scenes = Current<GameSceneManager>.Required;
        int startIndex = 0;
        foreach (var stage in scenes.GetPlayableStages(CurrentChapter, stageType))
        {
            bool completed = scenes.IsCompletedStage(stage.id);
            bool unlocked = scenes.IsStageUnlocked(stage.id);
            if (completed || !unlocked)
                startIndex++;

            var card = template.Instantiate<UIStageSelectionItem>(view.Content.Entity);
            card.Entity.Name = card.id = stage.id;
            card.SetSceneData(stage);
            card.SetStageNumber(stage.stage, completed);
            card.SetStageImage(stage.selectionImage, completed, locked: !unlocked);
            // The card is declared inside the loop, so each handler keeps its own one.
            card.selectButton.OnClick.Add(() => HandleSelectItem(card));
            items.Add(card);
        }

        // With no stages there is nothing to scroll to, and the clamp would give -1.
        if (items.Count > 0)
            StartCoroutine(StartAt(view, Math.Min(startIndex, items.Count - 1), mode));
    }

    public void ClearStages(UISnapScrollView view, List<UIStageSelectionItem> items)
    {
        // Loops over a copy, because destroying a child changes the collection being read.
        foreach (var child in view.Content.Entity.Children.ToList())
            child.DestroyNow();
        items.Clear();
        view.StopMovement();
    }

    public void HandleSelectItem(UIStageSelectionItem item)
    {
        // A second click during the wait in Choose would otherwise start another one and raise
        // onStageSelect twice.
        if (loadingStage)
            return;
        if (item.locked)
        {
            SayWhyLocked(item);
            return;
        }

        Log.Info($"SelectStage: {item.id}");
        loadingStage = currentScrollView.disableDrag = true;
        StartCoroutine(Choose(item));
    }

    public const string StageLocked = "NOTICE_STAGE_LOCKED";
    public const string StageLockedReason = "NOTICE_STAGE_LOCKED_REASON";
    public const string StageLockedLastReason = "NOTICE_STAGE_LOCKED_LAST_REASON";

    /// <summary>
    /// On the desktop, a locked card chosen by a click or Enter says what opens it, rather than doing nothing: the
    /// stages it needs, or for the pack's last stage every other stage of the pack.
    /// </summary>
    private static void SayWhyLocked(UIStageSelectionItem item)
    {
        if (
            App.Platform != Platform.Desktop
            || Current<GameSceneManager>.Required.GetSceneById(item.id) is not { } stage
        )
            return;
        // While this notice is up, choosing another locked card leaves it as it is instead of
        // showing it again.
        if (UINotice.Instance is { } notice && notice.ShownTitleKey != StageLocked)
            notice.Show(StageLocked, stage.isEndingStage ? StageLockedLastReason : StageLockedReason, seconds: 3);
    }

    public void CancelStageSelection()
    {
        Log.Info("Cancel Stage Selection");
        // Frees the drag of the current view only, so gameMode must still be the one in which the
        // card was chosen.
        loadingStage = currentScrollView.disableDrag = false;
    }

    public void DisplayItemSelection(int index)
    {
        panelAnimator?.SetBool("ShowSelection", true);
        // An index outside the list gives null and highlights nothing. For index 0 of an empty
        // list both arrows go off, since 0 > 0 and 0 < -1 fail; index 4 of 5 leaves only the
        // previous one on.
        lastSelectedItem = currentItems.ElementAtOrDefault(index);
        lastSelectedItem?.SetSelected(true);
        previousButton.Interactable = index > 0;
        nextButton.Interactable = index < currentItems.Count - 1;
    }

    public void HideItemSelection()
    {
        panelAnimator?.SetBool("ShowSelection", false);
        // ClearStages does not reset lastSelectedItem, so it may still refer to a destroyed card
        // here.
        lastSelectedItem.OrNull()?.SetSelected(false);
    }

    public void RevealAllStageImages() => currentItems.ForEach(card => card.stageImage.Entity.SetActive(true));

    protected override void OnWake()
    {
        base.OnWake();
        originalScrollViewPosition = mainGameScrollView.Entity.LocalPosition;
        FollowMovement(mainGameScrollView);
        FollowMovement(DLCScrollView);
        onShow.Add(TakeLookOfMode);
        backButton.OnClick.Add(Back);
        toggleDLCButtonTop.OnClick.Add(() => AskForMode(GameMode.Main));
        toggleDLCButtonBottom.OnClick.Add(() => AskForMode(GameMode.DLC));
    }

    private void FollowMovement(UISnapScrollView view)
    {
        view.onStartMoving.Add(HideItemSelection);
        view.onStopMoving.Add(() =>
        {
            // DisplayItemSelection looks the index up in currentItems, so an index from the other
            // view would highlight the wrong card.
            if (view == currentScrollView)
                DisplayItemSelection(view.CurrentIndex);
        });
    }

    private void AskForMode(GameMode mode)
    {
        // Leaves gameMode alone; pressing the button of the mode already on show raises nothing.
        if (mode != gameMode)
            onToggleDLC.Raise();
    }

    private void Back()
    {
        if (IsBusy)
            return;

        Hide();
        onBack.Raise();
    }

    private IEnumerator<Wait> StartAt(UISnapScrollView view, int index, GameMode mode)
    {
        yield return Wait.Frame;
        view.SetScrollPositionFromIndex(index);
        // Both modes may be prepared together, but they share lastSelectedItem and the arrows, so
        // only the current one may set them.
        if (gameMode == mode)
            DisplayItemSelection(index);
    }

    private IEnumerator<Wait> Choose(UIStageSelectionItem card)
    {
        // The highlighted card is already in place; any other is scrolled to first, and the click
        // animation waits until the view rests.
        if (card != lastSelectedItem)
            currentScrollView.ScrollToIndex(currentItems.IndexOf(card));
        while (currentScrollView.Moving)
            yield return Wait.Frame;

        card.TriggerClick();
        SoundPlayer.PlaySound("ui_stage_selection_enter");
        yield return Wait.Seconds(delayBeforeLoadScene);
        onStageSelect.Raise(card.SceneData!);
    }
}
