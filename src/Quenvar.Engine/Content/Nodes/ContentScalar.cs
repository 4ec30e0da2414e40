/*
 * Holds one written value as text and settles at construction, from the text and its quoting,
 * whether it means nothing and whether it contains a parameter.
 */
using System.Globalization;

namespace Quenvar.Engine;

public sealed class ContentScalar(string text, ContentLocation location, bool isQuoted = false, string? tag = null)
    : ContentNode(location, tag)
{
    public ContentScalar(float number, ContentLocation location)
        : this(number.ToString("R", CultureInfo.InvariantCulture), location) { }

    public string Text { get; } = text;

    public override bool IsNull { get; } = !isQuoted && text is "" or "~" or "null";

    internal override bool HasParameters { get; } = text.Contains('$');

    /// <summary>
    /// Quoting counts only through IsNull: 'null' differs from null, but 'a' equals a.
    /// </summary>
    public override bool Equals(object? obj) =>
        obj is ContentScalar other && (Text, IsNull, Tag) == (other.Text, other.IsNull, other.Tag);

    public override int GetHashCode() => Text.GetHashCode();

    public override string ToString() => IsNull ? "nothing" : $"'{Text}'";
}
