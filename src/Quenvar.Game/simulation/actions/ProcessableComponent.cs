/// <summary>An actor that is busy with its last action until <see cref="nextFreeTimeslot"/>.</summary>
public sealed class ProcessableComponent : SnapshotComponent<ProcessableSnapshot>
{
    public int nextFreeTimeslot;

    public bool IsFree(WorldState state) => state.timeslot >= nextFreeTimeslot;

    protected override ProcessableSnapshot CreateSnapshot() => new(nextFreeTimeslot);

    protected override void ApplySnapshot(ProcessableSnapshot snapshot) => nextFreeTimeslot = snapshot.nextFreeTimeslot;
}

public readonly record struct ProcessableSnapshot(int nextFreeTimeslot) : IComponentSnapshot;
