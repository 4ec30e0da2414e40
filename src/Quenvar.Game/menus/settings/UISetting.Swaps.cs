/*
 * Offers two controller swaps, the stick axes and the bumpers with the triggers, as dropdowns in
 * which index 0 means off and any other means on. SetUpSwaps fills them from the InputChecker
 * flags, and each handler writes its flag, updates the caption, refreshes the button pictures and
 * saves. ResetSwaps calls the same handlers with 0, so a reset is shown and saved like a player's
 * choice.
 */
using Vardelm.Localization;

public sealed class SwapBumperTriggerOption
{
    public const int DesktopPlatform = 2;
    public const int PhonePlatform = 11;

    /// <summary>One of the two above, or a console's <see cref="ControllerKind"/>.</summary>
    public int platform;

    [TextKey]
    public string[] optionLocalizeKeyList = [];
}

public sealed partial class UISetting
{
    public Dropdown? swapJoystickAxisDropdown;
    public Dropdown? swapBumperTriggerDropdown;

    [TextKey]
    public string swapAxisOnText = "";

    [TextKey]
    public string swapAxisOffText = "";
    public SwapBumperTriggerOption[] swapBumperTriggerOptionList = [];

    /// <summary>
    /// The first arm ignores App.Platform, so the Switch flag wins over the platform arms below it.
    /// </summary>
    private static int RunningPlatform =>
        App.Platform switch
        {
            _ when InputChecker.isSwitchPlatform => ControllerKind.Nintendo,
            Platform.Desktop => SwapBumperTriggerOption.DesktopPlatform,
            Platform.Phone => SwapBumperTriggerOption.PhonePlatform,
            _ => ControllerKind.Console,
        };

    private static void RefreshButtonPictures()
    {
        UIConsoleInstructionManager.Instance?.RefreshDisplay();
        LocalizationManager.Instance?.ValidateLanguageAndSprite();
    }

    private void SetUpSwaps()
    {
        string[] swapJoystickAxisOptions = [swapAxisOffText, swapAxisOnText];
        // The first key must be the text for off and the second for on, since the index becomes
        // the flag. If no entry matches the platform, the dropdown gets no options and ShowOption
        // leaves it alone.
        var swapBumperTriggerOptions = swapBumperTriggerOptionList
            .Where(option => option.platform == RunningPlatform)
            .SelectMany(option => option.optionLocalizeKeyList);
        SetUpDropdown(
            swapJoystickAxisDropdown,
            swapJoystickAxisOptions,
            InputChecker.isInvertStickControl ? 1 : 0,
            HandleStickSwap
        );
        SetUpDropdown(
            swapBumperTriggerDropdown,
            swapBumperTriggerOptions,
            InputChecker.isInvertBumperTrigger ? 1 : 0,
            HandleBumperSwap
        );
    }

    private void ResetSwaps()
    {
        // A layout without the dropdown keeps its swap as it is, since the player could not see or
        // undo the change there.
        if (swapBumperTriggerDropdown is not null)
            HandleBumperSwap(0);
        if (swapJoystickAxisDropdown is not null)
            HandleStickSwap(0);
    }

    private void HandleStickSwap(int index)
    {
        InputChecker.isInvertStickControl = index != 0;
        ShowOption(swapJoystickAxisDropdown, index);
        RefreshButtonPictures();
        SaveSystem.SaveSwapJoystickAxis(index != 0);
    }

    private void HandleBumperSwap(int index)
    {
        InputChecker.isInvertBumperTrigger = index != 0;
        ShowOption(swapBumperTriggerDropdown, index);
        RefreshButtonPictures();
        SaveSystem.SaveSwapBumperTrigger(index != 0);
    }
}
