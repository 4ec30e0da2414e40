public sealed partial class UITimelineView
{
    public Curve snapCurve = Curve.Linear;

    /// <summary>Timeslots per second, for a snap without a fixed duration.</summary>
    public float snapSpeed = 0.5f;

    /// <summary>The least time that a snap without a fixed duration takes.</summary>
    public float snapMaxDuration = 0.5f;
    public float snapDuration = 0.25f;
    public bool autoSnap = true;

    private float _lastSnapTimeslot;
    private Coroutine? _snapRoutine;

    public bool IsSnapping => _snapRoutine is { IsRunning: true };
    public bool IsAtSnapTimeslot => MathFinder.IsFloatEqual(CurrentTimeslot, SnapTarget(0));

    /// <summary>Glides to the last chosen snap point, unless a snap is running.</summary>
    public void Snap(float fixedDuration)
    {
        if (!IsSnapping)
            _snapRoutine = StartCoroutine(SnapMotion(fixedDuration));
    }

    public void SnapToNextAction(bool isForward) => SnapTowards(isForward ? 1 : -1);

    /// <summary>Where the running snap will end, or the shown timeslot when none runs.</summary>
    public float SnapEnd => IsSnapping ? _lastSnapTimeslot : CurrentTimeslot;

    /// <summary>Glides to this timeslot, from wherever a running snap has got to.</summary>
    public void SnapTo(float timeslot)
    {
        CancelSnap();
        _lastSnapTimeslot = timeslot;
        Snap(snapDuration);
    }

    public void CancelSnap()
    {
        _snapRoutine?.Stop();
        _snapRoutine = null;
    }

    public void StopMovement() => CancelSnap();

    private float SnapTarget(int direction) => _actionRenderer.GetSnapTimeslot(CurrentTimeslot, direction);

    private void SnapTowards(int direction)
    {
        _lastSnapTimeslot = SnapTarget(direction);
        Snap(snapDuration);
    }

    private IEnumerator<Wait> SnapMotion(float fixedDuration)
    {
        var (start, target) = (CurrentTimeslot, _lastSnapTimeslot);
        var duration =
            fixedDuration > 0 ? fixedDuration : Math.Max(snapMaxDuration, Math.Abs(target - start) / snapSpeed);
        for (var t = 0f; duration > 0 && t < 1; )
        {
            yield return Wait.Frame;
            t += Time.Delta / duration;
            CurrentTimeslot = start + (target - start) * snapCurve.Evaluate(t);
        }
        CurrentTimeslot = target;
    }
}
