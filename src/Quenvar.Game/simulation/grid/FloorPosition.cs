/// <summary>A square of the stage: x is the world's x, and y the world's z.</summary>
public readonly record struct FloorPosition(int x, int y)
{
    public static implicit operator Vector2(FloorPosition position) => new(position.x, position.y);

    public override string ToString() => $"({x}, {y})";
}
