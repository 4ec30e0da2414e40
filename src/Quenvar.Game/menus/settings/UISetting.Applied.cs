/*
 * Lets the player pick the graphics quality and the language, each through a dropdown, a select
 * list or both. A pick reaches HandleQuality or HandleLanguage, which stores it as the current
 * value and applies it only when there is no apply button. Otherwise ApplyAll applies both on a
 * click. UpdateApplyButton, also called from UpdateOnActivated, compares the current values with
 * the temp ones to decide whether the button is wanted.
 */
using Vardelm.Localization;

// Quality and language: they take effect at once or, if the template has an apply button, when it is pressed.
public sealed partial class UISetting
{
    public const string SETTING_LANGUAGE_PREFIX = "SETTING_LANGUAGE_";

    public Dropdown? graphicsQualityDropDown;
    public UISelectList? graphicsQualitySelectList;
    public Dropdown? languageDropdown;
    public UISelectList? languageSelectList;
    public Button? applyButton;

    private readonly List<string> qualityOptions = [.. Quality.Names];

    // "current" is what the panel shows, and "temp" what is in effect.
    private int currentGraphicsQualityValue;
    private int tempGraphicsQualityValue;
    private int currentLanguageValue;
    private int tempLanguageValue;
    private ControlGroup? applyButtonCanvasGroup;
    private bool isApplyButtonVisible;

    private static void SetUpSelectList(UISelectList? list, List<string> keys, int index, Action<int> onChanged)
    {
        list?.AddOptions(keys);
        list?.SetValueWithoutNotify(index);
        // Added after the value is set, so filling the list never counts as a pick.
        list?.onValueChanged.Add(onChanged);
    }

    private void SetUpQuality()
    {
        currentGraphicsQualityValue = tempGraphicsQualityValue = Quality.Level;
        SetUpDropdown(graphicsQualityDropDown, qualityOptions, Quality.Level, HandleQuality);
        SetUpSelectList(graphicsQualitySelectList, qualityOptions, Quality.Level, HandleQuality);
    }

    private void SetUpLanguage()
    {
        var localization = Current<LocalizationManager>.Required;
        List<string> keys = [.. localization.SupportedLanguages.Select(language => SETTING_LANGUAGE_PREFIX + language)];
        // The language's enum number doubles as its index in the option list, so
        // SupportedLanguages must follow the enum's order from 0 without gaps, or a pick would be
        // cast to another language than the one shown.
        currentLanguageValue = tempLanguageValue = (int)localization.CurrentLanguage;
        SetUpDropdown(languageDropdown, keys, currentLanguageValue, HandleLanguage);
        SetUpSelectList(languageSelectList, keys, currentLanguageValue, HandleLanguage);
    }

    private void SetUpApplyButton()
    {
        applyButton?.OnClick.Add(ApplyAll);
        applyButtonCanvasGroup = applyButton?.Get<ControlGroup>();
        UpdateApplyButton();
    }

    private void HandleQuality(int level)
    {
        currentGraphicsQualityValue = level;
        ShowOption(graphicsQualityDropDown, level);
        // Set without notifying, so the dropdown and the list can follow each other without
        // calling this handler again.
        graphicsQualitySelectList?.SetValueWithoutNotify(level);
        if (applyButton is null)
            ApplyQuality();
    }

    private void HandleLanguage(int language)
    {
        currentLanguageValue = language;
        ShowOption(languageDropdown, language);
        if (applyButton is null)
            ApplyLanguage();
    }

    private void ApplyQuality()
    {
        if (currentGraphicsQualityValue == tempGraphicsQualityValue)
            return;

        QualitySettingManager.SetQualityLevel(currentGraphicsQualityValue);
        tempGraphicsQualityValue = currentGraphicsQualityValue;
        Log.Info($"Set graphics quality to {currentGraphicsQualityValue}");
    }

    private void ApplyLanguage()
    {
        // Stops a change of quality alone from saving the language and sending it to the cloud
        // again.
        if (currentLanguageValue == tempLanguageValue)
            return;

        Current<LocalizationManager>.Required.SetLanguage((LocalizationManager.Language)currentLanguageValue);
        SaveSystem.SaveLanguage(currentLanguageValue);
        MobileCloudSaveManager.ForceSaveLanguageToCloud();
        tempLanguageValue = currentLanguageValue;
        Log.Info($"Set language to {currentLanguageValue}");
    }

    private void ApplyAll()
    {
        ApplyQuality();
        ApplyLanguage();
        UpdateApplyButton();
    }

    private void UpdateApplyButton()
    {
        // With level 2 in effect, picking 0 gives 0 against 2 and the button is wanted; picking 2
        // again, or applying the 0, makes the pair equal and it goes away.
        bool wanted =
            currentLanguageValue != tempLanguageValue || currentGraphicsQualityValue != tempGraphicsQualityValue;
        if (applyButton is null || wanted == isApplyButtonVisible)
            return;

        // With a control group the entity stays active and is only made transparent and closed to
        // the pointer; without one the whole entity is switched off.
        if (applyButtonCanvasGroup is { } group)
            (group.BlocksPointer, group.Opacity) = (wanted, wanted ? 1 : 0);
        else
            applyButton.Entity.SetActive(wanted);
        isApplyButtonVisible = wanted;
    }
}
