/// <summary>Cells by position, and what can be asked of them.</summary>
public static class CellFinder
{
    /// <summary>What a way through a shut door or a gap costs, so that any other way is preferred.</summary>
    public const int NON_STATIC_BLOCKED_PENALTY = 10000;

    public static int PositionToCellIndex(float position) => Maths.RoundToInt(2 * position + 1);

    public static int PositionToCellIndex(int position) => 2 * position + 1;

    public static (int x, int y) PositionToCellIndex(Vector3 position) =>
        (PositionToCellIndex(position.X), PositionToCellIndex(position.Z));

    public static Vector3 CellIndexToPosition(int x, int y) => new((x - 1) * 0.5f, 0, (y - 1) * 0.5f);

    /// <summary>Null outside the grid, like the other lookups.</summary>
    public static Cell? GetCell((int x, int y) index) =>
        CellManager.Instance is { } grid && !grid.IsOverBound(index.x, index.y) ? grid.cells[index.x, index.y] : null;

    public static Cell? GetCell(Vector3 position) => GetCell(PositionToCellIndex(position));

    public static Cell? GetFloorCell(FloorPosition position) =>
        GetCell((PositionToCellIndex(position.x), PositionToCellIndex(position.y)));

    public static bool IsCellHasTag(Cell cell, CellTag tag) => cell.ContainsTag(tag);

    public static bool IsFloorCell(Cell cell) => IsCellHasTag(cell, CellTag.Floor);

    public static bool IsChannelCell(Cell cell) => IsCellHasTag(cell, CellTag.Channel);

    public static bool IsPlayerInputBlockedCell(Cell cell) => IsCellHasTag(cell, CellTag.BlockPlayerInput);

    /// <summary>With <paramref name="isStaticOnly"/>, a blocker that may yet open gives a penalty and does not block.</summary>
    public static (bool blocked, int penalty) IsCellBlocked(Cell cell, bool isStaticOnly)
    {
        int penalty = 0;
        if (cell.blockerCount == 0)
            return (false, penalty);
        foreach (var cellObject in cell.objects)
        {
            if (cellObject.owner.GetComponent<PathBlockComponent>() is not { isBlocking: true } block)
                continue;
            if (!isStaticOnly || block.isStatic)
                return (true, 0);
            penalty = NON_STATIC_BLOCKED_PENALTY;
        }
        return (false, penalty);
    }

    public static bool IsOnSameCell(SceneObject actor1, SceneObject actor2) =>
        actor1.Require<CellObjectComponent>().cell == actor2.Require<CellObjectComponent>().cell;

    /// <summary>A cell at exactly the radius is outside.</summary>
    public static bool IsInRadius(Cell cell1, Cell cell2, float radius) =>
        radius * radius > MathFinder.GetDistanceSquare(cell1.floorPosition, cell2.floorPosition);

    /// <summary>The squares that a straight line crosses, both ends included.</summary>
    public static List<Cell> GetFloorCellsBetween(Cell startCell, Cell targetCell)
    {
        List<Cell> cells = [];
        foreach (var square in new FloorLine(startCell.floorPosition, targetCell.floorPosition))
        {
            if (GetFloorCell(square) is { } cell)
                cells.Add(cell);
        }
        return cells;
    }
}
