public enum CellType
{
    /// <summary>A square that one can stand on: both indices are odd.</summary>
    Floor,

    /// <summary>The edge between two squares, where walls and doors stand.</summary>
    Between,

    /// <summary>The corner of four squares.</summary>
    Pillar,
}

[Flags]
public enum CellTag
{
    None = 0,
    Floor = 1,
    Channel = 2,
    BlockPlayerInput = 4,
    IgnoreTimeParadoxKill = 8,
}

/// <summary>A square, edge or corner of the grid. Index i lies at the world coordinate (i - 1) / 2.</summary>
public sealed class Cell(int x, int y) : IEquatable<Cell>
{
    public readonly int x = x;
    public readonly int y = y;
    public readonly CellType type = TypeOf(x, y);
    public readonly FloorPosition floorPosition = new(
        Maths.RoundToInt((x - 1) * 0.5f),
        Maths.RoundToInt((y - 1) * 0.5f)
    );
    public readonly List<CellObjectComponent> objects = [];
    public CellTag tag;

    /// <summary>How many of the objects here can block, kept by <see cref="CellManager"/> with the list.</summary>
    public int blockerCount;

    // Where the grid keeps its packed copy of the tag and of whether anything here can block; absent for a lone cell.
    internal byte[]? footings;
    internal int footingIndex;

    public Vector3 worldPosition => CellFinder.CellIndexToPosition(x, y);

    public static CellType TypeOf(int x, int y) =>
        ((x & 1) + (y & 1)) switch
        {
            2 => CellType.Floor,
            1 => CellType.Between,
            _ => CellType.Pillar,
        };

    public bool ContainsTag(CellTag wanted) => (tag & wanted) == wanted;

    public bool HasObjectWithComponent<T>()
        where T : LogicComponent => FindComponent<T>() is not null;

    /// <summary>The component of the first object here that has one.</summary>
    public T? FindComponent<T>()
        where T : LogicComponent
    {
        foreach (var cellObject in objects)
        {
            if (cellObject.owner.GetComponent<T>() is { } component)
                return component;
        }
        return null;
    }

    public bool Equals(Cell? other) => other is not null && x == other.x && y == other.y;

    public override bool Equals(object? obj) => Equals(obj as Cell);

    public override int GetHashCode() => x * 1000 + y;

    public override string ToString() => $"Cell ({x}, {y})";

    public static bool operator ==(Cell? left, Cell? right) => left is null ? right is null : left.Equals(right);

    /// <summary>Not the opposite of ==: an absent left side differs from nothing. Test for null with <c>is</c>.</summary>
    public static bool operator !=(Cell? left, Cell? right) => left is not null && !left.Equals(right);
}
