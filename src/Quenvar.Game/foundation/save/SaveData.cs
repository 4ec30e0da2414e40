/// <summary>All of the player's progress. The class's and the two fields' names are part of the file format.</summary>
[Serializable]
public sealed class SaveData
{
    /// <summary>
    /// Part of the stored format: with another character, lists in existing saves would no longer
    /// split.
    /// </summary>
    private const char Separator = ',';

    private Dictionary<string, int> intData = [];
    private Dictionary<string, string> stringData = [];

    public IReadOnlyDictionary<string, int> IntData => intData;

    public IReadOnlyDictionary<string, string> StringData => stringData;

    /// <summary>
    /// Takes over the given map without copying it. Null becomes an empty map, so the readers need
    /// no null check.
    /// </summary>
    public void SetIntData(Dictionary<string, int>? map) => intData = map ?? [];

    public void SetStringData(Dictionary<string, string>? map) => stringData = map ?? [];

    public void SetInt(string key, int value) => intData[key] = value;

    public void SetString(string key, string value) => stringData[key] = value;

    public int GetInt(string key, int defaultValue = 0) => intData.GetValueOrDefault(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => stringData.GetValueOrDefault(key, defaultValue);

    /// <summary>
    /// The two maps are independent, so one key may be in either or both; RemoveKey therefore
    /// clears both.
    /// </summary>
    public bool HasKey(string key) => intData.ContainsKey(key) || stringData.ContainsKey(key);

    public void RemoveKey(string key)
    {
        intData.Remove(key);
        stringData.Remove(key);
    }

    /// <summary>Lists have no escaping: an element that holds a comma reads back as several.</summary>
    public List<string> GetStringArrayFromKey(string key) =>
        GetString(key) is { Length: > 0 } joined ? [.. joined.Split(Separator)] : [];

    /// <summary>
    /// With "a,b" stored, adding "c" gives "a,b,c", while adding "a" leaves the string alone. New
    /// values go last, so the list keeps the order of first addition.
    /// </summary>
    public void AppendNewValue(string key, string value)
    {
        var list = GetStringArrayFromKey(key);
        if (!list.Contains(value))
            SetString(key, string.Join(Separator, [.. list, value]));
    }

    public bool RemoveValueFromArray(string key, string value)
    {
        // The list is a parsed copy, so a removal counts only once it is joined and stored again.
        // Removing the last element leaves an empty string under the key: the list reads as empty,
        // but HasKey stays true.
        var list = GetStringArrayFromKey(key);
        if (!list.Remove(value))
            return false;
        SetString(key, string.Join(Separator, list));
        return true;
    }
}
