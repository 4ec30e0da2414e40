using System.Text.RegularExpressions;

namespace Quenvar.Engine;

/// <summary>Fills in a file's <c>params</c>: "$name" stands for a whole value and "${name}" for a piece of a text.</summary>
public static partial class ContentParameters
{
    /// <summary>The number of a repeated entity's copy, which is filled in after the file's own parameters.</summary>
    internal const string Index = "index";

    /// <summary>The body of a file with its defaults, or the given values, in place of its parameters.</summary>
    public static ContentMap Apply(ContentMap file, ContentMap? given)
    {
        var declared = file.Find("params")?.AsMap() ?? new ContentMap([], file.Location);
        given?.Allow([.. declared.Entries.Select(entry => entry.Key)]);

        // A default may use the parameters declared before it.
        var values = new ContentMap([], file.Location);
        foreach (var (name, fallback) in declared.Entries)
            values = values.With(name, given?.Find(name) ?? Substitute(fallback, values));
        return Substitute(file.Without("params"), values).AsMap();
    }

    public static ContentNode Substitute(ContentNode node, ContentMap values) =>
        node switch
        {
            { HasParameters: false } => node,
            ContentList list => new ContentList(list.Select(item => Substitute(item, values)), list.Location, list.Tag),
            ContentMap map => new ContentMap(
                map.Entries.Select(entry => entry with { Value = Substitute(entry.Value, values) }),
                map.Location,
                map.Tag
            ),
            _ when Whole().Match(node.AsText()) is { Success: true } whole => Tagged(
                Look(whole, values, node),
                node.Tag
            ) ?? node,
            _ => new ContentScalar(
                Piece().Replace(node.AsText(), piece => Look(piece, values, node)?.AsText() ?? piece.Value),
                node.Location,
                isQuoted: true,
                node.Tag
            ),
        };

    // A tag written before a parameter, such as "!from $source", says how to read whatever the parameter stands for.
    private static ContentNode? Tagged(ContentNode? value, string? tag) =>
        value switch
        {
            _ when tag is null || value is null => value,
            ContentScalar scalar => new ContentScalar(scalar.Text, scalar.Location, isQuoted: !scalar.IsNull, tag),
            ContentList list => new ContentList(list, list.Location, tag),
            ContentMap map => new ContentMap(map.Entries, map.Location, tag),
            _ => value,
        };

    private static ContentNode? Look(Match reference, ContentMap values, ContentNode user)
    {
        string name = reference.Groups[1].Value;
        if (values.Has(name))
            return values.Entries.First(entry => entry.Key == name).Value;
        return name == Index ? null : throw user.Fault($"unknown parameter '{name}'");
    }

    [GeneratedRegex(@"^\$([A-Za-z]\w*)$")]
    private static partial Regex Whole();

    [GeneratedRegex(@"\$\{(\w+)\}")]
    private static partial Regex Piece();
}
