public sealed partial class ZizIverudGameManager
{
    /// <summary>The time scale along the slow-motion stop.</summary>
    public Curve lerpStopCurve = Curve.Linear;

    /// <summary>In real seconds.</summary>
    public float lerpStopDuration;

    /// <summary>The stage times at the slider's two ends. A timeslot of this slider is one second.</summary>
    public float startMappingTime;
    public float endMappingTime;

    private bool isSlowingDown;

    public float CurrentTimeslot => timeline.CurrentTimeslot;

    /// <summary>Where the stage timeline stands, in the slider's terms.</summary>
    public float StageTimeslot => stageDirector.Time - startMappingTime;

    /// <summary>From now on the slider leads and the stage timeline follows.</summary>
    public void StopTimeline() => stageDirector.Clock = TimelineClock.Manual;

    /// <summary>From now on the stage timeline leads and the slider follows.</summary>
    public void ResumeTimeline()
    {
        stageDirector.Clock = TimelineClock.Game;
        stageDirector.Resume();
    }

    /// <summary>Shows what muting and unmuting have changed, even while the timeline stands still.</summary>
    public void RebuildTimeline() => StartCoroutine(Rebuild());

    public void UnmuteGroupTrack(string group, string track) => stageDirector.UnmuteGroupTrack(group, track);

    public void UnmuteTrack(string path) => stageDirector.UnmuteTrack(path);

    public void MuteTrack(string path) => stageDirector.MuteTrack(path);

    public void LerpToTimeslot(float target) => StartCoroutine(Glide(target));

    /// <summary>
    /// Where the slider comes to rest on its way to a timeslot that a step waits for. A step that waited for a
    /// timeslot past the slider's end would strand the player, so the end stands in for it.
    /// </summary>
    public float Reachable(float timeslot)
    {
        var stop = timeline.Clamp(timeslot);
        if (!MathFinder.IsFloatEqual(stop, timeslot))
            Log.Warning($"[ZizIverudGameManager] timeslot {timeslot} is past the slider's end; waiting for {stop}");
        return stop;
    }

    public IEnumerator<Wait> LerpToStopTimeline()
    {
        isSlowingDown = true;
        for (var t = 0f; t < 1; t += Time.UnscaledDelta / lerpStopDuration)
        {
            Time.Scale = lerpStopCurve.Evaluate(t);
            yield return Wait.Frame;
        }

        Time.Scale = 1;
        isSlowingDown = false;
        StopTimeline();
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> Rebuild()
    {
        yield return Wait.Frame;
        stageDirector.Evaluate();
    }

    private IEnumerator<Wait> Glide(float target)
    {
        while (CurrentTimeslot < target)
        {
            var next = Math.Min(target, CurrentTimeslot + Time.Delta);
            timeline.CurrentTimeslot = next;
            ShowStageTime(startMappingTime + next);
            if (next == target)
                yield break;
            yield return Wait.Frame;
        }
    }

    private void FollowSlider(float timeslot)
    {
        if (
            !AllowInput
            || (InputChecker.ConsoleCursor is { isControllingTimeline: true } && !InputChecker.IsMovingCursor)
        )
            return;

        PlayableDirectorTimeTracker.UpdateTime(startMappingTime + timeslot);
        ShowStageTime(startMappingTime + timeslot);
    }

    private void FollowStageTime()
    {
        if (stageDirector.Clock != TimelineClock.Game)
            return;

        PlayableDirectorTimeTracker.UpdateTime(stageDirector.Time);
        timeline?.CurrentTimeslot = StageTimeslot;
    }

    private void ShowStageTime(float seconds)
    {
        stageDirector.Time = seconds;
        stageDirector.Evaluate();
    }
}
