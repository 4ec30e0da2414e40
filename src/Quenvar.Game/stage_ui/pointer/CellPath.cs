/// <summary>The cells that the selected character would walk through to a target. The default is no path at all.</summary>
public readonly record struct CellPath(IReadOnlyList<Cell>? Cells, bool IsSameCell)
{
    public bool IsValid => Cells is not null && (IsSameCell || Cells.Count > 0);

    /// <summary>Stricter than <see cref="IsValid"/>, which also holds next to a target that is walled off.</summary>
    public bool Reaches(Cell target) => IsSameCell || (Cells is [.., var last] && last == target);

    /// <summary>Searches with the simulation at the shown timeslot.</summary>
    public static CellPath Find(PlayerView character, Cell target)
    {
        using TimeslotVisit visit = TimeslotVisit.ToShown();
        Cell? from = character.logic.GetComponent<CellObjectComponent>()?.cell;
        if (from is null || from == target)
            return from is null ? default : new([], IsSameCell: true);

        List<Cell> cells = [];
        MoveComponent move = character.logic.Require<MoveComponent>();
        if (move.currentMovingData is { startCell: not null, targetCell: { } stepEnd })
            cells.Add(from = stepEnd);
        cells.AddRange(PathFinder.FindPath(move, from, target, move.isPenaltyBlock));

        // The step under way is no path by itself, unless it ends next to the target.
        if (cells is [var only] && IsFar(only.worldPosition - target.worldPosition))
            cells.Clear();
        return new(cells, IsSameCell: false);

        static bool IsFar(Vector3 gap) => Math.Abs(gap.X) > 1 || Math.Abs(gap.Z) > 1;
    }
}
