namespace Quenvar.Engine;

public enum MouseButton
{
    Left,
    Right,
    Middle,
}

public sealed class Mouse : ButtonDevice<MouseButton>
{
    /// <summary>In screen pixels from the bottom left. Off the screen until the mouse first moves.</summary>
    public Vector2 Position { get; private set; } = Away;

    public Vector2 Delta { get; private set; }

    /// <summary>Notches turned in this frame; y is positive away from the player.</summary>
    public Vector2 Wheel { get; internal set; }

    public bool IsPointerVisible { get; set; } = true;

    /// <summary>Where a mouse that is not over the window is said to be.</summary>
    public static Vector2 Away => new(-1, -1);

    internal void MoveTo(Vector2 position)
    {
        if (Position != Away && position != Away)
            Delta += position - Position;
        Position = position;
    }

    internal override void BeginFrame()
    {
        base.BeginFrame();
        Delta = Vector2.Zero;
        Wheel = Vector2.Zero;
    }
}
