namespace Quenvar.Engine;

/// <summary>
/// An element's rectangle within its parent's, in canvas units with y upwards. The entity's local position is added
/// to it, and its scale and roll turn about the pivot, so an animation can move an element without knowing its place.
/// An entity without a box fills its parent.
/// </summary>
public sealed class Box : Behaviour
{
    /// <summary>The corners of the anchor, as shares of the parent. Where they differ the box stretches with it.</summary>
    public Vector2 AnchorMin { get; set; } = new(0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The pivot's distance from the anchor.</summary>
    public Vector2 At { get; set; }

    /// <summary>What the box measures beyond its anchor: its whole size, along an axis that does not stretch.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Taken off each side at the end.</summary>
    public Edges Margin { get; set; }

    /// <summary>Sets both anchor corners and the pivot.</summary>
    public Anchor Anchor
    {
        get;
        set
        {
            field = value;
            (AnchorMin, AnchorMax) = value.Corners();
            Pivot = (AnchorMin + AnchorMax) / 2;
        }
    }

    public float Width => Placement.Size.X;
    public float Height => Placement.Size.Y;

    /// <summary>The rectangle about the pivot, in canvas units.</summary>
    public Rect Rect => Placement.Rect;

    /// <summary>The upright rectangle that holds the box, in screen pixels.</summary>
    public Rect ScreenRect => Placement.ScreenRect;

    /// <summary>Where the pivot is, in screen pixels. Setting it changes <see cref="At"/>.</summary>
    public Vector2 ScreenPoint
    {
        get => Placement.ToScreen.Translation;
        set
        {
            var parent = Placement.Of(Entity.Parent);
            At += parent.ToLocal(value) - parent.ToLocal(ScreenPoint);
        }
    }

    private Layout? laidOutBy;
    private Vector2 laidOutSize;

    /// <summary>The size that the parent's layout gave the box, which holds in place of <see cref="Size"/> while it places the box.</summary>
    internal Vector2? LaidOutSize =>
        laidOutBy is { Enabled: true, IsDestroyed: false } layout && layout.Entity == Entity.Parent
            ? laidOutSize
            : null;

    Placement Placement => Placement.Of(Entity);

    internal void LayOut(Layout by, Vector2 size) => (laidOutBy, laidOutSize) = (by, size);

    internal void LetGo(Layout by)
    {
        if (laidOutBy == by)
            laidOutBy = null;
    }

    /// <summary>The entity's box; one that fills the parent is added if it has none.</summary>
    public static Box Of(Entity entity)
    {
        if (entity.Get<Box>() is { } box)
            return box;
        box = entity.Add<Box>();
        box.Anchor = Anchor.Fill;
        return box;
    }

    /// <summary>A screen point in canvas units from the pivot.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) => Placement.ToLocal(screenPoint);

    public Vector2 ToScreen(Vector2 localPoint) => Vector2.Transform(localPoint, Placement.ToScreen);

    public bool Contains(Vector2 screenPoint) => Placement.Contains(screenPoint);
}
