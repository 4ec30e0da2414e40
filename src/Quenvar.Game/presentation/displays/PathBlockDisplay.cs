/// <summary>0 while the path block lets walkers through, 1 while it stops them.</summary>
public sealed class PathBlockDisplay : FixtureDisplay
{
    public required PathBlockView view;

    protected override float ValueAt(float timeslot)
    {
        var isPlaced = view.logic.GetComponent<CellObjectComponent>()?.cell is not null;
        if (!isPlaced)
            return view.isBlocking ? 1 : 0;
        return Smooth(
            timeslot,
            view.logic.Require<PathBlockComponent>(),
            static (block, at) => block.GetSnapshotAt(at)?.isBlocking ?? block.isBlocking
        );
    }
}
