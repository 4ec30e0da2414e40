namespace Quenvar.Engine;

/// <summary>Something the player can point at or select. It shows its states on its own; content gives only the shapes.</summary>
public abstract class Control : Behaviour, IHoverable, IPressable, ISelectionListener
{
    const float EaseSeconds = 0.12f;

    bool isHovered;
    float hover;
    float press;
    float focus;
    float disabled;

    /// <summary>The control's own switch. See <see cref="IsInteractable"/>.</summary>
    public bool Interactable { get; set; } = true;
    public Navigation Navigation { get; set; }

    /// <summary>Where a step leads, in place of the nearest control that way.</summary>
    public Control? Up { get; set; }
    public Control? Down { get; set; }
    public Control? Left { get; set; }
    public Control? Right { get; set; }

    /// <summary>The image that lights up and takes the focus ring; by default the entity's own.</summary>
    public Image? Face { get; set; }
    public Color FocusColor { get; set; } = new(1, 0.75f, 0.29f, 1);
    public float DisabledOpacity { get; set; } = 0.4f;

    /// <summary>How much the control grows under the pointer and shrinks when pressed.</summary>
    public float Swell { get; set; }

    public bool ShowsHover { get; set; } = true;

    /// <summary>Its own switch is on, and no group above locks it.</summary>
    public bool IsInteractable => Interactable && ControlGroup.Over(Entity).Interactable;
    public bool IsSelected => Selection.Current == Entity;
    public bool IsPressed { get; private set; }

    /// <summary>How far the control has eased into its lit look, from 0 to 1: under the pointer, or selected by keys or a pad.</summary>
    public float Light => hover;
    public bool CanBeSelected => IsRunning && Navigation != Navigation.None && IsInteractable;
    public Box Box => Box.Of(Entity);

    internal (float Opacity, float Scale) Look =>
        (float.Lerp(1, DisabledOpacity, disabled), 1 + Swell * (Smooth(hover) - 2 * Smooth(press)));

    public void Select() => Selection.Current = Entity;

    public virtual void PointerEntered(Pointer pointer) => isHovered = ShowsHover;

    public virtual void PointerLeft(Pointer pointer) => isHovered = false;

    public virtual void PointerPressed(Pointer pointer) => IsPressed = IsInteractable;

    public virtual void PointerReleased(Pointer pointer) => IsPressed = false;

    public virtual void Selected() { }

    public virtual void Deselected() { }

    /// <summary>The submit action was pressed while this was selected and interactable.</summary>
    public virtual void Submit() { }

    /// <summary>A step along an axis was asked for while this was selected.</summary>
    public virtual void Navigate(Vector2 direction)
    {
        var linked = direction switch
        {
            { Y: > 0 } => Up,
            { Y: < 0 } => Down,
            { X: < 0 } => Left,
            _ => Right,
        };
        if (linked is { CanBeSelected: true })
            linked.Select();
        else if (Navigation == Navigation.Automatic)
            NearestTowards(direction)?.Select();
    }

    /// <summary>Shows a press that no pointer made.</summary>
    protected void Flash() => press = 1;

    protected override void OnEnable() => disabled = Interactable ? 0 : 1;

    protected override void OnDisable()
    {
        (isHovered, IsPressed, hover, press, focus) = (false, false, 0, 0, 0);
        ShowLook();
    }

    protected override void OnLateFrame()
    {
        var hasFocus = IsSelected && Selection.IsShown;
        // On the desktop, once keys or a pad are in use, a pointer that rests on a control no longer lights it: the ring
        // shows where they are.
        var isLive = ((isHovered && !Selection.IsShown) || hasFocus) && IsInteractable;
        var step = Time.UnscaledDelta / EaseSeconds;
        hover = Maths.MoveTowards(hover, isLive ? 1 : 0, step);
        press = Maths.MoveTowards(press, IsPressed ? 1 : 0, IsPressed ? step * 2 : step);
        focus = Maths.MoveTowards(focus, hasFocus && isLive ? 1 : 0, step);
        disabled = Maths.MoveTowards(disabled, Interactable ? 0 : 1, step);
        ShowLook();
    }

    static float Smooth(float t) => t * t * (3 - 2 * t);

    void ShowLook() => (Face ?? Get<Image>())?.Highlight = (0.12f * hover + 0.08f * press, FocusColor.Faded(focus));

    /// <summary>Looks on this control's canvas. Distance to the side counts for more, so that steps keep to a row or column.</summary>
    Control? NearestTowards(Vector2 direction)
    {
        var canvas = GetInParents<Canvas>();
        var from = Box.ScreenRect;
        var sideways = new Vector2(MathF.Abs(direction.Y), MathF.Abs(direction.X));
        return canvas
            ?.GetAllInChildren<Control>()
            .Where(other => other != this && other.CanBeSelected && other.GetInParents<Canvas>() == canvas)
            .Select(other => (Control: other, Distance: DistanceTo(other.Box.ScreenRect)))
            .Where(candidate => float.IsFinite(candidate.Distance))
            .OrderBy(candidate => candidate.Distance)
            .FirstOrDefault()
            .Control;

        float DistanceTo(Rect to)
        {
            var offset = to.Center - from.Center;
            var gaps = Vector2.Abs(offset) - (to.Size + from.Size) / 2;
            var ahead = Vector2.Dot(gaps, Vector2.Abs(direction));
            var aside = MathF.Max(0, Vector2.Dot(gaps, sideways));
            var isThatWay =
                Vector2.Dot(offset, direction) > 0 && ahead > -Vector2.Dot(from.Size, Vector2.Abs(direction)) / 4;
            return isThatWay ? ahead + 2 * aside + 0.01f * offset.Length() : float.PositiveInfinity;
        }
    }
}

public enum Navigation
{
    /// <summary>A step leads to the linked control, or else to the nearest one that way.</summary>
    Automatic,

    /// <summary>A step leads only to a linked control.</summary>
    Explicit,

    /// <summary>Neither a step nor a click selects the control, so keys stay with the game.</summary>
    None,
}
