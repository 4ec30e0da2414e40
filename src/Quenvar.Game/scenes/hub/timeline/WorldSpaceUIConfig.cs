/// <summary>A sign that hangs in the clock room, and comes and goes with the hub's controls.</summary>
public sealed class WorldSpaceUIConfig
{
    public required ControlGroup ui;
    public float fadeInDelay;
    public float fadeOutDelay;

    /// <summary>A chapter's notice is due.</summary>
    public bool shouldShow;

    /// <summary>None while the sign is switched off.</summary>
    public UIWorldSpaceBillboard? Billboard => ui.Entity.IsActive ? ui.Get<UIWorldSpaceBillboard>() : null;

    public float DelayBefore(bool show) => show ? fadeInDelay : fadeOutDelay;
}
