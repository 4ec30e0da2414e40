/// <summary>The text is the id of an entry of the scene list.</summary>
public sealed class SceneIdAttribute : ContentRuleAttribute
{
    public override string? Refuse(string id, ContentLibrary library) =>
        library.Load<GameSceneConfigContainer>(GameSceneConfigContainer.ContentId).Config.GetSceneById(id) is null
            ? $"the scene list has no entry '{id}'"
            : null;
}
