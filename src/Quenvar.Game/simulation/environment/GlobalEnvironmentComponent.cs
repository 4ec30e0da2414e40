/// <summary>
/// Holds the timeslot that EnvironmentSystem writes in SetDirty and compares in HasChangedSince,
/// and keeps it in snapshots so that it is restored with them.
/// </summary>
public sealed class GlobalEnvironmentComponent : SnapshotComponent<GlobalEnvironmentComponentSnapshot>
{
    /// <summary>When a blocker last opened or shut.</summary>
    public int dirtyTimeslot = -1;

    protected override GlobalEnvironmentComponentSnapshot CreateSnapshot() => new(dirtyTimeslot);

    protected override void ApplySnapshot(GlobalEnvironmentComponentSnapshot snapshot) =>
        dirtyTimeslot = snapshot.dirtyTimeslot;
}

public readonly record struct GlobalEnvironmentComponentSnapshot(int dirtyTimeslot) : IComponentSnapshot;
