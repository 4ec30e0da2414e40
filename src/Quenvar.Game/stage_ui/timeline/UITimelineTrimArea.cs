/// <summary>Tells when the pointer is over the control that trims the plan.</summary>
public sealed class UITimelineTrimArea : Behaviour, IHoverable
{
    public readonly EventList onHover = new();
    public readonly EventList onUnhover = new();

    public void PointerEntered(Pointer pointer) => onHover.Raise();

    public void PointerLeft(Pointer pointer) => onUnhover.Raise();
}
