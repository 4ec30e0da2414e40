/// <summary>Which way an object faces, in compass degrees. Turning does not keep it within one circle.</summary>
public sealed class RotationComponent : SnapshotComponent<RotationSnapshot>
{
    public float rotation;

    /// <summary>Timeslots for one turn: on the spot when given true, before a step when given false.</summary>
    public Func<bool, int>? GetRotationDuration;

    protected override RotationSnapshot CreateSnapshot() => new(rotation);

    protected override void ApplySnapshot(RotationSnapshot snapshot) => rotation = snapshot.rotation;
}

public readonly record struct RotationSnapshot(float rotation) : IComponentSnapshot;
