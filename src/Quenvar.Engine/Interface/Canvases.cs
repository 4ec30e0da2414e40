using SkiaSharp;

namespace Quenvar.Engine;

/// <summary>All the interface of a run: feeds it the input, lays it out, finds what lies under a point and paints it.</summary>
public sealed class Canvases : EngineSystem
{
    readonly List<Canvas> sorted = [];
    readonly PointerRouter pointers = new();
    readonly Navigator navigator = new();
    Painter? painter;

    static Canvases Running => App.System<Canvases>();

    /// <summary>The topmost graphic that takes the pointer at a screen point.</summary>
    public static Graphic? HitTest(Vector2 screenPoint)
    {
        var canvases = Running.Sorted();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var root = canvases[i].Entity;
            if (ControlGroup.Over(root).BlocksPointer && Hit(root, Placement.Of(root), screenPoint) is { } graphic)
                return graphic;
        }
        return null;
    }

    /// <summary>Paints everything over what a surface of the screen's size already shows.</summary>
    public static void Paint(SKCanvas target) => (Running.painter ??= new()).Paint(Running.Sorted(), target);

    /// <summary>
    /// Brings a transparent layer of the screen's size up to date, given that the last call painted it too.
    /// </summary>
    /// <param name="isNew">The layer was just made, and holds nothing yet.</param>
    public static LayerUpdate Repaint(SKCanvas layer, bool isNew) =>
        (Running.painter ??= new()).Repaint(Running.Sorted(), layer, isNew);

    internal void Add(Canvas canvas) => sorted.Add(canvas);

    internal void Remove(Canvas canvas) => sorted.Remove(canvas);

    protected internal override void BeforeFrame()
    {
        pointers.Route();
        navigator.Route();
    }

    protected internal override void AfterFrame()
    {
        foreach (var canvas in sorted)
            if (canvas.IsRoot)
                LayOut(canvas.Entity);
    }

    protected internal override void Shutdown() => painter?.Dispose();

    internal static void LayOut(Entity entity)
    {
        if (entity.Get<Layout>() is { Enabled: true } layout)
            layout.Apply();
        for (var i = 0; i < entity.Children.Count; i++)
            if (entity.Children[i].IsActiveSelf)
                LayOut(entity.Children[i]);
    }

    /// <summary>Whether a child is drawn along with its parent, and not by a canvas of its own.</summary>
    internal static bool FollowsParent(Entity child) => child.IsActiveSelf && child.Get<Canvas>() is null;

    // An insertion sort: it is stable, so of two equal canvases the later stays on top, and the list is nearly sorted.
    List<Canvas> Sorted()
    {
        for (var i = 1; i < sorted.Count; i++)
        for (var j = i; j > 0 && sorted[j - 1].SortingOrder > sorted[j].SortingOrder; j--)
            (sorted[j - 1], sorted[j]) = (sorted[j], sorted[j - 1]);
        return sorted;
    }

    static Graphic? Hit(Entity entity, in Placement placement, Vector2 point)
    {
        if (entity.Get<ControlGroup>() is { Enabled: true, BlocksPointer: false })
            return null;
        if (entity.Get<Mask>() is { Enabled: true } && !placement.Contains(point))
            return null;

        for (var i = entity.Children.Count - 1; i >= 0; i--)
        {
            var child = entity.Children[i];
            if (FollowsParent(child) && Hit(child, placement.Child(child), point) is { } hit)
                return hit;
        }
        return entity.Get<Graphic>() is { Enabled: true, BlocksPointer: true } own && placement.Contains(point)
            ? own
            : null;
    }
}
