/// <summary>Creates one panel when its scene starts.</summary>
public sealed class UIPanelCreator : Behaviour
{
    public required string panelName;
    public bool active = true;

    protected override void OnStart() => UIPanelManager.Instance?.Create(panelName, active);
}
