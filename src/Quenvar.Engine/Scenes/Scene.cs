namespace Quenvar.Engine;

/// <summary>The entities that one scene file brought.</summary>
public sealed class Scene(string path)
{
    /// <summary>The content id, such as "scenes/Title".</summary>
    public string Path { get; } = path;

    /// <summary>The last segment of the path.</summary>
    public string Name { get; } = path[(path.LastIndexOf('/') + 1)..];

    public IReadOnlyList<Entity> Roots => RootList;

    internal List<Entity> RootList { get; } = [];
}

public enum LoadMode
{
    /// <summary>Replaces everything but the entities that are kept across scenes.</summary>
    Single,
    Additive,
}
