/*
 * Builds nodes from one file by recursive descent over YamlDotNet's event stream. Parse makes a
 * fresh reader, ReadDocument takes a single document, and ReadNode comes back to itself through
 * ReadItems and ReadMap. They share one forward-only parser, so events have to be taken strictly
 * in file order. Parse turns the parser's own exceptions into a ContentException that carries the
 * file and line.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Quenvar.Engine;

/// <summary>Turns YAML into nodes. Anchors, aliases and the "&lt;&lt;" merge key work within one file.</summary>
public sealed class ContentParser
{
    private readonly Dictionary<AnchorName, ContentNode> anchors = [];
    private readonly Parser parser;
    private readonly string file;

    private ContentParser(string yaml, string file)
    {
        parser = new Parser(new StringReader(yaml));
        this.file = file;
    }

    public static ContentNode Parse(string yaml, string file)
    {
        var reader = new ContentParser(yaml, file);
        try
        {
            return reader.ReadDocument();
        }
        catch (YamlException fault)
        {
            throw new ContentException(new ContentFault(reader.At(fault.Start), fault.Message));
        }
        catch (InvalidOperationException)
        {
            // The scanner gives up this way on some unclosed brackets.
            var location = reader.At(reader.parser.Current?.End ?? Mark.Empty);
            throw new ContentException(new ContentFault(location, "malformed YAML after this point"));
        }
    }

    private ContentLocation At(Mark mark) => new(file, (int)mark.Line);

    private ContentNode ReadDocument()
    {
        parser.Consume<StreamStart>();
        if (!parser.TryConsume<DocumentStart>(out _))
            return new ContentScalar("", new ContentLocation(file, 1));

        var root = ReadNode();
        parser.Consume<DocumentEnd>();
        // Fails if a second document follows the first.
        parser.Consume<StreamEnd>();
        return root;
    }

    private ContentNode ReadNode()
    {
        if (parser.TryConsume<AnchorAlias>(out var alias))
            return anchors.GetValueOrDefault(alias.Value)
                ?? throw new YamlException(alias.Start, alias.End, $"unknown anchor '{alias.Value}'");

        var start = parser.Consume<NodeEvent>();
        var location = At(start.Start);
        string? tag = start.Tag.IsEmpty ? null : start.Tag.Value.TrimStart('!');
        ContentNode node = start switch
        {
            Scalar scalar => new ContentScalar(scalar.Value, location, scalar.Style != ScalarStyle.Plain, tag),
            SequenceStart => new ContentList(ReadItems(), location, tag),
            _ => ReadMap(location, tag),
        };
        // Stored once the node is complete, so an alias inside its own anchor does not find it. A
        // reused name replaces the earlier node for the aliases after it.
        if (!start.Anchor.IsEmpty)
            anchors[start.Anchor] = node;
        return node;
    }

    private IEnumerable<ContentNode> ReadItems()
    {
        // Items are parsed while the sequence is walked, so it has to be walked once, to its end,
        // before anything else reads from the parser.
        while (!parser.TryConsume<SequenceEnd>(out _))
            yield return ReadNode();
    }

    private ContentMap ReadMap(ContentLocation location, string? tag)
    {
        List<ContentEntry> entries = [];
        HashSet<string> keys = [];
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            var key = ReadNode();
            // Keys clash by text alone, so a and 'a' are the same key; a list or map as a key
            // fails in AsText.
            if (!keys.Add(key.AsText()))
                throw key.Fault($"the key {key} stands twice");
            entries.Add(new(key.AsText(), ReadNode()));
        }

        var map = new ContentMap(entries, location, tag);
        return map.Find("<<") is { } shared ? shared.AsMap().Merge(map.Without("<<")) : map;
    }
}
