/*
 * An immutable, ordered set of keyed nodes, compared by content, with operations that return
 * changed copies. Lookups go through IndexOf, and Merge is what lays one map over another. Hash
 * and HasParameters are worked out once in the constructor, which is sound because the entries
 * don't change afterwards.
 */
using System.Runtime.InteropServices;

namespace Quenvar.Engine;

public readonly record struct ContentEntry(string Key, ContentNode Value);

/// <summary>Keys with values, in the order of the file.</summary>
public sealed class ContentMap : ContentNode
{
    private readonly ContentEntry[] entries;
    private readonly int hash;

    public ContentMap(IEnumerable<ContentEntry> entries, ContentLocation location, string? tag = null)
        : base(location, tag)
    {
        this.entries = [.. entries];
        foreach (var entry in this.entries)
        {
            hash = HashCode.Combine(hash, entry.Key, entry.Value);
            HasParameters |= entry.Value.HasParameters;
        }
    }

    public IReadOnlyList<ContentEntry> Entries => entries;

    internal override bool HasParameters { get; }

    /// <summary>
    /// True for a key whose value is null as well, where Find returns null and Require faults.
    /// </summary>
    public bool Has(string key) => IndexOf(entries, key) >= 0;

    /// <summary>The value under a key, or null if it is missing or not given.</summary>
    public ContentNode? Find(string key) =>
        IndexOf(entries, key) is >= 0 and var index && !entries[index].Value.IsNull ? entries[index].Value : null;

    public ContentNode Require(string key) => Find(key) ?? throw Fault($"expected a value for '{key}'");

    /// <summary>
    /// An existing key keeps its place in the order; a new one goes to the end.
    /// </summary>
    public ContentMap With(string key, ContentNode value) =>
        new(
            Has(key)
                ? entries.Select(entry => entry.Key == key ? new(key, value) : entry)
                : [.. entries, new(key, value)],
            Location,
            Tag
        );

    /// <summary>
    /// Returns this same map when none of the keys is present, which immutability permits.
    /// </summary>
    public ContentMap Without(params string[] keys) =>
        keys.Any(Has) ? new(entries.Where(entry => !keys.Contains(entry.Key)), Location, Tag) : this;

    /// <summary>Refuses any key that is not one of these.</summary>
    public void Allow(params string[] keys)
    {
        foreach (var (key, value) in entries)
        {
            if (!keys.Contains(key))
                throw value.Fault($"unknown key '{key}'; expected one of {string.Join(", ", keys)}");
        }
    }

    /// <summary>
    /// This map with another laid over it: maps merge key by key, "key+" appends to a list, and anything else replaces.
    /// </summary>
    public ContentMap Merge(ContentMap over)
    {
        List<ContentEntry> merged = [.. entries];
        foreach (var (written, value) in over.entries)
        {
            // "tags+" over tags [a, b] with [c] gives [a, b, c]. With no "tags" below, the value
            // is stored under "tags" without the plus.
            string key = written.TrimEnd('+');
            // The span is taken anew for each entry because Add may move the list's storage.
            int index = IndexOf(CollectionsMarshal.AsSpan(merged), key);
            if (index < 0)
                merged.Add(new(key, value));
            else if (key != written)
                merged[index] = new(
                    key,
                    new ContentList([.. merged[index].Value.AsList(), .. value.AsList()], value.Location)
                );
            else if (
                merged[index].Value is ContentMap under
                && value is ContentMap map
                && (map.Tag ?? under.Tag) == under.Tag
            )
                merged[index] = new(key, under.Merge(map));
            else
                merged[index] = new(key, value);
        }

        // Keys of this map come first, in their order, then the new ones. Nested maps merge only
        // if the upper one has no tag or the same tag; a different tag replaces the whole value. A
        // null laid over a value replaces it, so Find then treats the key as missing.
        return new ContentMap(merged, over.Location, over.Tag ?? Tag);
    }

    /// <summary>
    /// Order counts: the same keys and values in another order make an unequal map.
    /// </summary>
    public override bool Equals(object? obj) =>
        ReferenceEquals(this, obj)
        || obj is ContentMap other && hash == other.hash && Tag == other.Tag && entries.SequenceEqual(other.entries);

    public override int GetHashCode() => hash;

    public override string ToString() => "keys with values";

    /// <summary>
    /// A linear scan with exact, case-sensitive comparison; if a key occurs twice, the first is
    /// found.
    /// </summary>
    private static int IndexOf(ReadOnlySpan<ContentEntry> entries, string key)
    {
        for (int index = 0; index < entries.Length; index++)
        {
            if (entries[index].Key == key)
                return index;
        }

        return -1;
    }
}
