public readonly record struct ConeviewSnapshot(
    bool scanAround,
    SceneObject? currentTarget,
    SceneObject? currentLockedOnTarget,
    Cell? lastSeenCell,
    float lastConeviewStateValue
) : IComponentSnapshot
{
    // Every ghost asks this in every step; objects and cells are one object each, so they need not be read.
    public bool Equals(ConeviewSnapshot other) =>
        scanAround == other.scanAround
        && lastConeviewStateValue.Equals(other.lastConeviewStateValue)
        && ReferenceEquals(currentTarget, other.currentTarget)
        && ReferenceEquals(currentLockedOnTarget, other.currentLockedOnTarget)
        && ReferenceEquals(lastSeenCell, other.lastSeenCell);

    public override int GetHashCode() => HashCode.Combine(scanAround, lastConeviewStateValue);
}

/// <summary>What a ghost or an earlier self sees: the nearest character in view, and where one was seen last.</summary>
public sealed class ConeviewComponent : SnapshotComponent<ConeviewSnapshot>
{
    /// <summary>In squares.</summary>
    public required Func<float> GetConeviewRange;

    /// <summary>The full opening, in degrees.</summary>
    public required Func<float> GetConeviewSize;

    /// <summary>The object that carries the logs of the cone drawn on the floor.</summary>
    public SceneObject? coneview;
    public bool ignorePlayerAI;

    public bool scanAround;
    public Cell? lastSeenCell;
    public SceneObject? currentTarget;

    /// <summary>Seen in any direction, and preferred to another who is as near.</summary>
    public SceneObject? currentLockedOnTarget;
    public float lastConeviewStateValue;

    public void Update(WorldState state)
    {
        var previous = currentTarget;
        currentTarget = FindTargetInConeView(state);

        // Whoever has just slipped out of view is followed for that one step more.
        if (currentTarget is not null)
            lastSeenCell = currentTarget.Cell;
        else if (previous is not null && owner.Require<MoveComponent>().CanMoveToCell(previous.Cell))
            lastSeenCell = previous.Cell;
    }

    public SceneObject? FindTargetInConeView(WorldState state)
    {
        SceneObject? nearest = null;
        foreach (var player in state.playerComponents)
        {
            var character = player.owner;
            if (character == owner || (ignorePlayerAI && player.isAI) || !IsInView(character) || !player.IsOnStage)
                continue;
            if (nearest is null || IsNearer(character, nearest))
                nearest = character;
        }
        return nearest;
    }

    public void SetScanAround(WorldState state, bool value)
    {
        if (scanAround == value)
            return;

        scanAround = value;
        Update(state);
    }

    public void LockTarget() => currentLockedOnTarget = currentTarget;

    public void FreeLockedTarget() => currentLockedOnTarget = null;

    public void ChangeConeViewColor(WorldState state, int duration, float finalValue)
    {
        if (coneview is null)
            return;

        coneview.LogState(state.timeslot, lastConeviewStateValue, finalValue, duration);
        lastConeviewStateValue = finalValue;
    }

    private bool IsInView(SceneObject character)
    {
        var (here, there) = (owner.Cell, character.Cell);
        return !CellFinder.IsChannelCell(there)
            && (
                there == here
                || VisionFinder.IsInConeview(here, there, owner, scanAround || character == currentLockedOnTarget)
            );
    }

    private bool IsNearer(SceneObject character, SceneObject nearest)
    {
        float distance = DistanceTo(character);
        float nearestDistance = DistanceTo(nearest);
        if (
            MathFinder.IsFloatEqual(distance, nearestDistance)
            && (character == currentLockedOnTarget || nearest == currentLockedOnTarget)
        )
            return character == currentLockedOnTarget;
        return distance < nearestDistance;
    }

    private float DistanceTo(SceneObject character) =>
        MathFinder.GetDistance(owner.Cell.floorPosition, character.Cell.floorPosition);

    protected override ConeviewSnapshot CreateSnapshot() =>
        new(scanAround, currentTarget, currentLockedOnTarget, lastSeenCell, lastConeviewStateValue);

    protected override void ApplySnapshot(ConeviewSnapshot snapshot) =>
        (scanAround, currentTarget, currentLockedOnTarget, lastSeenCell, lastConeviewStateValue) = snapshot;
}
