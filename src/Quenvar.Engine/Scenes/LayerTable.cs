namespace Quenvar.Engine;

/// <summary>The layers that the game adds to the engine's, by name.</summary>
public sealed class LayerTable : Asset, IContentValue<LayerTable>
{
    private const string ContentId = "config/layers";
    private const int FirstFreeBit = 2;

    private static readonly RunLocal<LayerTable> Loaded = new(() => App.Content.Load<LayerTable>(ContentId));

    private readonly Dictionary<string, Layers> byName = Enum.GetValues<Layers>()
        .ToDictionary(layer => layer.ToString(), StringComparer.OrdinalIgnoreCase);

    public static LayerTable Current => Loaded.Value;

    /// <summary>Layers that take turns in one place. A light shines only while one of them that it reaches is shown.</summary>
    public Layers Worlds { get; private set; }

    /// <summary>The layers that are drawn as a blueprint.</summary>
    public Layers Blueprint { get; private set; }

    public Layers this[string name] => byName[name];

    public static LayerTable Read(ContentNode node, ContentReader reader)
    {
        var (table, file) = (new LayerTable(), node.AsMap());
        file.Allow("names", "worlds", "blueprint");
        foreach (var (index, name) in file.Require("names").AsList().Index())
            table.byName[name.AsText()] = (Layers)(1 << FirstFreeBit + index);
        table.Worlds = table.ReadMask(file.Require("worlds"));
        table.Blueprint = table.ReadMask(file.Require("blueprint"));
        return table;
    }

    /// <summary>One name, or a list of them.</summary>
    internal Layers ReadMask(ContentNode node) =>
        node.AsList()
            .Aggregate(
                Layers.None,
                (mask, name) =>
                    byName.TryGetValue(name.AsText(), out var layer)
                        ? mask | layer
                        : throw name.Unexpected($"one of {string.Join(", ", byName.Keys)}")
            );
}
