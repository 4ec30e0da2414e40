/// <summary>Which steps a walker may take, and which of them lead to a cell.</summary>
public static class PathFinder
{
    private static readonly RunLocal<PathSearch> Search = new(() => new PathSearch());

    /// <summary>
    /// Whether a step to a neighbouring square is allowed. It crosses every cell of the rectangle between the two, so a
    /// diagonal never cuts the corner of a wall or a drop.
    /// </summary>
    public static (bool canMove, int penalty) CanMove(
        Cell fromCell,
        Cell toCell,
        MoveComponent moveComponent,
        bool isStaticOnly
    )
    {
        int dx = Math.Abs(toCell.x - fromCell.x);
        int dy = Math.Abs(toCell.y - fromCell.y);
        if (dx <= 2 && dy <= 2)
            return CanStep(Current<CellManager>.Required.cells, fromCell, toCell, moveComponent, isStaticOnly);

        Log.Warning(
            $"[PathFinder :: CanMove] grid is not adjacent from {fromCell.floorPosition} to {toCell.floorPosition} {dx} {dy}"
        );
        return (false, 0);
    }

    /// <summary>The cells from the first step to the target: none when there is no way, or no need for one.</summary>
    public static List<Cell> FindPath(
        MoveComponent moveComponent,
        Cell startCell,
        Cell targetCell,
        bool isPenaltyBlock
    ) => Search.Value.Run(Current<CellManager>.Required.cells, moveComponent, startCell, targetCell, isPenaltyBlock);

    internal static (bool canMove, int penalty) CanStep(
        Cell[,] cells,
        Cell from,
        Cell to,
        MoveComponent mover,
        bool isStaticOnly
    )
    {
        bool isDiagonal = from.x != to.x && from.y != to.y;
        int largestPenalty = 0;
        for (int x = Math.Min(from.x, to.x); x <= Math.Max(from.x, to.x); x++)
        for (int y = Math.Min(from.y, to.y); y <= Math.Max(from.y, to.y); y++)
        {
            if (x == from.x && y == from.y)
                continue;

            var cell = cells[x, y];
            if (!IsGroundFor(mover, cell, isDiagonal))
                return (false, 0);

            var (blocked, penalty) = CellFinder.IsCellBlocked(cell, isStaticOnly);
            if (blocked)
                return (false, 0);
            largestPenalty = Math.Max(largestPenalty, penalty);
        }
        return (true, largestPenalty);
    }

    private static bool IsGroundFor(MoveComponent mover, Cell cell, bool isDiagonal) =>
        cell.type switch
        {
            CellType.Between => !CellFinder.IsChannelCell(cell) || (mover.canMoveThroughChannel && !isDiagonal),
            CellType.Floor => CellFinder.IsFloorCell(cell)
                || (mover.canMoveThroughChannel && CellFinder.IsChannelCell(cell)),
            _ => true,
        };
}
