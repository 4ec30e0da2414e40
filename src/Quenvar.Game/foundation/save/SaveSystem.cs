using Dravenkolis.SaveData;

/// <summary>
/// The one way to the player's persistent data. Progress lives in the save record, which is written whole before a
/// change returns; settings live in the device's preferences.
/// </summary>
public static partial class SaveSystem
{
    public const string saveFileName = "game.sav";

    private static readonly RunLocal<SaveData?> Loaded = new();
    private static readonly RunLocal<bool> Unsaved = new();
    private static readonly RunLocal<EventList<bool>> UnsavedChanged = new(() => new());

    public static SaveData? currentSave
    {
        get => Loaded.Value;
        private set => Loaded.Value = value;
    }

    private static SaveData Record
    {
        get
        {
            EnsureCurrentSaveLoaded();
            return currentSave!;
        }
    }

    public static void Load()
    {
        Log.Info("Loading save data...");
        currentSave = SaveIO.LoadFromFileSystem(saveFileName) ?? currentSave;
        if (currentSave is null)
        {
            Log.Info("No save data found; creating new save data.");
            currentSave = new SaveData();
            Save();
        }
        MobileCloudSaveManager.RequestCloudSync(false);
    }

    public static void EnsureCurrentSaveLoaded()
    {
        if (currentSave is null)
            Load();
    }

    /// <summary>Whether the last save could not be written, so that progress since the file's own is not kept.</summary>
    public static bool IsProgressUnsaved => Unsaved.Value;

    /// <summary>Raised with <see cref="IsProgressUnsaved"/> when saving fails, and when it works again.</summary>
    public static EventList<bool> onProgressUnsavedChanged => UnsavedChanged.Value;

    public static void Save()
    {
        Log.Info("Saving save data...");
        SaveIO.SaveToFileSystem(Record, saveFileName);
        var unsaved = SaveIO.IsRefusingWrites(saveFileName);
        if (unsaved == Unsaved.Value)
            return;
        Unsaved.Value = unsaved;
        Log.Info(unsaved ? "[Save System] Progress cannot be saved." : "[Save System] Progress is saved again.");
        onProgressUnsavedChanged.Raise(unsaved);
    }

    public static SaveData? GetCurrentSave() => currentSave;

    public static bool HasSaveData() => SaveIO.FileExists(saveFileName);

    public static int GetInt(string key) => Record.GetInt(key);

    public static string GetString(string key) => Record.GetString(key);

    public static bool HasKey(string key) => Record.HasKey(key);

    public static List<string> GetStringArrayFromKey(string key) => Record.GetStringArrayFromKey(key);

    public static bool StringArrayContains(string key, string value) => GetStringArrayFromKey(key).Contains(value);

    public static void SetInt(string key, int value)
    {
        Record.SetInt(key, value);
        Save();
    }

    public static void SetString(string key, string value)
    {
        Record.SetString(key, value);
        Save();
    }

    public static void RemoveKey(string key)
    {
        Record.RemoveKey(key);
        Save();
    }

    public static void AppendNewValue(string key, string value)
    {
        Record.AppendNewValue(key, value);
        Save();
    }

    public static bool RemoveValueFromArray(string key, string value)
    {
        var removed = Record.RemoveValueFromArray(key, value);
        if (removed)
            Save();
        return removed;
    }

    /// <summary>Forgets all progress, here and in the cloud. The language and the device's settings stay.</summary>
    public static void ResetProgress()
    {
        var language = GetLanguage();
        currentSave = new SaveData();
        MobileCloudSaveManager.ForceSaveAllToCloud();
        SaveLanguage(language);
    }

    /// <summary>The save with more completed stages, then with more relics; <paramref name="a"/> on a tie.</summary>
    public static SaveData? GetLatestSave(SaveData? a, SaveData? b)
    {
        int Lead(string key) => (b?.GetStringArrayFromKey(key).Count ?? 0) - (a?.GetStringArrayFromKey(key).Count ?? 0);

        var lead = Lead(KEY_COMPLETED_STAGES);
        if (lead == 0 && a?.GetStringArrayFromKey(KEY_COMPLETED_STAGES).Count > 0)
            lead = Lead(KEY_COLLECTED_RELIC);
        return lead > 0 ? b : a;
    }

    /// <summary>Plays on with the given record. The file changes with the next write.</summary>
    public static void TryOverwriteByCloudSave(SaveData? record)
    {
        Log.Info(record == currentSave ? "[CloudSave] Choose Local Save." : "[CloudSave] Choose Cloud Save.");
        currentSave = record ?? new SaveData();
    }
}
