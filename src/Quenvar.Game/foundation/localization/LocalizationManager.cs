using CsvHelper;

namespace Vardelm.Localization;

/// <summary>Every text of the game in every language, and the language in use.</summary>
[RunOrder(StartUpOrder.Localization)]
public sealed partial class LocalizationManager : Behaviour
{
    /// <summary>The numbers are saved, and are the order of the text table's columns.</summary>
    public enum Language
    {
        EN,
        TH,
        CN,
        CHT,
        JP,
        ES,
        FR,
        DE,
        IT,
        PT,
        KO,
        TR,
        RU,
    }

    public readonly record struct TextBundle(string key, IReadOnlyDictionary<Language, string> textMapping);

    public readonly record struct FontBundle(Language language, Font fontAsset);

    public readonly EventList<Language> onLanguageChange = new();

    /// <summary>The text table's path in the content folder.</summary>
    public string? localizationCSVSheet;
    public Language initialLanguage;
    public FontBundle[] fontBundles = [];

    private Dictionary<string, TextBundle> data = [];
    private Language currentLanguage;

    public static LocalizationManager? Instance
    {
        get => Current<LocalizationManager>.Instance;
        private set => Current<LocalizationManager>.Instance = value;
    }

    public IReadOnlyList<Language> SupportedLanguages { get; } = Enum.GetValues<Language>();

    public Language CurrentLanguage => currentLanguage;

    /// <summary>The text as the table has it, or null for an unknown key. There is no fall-back to English.</summary>
    public string? GetText(string? key)
    {
        if (string.IsNullOrEmpty(key))
            return key;
        if (!data.TryGetValue(key, out var bundle))
        {
            Log.Warning($"key ({key}) Not Found");
            return null;
        }
        if (bundle.textMapping.TryGetValue(currentLanguage, out var text))
            return text;
        Log.Error("No Language found");
        return "";
    }

    public Font? GetFontAsset(Language language) =>
        Array.Find(fontBundles, bundle => bundle.language == language).fontAsset;

    /// <summary>Changes the language for this run; storing it is the caller's business.</summary>
    public void SetLanguage(Language language)
    {
        if (language == currentLanguage || !Enum.IsDefined(language))
            return;
        currentLanguage = language;
        onLanguageChange.Raise(language);
    }

    public void PreviousLanguage() => StepLanguage(-1);

    public void NextLanguage() => StepLanguage(1);

    /// <summary>Has every listener refresh, as after a change of language.</summary>
    public void ValidateLanguageAndSprite() => onLanguageChange.Raise(currentLanguage);

    /// <summary>Replaces all texts by those of the given table, or none if it is malformed.</summary>
    public void LoadIntoDictionary(string csv)
    {
        try
        {
            var loaded = new Dictionary<string, TextBundle>();
            foreach (var (_, key, texts) in TextTable.Parse(csv))
                loaded[key] = new(key, texts.Index().ToDictionary(cell => (Language)cell.Index, cell => cell.Item));
            data = loaded;
            Log.Info($"LocalizationManager::LoadIntoDictionary] Total key = {data.Count}");
        }
        catch (Exception failure) when (failure is FormatException or CsvHelperException)
        {
            Log.Error($"Failed to load csv from local, error = {failure.Message}");
        }
    }

    protected override void OnWake()
    {
        if (Instance is not null)
        {
            Entity.DestroyNow();
            return;
        }
        Instance = this;
        if (localizationCSVSheet is not null)
            LoadSheet(localizationCSVSheet);
        SetupInitialLanguage();
        Entity.KeepAcrossScenes();
    }

    // Without its table the game still starts, in the chosen language, and shows its keys; the content check says why.
    private void LoadSheet(string path)
    {
        string csv;
        try
        {
            csv = File.ReadAllText(App.Content.PathOf(path));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Failed to load csv from local, error = {failure.Message}");
            return;
        }
        LoadIntoDictionary(csv);
    }

    private void SetupInitialLanguage()
    {
        if (
            SaveSystem.HasSaveData()
            && SaveSystem.HasLanguageSetting()
            && Enum.IsDefined((Language)SaveSystem.GetLanguage())
        )
        {
            SetLanguage((Language)SaveSystem.GetLanguage());
            Log.Info("[LocalizationManager::SetupInitialLanguage] Setup initial language from saved setting");
        }
        else if (SteamHelper.IsSteamworksEnabled())
        {
            var name = SteamHelper.GetCurrentGameLanguage();
            SetLanguage(GetLanguageFromSteamLanguageString(name));
            SaveSystem.SaveLanguage((int)currentLanguage);
            Log.Info($"[LocalizationManager::SetupInitialLanguage] Current Steam language = {name}");
        }
        else
        {
            SetLanguage(initialLanguage);
            Log.Info("[LocalizationManager::SetupInitialLanguage] Setup from initialLanguage");
        }
    }

    private void StepLanguage(int step) =>
        SetLanguage((Language)(((int)currentLanguage + step + SupportedLanguages.Count) % SupportedLanguages.Count));
}
