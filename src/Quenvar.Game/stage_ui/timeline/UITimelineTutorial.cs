/// <summary>Teaches scrubbing: marks a target on the slider, hints which way it lies, and pulls a near miss onto it.</summary>
public sealed class UITimelineTutorial : Behaviour
{
    private const float SnapRange = 1;
    private const float PullSpeed = 10;

    public ControlGroup? forwardTutorialPanel;
    public ControlGroup? rewindTutorialPanel;
    public required Box targetTimeslotPoint;

    /// <summary>Negative for none.</summary>
    public float targetTimeslot = -1;

    private bool shouldSnap;
    private bool showingRewind;
    private bool showingForward;

    private UITimelineView timeline => field ??= Require<UITimelineView>();

    private static bool IsHeldByCursor => InputChecker.ConsoleCursor is { isControllingTimeline: true };

    private bool IsInSnapRange =>
        !(IsHeldByCursor && InputChecker.leftClickHold)
        && Math.Abs(timeline.CurrentTimeslot - targetTimeslot) < SnapRange;

    public void ShowForwardTutorial() => Choose(forward: true, rewind: false);

    public void ShowRewindTutorial() => Choose(forward: false, rewind: true);

    public void HideAll() => Choose(forward: false, rewind: false);

    public void SetTargetTimeslot(float timeslot) => targetTimeslot = timeslot;

    public void ClearTargetTimeslot()
    {
        targetTimeslot = -1;
        shouldSnap = false;
        HideAll();
    }

    protected override void OnStart()
    {
        timeline.onPointerUp.Add(HandleRelease);
        HideAll();
    }

    protected override void OnFrame()
    {
        if (targetTimeslot < 0)
        {
            targetTimeslotPoint.Entity.SetActive(false);
            ShowPanels(showingForward && !IsHeldByCursor, showingRewind && !IsHeldByCursor);
            return;
        }

        timeline.UpdatePointTimeslot(targetTimeslotPoint, targetTimeslot);
        var shown = timeline.CurrentTimeslot;
        if (IsHeldByCursor)
            ShowPanels(forward: false, rewind: false);
        else if (targetTimeslot != shown)
            Choose(forward: targetTimeslot > shown, rewind: targetTimeslot < shown);
        if (IsInSnapRange && !InputChecker.leftShoulderHold && !InputChecker.rightShoulderHold)
            HideAll();
        if (shouldSnap)
            timeline.CurrentTimeslot = Maths.Lerp(shown, targetTimeslot, Maths.Clamp01(Time.Delta * PullSpeed));
    }

    // A release counts by where the slider comes to rest, so that a key's step off the target is not pulled back onto it.
    private void HandleRelease()
    {
        if (targetTimeslot >= 0)
            shouldSnap =
                !(IsHeldByCursor && InputChecker.leftClickHold)
                && Math.Abs(timeline.SnapEnd - targetTimeslot) < SnapRange;
    }

    private void Choose(bool forward, bool rewind)
    {
        (showingForward, showingRewind) = (forward, rewind);
        ShowPanels(forward, rewind);
    }

    private void ShowPanels(bool forward, bool rewind)
    {
        forwardTutorialPanel?.Opacity = forward ? 1 : 0;
        rewindTutorialPanel?.Opacity = rewind ? 1 : 0;
    }
}
