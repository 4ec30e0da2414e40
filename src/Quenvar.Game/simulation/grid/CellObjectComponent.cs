/// <summary>Ties an object to the cell it stands on. Loading restores this side only; processing refills the cells.</summary>
public sealed class CellObjectComponent : SnapshotComponent<CellObjectSnapshot>
{
    public Cell? cell;

    /// <summary>Only a walk changes the cell of an object that has been placed.</summary>
    public bool CanMove => owner.HasComponent<MoveComponent>();

    protected override CellObjectSnapshot CreateSnapshot() => new(cell);

    protected override void ApplySnapshot(CellObjectSnapshot snapshot) => cell = snapshot.cell;
}

public readonly record struct CellObjectSnapshot(Cell? cell) : IComponentSnapshot
{
    // Every tile of the stage asks this in every step, and the grid has one object for each cell.
    public bool Equals(CellObjectSnapshot other) => ReferenceEquals(cell, other.cell);

    public override int GetHashCode() => cell?.GetHashCode() ?? 0;
}
