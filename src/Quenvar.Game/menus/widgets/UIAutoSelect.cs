/// <summary>Selects its control when the pointer enters, so that mouse and pad share one highlight.</summary>
public sealed class UIAutoSelect : Behaviour, IHoverable
{
    private Control? selectable;

    public void PointerEntered(Pointer pointer) => selectable?.Select();

    protected override void OnWake() => selectable = Get<Control>();
}
