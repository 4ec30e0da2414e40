using Vardelm.Localization;

/// <summary>Gives the platform's services their dialog texts from the game's own table.</summary>
public sealed class VardelmFernwhistleLocalizationProvider : ILocalisedTextProvider
{
    public string? GetLocalisedString(string key, string defaultValue) => LocalizationManager.Instance?.GetText(key);
}
