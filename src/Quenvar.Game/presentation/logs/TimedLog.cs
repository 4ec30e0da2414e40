/// <summary>A record that holds from its timeslot until the next one's.</summary>
public interface ITimedLog
{
    int timeslot { get; }
}

public static class TimedLog
{
    /// <summary>The index of the last record before the first that lies after this time; -1 when none has begun.</summary>
    public static int IndexAt<T>(List<T> logs, float timeslot)
        where T : ITimedLog
    {
        int begun = 0;
        while (begun < logs.Count && logs[begun].timeslot <= timeslot)
            begun++;
        return begun - 1;
    }

    public static T? At<T>(List<T> logs, float timeslot)
        where T : class, ITimedLog => IndexAt(logs, timeslot) is >= 0 and var index ? logs[index] : null;
}
