/// <summary>A scene file, written in content as its id: "scenes/Title".</summary>
public sealed record SceneReference(string scenePath) : IContentValue<SceneReference>
{
    public string Name => scenePath[(scenePath.LastIndexOf('/') + 1)..];

    public static SceneReference Read(ContentNode node, ContentReader reader) =>
        reader.Library.Exists(node.AsText()) ? new(node.AsText()) : throw node.Fault($"there is no scene file {node}");
}
