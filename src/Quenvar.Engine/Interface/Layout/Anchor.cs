namespace Quenvar.Engine;

/// <summary>The point of its parent that a box hangs from, or the edge or area that it stretches along.</summary>
public enum Anchor
{
    Centre,
    Left,
    Right,
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Fill,
    FillWidth,
    FillHeight,
    FillLeft,
    FillRight,
    FillTop,
    FillBottom,
}

static class Anchors
{
    public static (Vector2 Min, Vector2 Max) Corners(this Anchor anchor) =>
        anchor switch
        {
            Anchor.Fill => (new(0, 0), new(1, 1)),
            Anchor.FillWidth => (new(0, 0.5f), new(1, 0.5f)),
            Anchor.FillHeight => (new(0.5f, 0), new(0.5f, 1)),
            Anchor.FillLeft => (new(0, 0), new(0, 1)),
            Anchor.FillRight => (new(1, 0), new(1, 1)),
            Anchor.FillTop => (new(0, 1), new(1, 1)),
            Anchor.FillBottom => (new(0, 0), new(1, 0)),
            _ => (anchor.Point(), anchor.Point()),
        };

    /// <summary>From (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public static Vector2 Point(this Anchor anchor) =>
        anchor switch
        {
            Anchor.Left => new(0, 0.5f),
            Anchor.Right => new(1, 0.5f),
            Anchor.Top => new(0.5f, 1),
            Anchor.Bottom => new(0.5f, 0),
            Anchor.TopLeft => new(0, 1),
            Anchor.TopRight => new(1, 1),
            Anchor.BottomLeft => new(0, 0),
            Anchor.BottomRight => new(1, 0),
            _ => new(0.5f),
        };
}
