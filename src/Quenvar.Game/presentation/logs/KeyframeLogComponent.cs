/// <summary>A record between which and the next a value is interpolated.</summary>
public interface IKeyframeLog
{
    int timeslot { get; }

    /// <summary>The record carries no value: it stops whatever is under way at its timeslot.</summary>
    bool isInterrupter { get; }
}

/// <summary>What the position and rotation logs share: lookup by time, and movements cut short by a death.</summary>
public abstract class KeyframeLogComponent<T> : RenderLogComponentAbstract<T>
    where T : struct, IKeyframeLog
{
    /// <summary>A record at exactly this time, or else the last one before it, or else 0.</summary>
    public static int GetRightMostLogIndexBefore(IReadOnlyList<T> logs, float timeslot)
    {
        int low = 0;
        int high = logs.Count - 1;
        int middle = high / 2;
        while (high >= low && logs[middle].timeslot != timeslot)
        {
            if (logs[middle].timeslot < timeslot)
                low = middle + 1;
            else
                high = middle - 1;
            middle = (high + low) / 2;
        }
        return middle;
    }

    /// <summary>The records on either side of a time, and how far it lies from the first to the second.</summary>
    public static (T From, T To, float Progress) Around(IReadOnlyList<T> logs, float timeslot)
    {
        var index = GetRightMostLogIndexBefore(logs, timeslot);
        var from = logs[index];
        var to = logs[Math.Min(index + 1, logs.Count - 1)];
        return (from, to, MathFinder.GetNormalizedClamped(timeslot, from.timeslot, to.timeslot));
    }

    protected sealed override IReadOnlyList<T> BuildShownLogs()
    {
        if (logs.Count == 0)
            return logs;

        var shown = new List<T>(logs.Count);
        foreach (var log in logs)
        {
            if (!log.isInterrupter)
            {
                Append(shown, log);
            }
            else if (shown is [.., var from, var to] && log.timeslot <= to.timeslot)
            {
                float progress = MathFinder.GetNormalizedClamped(log.timeslot, from.timeslot, to.timeslot);
                shown[^1] = Between(from, to, progress, log.timeslot);
            }
        }
        return shown;
    }

    protected virtual void Append(List<T> shown, T log) => shown.Add(log);

    protected abstract T Between(T from, T to, float progress, int timeslot);
}
