public partial class GameManager
{
    private bool hasPlanningBegun;
    private bool hasEndedStartPlanning;

    public virtual void StartMission() => StartLasting(Open());

    public virtual void StartPlanning()
    {
        DisableSkip();
        hasPlanningBegun = true;
        isPlayingStartCutScene = false;
        isModeChanging = true;
        SoundPlayer.PlaySound("start_plan", 0);
        onStartPlanningStart.Raise();
        TriggerGameEvent("START_PLANNING_START");
        stageFilter?.LerpToPlanMode(EndStartPlanning);
    }

    public virtual void EndStartPlanning()
    {
        // Both the look transition and a state can call this; a second run would double the scripted plans.
        if (hasEndedStartPlanning)
            return;
        hasEndedStartPlanning = true;
        isModeChanging = false;
        if (RenderManager.Instance is { } render)
        {
            render.currentMode = GameMode.Plan;
            render.GetCurrentWorldRenderer().globalClock.onTimeslotChanged.Add(CheckWinCondition);
        }
        if (ProcessManager.Instance is { } process)
        {
            process.ApplyAllSceneViewsRenderToLogic();
            process.Process(-1);
        }
        ConfirmEndStartPlanning();
    }

    public void ConfirmEndStartPlanning()
    {
        isGameStarted = true;
        EnableInput();
        onStartPlanningEnd.Raise();
        TriggerGameEvent("START_PLANNING_END");
        onGameStart.Raise();
        TriggerGameEvent("GAME_START");
        if (CurrentScene?.stageType == GameStageType.DLCPuzzlePack && !SaveSystem.AlreadySeenDLCTutorialDialog())
            OfferTutorialPages();
    }

    public virtual void StartExecute()
    {
        DisableConsoleCursor();
        DisableMovingCamera();
        stageStartExecuteTime = Time.Now;
        isExecuting = true;
        if (RenderManager.Instance is { } render)
        {
            render.StopLerp(true);
            render.currentMode = GameMode.Normal;
        }
        isModeChanging = true;
        onStartExecuteStart.Raise();
        TriggerGameEvent("START_EXECUTE_START");
        SoundPlayer.PlaySound("end_plan", 0);
        stageFilter?.LerpToNormalMode(() =>
        {
            isModeChanging = false;
            StartCoroutine(Replay());
        });
    }

    public virtual void EndStage()
    {
        onExecuteEnd.Raise();
        TriggerEndExecute();
    }

    private IEnumerator<Wait> Open()
    {
        while (IsSceneLoading)
            yield return Wait.Frame;
        if (!this.Exists())
            yield break;

        var walkIn = WalkInDirector;
        if (CurrentScene is { } scene && IsChapterIntroDue(scene) && Scenes.Find<UIChapterIntro>() is { } intro)
        {
            Log.Info("Show chapter intro");
            yield return StartCoroutine(ShowChapterIntro(intro, scene.chapter));
            walkIn.OrNull()?.Resume();
        }
        else
        {
            Log.Info("No chapter intro");
            walkIn?.Resume();
            yield return Wait.For(UIScreenFader.Hide());
        }

        // A short walk-in can be over before the screen is clear.
        if (hasPlanningBegun || !this.Exists())
            yield break;
        isPlayingStartCutScene = true;
        cutsceneStartTime = Time.Now;
        EnableSkipIfCompletedBefore();
    }

    private static bool IsChapterIntroDue(GameSceneData scene) =>
        scene is { stageType: GameStageType.Main, chapter: > 0, stage: 1 } && !DidStageCompleteBeforeStart;

    private IEnumerator<Wait> ShowChapterIntro(UIChapterIntro intro, int chapter)
    {
        var animating = true;
        void Uncover()
        {
            StartCoroutine(UIScreenFader.Hide(immediate: true));
            animating = false;
        }

        intro.SetChapter(chapter);
        intro.onStartFadeOut.Add(Uncover);
        intro.Show();
        yield return Wait.While(() => animating);
        intro.onStartFadeOut.Remove(Uncover);
    }

    private IEnumerator<Wait> Replay()
    {
        if (startExecuteDirector is { } director && SceneObjectFinder.FindModelWithTag("Girl", "Normal") is { } girl)
        {
            if (director.Timeline.Tracks is [_, var girlTrack, ..])
                girlTrack.Binding = girl;
            director.Play();
            while (director.IsPlayingToEnd)
                yield return Wait.Frame;
        }

        if (RenderManager.Instance is { } render)
        {
            render.onLerpFinish.Remove(EndStage);
            render.onLerpFinish.Add(EndStage);
            render.LerpToTimeslot(PlayerManager.Instance?.GetMaxPlayersTimeslot() ?? -1, -1);
        }
        onStartExecuteEnd.Raise();
        TriggerGameEvent("START_EXECUTE_END");
        EnableSkip();
    }

    /// <summary>Puzzle packs assume every rule is known, so the first one offers the tutorial pages.</summary>
    private static void OfferTutorialPages()
    {
        var dialog = UIDialogManager.Instance?.CreateDialog("DLC_TUTORIAL_DIALOG_TITLE", "DLC_TUTORIAL_DIALOG_MESSAGE");
        if (dialog is null)
            return;

        void Close()
        {
            dialog.Hide();
            SaveSystem.MarkAsSeenDLCTutorialDialog();
        }

        dialog.SetDefaultButtonYes();
        dialog.onNo.Add(Close);
        dialog.onYes.Add(() =>
        {
            Close();
            UIPanelManager.Instance?.Create("UITutorial", true);
        });
    }
}
