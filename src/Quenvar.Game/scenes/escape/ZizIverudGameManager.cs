using Vardelm.Quenvar.Analytics;

/// <summary>
/// Runs the escape, which teaches the planning controls without a simulation: the chapter is one recorded timeline with
/// alternative takes, and the slider scrubs it. The lesson's steps are the states of <see cref="stateAnimator"/>.
/// </summary>
public sealed partial class ZizIverudGameManager : Behaviour
{
    public required TimelinePlayer stageDirector;
    public required StateMachine stateAnimator;
    public required LetterBox letterBox;

    /// <summary>The pad's prompt at the collapsed path, where the console cursor snaps while the power is aimed.</summary>
    public required UIConsoleInstructionLocator rewindInstructionLocator;

    public bool isUsingEnergy;
    public bool isLoadingNextScene;

    private bool wasUsingEnergy;
    private bool initialized;
    private float stageStartTime;

    public static ZizIverudGameManager? Instance
    {
        get => Current<ZizIverudGameManager>.Instance;
        private set => Current<ZizIverudGameManager>.Instance = value;
    }

    public float TimeSinceStageStart => Time.Now - stageStartTime;

    public void StateTrigger(string name) => stateAnimator.SetTrigger(name);

    public void LoadNextScene()
    {
        if (!BeginLeaving())
            return;

        if (GameSceneManager.Instance is { currentScene: { } scene } scenes && scenes.IsChapterStage(scene.id))
        {
            SaveSystem.SaveStageComplete(scene.id);
            AnalyticsManager.Instance?.RecordEvent(
                new StageCompleteEvent { SceneId = scene.id, TimeSinceStageStart = TimeSinceStageStart }
            );
            AchievementManager.Instance?.Trigger(AchievementTrigger.CompleteStage, scene.id);
        }
        GlobalGameStates.SetState("FIRST_TIME_HUB");
        GameSceneManager.Instance?.StartCoroutine(GoToHub(GameSceneManager.Instance));
    }

    public void RestartScene()
    {
        if (BeginLeaving())
            GameSceneManager.Instance?.StartCoroutine(Reload(GameSceneManager.Instance));
    }

    protected override void OnWake()
    {
        Instance = this;
        PlayableDirectorTimeTracker.Reset();
    }

    protected override void OnStart() => StartCoroutine(Open());

    protected override void OnFrame()
    {
        if (!initialized)
            return;

        wasUsingEnergy = isUsingEnergy;
        FollowStageTime();
        CheckMenuKey();
    }

    protected override void OnDestroy()
    {
        KeyboardInputReceiverObject.overrideDisableKeyboardCheck = null;
        if (isSlowingDown)
            Time.Scale = 1;
    }

    private IEnumerator<Wait> Open()
    {
        KeyboardInputReceiverObject.overrideDisableKeyboardCheck = OverrideDisableKeyboardCheck;
        stageDirector.Pause();
        ShowStageTime(stageDirector.InitialTime);
        while (GameSceneManager.Instance is { IsLoading: true })
            yield return Wait.Frame;

        BindInterface();
        stageDirector.Resume();
        stageStartTime = Time.Now;
        initialized = true;
    }

    /// <summary>False when the chapter is already being left: only the first way out counts.</summary>
    private bool BeginLeaving()
    {
        if (isLoadingNextScene)
            return false;

        isLoadingNextScene = true;
        UIPanelManager.Instance?.HideAll();
        return true;
    }

    private static IEnumerator<Wait> GoToHub(GameSceneManager scenes)
    {
        UIScreenFader.SetColorBlack();
        yield return Wait.For(UIScreenFader.Show());
        if (scenes.currentScene is not { } current)
        {
            Log.Info("[GameManager::OnStateEnter] current scene is not set... try to load first scene");
            yield return Wait.For(scenes.LoadSceneAsync(GameSceneId.Title));
            yield break;
        }

        yield return Wait.For(AppRatingHelper.TryPromptAppReviewOnStageEnd(current, null));
        yield return Wait.For(scenes.LoadSceneAsync(GameSceneId.Hub));
    }

    private static IEnumerator<Wait> Reload(GameSceneManager scenes)
    {
        SoundManager.Instance?.FadeOutBGM();
        // The fader keeps the colour of the last fade, which may have been a white one.
        UIScreenFader.SetColorBlack();
        yield return Wait.For(UIScreenFader.Show());
        yield return Wait.For(scenes.ReloadSceneAsync());
    }
}
