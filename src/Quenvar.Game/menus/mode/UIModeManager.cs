/// <summary>Holds the interface mode. Every run starts in the Mobile mode, whichever was saved.</summary>
public sealed class UIModeManager : Behaviour
{
    public readonly EventList<UIMode> onModeChanged = new();

    public static UIModeManager? Instance => Current<UIModeManager>.Instance;

    /// <summary>There is no pointer to choose, and no desktop to quit to.</summary>
    public static bool IsOnConsole => App.Platform == Platform.Console || InputChecker.isSwitchPlatform;

    public UIMode CurrentMode { get; private set; } = UIMode.Mobile;
    public int ModeCount => ModeConfigs.Length;

    private static UIModeConfig[] ModeConfigs => Current<GameConfigManager>.Required.config.modeConfigs;

    public UIModeConfig? GetConfig(UIMode mode)
    {
        foreach (var config in ModeConfigs)
        {
            if (config.mode == mode)
                return config;
        }

        return null;
    }

    public bool IsModeAvailable(UIMode mode) => GetConfig(mode) is not null;

    public UIModeConfig GetDefaultConfig() => ModeConfigs[0];

    /// <summary>The Mobile configuration serves every mode, where there is one.</summary>
    public UIModeConfig GetCurrentConfig() => GetConfig(UIMode.Mobile) ?? GetDefaultConfig();

    public void SetMode(UIMode mode)
    {
        if (mode == CurrentMode)
        {
            if (!SaveSystem.IsUIModeSelected())
                SaveSystem.SaveUIMode((int)mode);
            return;
        }

        CurrentMode = mode;
        SaveSystem.SaveUIMode((int)mode);
        onModeChanged.Raise(mode);
        InputChecker.ConsoleCursor?.Register();
        Log.Info($"[UIModeManager::SetMode] Mode = {mode}");
    }

    protected override void OnWake() => Current<UIModeManager>.KeepFirst(this);
}
