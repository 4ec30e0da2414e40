/// <summary>Keeps a button from answering a hover, which a finger would leave behind.</summary>
public sealed class UISquareButtonMobileOverrider : Behaviour
{
    public Button? button;

    protected override void OnWake() => button?.ShowsHover = false;
}
