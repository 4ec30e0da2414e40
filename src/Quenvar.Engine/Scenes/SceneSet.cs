namespace Quenvar.Engine;

/// <summary>The scenes that a run has loaded.</summary>
internal sealed class SceneSet
{
    private readonly List<Entity> doomed = [];

    public SceneSet() => All = [new Scene(""), Kept];

    /// <summary>In loading order, with the kept entities' scene last.</summary>
    public List<Scene> All { get; }
    public Scene Active => All[0];
    public Scene Kept { get; } = new("Kept");
    public EventList<Scene, LoadMode> Loaded { get; } = new();

    public Scene Load(string path, LoadMode mode)
    {
        // Built first, so that a faulty file leaves the old scene standing.
        var roots = App.Content.BuildScene(path);
        if (mode == LoadMode.Single)
        {
            // A destroy callback may leave something new behind, which must not outlive its scene either.
            var old = All.Where(scene => scene != Kept).SelectMany(scene => scene.Roots);
            while (old.Any(root => !root.IsDestroyed))
                Entity.DestroyTogether(old);
            All.RemoveAll(scene => scene != Kept);
        }

        var scene = new Scene(path);
        All.Insert(All.Count - 1, scene);
        foreach (var root in roots)
            root.Place(null, scene);
        Entity.RefreshActive(roots);
        Loaded.Raise(scene, mode);
        return scene;
    }

    public void UnloadAll() => Entity.DestroyTogether(All.SelectMany(scene => scene.Roots));

    public void Doom(Entity entity) => doomed.Add(entity);

    public void DestroyDoomed()
    {
        for (int index = 0; index < doomed.Count; index++)
            doomed[index].DestroyNow();
        doomed.Clear();
    }
}
