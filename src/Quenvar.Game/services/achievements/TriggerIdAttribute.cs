/// <summary>The text is the id of a relic or of an entry of the scene list.</summary>
public sealed class TriggerIdAttribute : ContentRuleAttribute
{
    public override string? Refuse(string id, ContentLibrary library) =>
        new RelicIdAttribute().Refuse(id, library) is { } noRelic
        && new SceneIdAttribute().Refuse(id, library) is { } noScene
            ? $"{noRelic}, and {noScene}"
            : null;
}
