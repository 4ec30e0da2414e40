namespace Quenvar.Engine;

/// <summary>A node of a scene's tree: a name, a place in the world and the behaviours that live there.</summary>
public sealed partial class Entity : IDestroyable
{
    private readonly List<Entity> children = [];
    private Scene? rootScene;

    /// <summary>Makes an entity that is in no scene yet, and so stays asleep.</summary>
    internal Entity(string name, Entity? parent, bool isActive = true)
    {
        Name = name;
        IsActiveSelf = isActive;
        Parent = parent;
        parent?.children.Add(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public Layers Layer { get; set; } = Layers.Default;
    public Entity? Parent { get; private set; }
    public IReadOnlyList<Entity> Children => children;
    public Entity Root => Parent?.Root ?? this;
    public Scene? Scene => Root.rootScene;
    public bool IsActiveSelf { get; internal set; }

    /// <summary>Active itself, and under active parents only.</summary>
    public bool IsActive { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>Whether <see cref="Destroy"/> has been called; such an entity's behaviours no longer start.</summary>
    public bool IsDoomed { get; private set; }

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    private List<Entity>? Siblings => Parent?.children ?? rootScene?.RootList;

    /// <summary>Makes an empty, active entity under a parent, or in the active scene.</summary>
    public static Entity Create(string name, Entity? parent = null)
    {
        var entity = new Entity(name, null) { Layer = parent?.Layer ?? Layers.Default };
        entity.Place(parent, App.Current.Scenes.Active);
        entity.RefreshActive();
        return entity;
    }

    public void SetActive(bool active)
    {
        if (IsActiveSelf == active)
            return;

        IsActiveSelf = active;
        RefreshActive();
    }

    /// <summary>Moves it, with its local pose, to the end of another parent's children, or to the top of its scene.</summary>
    public void SetParent(Entity? parent)
    {
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{this} cannot be put inside itself.");

        Place(parent, Scene);
        RefreshActive();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Entity ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The descendant at a path of child names separated by "/", active or not.</summary>
    public Entity? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        foreach (var child in children)
        {
            if ((slash < 0 ? path : path[..slash]).SequenceEqual(child.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }

        return null;
    }

    /// <summary>This entity and everything below it, depth first, active or not.</summary>
    public List<Entity> Subtree()
    {
        List<Entity> found = [];
        Collect(this);
        return found;

        void Collect(Entity entity)
        {
            found.Add(entity);
            foreach (var child in entity.children)
                Collect(child);
        }
    }

    /// <summary>Makes the tree that this entity is in survive scene loads.</summary>
    public void KeepAcrossScenes() => Root.Place(null, App.Current.Scenes.Kept);

    /// <summary>Destroys it and everything below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDoomed)
            return;

        foreach (var entity in Subtree())
            entity.IsDoomed = true;
        App.Current.Scenes.Doom(this);
    }

    public void DestroyNow() => DestroyTogether([this]);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal static void DestroyTogether(IEnumerable<Entity> roots)
    {
        List<Entity> tops = [.. roots.Where(root => !root.IsDestroyed)];
        List<Entity> entities = [.. tops.SelectMany(root => root.Subtree())];
        entities.ForEach(entity => entity.IsDoomed = true);
        var dying = InRunOrder(entities);
        dying.ForEach(behaviour => behaviour.Retire());
        dying.ForEach(behaviour => behaviour.Destroy());
        entities.ForEach(entity => (entity.IsDestroyed, entity.IsActive) = (true, false));
        tops.ForEach(root => root.Place(null, null));
    }

    /// <summary>Brings trees into line with their active flags; their behaviours wake and enable in run order.</summary>
    internal static void RefreshActive(IEnumerable<Entity> roots)
    {
        List<Entity> changed = [];
        foreach (var root in roots)
            root.PropagateActive(changed);
        foreach (var behaviour in InRunOrder(changed))
            behaviour.Refresh();
    }

    internal void RefreshActive() => RefreshActive([this]);

    internal void Place(Entity? parent, Scene? scene)
    {
        Siblings?.Remove(this);
        Parent = parent;
        rootScene = parent is null ? scene : null;
        Siblings?.Add(this);
        MarkMoved();
    }

    private static List<Behaviour> InRunOrder(List<Entity> entities)
    {
        List<Behaviour> all = [];
        foreach (var entity in entities)
            all.AddRange(entity.behaviours);
        all.Sort(BehaviourScheduler.InRunOrder);
        return all;
    }

    private void PropagateActive(List<Entity> changed)
    {
        bool active = IsActiveSelf && !IsDestroyed && (Parent?.IsActive ?? rootScene is not null);
        if (active == IsActive)
            return;

        IsActive = active;
        changed.Add(this);
        foreach (var child in children)
            child.PropagateActive(changed);
    }
}
