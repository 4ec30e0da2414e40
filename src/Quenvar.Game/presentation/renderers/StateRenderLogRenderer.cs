/// <summary>Shows a state value, such as how far a door is open, as a time of a timeline and as an event.</summary>
public sealed class StateRenderLogRenderer : ClockedLogRenderer
{
    public readonly StateRenderLogChangeEvent onUpdate = new();
    public StateRenderLogComponent? stateLog;
    public TimelinePlayer? targetDirector;

    /// <summary>The record and the moment last shown, in the log's own time.</summary>
    public StateLog? shownLog;
    public float shownTimeslot;

    public void UpdateAnimationState(float timeslot)
    {
        if (entity.preventRenderFromLogic || stateLog is null)
            return;

        timeslot = entity.ToLogTimeslot(timeslot);
        if (stateLog.FindLogAtTimeslot(timeslot) is not { } log)
            return;

        shownLog = log;
        shownTimeslot = timeslot;
        var value = log.ValueAt(timeslot);
        targetDirector?.ShowNormalizedTime(value);
        onUpdate.Raise(value);
    }

    protected override void Show(float timeslot) => UpdateAnimationState(timeslot);
}

/// <summary>Carries the state value that has just been shown.</summary>
public sealed class StateRenderLogChangeEvent : EventList<float>;
