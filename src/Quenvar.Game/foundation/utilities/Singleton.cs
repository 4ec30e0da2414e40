/*
 * Hands out one shared T through Instance, which returns the remembered object, else one found in
 * the scene, else a new one on an entity that is kept across scenes. OnQuit and Terminate each set
 * a flag that stops a late read from creating another. OnDestroy forgets the instance, so a later
 * read starts the search again. The flags and the lock are separate for each T, as static fields
 * of a generic class are.
 */
namespace Dravenkolis.Utils;

/// <summary>A behaviour of which there is one: the one in the scene, or else one made on first use.</summary>
public abstract class Singleton<T> : Behaviour
    where T : Behaviour, new()
{
    private static readonly Lock _lock = new();
    private static readonly RunLocal<bool> applicationIsQuitting = new();
    private static readonly RunLocal<bool> terminating = new();

    /// <summary>Null only while the game is quitting or the instance is being terminated.</summary>
    public static T? Instance
    {
        get
        {
            if (applicationIsQuitting.Value)
            {
                Log.Info(
                    $"Instance '{typeof(T)}' already destroyed on application quit. Won't create again - returning null."
                );
                return null;
            }
            // Keeps two threads from both finding nothing and creating an instance each. A null
            // from Create is not remembered as an answer, so the next read tries again.
            lock (_lock)
                return _instance ??= Find() ?? Create();
        }
        set
        {
            _instance = value;
            // Any assignment, even of null, lifts the quitting state and lets the getter work
            // again.
            applicationIsQuitting.Value = false;
        }
    }

    private static T? _instance
    {
        get => Current<T>.Instance;
        set => Current<T>.Instance = value;
    }

    public virtual void Terminate()
    {
        // Set before the entity is destroyed, so that code reading Instance during the teardown
        // does not create a successor. OnDestroy clears it.
        terminating.Value = true;
        Entity.DestroyNow();
    }

    protected override void OnQuit() => applicationIsQuitting.Value = true;

    protected override void OnDestroy()
    {
        Log.Info($"Instance destroying - {typeof(T).Name}");
        _instance = null;
        terminating.Value = false;
    }

    private static T? Find()
    {
        var found = Scenes.FindAll<T>();
        // Several instances are only logged, and the first one found is used.
        if (found.Count > 1)
            Log.Info(
                "Something went really wrong  - there should never be more than 1 singleton! Reopening the scene might fix it."
            );
        else if (found.Count == 1)
            Log.Info($"Using instance already created: {found[0].Entity.Name}");
        return found.FirstOrDefault();
    }

    private static T? Create()
    {
        if (terminating.Value)
            return null;
        var holder = Entity.Create($"(singleton) {typeof(T).FullName}");
        holder.KeepAcrossScenes();
        Log.Info(
            $"An instance of {typeof(T)} is needed in the scene, so '{holder.Name}' was created to survive scene loads."
        );
        return holder.Add<T>();
    }
}
