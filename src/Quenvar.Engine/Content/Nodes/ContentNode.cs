using System.Globalization;

namespace Quenvar.Engine;

/// <summary>
/// A piece of a content file that knows where it was written. Nodes never change, and two are equal when they say the
/// same, wherever they stand.
/// </summary>
public abstract class ContentNode(ContentLocation location, string? tag)
{
    public ContentLocation Location { get; } = location;

    /// <summary>The name after a "!" in front of the value.</summary>
    public string? Tag { get; } = tag;

    /// <summary>Written as nothing, "~" or "null", all of which mean "not given".</summary>
    public virtual bool IsNull => false;

    /// <summary>Whether a "$" stands anywhere in it; nodes without one are shared between a prefab's copies.</summary>
    internal abstract bool HasParameters { get; }

    public ContentException Fault(string message) => new(new ContentFault(Location, message));

    public string AsText() => (this as ContentScalar)?.Text ?? throw Unexpected("a single value");

    public float AsFloat() =>
        float.TryParse(AsText(), NumberStyles.Float, CultureInfo.InvariantCulture, out float value)
            ? value
            : throw Unexpected("a number");

    public int AsInt() =>
        int.TryParse(AsText(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int value)
            ? value
            : throw Unexpected("a whole number");

    public bool AsBool() =>
        AsText() switch
        {
            "true" => true,
            "false" => false,
            _ => throw Unexpected("true or false"),
        };

    /// <summary>Three numbers, or one for all three.</summary>
    public Vector3 AsVector3() => Vector3.Create(AsFloats(3));

    public float[] AsFloats(int count) =>
        this switch
        {
            ContentScalar => [.. Enumerable.Repeat(AsFloat(), count)],
            ContentList list when list.Count == count => [.. list.Select(item => item.AsFloat())],
            _ => throw Unexpected($"a list of {count} numbers"),
        };

    /// <summary>A list as it is, nothing as an empty list, and anything else as a list of one.</summary>
    public ContentList AsList() => this as ContentList ?? new ContentList(IsNull ? [] : [this], Location);

    public ContentMap AsMap() =>
        this as ContentMap ?? (IsNull ? new ContentMap([], Location, Tag) : throw Unexpected("keys with values"));

    public ContentException Unexpected(string expected) => Fault($"expected {expected}, found {this}");
}
