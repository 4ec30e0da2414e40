namespace Quenvar.Engine;

/// <summary>Backs a manager's static <c>Instance</c>: one per run, and absent once it is destroyed.</summary>
public static class Current<T>
    where T : Behaviour
{
    private static readonly RunLocal<T?> Slot = new();

    public static T? Instance
    {
        get => Slot.Value.OrNull();
        set => Slot.Value = value;
    }

    /// <summary>The instance, for callers that are only ever placed in a scene that has one.</summary>
    public static T Required => Instance ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    /// <summary>
    /// For a manager that lasts the whole run: the first to ask becomes the instance and survives scene loads, and a
    /// later one's entity is destroyed at once.
    /// </summary>
    public static bool KeepFirst(T candidate)
    {
        if (Instance is not null)
        {
            candidate.Entity.DestroyNow();
            return false;
        }

        Instance = candidate;
        candidate.Entity.KeepAcrossScenes();
        return true;
    }
}
