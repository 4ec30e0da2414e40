/// <summary>Keeps a button on a handheld from answering a hover, which a finger would leave behind.</summary>
public sealed class UISquareButtonMobileOverrider : Behaviour
{
    public Button? button;

    protected override void OnWake()
    {
        if (App.Platform == Platform.Phone)
            button?.ShowsHover = false;
    }
}
