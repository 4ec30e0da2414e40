/// <summary>The cells that the selected character would walk through to a target. The default is no path at all.</summary>
/// <param name="Open">How many of the cells the walk reaches before a closed door or another blocker stops it, as the
/// world stands at the shown timeslot.</param>
public readonly record struct CellPath(IReadOnlyList<Cell>? Cells, bool IsSameCell, int Open)
{
    public bool IsValid => Cells is not null && (IsSameCell || Cells.Count > 0);

    /// <summary>Stricter than <see cref="IsValid"/>, which also holds next to a target that is walled off.</summary>
    public bool Reaches(Cell target) => IsSameCell || (Cells is [.., var last] && last == target);

    /// <summary>True when a closed door or another blocker stops the walk before its end, as the world stands now.</summary>
    public bool IsCutShort => Cells is { } cells && Open < cells.Count;

    /// <summary>The last cell that the walk reaches when it is cut short; none when it stops where it starts.</summary>
    public Cell? LastOpen => IsCutShort && Open > 0 ? Cells![Open - 1] : null;

    /// <summary>Searches with the simulation at the shown timeslot.</summary>
    public static CellPath Find(PlayerView character, Cell target)
    {
        using TimeslotVisit visit = TimeslotVisit.ToShown();
        Cell? from = character.logic.GetComponent<CellObjectComponent>()?.cell;
        if (from is null || from == target)
            return from is null ? default : new([], IsSameCell: true, Open: 0);

        List<Cell> cells = [];
        MoveComponent move = character.logic.Require<MoveComponent>();
        if (move.currentMovingData is { startCell: not null, targetCell: { } stepEnd })
            cells.Add(from = stepEnd);
        int committed = cells.Count;
        cells.AddRange(PathFinder.FindPath(move, from, target, move.isPenaltyBlock));

        // The step under way is no path by itself, unless it ends next to the target.
        if (cells is [var only] && IsFar(only.worldPosition - target.worldPosition))
            cells.Clear();
        return new(cells, IsSameCell: false, Open: OpenSteps(move, from, cells, committed));

        static bool IsFar(Vector3 gap) => Math.Abs(gap.X) > 1 || Math.Abs(gap.Z) > 1;
    }

    /// <summary>
    /// The search passes closed doors at a cost, but a walker waits at one until it opens: each step is asked what the
    /// walk itself asks before it takes one, with every blocker counted.
    /// </summary>
    private static int OpenSteps(MoveComponent move, Cell from, List<Cell> cells, int committed)
    {
        if (cells.Count == 0)
            return 0;
        for (int i = committed; i < cells.Count; from = cells[i++])
            if (!PathFinder.CanMove(from, cells[i], move, isStaticOnly: false).canMove)
                return i;
        return cells.Count;
    }
}
