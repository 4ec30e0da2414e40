/// <summary>The text is the id of a relic.</summary>
public sealed class RelicIdAttribute : ContentRuleAttribute
{
    public override string? Refuse(string id, ContentLibrary library) =>
        library.Load<RelicConfig>(RelicConfig.ContentId).relics.Exists(relic => relic.id == id)
            ? null
            : $"there is no relic '{id}'";
}
