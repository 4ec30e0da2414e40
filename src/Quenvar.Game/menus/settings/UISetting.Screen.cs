using Vardelm.Localization;

public sealed partial class UISetting
{
    public Dropdown? screenModeDropDown;
    public Dropdown? resolutionDropDown;

    /// <summary>Shown only on the desktop.</summary>
    public Entity[] windowRows = [];

    private readonly ScreenMode[] screenModes = [ScreenMode.FullScreenWindow, ScreenMode.Windowed];
    private readonly List<string> screenModeOptions = ["FULLSCREEN", "WINDOWED"];

    private const string NativeKey = "RESOLUTION_NATIVE";

    /// <summary>Empty where the player has no window to size.</summary>
    private List<Resolution> resolutions = [];
    private (Vector2 Size, LocalizationManager.Language Language) listedFor;

    public void ResetScreenAndGraphicSetting()
    {
        HandleScreenMode(0);
        if (resolutions.Count > 0)
            HandleResolution(0);
        HandleQuality(qualityOptions.Count - 1);
    }

    private void SetUpScreen()
    {
        if (App.Platform != Platform.Desktop)
        {
            Array.ForEach(windowRows, row => row.SetActive(false));
            return;
        }

        SetUpDropdown(screenModeDropDown, screenModeOptions, Array.IndexOf(screenModes, Screen.Mode), HandleScreenMode);
        ListResolutions();
        resolutionDropDown?.OnValueChanged.Add(HandleResolution);
    }

    /// <summary>
    /// A change of screen mode, or a drag at the window's edge, changes the size without the dropdown; a change of
    /// language changes how the display's own size is marked.
    /// </summary>
    private void FollowWindowSize()
    {
        if (resolutions.Count > 0 && ListedFor != listedFor && !IsAnyDropdownExpanded)
            ListResolutions();
    }

    private static (Vector2, LocalizationManager.Language) ListedFor =>
        (Screen.Size, Current<LocalizationManager>.Required.CurrentLanguage);

    private void ListResolutions()
    {
        listedFor = ListedFor;
        // A window that was sized by hand is listed too, in its place, or the dropdown would show a size that is not
        // in effect.
        var current = new Resolution(Screen.Width, Screen.Height);
        resolutions = [.. QualitySettingManager.TallestFirst([.. QualitySettingManager.GetResolutions(), current])];
        resolutionDropDown?.SetOptions(resolutions.Select(NameOf));
        resolutionDropDown?.SetValueSilently(resolutions.IndexOf(current));
    }

    private static string NameOf(Resolution size)
    {
        string name = $"{size.Width} x {size.Height}";
        return size == Screen.DesktopSize && Current<LocalizationManager>.Required.GetText(NativeKey) is { } marked
            ? marked.Replace("{[size]}", name, StringComparison.Ordinal)
            : name;
    }

    private void HandleScreenMode(int index)
    {
        Screen.Mode = screenModes[index];
        ShowOption(screenModeDropDown, index);
        Log.Info($"Set screen mode to {screenModes[index]}");
    }

    private void HandleResolution(int index)
    {
        var size = resolutions[index];
        Screen.SetResolution(size.Width, size.Height, Screen.Mode);
        resolutionDropDown?.SetValueSilently(index);
        Log.Info($"Set resolution to {size}");
    }
}
