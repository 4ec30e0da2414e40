using System.Formats.Nrbf;
using System.Runtime.Serialization;
using Member = Dravenkolis.RecordWriter.Member;

namespace Dravenkolis;

/// <summary>A map from strings in the form that the class library gives a serialized hash map.</summary>
internal sealed class MapFormat<T>(
    string valueClass,
    Member valueMember,
    Action<RecordWriter, T> writeValue,
    Func<ClassRecord, T> readValue
)
{
    private const string Generics = "System.Collections.Generic.";
    private const string Pairs = "KeyValuePairs";

    // The name under which every runtime still finds its core library.
    private const string CoreLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";
    private const string KeyArgument = $"[System.String, {CoreLibrary}]";
    private const string ComparerClass = $"{Generics}GenericEqualityComparer`1[{KeyArgument}]";

    public string ClassName => $"{Generics}Dictionary`2[{KeyArgument},[{valueClass}, {CoreLibrary}]]";

    private string PairClass => $"{Generics}KeyValuePair`2[{KeyArgument},[{valueClass}, {CoreLibrary}]]";

    public void Write(RecordWriter writer, int id, IReadOnlyDictionary<string, T> map)
    {
        Member[] members = [Member.Int("Version"), Member.Object("Comparer", ComparerClass), Member.Int("HashSize")];
        if (map.Count > 0)
            members = [.. members, Member.Object(Pairs, PairClass + "[]")];
        var comparerId = writer.NewId();
        var pairsId = writer.NewId();

        // The counters depend on the entries alone, so that equal saves are equal files.
        writer.BeginSystemObject(id, ClassName, members);
        writer.Write(map.Count);
        writer.WriteReference(comparerId);
        writer.Write(new Dictionary<string, T>(map.Count).Capacity);
        if (map.Count > 0)
            writer.WriteReference(pairsId);
        writer.BeginSystemObject(comparerId, ComparerClass);
        if (map.Count > 0)
            WritePairs(writer, pairsId, map);
    }

    /// <param name="maxCount">A bound from the message's size: a few bytes can claim billions of empty elements.</param>
    public Dictionary<string, T> Read(ClassRecord? record, long maxCount)
    {
        var map = new Dictionary<string, T>();
        if (record is null)
            return map;
        if (!record.TypeNameMatches(typeof(Dictionary<string, T>)))
            throw new SerializationException($"Expected a map, found {record.TypeName.Name}.");
        if (record.GetInt32("HashSize") == 0 && !record.HasMember(Pairs))
            return map;
        if (record.GetArrayRecord(Pairs) is not SZArrayRecord<SerializationRecord> pairs || pairs.Length > maxCount)
            throw new SerializationException("A map's entries are missing or too many.");
        foreach (var element in pairs.GetArray(allowNulls: false))
        {
            if (
                element is not ClassRecord pair
                || pair.GetString("key") is not { } key
                || !map.TryAdd(key, readValue(pair))
            )
                throw new SerializationException("A map's entry has no key, or repeats one.");
        }
        return map;
    }

    private void WritePairs(RecordWriter writer, int id, IReadOnlyDictionary<string, T> map)
    {
        writer.BeginArray(id, PairClass, map.Count);
        int? firstId = null;
        foreach (var (key, value) in map)
        {
            // Structs stand inside their array, and take negative ids because nothing refers to them.
            var pairId = -writer.NewId();
            if (firstId is { } earlierId)
                writer.BeginObjectLike(pairId, earlierId);
            else
                writer.BeginSystemObject(pairId, PairClass, Member.Text("key"), valueMember);
            firstId ??= pairId;
            writer.Write(key);
            writeValue(writer, value);
        }
    }
}
