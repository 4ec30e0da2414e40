/*
 * Raises OnClick for a pointer click or a submit.
 */
namespace Quenvar.Engine;

public sealed class Button : Control, IClickable
{
    public readonly EventList OnClick = new();

    /// <summary>
    /// Scale eases to 1.025 when lit, 0.975 when also pressed.
    /// </summary>
    public Button() => Swell = 0.025f;

    public void PointerClicked(Pointer pointer)
    {
        if (IsInteractable)
            OnClick.Raise();
    }

    /// <summary>
    /// Doesn't check IsInteractable, unlike a click: the caller must.
    /// </summary>
    public override void Submit()
    {
        Flash();
        OnClick.Raise();
    }
}
