namespace Quenvar.Engine;

/// <summary>A horizontal slider from 0 to 1. The handle and the fill move across their parents.</summary>
public sealed class Slider : Control, IDraggable
{
    public readonly EventList<float> OnValueChanged = new();

    float value;
    float grip;

    public Box? Handle { get; set; }
    public Box? Fill { get; set; }

    /// <summary>What a step to the left or the right changes.</summary>
    public float Step { get; set; } = 0.05f;

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetValueSilently(value);
            if (this.value != before)
                OnValueChanged.Raise(this.value);
        }
    }

    Box Track => (Handle ?? Fill)?.Entity.Parent is { } parent ? Box.Of(parent) : Box;

    public void SetValueSilently(float newValue)
    {
        value = float.IsNaN(newValue) ? 0 : Maths.Clamp01(newValue);
        if (Handle is not null)
            (Handle.AnchorMin, Handle.AnchorMax) = (
                Handle.AnchorMin with
                {
                    X = value,
                },
                Handle.AnchorMax with
                {
                    X = value,
                }
            );
        if (Fill is not null)
            Fill.AnchorMax = Fill.AnchorMax with { X = value };
    }

    /// <summary>The screen point on the track that stands for a value.</summary>
    public Vector2 ScreenPointOf(float at) =>
        Track.ToScreen(Track.Rect.Center + new Vector2((at - 0.5f) * Track.Width, 0));

    public override void PointerPressed(Pointer pointer)
    {
        base.PointerPressed(pointer);
        // Taking hold of the handle off its centre must not move it.
        var onHandle = Handle?.Contains(pointer.Position) == true;
        grip = onHandle ? ValueAt(pointer.Position) - value : 0;
        if (!onHandle)
            Dragged(pointer);
    }

    public void Dragged(Pointer pointer)
    {
        if (IsPressed && IsInteractable)
            Value = ValueAt(pointer.Position) - grip;
    }

    public override void Navigate(Vector2 direction)
    {
        if (direction.X != 0 && Interactable)
            Value += direction.X * Step;
        else
            base.Navigate(direction);
    }

    protected override void OnWake() => SetValueSilently(value);

    float ValueAt(Vector2 screenPoint) => (Track.ToLocal(screenPoint).X - Track.Rect.X) / Track.Width;
}
