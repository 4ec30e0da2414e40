/// <summary>
/// One snapshot per timeslot, stored only where the value changes. Most of a stage is floor and wall, which thus costs
/// the same to keep and to restore however long the stage runs.
/// </summary>
public sealed class SnapshotHistory<TSnapshot>
    where TSnapshot : struct, IEquatable<TSnapshot>
{
    private readonly record struct Run(int Start, TSnapshot Value);

    private Run latest;
    private List<Run>? earlier;

    public int Count { get; private set; }

    public TSnapshot this[int timeslot] => timeslot >= latest.Start ? latest.Value : FindEarlier(timeslot);

    public void Add(TSnapshot snapshot)
    {
        if (Count == 0)
        {
            latest = new Run(0, snapshot);
        }
        else if (!snapshot.Equals(latest.Value))
        {
            (earlier ??= []).Add(latest);
            latest = new Run(Count, snapshot);
        }
        Count++;
    }

    /// <summary>Keeps the timeslots up to and including this one.</summary>
    public void TrimAfter(int timeslot)
    {
        if (timeslot >= Count - 1)
            return;

        Count = Math.Max(timeslot + 1, 0);
        while (latest.Start >= Count && earlier is [.., var previous])
        {
            latest = previous;
            earlier.RemoveAt(earlier.Count - 1);
        }
    }

    private TSnapshot FindEarlier(int timeslot)
    {
        var runs = earlier ?? throw new ArgumentOutOfRangeException(nameof(timeslot));
        int low = 0;
        int high = runs.Count - 1;
        while (low < high)
        {
            int middle = (low + high + 1) / 2;
            if (runs[middle].Start <= timeslot)
                low = middle;
            else
                high = middle - 1;
        }
        return runs[low].Value;
    }
}
