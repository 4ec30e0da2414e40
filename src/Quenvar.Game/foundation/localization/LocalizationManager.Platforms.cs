/*
 * Turns the language names of platforms into the game's Language values. Steam's names are
 * compared whole, while console codes are searched for inside the given string. Both ways end in
 * FallBack when nothing matches, so callers get English and a log line rather than an error.
 */
namespace Vardelm.Localization;

public sealed partial class LocalizationManager
{
    /// <summary>
    /// Tried from top to bottom, and the first code found wins. Thai and Turkish have no entry
    /// here, so "th" ends up as English.
    /// </summary>
    private static readonly (string Code, Language Language)[] ConsoleCodes =
    [
        ("en", Language.EN),
        ("fr", Language.FR),
        ("it", Language.IT),
        ("de", Language.DE),
        ("es", Language.ES),
        ("pt", Language.PT),
        ("ru", Language.RU),
        ("ja", Language.JP),
        ("ko", Language.KO),
        ("zh-Hans", Language.CN),
        ("zh-Hant", Language.CHT),
        ("zh-TW", Language.CHT),
    ];

    public static Language GetLanguageFromSteamLanguageString(string lang) =>
        lang switch
        {
            "english" => Language.EN,
            "thai" => Language.TH,
            "schinese" => Language.CN,
            "tchinese" => Language.CHT,
            "japanese" => Language.JP,
            "spanish" => Language.ES,
            "french" => Language.FR,
            "german" => Language.DE,
            "italian" => Language.IT,
            "portuguese" or "brazilian" => Language.PT,
            "koreana" => Language.KO,
            "turkish" => Language.TR,
            "russian" => Language.RU,
            _ => FallBack($"[LocalizationManager::GetLanguageFromSteamLanguageString] Unsupported language {lang}"),
        };

    public static Language GetLanguageFromSwitchString(string lang)
    {
        foreach (var (code, language) in ConsoleCodes)
        {
            // Contains lets longer codes through: "en-US" gives EN and "zh-Hant-HK" gives CHT.
            // Case matters, so "EN" would not match.
            if (lang.Contains(code, StringComparison.Ordinal))
                return language;
        }
        return FallBack($"[LocalizationManager::GetLanguageFromSwitchLanguageString] Unsupported language {lang}");
    }

    private static Language FallBack(string reason)
    {
        Log.Info($"{reason}, using default language (EN) instead");
        return Language.EN;
    }
}
