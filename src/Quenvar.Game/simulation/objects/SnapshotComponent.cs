/// <summary>A component that can be put back to any simulated timeslot. Snapshot k is the state before step k.</summary>
public abstract class SnapshotComponent<TSnapshot> : LogicComponent
    where TSnapshot : struct, IComponentSnapshot, IEquatable<TSnapshot>
{
    public readonly SnapshotHistory<TSnapshot> snapshots = new();

    public override bool IsCollectSnapshot() => true;

    public override void SaveSnapshot() => snapshots.Add(CreateSnapshot());

    public sealed override void LoadSnapshot(int timeslot)
    {
        if (timeslot >= 0 && timeslot < snapshots.Count)
            ApplySnapshot(snapshots[timeslot]);
    }

    /// <summary>Reads the past without going there: the nearest saved timeslot, or null before the first save.</summary>
    public TSnapshot? GetSnapshotAt(int timeslot) =>
        snapshots.Count == 0 ? null : snapshots[Math.Clamp(timeslot, 0, snapshots.Count - 1)];

    public override void TrimSnapshotAfter(int timeslot) => snapshots.TrimAfter(timeslot);

    protected abstract TSnapshot CreateSnapshot();

    protected abstract void ApplySnapshot(TSnapshot snapshot);
}
