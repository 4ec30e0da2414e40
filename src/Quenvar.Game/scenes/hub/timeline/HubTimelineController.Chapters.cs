public sealed partial class HubTimelineController
{
    public float snapSpeed = 5;

    /// <summary>A snap has reached a chapter's point.</summary>
    public readonly EventList<int> onChapterSelect = new();

    private readonly List<Box> chapterPoints = [];
    private HubChapterTime? snapChapterTime;
    private bool shouldSnap;

    public int CurrentChapter { get; private set; }
    public int NearestChapter => GetNearestChapterTime(CurrentTime)?.chapter ?? 1;
    public bool IsSnapping => shouldSnap;

    private static bool IsCursorOnSlider => InputChecker.ConsoleCursor is { isControllingTimeline: true };

    public HubChapterTime? GetChapterTime(int chapter) => Array.Find(chapterTimes, time => time.chapter == chapter);

    /// <summary>Among the points that are shown; the earlier of two that are equally near.</summary>
    public HubChapterTime? GetNearestChapterTime(float time)
    {
        HubChapterTime? nearest = null;
        foreach (var entry in chapterTimes)
        {
            var isNearer = nearest is null || Math.Abs(entry.snapTime - time) < Math.Abs(nearest.snapTime - time);
            if (isNearer && IsChapterTimeVisible(entry.chapter))
                nearest = entry;
        }
        return nearest;
    }

    public bool IsReachedTheEnd() => NearestChapter == chapterTimes[^1].chapter;

    public bool IsChapterTimeVisible(int chapter) => PointOf(chapter) is { Entity.IsActiveSelf: true };

    public void SetChapterPointVisible(int chapter, bool visible) => PointOf(chapter)?.Entity.SetActive(visible);

    public void SetMaxChapter(int chapter)
    {
        if (GetChapterTime(chapter) is { } time)
            SetMaxUITime(time.openTime);
    }

    public void SetMaxUITime(float time)
    {
        timeline.view.SetBackgroundTimeslot(ConvertToUITimeslot(time));
        timeline.MissionCompleteTimeslot = ConvertToUITimeslot(time);
        UpdateChapterPointsVisibility(time);
    }

    public void UpdateChapterPointsVisibility(float maxUITime)
    {
        for (var chapter = 1; chapter <= chapterPoints.Count; chapter++)
            SetChapterPointVisible(chapter, maxUITime >= GetChapterTime(chapter)?.snapTime);
    }

    public void RefreshChapterPoint()
    {
        foreach (var (point, time) in chapterPoints.Zip(chapterTimes))
        {
            if (point.Entity.IsActiveSelf)
                Place(point, time);
        }
        timeline.view.RefreshCurrentTimeslotPointPosition();
        if (ControlMode == HubControlMode.Manual)
            StartCoroutine(SnapToNearestAtEndOfFrame());
    }

    public void SnapToChapter(int chapter)
    {
        if (GetChapterTime(chapter) is not { } time)
            return;
        StopAllCoroutines();
        SetControlMode(HubControlMode.Manual);
        BeginSnap(time);
    }

    public void NextChapter() => StepTo(Math.Min(NearestChapter + 1, chapterTimes.Length));

    public void PreviousChapter() => StepTo(Math.Max(NearestChapter - 1, 1));

    public void HandleTimelinePointerDown()
    {
        if (!AllowInput || !shouldSnap)
            return;
        (shouldSnap, snapChapterTime) = (false, null);
        StopAllCoroutines();
    }

    public void HandleTimelinePointerUp()
    {
        // Without input no target would be chosen, and the snap would never end.
        if (AllowInput)
            BeginSnap(snapChapterTime);
    }

    public IEnumerator<Wait> ValidateCurrentChapter()
    {
        HubSceneConsoleCursorController? cursor;
        while ((cursor = Scenes.Find<HubSceneConsoleCursorController>()) is null)
            yield return Wait.Frame;
        CurrentChapter = NearestChapter;
        Log.Info($"Current Chapter on Timeline : {CurrentChapter}");
        yield return Wait.EndOfFrame;
        cursor.GoToChapterDoor(CurrentChapter);
        cursor.SetCursorToCurrentDoorImmediate();
    }

    private Box? PointOf(int chapter) =>
        chapter >= 1 && chapter <= chapterPoints.Count ? chapterPoints[chapter - 1] : null;

    private void CreateChapterPoints()
    {
        foreach (var time in chapterTimes)
        {
            var point = uiHub.chapterPointTemplate.Instantiate<Box>(uiHub.chapterPointParent);
            Place(point, time);
            chapterPoints.Add(point);
        }
    }

    private void Place(Box point, HubChapterTime time) =>
        timeline.view.UpdatePointTimeslot(point, ConvertToUITimeslot(time.snapTime));

    private void StepTo(int chapter)
    {
        if (chapter != NearestChapter)
            hubScene.StartCoroutine(hubScene.AutoDragTimelineToChapter(chapter));
    }

    private IEnumerator<Wait> SnapToNearestAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        BeginSnap(GetChapterTime(NearestChapter));
    }

    private void BeginSnap(HubChapterTime? target)
    {
        (shouldSnap, snapChapterTime) = (true, target is null ? null : Reachable(target));
        Log.Info("Should Snap Timeline");
    }

    /// <summary>
    /// A point past the slider's end, such as the door of a chapter that a save has left but not reached, would be
    /// waited for forever: the nearest point that the slider does reach stands in for it.
    /// </summary>
    private HubChapterTime? Reachable(HubChapterTime target)
    {
        var goal = ConvertToUITimeslot(target.snapTime);
        var stop = timeline.Clamp(goal);
        if (Math.Abs(stop - goal) < Tolerance)
            return target;
        var nearest = GetNearestChapterTime(ConvertToDirectorTime(stop));
        Log.Warning(
            $"[HubTimelineController] chapter {target.chapter}'s point is past the end of the slider; "
                + (nearest is null ? "no point is shown to settle at" : $"settling at chapter {nearest.chapter}")
        );
        return nearest;
    }

    private void StepSnap()
    {
        var isHeldByCursor = InputChecker.hasAnyJoysticks && InputChecker.leftClickHold && IsCursorOnSlider;
        if (isHeldByCursor || InputChecker.controlTimeAxis != 0)
            DisableExecute();
        if (isHeldByCursor || !shouldSnap)
            return;
        if (AllowInput)
            snapChapterTime = GetNearestChapterTime(CurrentTime);
        if (snapChapterTime is not { } target)
        {
            // With the input off no target can come, and the routines that wait for the snap would wait for good.
            if (!AllowInput)
                shouldSnap = false;
            return;
        }

        var goal = ConvertToUITimeslot(target.snapTime);
        var hasArrived = Math.Abs(timeline.CurrentTimeslot - goal) < Tolerance;
        timeline.CurrentTimeslot = hasArrived ? goal : Approach(timeline.CurrentTimeslot, goal, snapSpeed);
        SetDirectorTime(CurrentTime);
        if (!hasArrived)
            return;
        (shouldSnap, snapChapterTime, CurrentChapter) = (false, null, target.chapter);
        onChapterSelect.Raise(target.chapter);
        Log.Info($"reached snaptime: chapter = {target.chapter}, time = {target.snapTime}");
    }
}
