public sealed class RelicConfig : Asset
{
    public const string ContentId = "config/relics";

    /// <summary>Takes the relics out of every stage.</summary>
    public bool disable;

    /// <summary>In the order of the relic list.</summary>
    public List<RelicData> relics = [];
}
