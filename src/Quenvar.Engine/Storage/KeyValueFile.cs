using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quenvar.Engine;

/// <summary>Numbers and texts by key, kept as one flat JSON object. Changes reach the disk at <see cref="Flush"/>.</summary>
public sealed class KeyValueFile
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly StoredFile file;
    private readonly SortedDictionary<string, object> values;

    public KeyValueFile(DataFolder folder, string name)
    {
        file = new StoredFile(folder, name);
        values = file.Load(Decode) ?? new(StringComparer.Ordinal);
    }

    public bool HasUnsavedChanges { get; private set; }

    public IEnumerable<string> Keys => values.Keys;

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) =>
        values.GetValueOrDefault(key) is double number ? (int)number : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        values.GetValueOrDefault(key) is double number ? (float)number : fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, (double)value);

    /// <summary>A value that is not a finite number has no JSON form, and removes the key.</summary>
    public void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
            Set(key, (double)value);
        else
            DeleteKey(key);
    }

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key) => HasUnsavedChanges |= values.Remove(key);

    /// <summary>Writes any changes, and says whether the disk now holds everything.</summary>
    public bool Flush()
    {
        if (HasUnsavedChanges && file.Write(JsonSerializer.SerializeToUtf8Bytes(values, Indented)))
            HasUnsavedChanges = false;
        return !HasUnsavedChanges;
    }

    private void Set(string key, object value)
    {
        HasUnsavedChanges |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }

    private static SortedDictionary<string, object>? Decode(byte[] bytes)
    {
        try
        {
            if (JsonNode.Parse(bytes) is not JsonObject members)
                return null;
            var decoded = new SortedDictionary<string, object>(StringComparer.Ordinal);
            foreach (var (key, node) in members)
            {
                if (node is not JsonValue value)
                    return null;
                if (value.TryGetValue(out string? text))
                    decoded[key] = text;
                else if (value.TryGetValue(out double number) && float.IsFinite((float)number))
                    decoded[key] = number;
                else
                    return null;
            }
            return decoded;
        }
        // A repeated key is an ArgumentException, and bytes that are not UTF-8 an InvalidOperationException.
        catch (Exception failure) when (failure is JsonException or ArgumentException or InvalidOperationException)
        {
            return null;
        }
    }
}
