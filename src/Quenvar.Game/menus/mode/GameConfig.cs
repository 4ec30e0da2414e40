/// <summary>
/// Carries the settings that UIModeManager looks up by mode, where the first match wins and an
/// empty list leaves no default.
/// </summary>
public sealed class GameConfigContainer : Asset
{
    public required GameConfig config;
}

public sealed class GameConfig : Asset
{
    /// <summary>The first is the default.</summary>
    public required UIModeConfig[] modeConfigs;
}

public sealed class UIModeConfig : Asset
{
    public UIMode mode;
    public required UIPanelConfig panelConfig;
    public required TutorialConfig tutorialConfig;
}
