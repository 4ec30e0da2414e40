using System.Runtime.Serialization;

namespace Dravenkolis.SaveData;

/// <summary>Reads and writes save files, and loads the game's save when it wakes. Slots are ignored.</summary>
[RunOrder(StartUpOrder.Save)]
public sealed class SaveIO : Behaviour
{
    /// <summary>Consoles reserve a save's room in advance, so every file is padded with zeros to this size.</summary>
    public const int m_journalSaveDataSize = 491_520;

    /// <summary>
    /// The longest record that is written. Its file, padded as every file is, is the longest that is read, so that
    /// whatever is written can be read back.
    /// </summary>
    public const int MaxRecordLength = StoredFile.DefaultMaxLength;

    private const string m_mountName = "SaveData";

    private static readonly RunLocal<Dictionary<string, StoredFile>> Files = new(() => []);
    private static readonly RunLocal<HashSet<string>> TooLong = new(() => []);

    public static SaveIO? Instance
    {
        get => Current<SaveIO>.Instance;
        private set => Current<SaveIO>.Instance = value;
    }

    private static string m_saveDataPath => App.Data.PathOf(m_mountName) + "/";

    public static void CreateSaveManager()
    {
        if (Instance is not null)
            return;
        var manager = Entity.Create("Save Manager");
        manager.KeepAcrossScenes();
        manager.Add<SaveIO>();
    }

    public static string GetSaveGamePath(string file, int slot = -1) => $"{m_saveDataPath}{file}";

    public static bool FileExists(string file, int slot = -1)
    {
        var exists = Open(file).Exists;
        Log.Info($"Checking File Exists at {GetSaveGamePath(file, slot)}; answer is {exists}");
        return exists;
    }

    public static void SaveToFileSystem(global::SaveData record, string file, int slot = -1)
    {
        using var stream = new MemoryStream();
        SerializeUtil.CreateBinaryFormatter().Serialize(stream, record);
        var message = stream.ToArray();
        if (message.Length > MaxRecordLength)
        {
            // Written, it would be refused as damaged at the next start; the last save is worth more. It is said once
            // for as long as the record stays too long, and the file counts as refusing writes meanwhile.
            if (TooLong.Value.Add(file))
                App.Current.Faults.Note(
                    $"{GetSaveGamePath(file, slot)} was not written: its {message.Length} bytes are more than the {MaxRecordLength} that a save may hold."
                );
            return;
        }
        TooLong.Value.Remove(file);
        var length = PaddedLength(message.Length);

        // A cloud merge saves once for every id that it holds, and nearly always changes nothing.
        if (Open(file).Matches(message, length))
            return;
        Array.Resize(ref message, length);
        Open(file).Write(message);
    }

    /// <summary>The buffer starts at the reserved size and doubles until the record fits; the file is the whole buffer.</summary>
    public static int PaddedLength(int recordLength)
    {
        var length = m_journalSaveDataSize;
        while (length < recordLength)
            length *= 2;
        return length;
    }

    /// <summary>Only consoles keep raw blocks: here nothing is written.</summary>
    public static void SaveToFileSystem(byte[] bytes, string file, int slot = -1) => GetSaveGamePath(file, slot);

    /// <summary>The save in the file, if any. A file that holds none is kept aside under another name.</summary>
    public static global::SaveData? LoadFromFileSystem(string file, int slot = -1) =>
        FileExists(file, slot) ? Open(file).Load(Decode) : null;

    public static void LoadFromFileSystem(out byte[]? bytes, string file, int slot = -1) =>
        bytes = FileExists(file, slot) ? Open(file).Read() : null;

    public static void DeleteFromFileSystem(string file, int slot = -1) => Open(file).Delete();

    /// <summary>
    /// Whether the file's last write failed, or was not made for a record too long to be read back, so that what it
    /// holds on disk is older than the game's.
    /// </summary>
    public static bool IsRefusingWrites(string file) => TooLong.Value.Contains(file) || Open(file).IsRefusingWrites;

    /// <summary>Where the file was kept in this run when it was found damaged, or null.</summary>
    public static string? DamagedCopyOf(string file) => Open(file).SetAsidePath;

    protected override void OnWake()
    {
        if (Instance is not null)
        {
            Entity.DestroyNow();
            return;
        }
        Instance = this;
        Log.Info("Initializing...");
        // The folder comes into being with the first write, which the load makes when it finds no save.
        if (!Directory.Exists(m_saveDataPath))
            Log.Info("Creating save directory...");
        SaveSystem.Load();
        GlobalGameStates.LoadState();
    }

    private static StoredFile Open(string file)
    {
        if (!Files.Value.TryGetValue(file, out var stored))
            Files.Value[file] = stored = new StoredFile(
                App.Data,
                $"{m_mountName}/{file}",
                PaddedLength(MaxRecordLength)
            );
        return stored;
    }

    private static global::SaveData? Decode(byte[] bytes)
    {
        try
        {
            return SerializeUtil.CreateBinaryFormatter().Deserialize(new MemoryStream(bytes)) as global::SaveData;
        }
        catch (SerializationException failure)
        {
            Log.Info($"Cannot LoadFromFileSystem; {failure.Message}");
            return null;
        }
    }
}
