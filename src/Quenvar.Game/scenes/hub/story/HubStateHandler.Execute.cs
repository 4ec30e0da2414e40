using static HubStoryStates;

public sealed partial class HubStateHandler
{
    private const int ExecutePoint = HubTimelineController.HUB_CHAPTER_EXECUTABLE;
    private const string EndingSceneId = "1stEnding";
    private const float SecondsBeforeExecute = 1;

    private bool isExecuting;
    private bool isLoadingEnding;

    public void ShowExecuteEnding()
    {
        if (isExecuting)
            return;
        isExecuting = true;
        _hubScene.StartCoroutine(ExecuteEnding());
    }

    public void HandleOnChapterSnap(int chapter)
    {
        Log.Info($"[HubStateHandler::HandleOnChapterSnap] chapter = {chapter}");
        if (chapter != ExecutePoint)
            return;
        if (
            _timelineController.didExecuteButtonInteractable
            || UIPanelManager.Instance is not { ActivePanelsCount: > 1 }
        )
            _timelineController.EnableExecute();
        else
            _timelineController.RememberExecute(true);
    }

    public void HandleOnTimeslotChanged()
    {
        if (_timelineController.IsReachedTheEnd())
            return;
        _timelineController.DisableExecute();
        _timelineController.RememberExecute(false);
    }

    private IEnumerator<Wait> OfferOnlyExecute()
    {
        _timelineController.forceShowBeforeExecute = true;
        _timelineController.uiHub.HideNormalHubUIToForceExecute();
        _timelineController.SetUIVisibility(true);
        yield return Wait.Seconds(SecondsBeforeExecute);
        HandleOnChapterSnap(ExecutePoint);
    }

    private IEnumerator<Wait> ExecuteEnding()
    {
        var isSkippable = SaveSystem.IsCompletedHubState(EndChapter(LastChapter));
        SetSettingButtonAutoHide(true);
        IsPlayingCutScene = true;
        SoundManager.Instance?.FadeOutBGM();
        _timelineController.EnableCameraMove();
        _timelineController.forceShowBeforeExecute = false;
        _hubScene.DisableInput(hideTimeline: true);
        _timelineController.SetUIVisibility(false);
        if (isSkippable)
        {
            _timelineController.onSkipped = () => _hubScene.StartCoroutine(LoadEnding(wasSkipped: true));
            _timelineController.EnableSkip();
        }

        foreach (var stop in _timelineController.useEnergyTimes)
        {
            _hubScene.consoleController?.Enabled = false;
            _timelineController.PlayUntil(stop);
            yield return PlayEnds();
            _timelineController.DisableSkip();
            yield return Wait.For(new HubPowerStop(_timelineController).AwaitUse());
        }

        _timelineController.PlayUntil(_timelineController.executeEndingTime);
        if (isSkippable)
            _timelineController.EnableSkip();
        do
        {
            InputChecker.ConsoleCursor?.SetConsoleCursorActive(false);
            yield return Wait.Frame;
        } while (_timelineController.IsPlayingUntil);
        yield return Wait.For(LoadEnding(wasSkipped: false));
    }

    private IEnumerator<Wait> LoadEnding(bool wasSkipped)
    {
        if (isLoadingEnding)
            yield break;
        isLoadingEnding = true;
        _timelineController.onSkipped = null;
        _timelineController.DisableSkip();
        RecordEnding(LastChapter, returnTo: LastChapter);
        EndCutScene();
        UIScreenFader.SetColorWhite();
        yield return Wait.For(UIScreenFader.Show(immediate: !wasSkipped));
        SoundManager.Instance?.FadeOutBGM();
        Load(EndingSceneId);
    }
}
