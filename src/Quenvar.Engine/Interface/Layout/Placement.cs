/*
 * Works out where an element's box lies on the screen. Of climbs the parents to a root canvas, or
 * to the whole screen where there is none, and Child then takes one step down for each entity on
 * the way back. ToScreen maps the element's own space, whose origin is the pivot and whose y
 * points up, to screen pixels.
 */
namespace Quenvar.Engine;

/// <summary>An element's rectangle about its pivot, and the way from there to the screen.</summary>
internal readonly record struct Placement(Matrix3x2 ToScreen, Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;
    public Vector2 Centre => Min + Size / 2;
    public Rect Rect => new(Min.X, Min.Y, Size.X, Size.Y);
    public Rect ScreenRect => Bounds(0);

    public static Placement WholeScreen =>
        new(
            Matrix3x2.CreateScale(Canvas.Scale) * Matrix3x2.CreateTranslation(Screen.Size / 2),
            -Screen.Size / 2 / Canvas.Scale,
            Screen.Size / Canvas.Scale
        );

    public static Placement Of(Entity? entity) =>
        entity is null ? WholeScreen
        : entity.Get<Canvas>() is { IsRoot: true } canvas ? canvas.RootPlacement()
        : Of(entity.Parent).Child(entity);

    public Placement Child(Entity child)
    {
        var (pivot, min, size) = (Centre, -Size / 2, Size);
        if (child.Get<Box>() is { } box)
        {
            var span = (box.AnchorMax - box.AnchorMin) * Size;
            // The margin shrinks the box from within. In a parent 200 wide with Min.X -100,
            // anchors 0 to 1, Size and At 0, a pivot of 0.5 and margins of 10 left and 30 right,
            // the size is 160 and the pivot moves from 0 to -10, so the box runs from -90 to 70.
            size = (box.LaidOutSize ?? span + box.Size) - box.Margin.Total;
            min = -size * box.Pivot;
            pivot = Min + box.AnchorMin * Size + span * box.Pivot + box.At;
            pivot += new Vector2(box.Margin.Left, box.Margin.Bottom) - box.Margin.Total * box.Pivot;
        }

        var roll = child.LocalRotation;
        var local =
            Matrix3x2.CreateScale(child.LocalScale.X, child.LocalScale.Y)
            * Matrix3x2.CreateRotation(2 * MathF.Atan2(roll.Z, roll.W));
        local.Translation = pivot + new Vector2(child.LocalPosition.X, child.LocalPosition.Y);
        return new Placement(local * ToScreen, min, size);
    }

    public Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var fromScreen) ? Vector2.Transform(screenPoint, fromScreen) : Vector2.Zero;

    public bool Contains(Vector2 screenPoint)
    {
        var point = ToLocal(screenPoint);
        // ToLocal gives zero for a flat matrix, and that point may well lie in the box, so the
        // determinant has to be checked too.
        return ToScreen.GetDeterminant() != 0
            && point.X >= Min.X
            && point.X <= Max.X
            && point.Y >= Min.Y
            && point.Y <= Max.Y;
    }

    /// <summary>The screen rectangle that holds this one, grown by a margin in canvas units.</summary>
    public Rect Bounds(float margin)
    {
        // Adds up how far each half side reaches once turned: a box of 100 by 20 at a quarter turn
        // reaches 10 across and 50 up, which gives 20 by 100.
        var half = Vector2.Abs(Size) / 2 + new Vector2(margin);
        var reach =
            Vector2.Abs(new Vector2(ToScreen.M11, ToScreen.M12)) * half.X
            + Vector2.Abs(new Vector2(ToScreen.M21, ToScreen.M22)) * half.Y;
        var corner = Vector2.Transform(Centre, ToScreen) - reach;
        return new Rect(corner.X, corner.Y, 2 * reach.X, 2 * reach.Y);
    }
}
