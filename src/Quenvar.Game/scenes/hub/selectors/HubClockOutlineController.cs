/// <summary>Outlines the clock while the power is armed.</summary>
public sealed class HubClockOutlineController : Behaviour
{
    public required UIActionButton button;

    protected override void OnWake()
    {
        var hub = Scenes.Find<HubScene>() ?? throw new InvalidOperationException(nameof(HubScene));
        button.onUseAction.Add(hub.ShowClockOutline);
        button.onCancelAction.Add(hub.HideClockOutline);
    }
}
