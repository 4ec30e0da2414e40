/// <summary>
/// Moves a front over the stage and tells receivers when it covers them. UpdateState shifts
/// currentValue by one row per block of timeslots, then has UpdateMistReceivers test each
/// receiver's square. Only currentValue is in the snapshot; axis, direction and pace are settings.
/// </summary>
public enum MistType
{
    XAxis,
    ZAxis,
}

public readonly record struct MistComponentSnapshot(int currentValue) : IComponentSnapshot;

/// <summary>A front that crosses the stage a row at a time, and catches whoever is behind it as it advances.</summary>
public sealed class MistComponent : SnapshotComponent<MistComponentSnapshot>
{
    public MistType mistType;
    public bool isIncreaseDirection;
    public int timeslotPerBlock = 10;

    /// <summary>The row of squares that the front has reached.</summary>
    public int currentValue;

    public void UpdateState(WorldState state)
    {
        // Moves in the last timeslot of each block: with 10, at 9, 19 and 29. A block of 0 would
        // throw here.
        if (state.timeslot % timeslotPerBlock != timeslotPerBlock - 1)
            return;

        currentValue += isIncreaseDirection ? 1 : -1;
        UpdateMistReceivers(state);
    }

    public void UpdateMistReceivers(WorldState state)
    {
        var isCovered = GetConditionCheck();
        foreach (var receiver in state.mistReceiverComponents)
        {
            bool hasLeft = receiver.owner.GetComponent<PlayerExitComponent>() is { isExit: true };
            // Skipping those already caught keeps onMistEntered from running at every advance.
            if (!receiver.isInMist && !hasLeft && isCovered(receiver.owner.Require<CellObjectComponent>()))
                receiver.EnterMist(state);
        }
    }

    public Predicate<CellObjectComponent> GetConditionCheck() => IsCovered;

    private bool IsCovered(CellObjectComponent cellObject)
    {
        if (cellObject.cell is not { floorPosition: var square })
            return false;

        int row = mistType == MistType.XAxis ? square.x : square.y;
        // The front's own row counts as covered: at 3, a rising front covers rows up to 3, a
        // falling one rows from 3 up.
        return isIncreaseDirection ? currentValue >= row : row >= currentValue;
    }

    protected override MistComponentSnapshot CreateSnapshot() => new(currentValue);

    protected override void ApplySnapshot(MistComponentSnapshot snapshot) => currentValue = snapshot.currentValue;
}
