namespace Quenvar.Engine;

/// <summary>
/// A behaviour that hears the pointer on its entity's graphic or on one below it. Hovering reaches every entity on the
/// way up; the other events stop at the nearest entity that listens for them.
/// </summary>
public interface IPointerListener;

public interface IHoverable : IPointerListener
{
    void PointerEntered(Pointer pointer) { }
    void PointerLeft(Pointer pointer) { }
}

public interface IPressable : IPointerListener
{
    void PointerPressed(Pointer pointer) { }

    /// <summary>Follows every press, wherever the pointer is by then.</summary>
    void PointerReleased(Pointer pointer) { }
}

public interface IClickable : IPointerListener
{
    /// <summary>Pressed and released here, and nothing else was dragged in between.</summary>
    void PointerClicked(Pointer pointer);
}

public interface IDraggable : IPointerListener
{
    void DragStarted(Pointer pointer) { }
    void Dragged(Pointer pointer) { }
    void DragEnded(Pointer pointer) { }
}

public interface IScrollable : IPointerListener
{
    /// <param name="notches">Positive away from the player.</param>
    void WheelTurned(float notches);
}
