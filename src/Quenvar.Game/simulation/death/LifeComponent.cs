/// <summary>Whether an actor lives, and if not, when its death began and ended.</summary>
public sealed class LifeComponent : SnapshotComponent<LifeSnapshot>
{
    public bool isAlive = true;
    public int startDieTimeslot = -1;
    public int dieTimeslot = -1;
    public int dieDuration = 5;

    protected override LifeSnapshot CreateSnapshot() => new(isAlive, startDieTimeslot, dieTimeslot);

    protected override void ApplySnapshot(LifeSnapshot snapshot) => (isAlive, startDieTimeslot, dieTimeslot) = snapshot;
}

public readonly record struct LifeSnapshot(bool isAlive, int startDieTimeslot, int dieTimeslot) : IComponentSnapshot;
