/*
 * Follows one pointing device and tells entities about hovering, presses, clicks and drags. MoveTo
 * refreshes the hovered chain, and Press, Release and Scroll look up their listeners in it, so the
 * move has to come first. Press remembers who was pressed, who may be clicked and who may be
 * dragged; these can be three different entities. Release settles all three and clears them.
 */
namespace Quenvar.Engine;

/// <summary>The mouse or a finger, as the interface follows it from press to release.</summary>
public sealed class Pointer
{
    const float DragThreshold = 8;

    /// <summary>
    /// Runs from the entity that was hit up to its root, so the first entry is the target. Hover
    /// swaps it with spare to compare the old chain with the new.
    /// </summary>
    List<Entity> hovered = [];
    List<Entity> spare = [];
    Entity? pressed;
    Entity? clicked;
    Entity? dragged;
    bool isDragging;

    /// <summary>In screen pixels.</summary>
    public Vector2 Position { get; private set; }
    public Vector2 Delta { get; private set; }
    public Vector2 PressPosition { get; private set; }

    Entity? Target => hovered.Count > 0 ? hovered[0].OrNull() : null;

    internal void MoveTo(Vector2 position)
    {
        (Delta, Position) = (position - Position, position);
        // Done even when the pointer is still, since elements may move beneath it.
        Hover(Canvases.HitTest(position)?.Entity);
        if (!dragged.Exists() || Delta == Vector2.Zero)
            return;

        // Measured in canvas units: at a canvas scale of 2 the pointer must travel 16 pixels.
        if (!isDragging && Vector2.Distance(Position, PressPosition) >= DragThreshold * Canvas.Scale)
        {
            isDragging = true;
            // Once the drag belongs to another entity, the pressed one is released early and the
            // click is dropped. An entity that is both clickable and dragged can still be clicked.
            if (pressed != dragged)
                LetGo();
            if (clicked != dragged)
                clicked = null;
            Tell<IDraggable>(dragged, static (listener, pointer) => listener.DragStarted(pointer));
        }
        if (isDragging)
            Tell<IDraggable>(dragged, static (listener, pointer) => listener.Dragged(pointer));
    }

    internal void Press()
    {
        PressPosition = Position;
        (pressed, clicked, dragged) = (Nearest<IPressable>(), Nearest<IClickable>(), Nearest<IDraggable>());
        var control = Target?.GetInParents<Control>();
        // A press on empty space, or on a control that cannot be selected, clears the selection.
        Selection.Current = control is { CanBeSelected: true } ? control.Entity : null;
        Tell<IPressable>(pressed, static (listener, pointer) => listener.PointerPressed(pointer));
    }

    internal void Release(bool mayClick = true)
    {
        LetGo();
        // The click needs the same nearest listener as at the press. If both are null, Tell does
        // nothing.
        if (mayClick && clicked == Nearest<IClickable>())
            Tell<IClickable>(clicked, static (listener, pointer) => listener.PointerClicked(pointer));
        if (isDragging)
            Tell<IDraggable>(dragged, static (listener, pointer) => listener.DragEnded(pointer));
        (clicked, dragged, isDragging) = (null, null, false);
    }

    internal void Scroll(float notches) => Nearest<IScrollable>()?.Get<IScrollable>()?.WheelTurned(notches);

    internal void Hover(Entity? target)
    {
        (hovered, spare) = (spare, hovered);
        hovered.Clear();
        for (var entity = target; entity is not null; entity = entity.Parent)
            hovered.Add(entity);

        // Ancestors in both chains hear nothing: moving between two buttons of one panel leaves
        // the first and enters the second, while the panel stays silent.
        foreach (var entity in spare)
            if (!hovered.Contains(entity))
                Tell<IHoverable>(entity, static (listener, pointer) => listener.PointerLeft(pointer));
        foreach (var entity in hovered)
            if (!spare.Contains(entity))
                Tell<IHoverable>(entity, static (listener, pointer) => listener.PointerEntered(pointer));
    }

    void LetGo()
    {
        Tell<IPressable>(pressed, static (listener, pointer) => listener.PointerReleased(pointer));
        pressed = null;
    }

    Entity? Nearest<T>()
        where T : class
    {
        var entity = Target;
        // A listener that is not running is passed over, so the event goes on to its parents.
        while (entity is not null && entity.Get<T>() is not Behaviour { IsRunning: true })
            entity = entity.Parent;
        return entity;
    }

    void Tell<T>(Entity? entity, Action<T, Pointer> message)
        where T : class => Messages.Tell(entity, this, message);
}
