/*
 * Holds an area whose least edges belong to it and whose greatest edges do not.
 */
namespace Quenvar.Engine;

/// <summary>An upright rectangle, from its least corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;

    /// <summary>
    /// Strict comparisons keep rectangles that only share an edge, such as X from 0 to 2 and from 2
    /// to 4, from overlapping.
    /// </summary>
    public bool Overlaps(Rect other) => X < other.Max.X && other.X < Max.X && Y < other.Max.Y && other.Y < Max.Y;

    public bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;
}
