/// <summary>Reads what a memorizer saved in an earlier stage.</summary>
public sealed class MemoryLoader : Behaviour
{
    public required MemorizerConfig config;

    public string saveKey => config.saveKey;

    /// <summary>
    /// The flag tells a missing key from a saved empty text, so test it and not the text.
    /// </summary>
    public (string text, bool found) TryLoadStringData() =>
        SaveSystem.HasKey(saveKey) ? (SaveSystem.GetString(saveKey), true) : ("", false);

    /// <summary>
    /// Rely on the flag here too, since -1 could also be a saved number.
    /// </summary>
    public (int value, bool found) TryLoadIntData() =>
        SaveSystem.HasKey(saveKey) ? (SaveSystem.GetInt(saveKey), true) : (-1, false);
}
