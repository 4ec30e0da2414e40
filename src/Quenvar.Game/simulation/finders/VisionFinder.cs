/// <summary>Whether an observer sees a cell: in range, inside its cone, and along a line that it could walk.</summary>
public static class VisionFinder
{
    /// <param name="isNoRadius">The observer looks all around; its range still holds.</param>
    public static bool IsInConeview(Cell startCell, Cell targetCell, SceneObject observer, bool isNoRadius) =>
        IsInConeviewRange(startCell, targetCell, observer, isNoRadius)
        && IsLineClear(startCell, targetCell, observer.Require<MoveComponent>());

    /// <summary>
    /// Measures the range first, then compares the bearing of the target with the two edges of the
    /// cone. The observer needs a RotationComponent only when the cone itself is tested.
    /// </summary>
    public static bool IsInConeviewRange(Cell startCell, Cell targetCell, SceneObject observer, bool isNoRadius)
    {
        var cone = observer.Require<ConeviewComponent>();
        if (!AngleFinder.IsInRadius(startCell.floorPosition, targetCell.floorPosition, cone.GetConeviewRange()))
            return false;
        if (isNoRadius)
            return true;

        // The wrapped comparisons below shift an edge by one full turn only, so they count on
        // facing and bearing both lying within 0 to 360.
        float facing = AngleFinder.ClampNonNegativeAngle(observer.Require<RotationComponent>().rotation);
        float bearing = AngleFinder.GetAngleBetweenPosition(startCell.floorPosition, targetCell.floorPosition);
        float low = facing - cone.GetConeviewSize() / 2;
        float high = facing + cone.GetConeviewSize() / 2;
        // The cone reaches back past 0: facing 10 with size 60 gives -20 to 40, so a bearing of
        // 350 is seen because it is at least 340.
        if (low < 0)
            return bearing <= high || bearing >= low + 360;
        // The cone reaches past 360: facing 350 with size 60 gives 320 to 380, so a bearing of 15
        // is seen because it is at most 20.
        if (high >= 360)
            return bearing >= low || bearing <= high - 360;
        return low <= bearing && bearing <= high;
    }

    /// <summary>A line of sight square by square, for a developer who wonders why it is blocked.</summary>
    public static string DescribeLine(Cell startCell, Cell targetCell)
    {
        var (start, target) = (startCell.floorPosition, targetCell.floorPosition);
        return $"[VisionFinder::IsInConeview] from {start} to {target}\n"
            + $"Octant : {AngleFinder.GetOctant(start, target)}, start : {start}, target : {target}\n"
            + string.Join(
                '\n',
                CellFinder.GetFloorCellsBetween(startCell, targetCell).Select(cell => cell.floorPosition)
            );
    }

    /// <summary>
    /// The line includes both ends, so the start and target squares must be floor as well; when
    /// they are the same square, that is the only test.
    /// </summary>
    private static bool IsLineClear(Cell startCell, Cell targetCell, MoveComponent observer)
    {
        Cell? previous = null;
        foreach (var square in new FloorLine(startCell.floorPosition, targetCell.floorPosition))
        {
            if (CellFinder.GetFloorCell(square) is not { } cell || !CellFinder.IsFloorCell(cell))
                return false;
            // The first square has no predecessor to step from. Passing isStaticOnly as false
            // makes blockers that may open count while they are shut.
            if (previous is not null && !PathFinder.CanMove(previous, cell, observer, isStaticOnly: false).canMove)
                return false;
            previous = cell;
        }
        return true;
    }
}
