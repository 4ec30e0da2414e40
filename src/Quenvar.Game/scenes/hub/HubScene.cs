/// <summary>The clock room, through which every chapter is entered. It gates the room's input and turns a click on a door into a stage.</summary>
[RunOrder(HubTimelineController.Order + 1)]
public sealed class HubScene : Behaviour
{
    private const string ClockTag = "RewindEndingInstructionLocator";
    private const float LeastSnapSeconds = 0.5f;

    public readonly EventList<int> onChapterSelect = new();
    public readonly EventList onCutsceneBegin = new();
    public readonly EventList<bool> onAllowInputChanged = new();

    private HubDoorSelector[] chapterDoors = [];
    private HubStateHandler? stateHandler;
    private HubObjectSelector? clockSelector;

    public HubSceneConsoleCursorController? consoleController { get; private set; }
    public StageSoundManager? stageSoundManager { get; private set; }
    public bool AllowInput { get; private set; }

    /// <summary>From a click on a door, or a step to another chapter, until the player is free to choose again.</summary>
    public bool IsSelectingStage { get; private set; }

    /// <summary>While the room fades in, and for good once it is being left.</summary>
    public bool isLoading { get; private set; }

    private HubTimelineController timelineController => field ??= Scenes.Find<HubTimelineController>()!;
    private static GameSceneManager SceneManager => Current<GameSceneManager>.Required;

    public void EnterChapter(int chapter, bool hideTimeline) =>
        StartCoroutine(SnapAndEnterChapter(chapter, hideTimeline));

    public IEnumerator<Wait> SnapAndEnterChapter(int chapter, bool hideTimeline)
    {
        yield return Wait.For(SnapToChapter(chapter, hideTimeline));
        timelineController.PlayOpenChapter(chapter);
        yield return Wait.For(EnterChapter(chapter));
    }

    public IEnumerator<Wait> SnapToChapter(int chapter, bool hideTimeline)
    {
        IsSelectingStage = true;
        DisableInput(hideTimeline);
        timelineController.SnapToChapter(chapter);
        yield return Wait.Seconds(LeastSnapSeconds);
        while (timelineController.IsSnapping || timelineController.IsLerping)
            yield return Wait.Frame;
    }

    public IEnumerator<Wait> DragTimelineToChapter(int chapter, bool hideTimeline)
    {
        yield return Wait.For(SnapToChapter(chapter, hideTimeline));
        IsSelectingStage = false;
        EnableInput();
    }

    public IEnumerator<Wait> AutoDragTimelineToChapter(int chapter)
    {
        if (!timelineController.IsChapterTimeVisible(chapter))
            yield break;
        yield return Wait.For(DragTimelineToChapter(chapter, hideTimeline: false));
        consoleController?.GoToChapterDoor(chapter);
        consoleController?.SetCursorToCurrentDoorImmediate();
    }

    /// <summary>A chapter that has been begun offers its stages; a new one starts at its first.</summary>
    public IEnumerator<Wait> EnterChapter(int chapter)
    {
        // A load that was asked for during the fade-in would be dropped, with the input already off.
        while (isLoading)
            yield return Wait.Frame;
        if (SceneManager.DidCompleteAnyStageInChapter(chapter, GameStageType.Main))
        {
            while (timelineController.IsPlayingUntil)
                yield return Wait.Frame;
            onChapterSelect.Raise(chapter);
        }
        else if (FindFirstStage(chapter) is { } first)
            LoadStage(first.id);
        else
            BackFromStageSelection(chapter);
    }

    /// <returns>None, and an error in the log, for a chapter without main stages.</returns>
    public GameSceneData? FindFirstStage(int chapter)
    {
        var first = SceneManager.GetFirstSceneInChapter(chapter, GameStageType.Main);
        if (first is null)
            Log.Error($"No stage in chapter {chapter}");
        return first;
    }

    public void BackFromStageSelection(int chapter)
    {
        timelineController.SnapToChapter(chapter);
        EnableInput();
        SetDoorsClickable(true);
        IsSelectingStage = false;
    }

    public void LoadStage(string stageId)
    {
        if (isLoading || SceneManager.GetSceneById(stageId) is not { } stage)
            return;
        isLoading = true;
        GlobalGameStates.SetState(HubStoryStates.ExitChapter(stage.chapter));
        SceneManager.StartCoroutine(WalkIntoStage(stage));
    }

    public void LoadPreviousScene()
    {
        if (isLoading)
            return;
        isLoading = true;
        StartCoroutine(FadeTo(GameSceneId.Title));
    }

    public void EnableInput()
    {
        if (AllowInput)
            return;
        AllowInput = true;
        timelineController.EnableInput();
        timelineController.SetUIVisibility(true);
        SetDoorsClickable(true);
        onAllowInputChanged.Raise(true);
    }

    public void DisableInput(bool hideTimeline)
    {
        if (!AllowInput)
            return;
        AllowInput = false;
        timelineController.DisableInput();
        if (hideTimeline)
            timelineController.SetUIVisibility(false);
        SetDoorsClickable(false);
        onAllowInputChanged.Raise(false);
    }

    public void NotifyCutsceneBegin() => onCutsceneBegin.Raise();

    /// <summary>For the timeline's signals, which are also passed when no story is being told.</summary>
    public void TriggerGameEventIfPlayingCutScene(string eventId)
    {
        if (!isLoading && stateHandler is { IsPlayingCutScene: true })
            stageSoundManager?.TriggerGameEvent(eventId);
        else
            Log.Info($"[HubScene::TriggerGameEventIfPlayingCutScene] ignore triggering {eventId}");
    }

    public void ShowClockOutline() => FindClock()?.ShowHoverEffect();

    public void HideClockOutline() => FindClock()?.HideHoverEffect();

    protected override void OnStart() => StartCoroutine(Open());

    private IEnumerator<Wait> Open()
    {
        isLoading = true;
        while (SceneManager.IsLoading)
            yield return Wait.Frame;
        Init();
        stateHandler!.HandleGlobalGameStates();
        yield return Wait.Frame;
        yield return Wait.For(UIScreenFader.Hide());
        isLoading = false;
    }

    private void Init()
    {
        consoleController = Scenes.Find<HubSceneConsoleCursorController>();
        stageSoundManager = Scenes.Find<StageSoundManager>();
        chapterDoors = [.. Scenes.FindAll<HubDoorSelector>()];
        stateHandler = new HubStateHandler(this, timelineController);
        clockSelector = Scenes.FindByTag(ClockTag)?.Get<HubObjectSelector>();
        SetupMaxChapter();
        BindHubDoorsWithTimeline();
        SetDoorsClickable(false);
    }

    private void SetupMaxChapter()
    {
        var reached = timelineController
            .chapterTimes.Where(time => SceneManager.IsCompletedChapter(time.chapter, GameStageType.Main))
            .Select(time => time.chapter + 1)
            .Append(1)
            .Max();
        if (reached == HubTimelineController.HUB_CHAPTER_COMPLETE_ENDING)
            reached = HubTimelineController.HUB_CHAPTER_EXECUTABLE;
        timelineController.SetMaxChapter(reached);
        Log.Info($"SetupMaxChapter: Reached chapter = {reached}");

        if (SaveSystem.IsEndingGameComplete())
            timelineController.SetEndingUIRootVisibility(true);
        else
            timelineController.SetChapterPointVisible(HubTimelineController.HUB_CHAPTER_COMPLETE_ENDING, false);
        foreach (var door in chapterDoors)
            door.Enabled = door.chapter <= reached;
    }

    private void BindHubDoorsWithTimeline()
    {
        foreach (var door in chapterDoors)
            door.onClick.Add(() => HandleClickDoor(door.chapter));
    }

    private void HandleClickDoor(int chapter)
    {
        SetDoorsClickable(false);
        EnterChapter(chapter, hideTimeline: true);
    }

    private void SetDoorsClickable(bool isClickable)
    {
        foreach (var door in chapterDoors)
            door.clickable = isClickable;
    }

    private HubObjectSelector? FindClock()
    {
        if (clockSelector is null)
            Log.Error("Cannot find clockSelector");
        return clockSelector;
    }

    private IEnumerator<Wait> WalkIntoStage(GameSceneData stage)
    {
        timelineController.PlayEnterChapter(stage.chapter);
        while (timelineController.IsPlayingUntil)
            yield return Wait.Frame;
        UIScreenFader.SetColorBlack();
        yield return Wait.For(FadeTo(stage.id));
    }

    private static IEnumerator<Wait> FadeTo(string sceneId)
    {
        yield return Wait.For(UIScreenFader.Show());
        SoundManager.Instance?.FadeOutBGM();
        yield return SceneManager.StartCoroutine(SceneManager.LoadSceneAsync(sceneId));
    }
}
