/*
 * Turns the entity trees of the canvases into a flat list in drawing order, parents before
 * children, and draws it with one Brush. Paint draws the whole list straight to a target. Repaint
 * compares the list with the one from the last Repaint and redraws only the rectangle where they
 * differ, so it relies on the layer still holding those earlier pixels. Items and cuts refer to
 * masks by index into cuts, which each Collect rebuilds.
 */
using SkiaSharp;

namespace Quenvar.Engine;

/// <summary>What a repaint did to a layer, in pixels from its top left corner. Either may be empty.</summary>
/// <param name="Changed">The pixels that were painted again.</param>
/// <param name="Covered">Everything outside is transparent.</param>
public readonly record struct LayerUpdate(SKRectI Changed, SKRectI Covered);

/// <summary>Flattens the canvases into a list of things to draw, and draws those that changed.</summary>
internal sealed class Painter : IDisposable
{
    /// <summary>
    /// The generated equality decides whether an item must be repainted, so each field here takes
    /// part in finding changes.
    /// </summary>
    readonly record struct Item(
        Graphic Graphic,
        Placement Placement,
        float Opacity,
        int Mask,
        SKRectI Bounds,
        int Look
    );

    /// <summary>
    /// Outer is the index of the enclosing mask, or -1 at the end of the chain.
    /// </summary>
    readonly record struct Cut(Placement Placement, float Radius, int Outer, SKRectI Bounds);

    readonly Brush brush = new();
    readonly List<Cut> cuts = [];
    List<Item> items = [];
    /// <summary>
    /// What the layer shows now. Its mask indices belong to an earlier list of cuts, so these items
    /// serve for comparison and not for drawing.
    /// </summary>
    List<Item> onLayer = [];

    static SKRectI WholeScreen => new(0, 0, Screen.Width, Screen.Height);

    public void Paint(List<Canvas> canvases, SKCanvas target)
    {
        Collect(canvases);
        Draw(target, WholeScreen);
    }

    public LayerUpdate Repaint(List<Canvas> canvases, SKCanvas layer, bool isNew)
    {
        Collect(canvases);
        var changed = isNew ? WholeScreen : Difference();
        if (!changed.IsEmpty)
        {
            layer.Save();
            layer.ClipRect(changed);
            // Clear keeps to the clip, so the pixels outside the changed rectangle survive.
            layer.Clear();
            Draw(layer, changed);
            layer.Restore();
        }

        var covered = SKRectI.Empty;
        foreach (var item in items)
            covered = Union(covered, item.Bounds);
        (items, onLayer) = (onLayer, items);
        return new LayerUpdate(changed, covered);
    }

    public void Dispose() => brush.Dispose();

    void Collect(List<Canvas> canvases)
    {
        items.Clear();
        cuts.Clear();
        foreach (var canvas in canvases)
            Collect(canvas.Entity, Placement.Of(canvas.Entity), ControlGroup.Over(canvas.Entity.Parent).Opacity, -1);
    }

    void Collect(Entity entity, Placement placement, float opacity, int mask)
    {
        if (entity.Get<ControlGroup>() is { Enabled: true } group)
            opacity *= group.Opacity;
        if (entity.Get<Control>() is { } control)
        {
            opacity *= control.Look.Opacity;
            // The swell comes before ToScreen and so scales about the centre in the element's own
            // space; children inherit it through the placement.
            var swell = Matrix3x2.CreateScale(control.Look.Scale, placement.Centre);
            placement = placement with { ToScreen = swell * placement.ToScreen };
        }
        // An opacity below 1/512 rounds to an alpha byte of 0. The whole subtree is skipped, not
        // just this entity.
        if (opacity < 1 / 512f || placement.ToScreen.GetDeterminant() == 0)
            return;

        if (entity.Get<Graphic>() is { Enabled: true } graphic && graphic.IsVisible)
            Add(graphic, placement, opacity, mask);
        if (entity.Get<Mask>() is { Enabled: true } own)
        {
            // Comes after the entity's own graphic is added, so a mask cuts its children but not
            // its own graphic.
            cuts.Add(new Cut(placement, own.Radius, mask, Pixels(placement.ScreenRect, mask)));
            mask = cuts.Count - 1;
        }

        for (var i = 0; i < entity.Children.Count; i++)
            if (entity.Children[i] is var child && Canvases.FollowsParent(child))
                Collect(child, placement.Child(child), opacity, mask);
    }

    void Add(Graphic graphic, Placement placement, float opacity, int mask)
    {
        var bounds = Pixels(placement.Bounds(graphic.Overhang(placement.Size)), mask);
        if (bounds.IsEmpty)
            return;

        var look = new HashCode();
        look.Add(graphic.Color);
        // A mask can move while its index stays the same, so its placement goes into the hash.
        // Fingerprint has to add what else the graphic's picture depends on, or a change goes
        // unseen and old pixels stay on the layer.
        look.Add(mask < 0 ? default : cuts[mask].Placement);
        graphic.Fingerprint(ref look);
        items.Add(new Item(graphic, placement, opacity, mask, bounds, look.ToHashCode()));
    }

    /// <summary>The pixels that a screen rectangle touches within a mask.</summary>
    SKRectI Pixels(Rect rect, int mask)
    {
        // Screen rectangles count y upwards and pixels downwards: on a screen 1080 high, a Y of
        // 100 and a height of 50 give a top of 930. The extra pixel on each side leaves room for
        // soft edges.
        var top = Screen.Height - rect.Y - rect.Height;
        var pixels = SKRectI.Ceiling(
            SKRect.Create(rect.X - 1, top - 1, rect.Width + 2, rect.Height + 2),
            outwards: true
        );
        return SKRectI.Intersect(pixels, mask < 0 ? WholeScreen : cuts[mask].Bounds);
    }

    /// <summary>Pairs the two lists from both ends: whatever has no equal partner lies in the result.</summary>
    SKRectI Difference()
    {
        var (start, oldEnd, newEnd) = (0, onLayer.Count, items.Count);
        var changed = SKRectI.Empty;
        // With A B C before and A X B C now, A pairs from the front and C and B from the back, so
        // only the bounds of X change. An item that changed adds its old bounds as well, to wipe
        // the place it left.
        for (; start < oldEnd && start < newEnd && onLayer[start].Graphic == items[start].Graphic; start++)
            Compare(onLayer[start], items[start]);
        while (start < oldEnd && start < newEnd && onLayer[oldEnd - 1].Graphic == items[newEnd - 1].Graphic)
            Compare(onLayer[--oldEnd], items[--newEnd]);

        for (var i = start; i < oldEnd; i++)
            changed = Union(changed, onLayer[i].Bounds);
        for (var i = start; i < newEnd; i++)
            changed = Union(changed, items[i].Bounds);
        return changed;

        void Compare(Item before, Item now)
        {
            if (before != now)
                changed = Union(changed, Union(before.Bounds, now.Bounds));
        }
    }

    void Draw(SKCanvas target, SKRectI within)
    {
        brush.Canvas = target;
        var origin = target.TotalMatrix;
        foreach (var item in items)
        {
            if (!item.Bounds.IntersectsWith(within))
                continue;
            var depth = target.Save();
            // Each mask clips in its own space, and clips only intersect, so the walk from the
            // innermost outwards gives the same result as any other order.
            for (var mask = item.Mask; mask >= 0; mask = cuts[mask].Outer)
                brush.Clip(Enter(target, origin, cuts[mask].Placement), cuts[mask].Radius);
            item.Graphic.Draw(brush, Enter(target, origin, item.Placement), item.Opacity);
            target.RestoreToCount(depth);
        }
    }

    /// <summary>Moves the target into an element's space, with y turned downwards, and gives the element's box there.</summary>
    static SKRect Enter(SKCanvas target, SKMatrix origin, in Placement placement)
    {
        // Skia's y runs down on both sides of the matrix, so the terms that mix x and y change
        // sign while M22 keeps its own. A box from -10 to 20 in y therefore has its top at -20.
        var m = placement.ToScreen;
        target.SetMatrix(
            origin.PreConcat(new SKMatrix(m.M11, -m.M21, m.M31, -m.M12, m.M22, Screen.Height - m.M32, 0, 0, 1))
        );
        return SKRect.Create(placement.Min.X, -placement.Max.Y, placement.Size.X, placement.Size.Y);
    }

    /// <summary>
    /// An empty rectangle must not take part, or its corner at 0, 0 would stretch the result.
    /// </summary>
    static SKRectI Union(SKRectI a, SKRectI b) =>
        a.IsEmpty ? b
        : b.IsEmpty ? a
        : SKRectI.Union(a, b);
}
