public sealed partial class HubTimelineController
{
    public delegate void SkipDelegate();

    private const string CameraMoveTrack = "Camera/Move";

    public SkipExecuteController? skipController;

    /// <summary>Holds the view while the story's camera moves are taken out from under it.</summary>
    public required TimelinePlayer idleCameraOverrideDirector;

    private Coroutine? play;
    private bool skipped;

    /// <summary>While set, a skip calls it in place of jumping to the end of the play.</summary>
    public SkipDelegate? onSkipped { get; set; }
    public bool IsPlayingUntil { get; private set; }

    /// <param name="rebuild">Hands the timeline to the slider afterwards. Otherwise it is left paused.</param>
    public void PlayUntil(float time, bool rebuild = false)
    {
        play?.Stop();
        (IsPlayingUntil, skipped) = (true, false);
        play = StartCoroutine(Play(time, rebuild));
    }

    public void PlayOpenChapter(int chapter)
    {
        if (GetChapterTime(chapter) is not { } time)
            return;
        StopAllCoroutines();
        PlayUntil(time.openTime);
    }

    public void PlayEnterChapter(int chapter)
    {
        if (GetChapterTime(chapter) is not { } time)
            return;
        StopAllCoroutines();
        timeline.MissionCompleteTimeslot = TimelineLimits.None;
        timeline.CurrentTimeslot = ConvertToUITimeslot(time.enterTime);
        PlayUntil(time.enterTime);
    }

    public void RebuildTimeline() => StartCoroutine(Rebuild());

    public void EnableSkip()
    {
        if (skipController is null)
            return;
        Log.Info("[HubTimelineController::EnableSkip]");
        skipController.EnableSkip();
    }

    public void DisableSkip()
    {
        if (skipController is null)
            return;
        Log.Info("[HubTimelineController::DisableSkip]");
        skipController.DisableSkip();
    }

    public void HandleSkip()
    {
        Log.Info("[HubTimelineController::HandleSkip]");
        DisableSkip();
        (onSkipped ?? SkipPlayUntil)();
    }

    public void SkipPlayUntil()
    {
        // On the hub, because a snap stops every routine here and would leave the screen covered.
        if (IsPlayingUntil)
            hubScene.StartCoroutine(SkipUnderCover(play));
    }

    public void EnableCameraMove()
    {
        UnmuteTrack(CameraMoveTrack);
        idleCameraOverrideDirector.Entity.SetActive(false);
    }

    public IEnumerator<Wait> DisableCameraMove()
    {
        yield return Wait.Frame;
        StartCoroutine(HandCameraOver());
    }

    public void MuteTrack(string trackName) => director.MuteTrack(trackName);

    public void UnmuteTrack(string trackName) => director.UnmuteTrack(trackName);

    private IEnumerator<Wait> Play(float time, bool rebuild)
    {
        Log.Info($"PlayUntil: {time}");
        // The timeline holds at its end, so a time past it would never come.
        if (time > director.Duration)
        {
            Log.Warning(
                $"[HubTimelineController::PlayUntil] the hub's timeline ends at {director.Duration}; playing to there"
            );
            time = director.Duration;
        }
        SetControlMode(HubControlMode.Auto);
        if (rebuild)
            RebuildTimeline();
        while (director.Time < time)
        {
            if (skipped)
                director.Time = time;
            yield return Wait.Frame;
        }
        timeline.CurrentTimeslot = ConvertToUITimeslot(time);
        if (rebuild)
        {
            SetDirectorTime(time);
            SetControlMode(HubControlMode.Manual);
            RebuildTimeline();
        }
        else
            director.Pause();
        (IsPlayingUntil, skipped) = (false, false);
    }

    private IEnumerator<Wait> Rebuild()
    {
        yield return Wait.Frame;
        SetDirectorTime(director.Time);
        director.Evaluate();
        StartCoroutine(ValidateCurrentChapter());
    }

    private IEnumerator<Wait> SkipUnderCover(Coroutine? skippedPlay)
    {
        yield return Wait.For(UIScreenFader.Show());
        if (skippedPlay is { IsRunning: true })
            skipped = true;
        // A scene that is already on its way uncovers the screen itself.
        if (GameSceneManager.Instance is not { IsLoading: true })
            yield return Wait.For(UIScreenFader.Hide());
    }

    private IEnumerator<Wait> HandCameraOver()
    {
        idleCameraOverrideDirector.Entity.SetActive(true);
        yield return Wait.Seconds(idleCameraOverrideDirector.Duration / 2);
        MuteTrack(CameraMoveTrack);
    }
}
