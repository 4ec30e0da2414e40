namespace Quenvar.Engine;

/// <summary>Shows and sets the vertical position of a scroll view. Its handle hides while there is nothing to scroll.</summary>
public sealed class Scrollbar : Control, IDraggable
{
    const float ShortestHandle = 0.1f;

    float grip;

    public Scrollbar() => Navigation = Navigation.None;

    public required ScrollView View { get; set; }

    /// <summary>A child that stretches across the bar.</summary>
    public required Box Handle { get; set; }

    /// <summary>1 at the top and 0 at the bottom.</summary>
    public float Value
    {
        get => Maths.Clamp01(View.VerticalPosition);
        set => View.VerticalPosition = value;
    }

    float HandleLength => Math.Clamp(View.Viewport.Height / MathF.Max(1, View.Content.Height), ShortestHandle, 1);

    public override void PointerPressed(Pointer pointer)
    {
        base.PointerPressed(pointer);
        grip = Handle.Contains(pointer.Position) ? ValueAt(pointer.Position) - Value : 0;
        Dragged(pointer);
    }

    public void Dragged(Pointer pointer)
    {
        if (IsPressed && HandleLength < 1)
            Value = ValueAt(pointer.Position) - grip;
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        var length = HandleLength;
        Handle.Entity.SetActive(length < 1);
        Handle.AnchorMin = Handle.AnchorMin with { Y = Value * (1 - length) };
        Handle.AnchorMax = Handle.AnchorMax with { Y = Handle.AnchorMin.Y + length };
    }

    float ValueAt(Vector2 screenPoint) =>
        ((Box.ToLocal(screenPoint).Y - Box.Rect.Y) / Box.Height - HandleLength / 2) / (1 - HandleLength);
}
