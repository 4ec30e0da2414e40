/// <summary>Leaves the Mobile mode at start-up, wherever the player has a mouse or a pad in place of a touch screen.</summary>
public sealed class DesktopModeStarter : Behaviour
{
    protected override void OnStart()
    {
        if (App.Platform != Platform.Phone)
            UIModeManager.Instance?.SetMode(UIMode.Desktop);
    }
}
