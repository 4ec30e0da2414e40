namespace Quenvar.Engine;

/// <summary>Lets content bind methods to what the pointer does on an element, whether or not it is interactable.</summary>
public sealed class PointerEvents : Behaviour, IHoverable, IPressable, IClickable
{
    public readonly EventList OnEnter = new();
    public readonly EventList OnExit = new();
    public readonly EventList OnDown = new();
    public readonly EventList OnUp = new();
    public readonly EventList OnClick = new();

    public void PointerEntered(Pointer pointer) => OnEnter.Raise();

    public void PointerLeft(Pointer pointer) => OnExit.Raise();

    public void PointerPressed(Pointer pointer) => OnDown.Raise();

    public void PointerReleased(Pointer pointer) => OnUp.Raise();

    public void PointerClicked(Pointer pointer) => OnClick.Raise();
}
