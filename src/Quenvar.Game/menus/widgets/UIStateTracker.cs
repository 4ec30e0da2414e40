/// <summary>Knows whether a pointer is down on a control, and reports the click when the press begins.</summary>
public sealed class UIStateTracker : Behaviour, IPressable
{
    public readonly EventList onClick = new();

    public bool isPressed { get; private set; }

    public void PointerPressed(Pointer pointer)
    {
        isPressed = true;
        onClick.Raise();
    }

    public void PointerReleased(Pointer pointer) => isPressed = false;

    // The release does not reach a control that was switched off under the pointer.
    protected override void OnDisable() => isPressed = false;
}
