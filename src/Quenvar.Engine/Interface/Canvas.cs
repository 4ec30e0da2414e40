namespace Quenvar.Engine;

/// <summary>
/// The root of a piece of interface. It covers the window and measures at least <see cref="ReferenceSize"/>.
/// A canvas inside another keeps its place there and is only sorted on its own.
/// </summary>
public sealed class Canvas : Behaviour
{
    public static Vector2 ReferenceSize => new(1280, 720);

    /// <summary>Screen pixels to a canvas unit.</summary>
    public static float Scale => MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    /// <summary>Higher is drawn later and takes the pointer first.</summary>
    public int SortingOrder { get; set; }

    /// <summary>The canvas is as large as its box and follows its entity's place in the world, facing the camera.</summary>
    public bool InWorld { get; set; }

    internal bool IsRoot => InWorld || Entity.Parent?.GetInParents<Canvas>() is null;

    internal Placement RootPlacement()
    {
        if (!InWorld)
            return Placement.WholeScreen;

        var box = Box.Of(Entity);
        if (Camera.Main is not { } camera || camera.WorldToScreenPoint(Entity.Position) is not { Z: > 0 } point)
            return new Placement(default, -box.Size * box.Pivot, box.Size);

        var toScreen =
            Matrix3x2.CreateTranslation(box.At)
            * Matrix3x2.CreateScale(Scale * Entity.LocalScale.X, Scale * Entity.LocalScale.Y)
            * Matrix3x2.CreateTranslation(point.X, point.Y);
        return new Placement(toScreen, -box.Size * box.Pivot, box.Size);
    }

    protected override void OnEnable() => App.System<Canvases>().Add(this);

    protected override void OnDisable() => App.System<Canvases>().Remove(this);
}
