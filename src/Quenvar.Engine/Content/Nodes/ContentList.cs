/*
 * An immutable sequence of nodes that compares by content. The constructor copies the items and
 * works out the hash and HasParameters once, so neither needs another walk through the tree.
 * Equality covers the tag and the items in order but not the list's own location.
 */
using System.Collections;

namespace Quenvar.Engine;

public sealed class ContentList : ContentNode, IReadOnlyList<ContentNode>
{
    private readonly ContentNode[] items;
    private readonly int hash;

    public ContentList(IEnumerable<ContentNode> items, ContentLocation location, string? tag = null)
        : base(location, tag)
    {
        this.items = [.. items];
        foreach (var item in this.items)
        {
            hash = HashCode.Combine(hash, item);
            HasParameters |= item.HasParameters;
        }
    }

    public int Count => items.Length;

    internal override bool HasParameters { get; }

    public ContentNode this[int index] => items[index];

    /// <summary>
    /// All three scalars carry the one given location, so a fault in any of them points there.
    /// </summary>
    public static ContentList Of(Vector3 vector, ContentLocation location) =>
        new(new[] { vector.X, vector.Y, vector.Z }.Select(number => new ContentScalar(number, location)), location);

    public IEnumerator<ContentNode> GetEnumerator() => ((IEnumerable<ContentNode>)items).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Comparing the stored hashes first rejects most unequal lists cheaply. The tag is not part of
    /// the hash and needs its own test.
    /// </summary>
    public override bool Equals(object? obj) =>
        ReferenceEquals(this, obj)
        || obj is ContentList other && hash == other.hash && Tag == other.Tag && items.SequenceEqual(other.items);

    public override int GetHashCode() => hash;

    public override string ToString() => $"a list of {Count}";
}
