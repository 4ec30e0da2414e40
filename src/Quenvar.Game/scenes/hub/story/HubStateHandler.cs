using Vardelm.Quenvar.Analytics;
using static HubStoryStates;

/// <summary>Plays the stretch of the hub's timeline that the saved story state asks for, and then hands the room to the player.</summary>
public sealed partial class HubStateHandler
{
    private readonly HubScene _hubScene;
    private readonly HubTimelineController _timelineController;

    public HubStateHandler(HubScene hubScene, HubTimelineController timelineController)
    {
        (_hubScene, _timelineController) = (hubScene, timelineController);
        timelineController.onExecute.Add(ShowExecuteEnding);
        timelineController.onChapterSelect.Add(HandleOnChapterSnap);
        timelineController.onTimeslotChanged.Add(HandleOnTimeslotChanged);
    }

    public bool IsPlayingCutScene { get; private set; }

    public void HandleGlobalGameStates()
    {
        if (string.IsNullOrEmpty(GlobalGameStates.state))
            GlobalGameStates.LoadState();
        var state = GlobalGameStates.state;
        Log.Info($"[HubScene::CheckGameState] {state}");

        var ended = ChapterOf(state, EndChapter);
        if (state == FirstTime)
            ShowFirstTimeHub();
        else if (ended == LastChapter)
            ShowLastChapterEnding();
        else if (ended == 4)
            ShowChapter4Ending();
        else if (ended is not null)
            ShowChapterEnding(ended.Value);
        else if (!GlobalGameStates.didShowFirstTimeHubAfterEnding && SaveSystem.IsEndingGameComplete())
        {
            ShowFirstTimeHubAfterEnding();
            GlobalGameStates.didShowFirstTimeHubAfterEnding = true;
        }
        else if (ChapterOf(state, ExitChapter) is { } left)
            ShowExitFromChapter(left);
        else
        {
            Log.Info("[HubScene::CheckGameState] Playing fallback cutscene...");
            ShowFirstTimeHub();
        }
    }

    public void ShowFirstTimeHub() => Run(FirstVisit());

    public void ShowChapterEnding(int chapter) => Run(ChapterEnding(chapter));

    public void ShowChapter4Ending() => Run(Chapter4Ending());

    public void ShowLastChapterEnding() => Run(LastChapterEnding());

    public void ShowFirstTimeHubAfterEnding() => Run(VisitAfterEnding());

    public void ShowExitFromChapter(int chapter) => Run(Return(chapter));

    public void SetSettingButtonAutoHide(bool on)
    {
        Log.Info($"SetSettingButtonAutoHide : {on}");
        if (_timelineController.uiHub.settingButtonHider is not { } hider)
            return;
        if (on)
            hider.FadeOut();
        else
            hider.FadeIn();
        hider.isHideOnIdle = hider.isShowOnTouch = on;
    }

    public static void PlayBGMHubChapter(int chapter) =>
        SoundManager.Instance?.PlayBGM(
            SaveSystem.IsEndingGameComplete() ? "bgm_hub_ending" : $"bgm_hub_chapter_{chapter}"
        );

    public static bool IsSkipAllowed(string state) =>
        SaveSystem.IsEndingGameComplete() || SaveSystem.IsCompletedHubState(state);

    private void Run(IEnumerator<Wait> sequence) => _hubScene.StartCoroutine(WithMenuButtonAway(sequence));

    private IEnumerator<Wait> WithMenuButtonAway(IEnumerator<Wait> sequence)
    {
        SetSettingButtonAutoHide(true);
        yield return Wait.For(sequence);
        SetSettingButtonAutoHide(false);
    }

    private IEnumerator<Wait> FirstVisit()
    {
        Begin(isCutScene: true);
        if (TimeOf(1) is not { } first)
            yield break;
        _timelineController.PlayUntil(first.snapTime, rebuild: true);
        yield return PlayEnds();
        yield return Wait.For(HandOver());
        GlobalGameStates.SetState(ExitChapter(1));
        AnalyticsManager.Instance?.RecordEvent(new DemoEndSceneEvent());
    }

    private IEnumerator<Wait> ChapterEnding(int chapter)
    {
        Begin(isCutScene: true);
        if (TimeOf(chapter) is not { } from || TimeOf(chapter + 1) is not { } to)
            yield break;
        yield return PlayEnding(from, to.snapTime, rebuild: true);
        yield return Wait.For(HandOver());
        _timelineController.DisableSkip();
        RecordEnding(chapter, returnTo: chapter);
    }

    /// <summary>There is no rest before the last door: the two walk straight through it.</summary>
    private IEnumerator<Wait> Chapter4Ending()
    {
        Begin(isCutScene: true);
        if (TimeOf(4) is not { } from || TimeOf(LastChapter) is not { } to)
            yield break;
        yield return PlayEnding(from, to.enterTime, rebuild: false);
        _timelineController.DisableSkip();
        RecordEnding(4, returnTo: LastChapter);
        if (_hubScene.FindFirstStage(LastChapter) is not { } stage)
        {
            _timelineController.SnapToChapter(LastChapter);
            GiveUp();
            yield break;
        }
        UIScreenFader.SetColorBlack();
        yield return Wait.For(UIScreenFader.Show(immediate: true));
        Load(stage.id);
    }

    private IEnumerator<Wait> LastChapterEnding()
    {
        _hubScene.NotifyCutsceneBegin();
        IsPlayingCutScene = true;
        if (TimeOf(LastChapter) is not { } from || TimeOf(ExecutePoint) is not { } to)
            yield break;
        yield return PlayEnding(from, to.snapTime, rebuild: false);
        _timelineController.DisableSkip();
        if (!SaveSystem.IsEndingGameComplete())
        {
            yield return Wait.For(OfferOnlyExecute());
            yield break;
        }
        _timelineController.SetControlMode(HubControlMode.Manual);
        yield return Wait.For(HandOver());
        HandleOnChapterSnap(ExecutePoint);
        PlayBGMHubChapter(LastChapter);
        RecordEnding(LastChapter, returnTo: LastChapter);
    }

    private IEnumerator<Wait> VisitAfterEnding()
    {
        Begin(isCutScene: false);
        if (TimeOf(HubTimelineController.HUB_CHAPTER_COMPLETE_ENDING) is not { } balcony)
            yield break;
        _timelineController.SetTime(balcony.enterTime);
        _timelineController.PlayUntil(balcony.snapTime, rebuild: true);
        yield return Wait.For(_timelineController.DisableCameraMove());
        yield return PlayEnds();
        _hubScene.EnableInput();
        PlayBGMHubChapter(LastChapter);
    }

    private IEnumerator<Wait> Return(int chapter)
    {
        Begin(isCutScene: false);
        if (TimeOf(chapter) is not { } time)
            yield break;
        _timelineController.EnableCameraMove();
        _timelineController.SetTime(time.enterTime);
        _timelineController.SnapToChapter(chapter);
        yield return Wait.While(() => _timelineController.IsSnapping);
        yield return Wait.For(HandOver());
        // The snap may have settled at an earlier door than the one left, when that one is out of reach.
        PlayBGMHubChapter(_timelineController.NearestChapter);
    }

    private void Begin(bool isCutScene)
    {
        SoundManager.Instance?.FadeOutBGM();
        _hubScene.NotifyCutsceneBegin();
        IsPlayingCutScene = isCutScene;
    }

    /// <summary>Without the time a sequence cannot go on, so the player gets the room as it is.</summary>
    private HubChapterTime? TimeOf(int chapter)
    {
        if (_timelineController.GetChapterTime(chapter) is { } time)
            return time;
        Log.Error($"[HubStateHandler] the timeline has no time for chapter {chapter}");
        GiveUp();
        return null;
    }

    private void GiveUp()
    {
        IsPlayingCutScene = false;
        _timelineController.SetControlMode(HubControlMode.Manual);
        _hubScene.EnableInput();
    }

    private Wait PlayEnding(HubChapterTime ended, float until, bool rebuild)
    {
        _timelineController.EnableCameraMove();
        _timelineController.SetTime(ended.enterTime);
        _timelineController.PlayUntil(until, rebuild);
        if (IsSkipAllowed(EndChapter(ended.chapter)))
            _timelineController.EnableSkip();
        return PlayEnds();
    }

    private Wait PlayEnds() => Wait.While(() => _timelineController.IsPlayingUntil);

    private IEnumerator<Wait> HandOver()
    {
        yield return Wait.For(_timelineController.DisableCameraMove());
        _hubScene.EnableInput();
        EndCutScene();
    }

    private void EndCutScene()
    {
        IsPlayingCutScene = false;
        _timelineController.StartCoroutine(_timelineController.ValidateCurrentChapter());
    }

    private static void RecordEnding(int chapter, int returnTo)
    {
        GlobalGameStates.SetState(ExitChapter(returnTo));
        SaveSystem.SaveCompleteHubState(EndChapter(chapter));
    }

    private static void Load(string sceneId) =>
        GameSceneManager.Instance?.StartCoroutine(GameSceneManager.Instance.LoadSceneAsync(sceneId));
}
