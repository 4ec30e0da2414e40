namespace Vardelm.Localization;

/// <summary>A localized text that also takes its language's font.</summary>
public sealed class LocalizeZib : Localize
{
    private float initialCharacterSpacing;
    private Font? initialFont;
    private bool didSetupFont;

    public override void SetupFontAsset()
    {
        if (
            LocalizationManager.Instance is not { } manager
            || manager.GetFontAsset(manager.CurrentLanguage) is not { } font
        )
            return;
        if (!didSetupFont)
            (initialCharacterSpacing, initialFont) = (Label.CharacterSpacing, Label.Font);
        didSetupFont = true;

        // A heading keeps its own face wherever the language needs no special one.
        Label.Font = font == Font.Default ? initialFont ?? font : font;
        // Spacing would pull Thai vowels and tone marks off their consonants.
        Label.CharacterSpacing =
            manager.CurrentLanguage == LocalizationManager.Language.TH ? 0 : initialCharacterSpacing;
    }
}
