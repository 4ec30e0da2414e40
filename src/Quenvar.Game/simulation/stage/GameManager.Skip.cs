using Vardelm.Quenvar.Analytics;

public partial class GameManager
{
    public bool doNotAllowSkip;
    public float skipWalkInRemainingSeconds = 3;
    public bool allowSkipWhenStart;
    public bool loadNextSceneWhenSkip;

    public bool isPlayingStartCutScene;
    public bool isPlayingEndCutScene;

    private SkipExecuteController? skipController;

    public void EnableSkip() => skipController?.EnableSkip();

    public void DisableSkip() => skipController?.DisableSkip();

    public void NotifyStartPlayingEndCutScene()
    {
        isPlayingEndCutScene = true;
        cutsceneStartTime = Time.Now;
        EnableSkipIfCompletedBefore();
    }

    public void HandleSkip()
    {
        Log.Info("[GameManager::HandleSkip]");
        DisableSkip();
        if (loadNextSceneWhenSkip)
            LoadNextScene();
        else if (isPlayingStartCutScene)
            SkipStartCutScene();
        else if (isPlayingEndCutScene)
            SkipEndCutScene();
        else if (isExecuting)
            SkipExecute();
    }

    public void SkipStartCutScene()
    {
        Log.Info("[GameManager::SkipStartCutscene]");
        if (CurrentScene is { } scene)
            AnalyticsManager.Instance?.RecordEvent(
                new StartCutsceneSkipEvent { SceneId = scene.id, TimeSpent = TimeSinceCutsceneStart }
            );
        if (WalkInDirector is { } walkIn)
            StartCoroutine(JumpToEndOf(walkIn));
    }

    public void SkipEndCutScene()
    {
        Log.Info("[GameManager::SkipEndCutscene]");
        if (CurrentScene is { } scene)
            AnalyticsManager.Instance?.RecordEvent(
                new EndCutsceneSkipEvent { SceneId = scene.id, TimeSpent = TimeSinceCutsceneStart }
            );
        LoadNextScene();
    }

    public void SkipExecute()
    {
        Log.Info("[GameManager::SkipExecute]");
        isExecuting = false;
        var render = RenderManager.Instance;
        if (Scenes.Find<CutScenePlayer>() is not { } cutscene)
        {
            render?.onLerpFinish.Remove(EndStage);
            EndStage();
        }
        else if (
            render is not null
            && Scenes.FindByTag("EndCutsceneTrigger")?.Get<TimeTrigger>()?.GetTriggerTimeslot() is >= 0 and var timeslot
            && timeslot > render.CurrentTimeslot
        )
        {
            // Only a cutscene that is sure to play may take the ending away from the replay.
            render.onLerpFinish.Remove(EndStage);
            StartCoroutine(JumpTo(cutscene, render, timeslot));
        }

        if (CurrentScene is { } scene)
            AnalyticsManager.Instance?.RecordEvent(
                new ExecuteCutsceneSkipEvent { SceneId = scene.id, TimeSpent = TimeSinceStageStartExecute }
            );
    }

    private void BindSkip()
    {
        if (doNotAllowSkip)
            return;
        skipController = Scenes.Find<SkipExecuteController>();
        skipController?.onSkipped.Add(HandleSkip);
        if (allowSkipWhenStart)
            StartCoroutine(OfferSkipAfterLoad());
    }

    private IEnumerator<Wait> OfferSkipAfterLoad()
    {
        while (IsSceneLoading)
            yield return Wait.Frame;
        EnableSkipIfCompletedBefore();
    }

    private void EnableSkipIfCompletedBefore()
    {
        if (DidStageCompleteBeforeStart)
            EnableSkip();
    }

    private IEnumerator<Wait> JumpToEndOf(TimelinePlayer walkIn)
    {
        yield return Wait.For(UIScreenFader.Show());
        var lastSeconds = walkIn.Duration - skipWalkInRemainingSeconds;
        // A walk-in that ended behind the fade has gone back to its start, and must not play again.
        if (!hasPlanningBegun && walkIn.Time < lastSeconds)
        {
            walkIn.Time = lastSeconds;
            walkIn.Evaluate();
            walkIn.Play();
        }
        yield return Wait.For(UIScreenFader.Hide());
    }

    private IEnumerator<Wait> JumpTo(CutScenePlayer cutscene, RenderManager render, float timeslot)
    {
        yield return Wait.For(UIScreenFader.Show());
        render.GetCurrentWorldRenderer().globalClock.Timeslot = timeslot;
        cutscene.PlayCutscene();
        yield return Wait.For(UIScreenFader.Hide());
        NotifyStartPlayingEndCutScene();
    }
}
