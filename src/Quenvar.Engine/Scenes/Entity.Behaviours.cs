namespace Quenvar.Engine;

public sealed partial class Entity
{
    private readonly List<Behaviour> behaviours = [];

    public IReadOnlyList<Behaviour> Behaviours => behaviours;

    /// <summary>Adds a behaviour, which wakes at once if the entity is active.</summary>
    public T Add<T>()
        where T : Behaviour => Add(Activator.CreateInstance<T>());

    /// <summary>Adds a behaviour whose fields are already set.</summary>
    public T Add<T>(T behaviour)
        where T : Behaviour
    {
        behaviour.Attach(this);
        behaviours.Add(behaviour);
        behaviour.Refresh();
        return behaviour;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var behaviour in behaviours)
        {
            if (behaviour is T found && !behaviour.IsDestroyed)
                return found;
        }

        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public List<T> GetAll<T>()
        where T : class => [.. behaviours.Where(behaviour => !behaviour.IsDestroyed).OfType<T>()];

    /// <summary>The first on this entity or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in children)
        {
            if ((includeInactive || child.IsActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>All on this entity and below it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        GetAllInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends to a list that the caller keeps.</summary>
    public void GetAllInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (var behaviour in behaviours)
        {
            if (behaviour is T match && !behaviour.IsDestroyed)
                found.Add(match);
        }

        foreach (var child in children)
        {
            if (includeInactive || child.IsActiveSelf)
                child.GetAllInChildren(found, includeInactive);
        }
    }

    /// <summary>The nearest on this entity or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    internal void Detach(Behaviour behaviour) => behaviours.Remove(behaviour);
}
