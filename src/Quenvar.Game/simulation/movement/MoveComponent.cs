/// <summary>One step from a cell to its neighbour. The cells are absent before an actor's first step.</summary>
public readonly record struct MovingData(int startTimeslot, int endTimeslot, Cell? startCell, Cell? targetCell);

public readonly record struct MoveComponentSnapshot(
    Cell? startCell,
    Cell? targetCell,
    IReadOnlyList<Cell> pathCells,
    int pathIndex,
    int lastUpdatePathTimeslot,
    MovingData currentMovingData
) : IComponentSnapshot
{
    // Every walker asks this in every step. Cells are one object for each place, and a path is replaced and never
    // edited, so being the same object is being equal, and the cells need not be read.
    public bool Equals(MoveComponentSnapshot other) =>
        pathIndex == other.pathIndex
        && lastUpdatePathTimeslot == other.lastUpdatePathTimeslot
        && currentMovingData.startTimeslot == other.currentMovingData.startTimeslot
        && currentMovingData.endTimeslot == other.currentMovingData.endTimeslot
        && ReferenceEquals(currentMovingData.startCell, other.currentMovingData.startCell)
        && ReferenceEquals(currentMovingData.targetCell, other.currentMovingData.targetCell)
        && ReferenceEquals(startCell, other.startCell)
        && ReferenceEquals(targetCell, other.targetCell)
        && ReferenceEquals(pathCells, other.pathCells);

    public override int GetHashCode() => HashCode.Combine(pathIndex, lastUpdatePathTimeslot, currentMovingData);
}

/// <summary>A walker's destination and its way there.</summary>
public sealed class MoveComponent : SnapshotComponent<MoveComponentSnapshot>
{
    public required Func<FloorPosition, FloorPosition, int> GetMoveDuration;
    public bool isRotateBeforeMove;
    public bool isFindNewPathWhenCantMove;

    /// <summary>Paths never lead through a shut door or a gap, where otherwise they do as a last resort.</summary>
    public bool isPenaltyBlock;
    public bool canMoveThroughChannel;

    public Cell? startCell;
    public Cell? targetCell;

    // Snapshots share the path, so it is replaced and never edited.
    public IReadOnlyList<Cell> pathCells = [];
    public int pathIndex;
    public int lastUpdatePathTimeslot;
    public MovingData currentMovingData;

    public int StraightStepDuration => GetMoveDuration(default, default);

    public void SetDestination(WorldState state, Cell destination)
    {
        startCell = owner.Cell;
        targetCell = destination;
        pathCells = PathFinder.FindPath(this, startCell, destination, isPenaltyBlock);
        pathIndex = 0;
        lastUpdatePathTimeslot = state.timeslot;
    }

    /// <summary>An order given again deserves a new search, if the path left by the earlier one leads nowhere.</summary>
    public void RenewDeadEnd(WorldState state, Cell destination, int orderTimeslot)
    {
        if (destination.Equals(targetCell) && lastUpdatePathTimeslot < orderTimeslot && !CanMoveToNextCell())
            SetDestination(state, destination);
    }

    public bool CanMoveToCell(Cell destination) =>
        PathFinder.FindPath(this, owner.Cell, destination, isPenaltyBlock).Count > 0;

    public bool CanMoveToNextCell() =>
        pathIndex < pathCells.Count
        && PathFinder.CanMove(owner.Cell, pathCells[pathIndex], this, isStaticOnly: false).canMove;

    /// <summary>Takes the next step, or turns towards it, or waits for it to clear.</summary>
    public void Move(WorldState state)
    {
        if (pathIndex >= pathCells.Count || (isRotateBeforeMove && CheckRotateBeforeMove(state)) || TryStep(state))
            return;

        if (
            isFindNewPathWhenCantMove
            && targetCell is not null
            && EnvironmentSystem.HasChangedSince(state, lastUpdatePathTimeslot)
        )
        {
            SetDestination(state, targetCell);
            TryStep(state);
        }
    }

    public void SetMovingData(int start, int end, Cell from, Cell to) =>
        currentMovingData = new MovingData(start, end, from, to);

    public bool IsMoving(WorldState state) => IsMoving(state.timeslot, currentMovingData);

    public static bool IsMoving(int timeslot, MovingData data) =>
        data is { startCell: not null, targetCell: not null }
        && data.startTimeslot <= timeslot
        && timeslot <= data.endTimeslot;

    public Vector2 GetCurrentPosition(WorldState state) => GetCurrentPosition(state.timeslot, currentMovingData);

    /// <summary>Where the walker is between its cells, as a floor position.</summary>
    public Vector2 GetCurrentPosition(int timeslot, MovingData data) =>
        IsMoving(timeslot, data)
            ? MathFinder.GetMappingValue(
                timeslot,
                data.startTimeslot,
                data.endTimeslot,
                data.startCell!.floorPosition,
                data.targetCell!.floorPosition
            )
            : owner.Cell.floorPosition;

    private bool CheckRotateBeforeMove(WorldState state)
    {
        float heading = AngleFinder.GetAngleBetweenPosition(
            owner.Cell.floorPosition,
            pathCells[pathIndex].floorPosition
        );
        if (AngleFinder.IsAngleEqual(owner.Require<RotationComponent>().rotation, heading))
            return false;

        RotateRoutine.DoRoutine(state, owner, heading, isStandStill: false);
        return true;
    }

    private bool TryStep(WorldState state)
    {
        if (!CanMoveToNextCell())
            return false;

        MoveSystem.MoveToCell(state, owner, pathCells[pathIndex++]);
        return true;
    }

    protected override MoveComponentSnapshot CreateSnapshot() =>
        new(startCell, targetCell, pathCells, pathIndex, lastUpdatePathTimeslot, currentMovingData);

    protected override void ApplySnapshot(MoveComponentSnapshot snapshot) =>
        (startCell, targetCell, pathCells, pathIndex, lastUpdatePathTimeslot, currentMovingData) = snapshot;
}
