/// <summary>Stops walkers and sight. A static block is a wall; the others can open, and paths may count on that.</summary>
public sealed class PathBlockComponent(bool isStatic) : SnapshotComponent<PathBlockSnapshot>
{
    public readonly bool isStatic = isStatic;
    public bool isBlocking;

    /// <summary>The block stays as it is when time goes back.</summary>
    public bool persistState;

    public override bool IsCollectSnapshot() => !isStatic;

    public override void SaveSnapshot()
    {
        if (!persistState)
            base.SaveSnapshot();
    }

    protected override PathBlockSnapshot CreateSnapshot() => new(isBlocking);

    protected override void ApplySnapshot(PathBlockSnapshot snapshot)
    {
        if (!persistState)
            isBlocking = snapshot.isBlocking;
    }
}

public readonly record struct PathBlockSnapshot(bool isBlocking) : IComponentSnapshot;
