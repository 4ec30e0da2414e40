/// <summary>Notes when a group fired, so that a later stage can make it happen again.</summary>
public sealed class SignalRecorderComponent : SnapshotComponent<SignalRecorderComponentSnapShot>
{
    // Snapshots share the list, so it is replaced and never edited.
    public IReadOnlyList<int> timeslotRecords = [];

    public void Record(WorldState state) => timeslotRecords = [.. timeslotRecords, state.timeslot];

    protected override SignalRecorderComponentSnapShot CreateSnapshot() => new(timeslotRecords);

    protected override void ApplySnapshot(SignalRecorderComponentSnapShot snapshot) =>
        timeslotRecords = snapshot.timeslotRecords;
}

public readonly record struct SignalRecorderComponentSnapShot(IReadOnlyList<int> timeslotRecords) : IComponentSnapshot;
