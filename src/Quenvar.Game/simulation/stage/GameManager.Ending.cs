using Vardelm.Quenvar.Analytics;

public partial class GameManager
{
    public bool useWhiteFader;

    /// <summary>0 covers the screen at once on the way to the next stage; anything else fades as usual.</summary>
    public float faderDuration = -1;

    public string collectedRelicId = "";
    public bool isLoadingNextScene;

    private bool missionComplete;
    private bool isRelicDisplayFinished;

    /// <summary>Whether the plan, as far as the timeline shows it, wins the stage.</summary>
    public bool MissionComplete
    {
        get => missionComplete;
        set
        {
            if (value == missionComplete)
                return;
            missionComplete = value;
            (value ? onMissionComplete : onMissionIncomplete).Raise();
            TriggerGameEvent(value ? "MISSION_COMPLETE" : "MISSION_INCOMPLETE");
            Log.Info($"[GameManager::MissionComplete] {value}");
        }
    }

    public void CheckWinCondition(float timeslot) =>
        MissionComplete =
            PlayerManager.Instance is { } players
            && ShownTimeslot(timeslot) >= players.GetMaxPlayersTimeslot()
            && players.HaveAllExited;

    /// <summary>An endless shown time is no moment of the plan, so it counts as earlier than any.</summary>
    private static int ShownTimeslot(float timeslot) =>
        float.IsInfinity(timeslot) ? int.MinValue : Maths.RoundToInt(timeslot);

    public void LoadNextScene()
    {
        if (!BeginLeaving())
            return;
        isPlayingEndCutScene = false;
        isExecuting = false;
        ClearInterface();
        StartLasting(CompleteStage());
    }

    public void Restart()
    {
        if (!BeginLeaving())
            return;
        ClearInterface();
        StartLasting(Reload());
    }

    public void BackToMenu()
    {
        if (!BeginLeaving())
            return;
        AnalyticsManager.Instance?.RecordEvent(
            new MenuChapterSelect { SceneId = CurrentScene?.id ?? "", TimeSinceStageStart = TimeSinceStageStart }
        );
        ClearInterface();
        onBackToMenu.Raise();
        TriggerGameEvent("BACK_TO_MENU");
        StartLasting(GoToHub());
    }

    public IEnumerator<Wait> StopLerp(float delay)
    {
        yield return Wait.Seconds(delay);
        RenderManager.Instance?.StopLerp(true);
    }

    public void TestLoadNextStage() => StartCoroutine(LoadNextStage());

    /// <summary>False when the stage is already being left: only the first way out counts.</summary>
    private bool BeginLeaving()
    {
        if (isLoadingNextScene)
            return false;
        isLoadingNextScene = true;
        return true;
    }

    private void ClearInterface()
    {
        UIPanelManager.Instance?.HideAll();
        DisableSkip();
    }

    private IEnumerator<Wait> CompleteStage()
    {
        if (CurrentScene is { } scene)
        {
            SaveSystem.SaveStageComplete(scene.id);
            if (scene.chapter != -1)
                AnalyticsManager.Instance?.RecordEvent(
                    new StageCompleteEvent { SceneId = scene.id, TimeSinceStageStart = TimeSinceStageStart }
                );
            AchievementManager.Instance?.Trigger(AchievementTrigger.CompleteStage, scene.id);
        }
        CheckForRelic();
        if (collectedRelicId != "")
            yield return Wait.For(ShowCollectedRelic());
        yield return Wait.For(LoadNextStage());
    }

    private IEnumerator<Wait> LoadNextStage()
    {
        onLoadNextStage.Raise();
        TriggerGameEvent("LOAD_NEXT_STAGE");
        if (GameSceneManager.Instance is not { currentScene: { } current } scenes)
        {
            // There is nothing to reload, and a covered screen with nothing behind it would strand the player.
            Log.Info("[GameManager::OnStateEnter] current scene is not set... loading the hub");
            yield return Wait.For(GoToHub());
            yield break;
        }

        if (missionComplete)
            yield return Wait.For(UIStageComplete.Announce());
        var next = scenes.GetNextScene(current)?.id ?? GameSceneId.Hub;
        var toHub = next == GameSceneId.Hub;
        if (toHub || useWhiteFader)
            UIScreenFader.SetColorWhite();
        else
            UIScreenFader.SetColorBlack();
        yield return Wait.For(toHub ? UIScreenFader.Show(duration: 2) : UIScreenFader.Show(faderDuration == 0));
        StartCoroutine(StopLerp(0));
        yield return Wait.For(AppRatingHelper.TryPromptAppReviewOnStageEnd(current, null));
        yield return Wait.For(scenes.LoadSceneAsync(next));
    }

    private static IEnumerator<Wait> Reload()
    {
        if (GameSceneManager.Instance is not { currentScene: not null } scenes)
        {
            Log.Error("Current Scene is null!");
            yield break;
        }
        yield return Wait.For(UIScreenFader.Show());
        SoundManager.Instance?.FadeOutBGM();
        yield return Wait.For(scenes.ReloadSceneAsync());
    }

    private static IEnumerator<Wait> GoToHub()
    {
        if (GameSceneManager.Instance is not { } scenes)
            yield break;
        yield return Wait.For(UIScreenFader.Show());
        yield return Wait.For(scenes.LoadSceneAsync(GameSceneId.Hub));
    }
}
