/*
 * Runs the settings panel. OnStart fills the controls from the values in effect and hooks up their
 * handlers; UpdateOnActivated then keeps the apply button and the resolution list up to date and
 * closes the panel on cancel; hiding the panel records an analytics event. SetUpDropdown and
 * ShowOption are shared by the quality, language, screen mode and swap dropdowns. ResetToDefault
 * calls the handlers that a player's choice would reach, so the controls follow the reset.
 */
using Vardelm.Localization;
using Vardelm.Quenvar.Analytics;

/// <summary>The settings panel. Every control but the two volumes is optional, so one class serves every layout.</summary>
public sealed partial class UISetting : UIBasePanel
{
    public required Slider bgmSlider;
    public required Slider sfxSlider;
    public Slider? cameraPanSpeedSlider;
    public Slider? cursorMoveSpeedSlider;

    public static UISetting? Instance
    {
        get => Current<UISetting>.Instance;
        private set => Current<UISetting>.Instance = value;
    }

    /// <summary>
    /// While a list is open, the cancel button must not close the whole panel, and FollowWindowSize
    /// must not replace the options under the player's pointer. A new dropdown has to be added here
    /// to get the same protection.
    /// </summary>
    private bool IsAnyDropdownExpanded =>
        screenModeDropDown is { IsExpanded: true }
        || resolutionDropDown is { IsExpanded: true }
        || graphicsQualityDropDown is { IsExpanded: true }
        || languageDropdown is { IsExpanded: true }
        || swapJoystickAxisDropdown is { IsExpanded: true }
        || swapBumperTriggerDropdown is { IsExpanded: true };

    /// <summary>Resets everything but the language.</summary>
    public void ResetToDefault()
    {
        // Where there is an apply button, the quality only becomes a pending pick until it is
        // pressed; the screen mode and the swaps change at once.
        ResetScreenAndGraphicSetting();
        SliderSetting.Music.Reset(bgmSlider);
        SliderSetting.Effects.Reset(sfxSlider);
        SliderSetting.CameraPanSpeed.Reset(cameraPanSpeedSlider);
        SliderSetting.CursorMoveSpeed.Reset(cursorMoveSpeedSlider);
        ResetSwaps();
    }

    /// <summary>Locks or frees the settings that only a pad uses.</summary>
    public void SetConsoleSettingVisibility(bool on)
    {
        cursorMoveSpeedSlider?.Interactable = on;
        swapJoystickAxisDropdown?.Interactable = on;
    }

    protected override void OnWake()
    {
        base.OnWake();
        Instance = this;
    }

    protected override void OnStart()
    {
        base.OnStart();
        SliderSetting.Music.Bind(bgmSlider);
        SliderSetting.Effects.Bind(sfxSlider);
        SetUpScreen();
        SetUpQuality();
        SetUpLanguage();
        SetUpApplyButton();
        SliderSetting.CameraPanSpeed.Bind(cameraPanSpeedSlider);
        SliderSetting.CursorMoveSpeed.Bind(cursorMoveSpeedSlider);
        SetUpSwaps();
        SetConsoleSettingVisibility(InputChecker.hasAnyJoysticks);
        onHide.Add(LogAnalytics);
    }

    protected override void UpdateOnActivated()
    {
        UpdateApplyButton();
        FollowWindowSize();
        if (InputChecker.cancelButtonDown && !IsAnyDropdownExpanded)
            Hide();
    }

    /// <summary>Fills a dropdown whose options are text keys.</summary>
    private static void SetUpDropdown(Dropdown? dropdown, IEnumerable<string> keys, int index, Action<int> onChanged)
    {
        dropdown?.SetOptions(keys);
        // Needs the options in place, because ShowOption returns on an empty dropdown. The handler
        // is added last, so that showing the starting value does not apply or save it.
        ShowOption(dropdown, index);
        dropdown?.OnValueChanged.Add(onChanged);
    }

    private static void ShowOption(Dropdown? dropdown, int index)
    {
        if (dropdown is not { Options.Count: > 0 })
            return;

        dropdown.SetValueSilently(index);
        // The options are text keys, so the caption is localized from the key. Reading it through
        // Value makes the caption name the option that the dropdown holds.
        dropdown.Caption.ApplyLocalize(dropdown.Options[dropdown.Value]);
    }

    private void LogAnalytics()
    {
        // Runs as the panel hides, so a failure is logged and goes no further.
        try
        {
            AnalyticsManager.Instance?.RecordEvent(
                new SettingsEvent
                {
                    GraphicsQuality = qualityOptions[currentGraphicsQualityValue],
                    LanguageGame = Current<LocalizationManager>.Required.CurrentLanguage.ToString(),
                    BgmVolume = bgmSlider.Value,
                    SfxVolume = sfxSlider.Value,
                }
            );
        }
        catch (Exception failure)
        {
            Log.Error($"[UISetting::LogAnalytics] {failure}");
        }
    }
}
