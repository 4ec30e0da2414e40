namespace Quenvar.Engine;

/// <summary>Moves its content under a viewport by drag, wheel and inertia, and springs back from beyond the ends.</summary>
public class ScrollView : Behaviour, IDraggable, IScrollable
{
    const float SpringRate = 14;
    const float RestSpeed = 1;
    const float RevealMargin = 12;

    bool isDragged;
    Vector2 grip;
    Vector2 lastPosition;
    Vector2 glide;
    Entity? revealed;

    /// <summary>A child of the viewport.</summary>
    public required Box Content { get; set; }

    /// <summary>By default the view's own box.</summary>
    public Box Viewport
    {
        get => field ?? Box.Of(Entity);
        set;
    }

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>The share of its speed that the content keeps over a second; 0 for no inertia.</summary>
    public float Inertia { get; set; } = 0.1f;

    /// <summary>Canvas units for a notch of the wheel.</summary>
    public float WheelStep { get; set; } = 70;

    /// <summary>Scrolls to a control that the keyboard or a pad selects.</summary>
    public bool FollowsSelection { get; set; } = true;

    /// <summary>In canvas units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>1 at the top and 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => Range() is var (min, max) && max.Y > min.Y ? (max.Y - Content.At.Y) / (max.Y - min.Y) : 1;
        set
        {
            var (min, max) = Range();
            Content.At = Content.At with { Y = float.Lerp(max.Y, min.Y, Maths.Clamp01(value)) };
            StopMovement();
        }
    }

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void StopMovement() => Velocity = glide = Vector2.Zero;

    /// <summary>Scrolls just far enough to show an element of the content.</summary>
    public void Reveal(Box element, bool atOnce = false)
    {
        var (view, item) = (Viewport.Rect, element.ScreenRect);
        var below = view.Min + new Vector2(RevealMargin) - Viewport.ToLocal(item.Min);
        var beyond = view.Max - new Vector2(RevealMargin) - Viewport.ToLocal(item.Max);
        GlideBy(Vector2.Max(below, Vector2.Zero) + Vector2.Min(beyond, Vector2.Zero));
        if (atOnce)
            (Content.At, glide) = (Content.At + glide, Vector2.Zero);
    }

    public virtual void DragStarted(Pointer pointer)
    {
        StopMovement();
        isDragged = true;
        lastPosition = Content.At;
        grip = Content.At - Viewport.ToLocal(pointer.Position - pointer.Delta);
    }

    public virtual void Dragged(Pointer pointer)
    {
        if (!isDragged)
            return;
        var wanted = Content.At + (Viewport.ToLocal(pointer.Position) + grip - Content.At) * Axes;
        Content.At = Vector2.Lerp(Clamp(wanted), wanted, 0.3f);
    }

    public virtual void DragEnded(Pointer pointer) => isDragged = false;

    public virtual void WheelTurned(float notches) =>
        GlideBy(glide + (Vertical ? -Vector2.UnitY : Vector2.UnitX) * notches * WheelStep);

    protected override void OnDisable()
    {
        isDragged = false;
        StopMovement();
    }

    protected override void OnLateFrame()
    {
        var seconds = Time.UnscaledDelta;
        if (seconds <= 0)
            return;
        FollowSelection();
        if (isDragged)
            Velocity = Vector2.Lerp(Velocity, (Content.At - lastPosition) / seconds, 0.4f);
        else
            Coast(seconds);
        lastPosition = Content.At;
    }

    void FollowSelection()
    {
        if (!FollowsSelection || Selection.Current == revealed)
            return;
        revealed = Selection.Current;
        if (Selection.IsShown && revealed?.GetInParents<ScrollView>() == this)
            Reveal(Box.Of(revealed));
    }

    void Coast(float seconds)
    {
        var spring = 1 - MathF.Exp(-SpringRate * seconds);
        Velocity *= MathF.Pow(Inertia, seconds) * Axes;
        var position = Content.At + Velocity * seconds + Share(glide, spring);
        glide -= Share(glide, spring);

        var excess = Clamp(position) - position;
        if (excess != Vector2.Zero)
            Velocity *= (1 - spring) * (1 - spring);
        if (Velocity.Length() < RestSpeed)
            Velocity = Vector2.Zero;
        Content.At = position + Share(excess, spring);

        static Vector2 Share(Vector2 way, float share) => way.Length() < 0.1f ? way : way * share;
    }

    void GlideBy(Vector2 way) => (glide, Velocity) = (Clamp(Content.At + way * Axes) - Content.At, Vector2.Zero);

    Vector2 Clamp(Vector2 position)
    {
        var (min, max) = Range();
        return position + (Vector2.Clamp(position, min, max) - position) * Axes;
    }

    /// <summary>The content's positions that leave no gap. Content that is too small rests at the top left.</summary>
    (Vector2 Min, Vector2 Max) Range()
    {
        var (view, own) = (Viewport.Rect, Content.Rect);
        var anchor = view.Min + Vector2.Lerp(Content.AnchorMin, Content.AnchorMax, Content.Pivot) * view.Size;
        var min = view.Max - anchor - own.Max;
        var max = view.Min - anchor - own.Min;
        return (min with { X = MathF.Min(min.X, max.X) }, max with { Y = MathF.Max(min.Y, max.Y) });
    }
}
