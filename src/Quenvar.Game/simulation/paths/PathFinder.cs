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
            return CanStep(Current<CellManager>.Required, fromCell, toCell.x, toCell.y, moveComponent, isStaticOnly);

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
    ) => Search.Value.Run(Current<CellManager>.Required, moveComponent, startCell, targetCell, isPenaltyBlock);

    internal static (bool canMove, int penalty) CanStep(
        CellManager grid,
        Cell from,
        int toX,
        int toY,
        MoveComponent mover,
        bool isStaticOnly
    )
    {
        bool isDiagonal = from.x != toX && from.y != toY;
        int largestPenalty = 0;
        for (int x = Math.Min(from.x, toX); x <= Math.Max(from.x, toX); x++)
        for (int y = Math.Min(from.y, toY); y <= Math.Max(from.y, toY); y++)
        {
            if (x == from.x && y == from.y)
                continue;

            int footing = grid.FootingAt(x, y);
            if (!IsGroundFor(mover, Cell.TypeOf(x, y), (CellTag)(footing & ~CellManager.Blocks), isDiagonal))
                return (false, 0);
            if ((footing & CellManager.Blocks) == 0)
                continue;

            var (blocked, penalty) = CellFinder.IsCellBlocked(grid.cells[x, y], isStaticOnly);
            if (blocked)
                return (false, 0);
            largestPenalty = Math.Max(largestPenalty, penalty);
        }
        return (true, largestPenalty);
    }

    private static bool IsGroundFor(MoveComponent mover, CellType type, CellTag tag, bool isDiagonal) =>
        type switch
        {
            CellType.Between => !tag.HasFlag(CellTag.Channel) || (mover.canMoveThroughChannel && !isDiagonal),
            CellType.Floor => tag.HasFlag(CellTag.Floor)
                || (mover.canMoveThroughChannel && tag.HasFlag(CellTag.Channel)),
            _ => true,
        };
}
