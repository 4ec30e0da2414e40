namespace Quenvar.Engine;

/// <summary>Loads scenes and searches them. Searches go depth first in file order and pass over inactive entities.</summary>
public static class Scenes
{
    /// <summary>The scene last loaded alone.</summary>
    public static Scene Active => App.Current.Scenes.Active;

    /// <summary>The loaded scenes in order, then the one that holds the entities kept across scenes.</summary>
    public static IReadOnlyList<Scene> All => App.Current.Scenes.All;

    /// <summary>Raised after a scene's wakes and before its starts.</summary>
    public static EventList<Scene, LoadMode> Loaded => App.Current.Scenes.Loaded;

    /// <summary>Loads a scene at the start of the next frame. The coroutine ends after the scene's starts.</summary>
    /// <param name="failed">
    /// Told when the scene's content cannot be built. The fault is reported all the same, and the scenes that were
    /// loaded stay as they were.
    /// </param>
    public static Coroutine Load(string path, LoadMode mode = LoadMode.Single, Action<ContentException>? failed = null)
    {
        App.NextFrame(() =>
        {
            try
            {
                LoadNow(path, mode);
            }
            catch (ContentException fault) when (failed is not null)
            {
                App.Current.Faults.Report(fault);
                failed(fault);
            }
        });
        var coroutine = Coroutine.Create(WaitOneFrame());
        coroutine.Run();
        return coroutine;

        static IEnumerator<Wait> WaitOneFrame()
        {
            yield return Wait.Frame;
        }
    }

    /// <summary>Loads a scene and wakes it at once; it starts before its first frame.</summary>
    public static Scene LoadNow(string path, LoadMode mode = LoadMode.Single) => App.Current.Scenes.Load(path, mode);

    public static T? Find<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var scene in App.Current.Scenes.All)
        {
            foreach (var root in scene.RootList)
            {
                if ((includeInactive || root.IsActiveSelf) && root.GetInChildren<T>(includeInactive) is { } found)
                    return found;
            }
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        foreach (var root in Roots().Where(root => includeInactive || root.IsActiveSelf))
            root.GetAllInChildren(found, includeInactive);
        return found;
    }

    public static Entity? FindByName(string name, bool includeInactive = false) =>
        Entities(includeInactive).FirstOrDefault(entity => entity.Name == name);

    public static Entity? FindByTag(string tag) => Entities().FirstOrDefault(entity => entity.Tag == tag);

    public static IEnumerable<Entity> Entities(bool includeInactive = false) =>
        Roots().SelectMany(root => root.Subtree()).Where(entity => includeInactive || entity.IsActive);

    private static IEnumerable<Entity> Roots() => All.SelectMany(scene => scene.Roots);
}
