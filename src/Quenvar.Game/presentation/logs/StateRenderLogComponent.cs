/// <summary>A value, such as how far a door is open, that moves evenly from one number to another.</summary>
public sealed record StateLog(int timeslot, float initialValue, float finalValue, int duration) : ITimedLog
{
    public bool IsUnderWayAt(float time) => timeslot <= time && time < timeslot + duration;

    public float ValueAt(float time) =>
        time >= timeslot + duration
            ? finalValue
            : initialValue + (time - timeslot) / duration * (finalValue - initialValue);
}

public sealed class StateRenderLogComponent : RenderLogComponentAbstract<StateLog>
{
    public bool hasInitialLog;
    public readonly EventList onSaveInitialLog = new();

    /// <summary>A second move towards the same value cancels the first, as when a door is toggled twice at once.</summary>
    public bool removeDuplicateLog;

    // Snapshots count the stored records, so a cancelled pair stays there and is left out only here. A trim between
    // the two then brings the first one back.
    private readonly List<StateLog> standing = [];

    public void SaveInitialLog(float value)
    {
        SaveLog(new StateLog(0, value, value, 0));
        hasInitialLog = true;
        onSaveInitialLog.Raise();
    }

    public override void SaveLog(StateLog log)
    {
        base.SaveLog(log);
        Stand(log);
    }

    public override StateLog? GetLastLog() => standing is [.., var last] ? last : null;

    public bool IsSameFinalValue(StateLog log) =>
        GetLastLog() is { } last && MathFinder.IsFloatEqual(last.finalValue, log.finalValue);

    /// <summary>The record in force. One that begins while another is under way sets out from where that had got to.</summary>
    public StateLog? FindLogAtTimeslot(float timeslot)
    {
        int index = TimedLog.IndexAt(standing, timeslot);
        if (index < 0)
            return null;

        var log = standing[index];
        if (index == 0 || !log.IsUnderWayAt(timeslot))
            return log;

        // Judged at the later record's start, or the value would jump at the moment the earlier one ends.
        var previous = standing[index - 1];
        return previous.IsUnderWayAt(log.timeslot) ? log with { initialValue = previous.ValueAt(log.timeslot) } : log;
    }

    protected override IReadOnlyList<StateLog> BuildShownLogs() => standing;

    protected override void TrimLogsAfter(int count)
    {
        base.TrimLogsAfter(count);
        standing.Clear();
        foreach (var log in logs)
            Stand(log);
    }

    private void Stand(StateLog log)
    {
        if (removeDuplicateLog && IsSameFinalValue(log))
            standing.RemoveAt(standing.Count - 1);
        else
            standing.Add(log);
    }
}
