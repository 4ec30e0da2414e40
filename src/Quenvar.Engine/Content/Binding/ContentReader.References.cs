namespace Quenvar.Engine;

public sealed partial class ContentReader
{
    /// <summary>In place of an entity's name: the nearest entity that has a behaviour of the wanted type.</summary>
    internal const string Nearest = "nearest";

    /// <summary>
    /// The entity that a reference names. Its first name is the nearest entity so called; each further one is looked
    /// for below the one before. "." is the owner and ".." a parent.
    /// </summary>
    public Entity FindEntity(ContentNode reference) => FindEntity(reference.AsText(), reference);

    /// <summary>A reader that resolves references while the game runs, in every loaded scene.</summary>
    internal static ContentReader Around(Entity owner)
    {
        var session = new BindingSession(App.Content);
        session.Roots.AddRange(Scenes.All.SelectMany(scene => scene.Roots));
        return new ContentReader(session, owner);
    }

    internal Entity? SearchEntity(string path)
    {
        var entity = Owner;
        string[] names = path.Split('/');
        for (int index = 0; index < names.Length && entity is not null; index++)
        {
            string name = names[index];
            entity = name switch
            {
                "." => entity,
                ".." => entity.Parent,
                _ when index == 0 => SearchNearest(other => other.Name == name),
                _ => SearchBelow(entity.Children, null, other => other.Name == name),
            };
        }

        return entity;
    }

    internal static Entity? SearchBelow(IReadOnlyList<Entity> level, Entity? searched, Func<Entity, bool> matches)
    {
        // Breadth first, so that a child wins over a grandchild of the same name.
        var queue = new Queue<Entity>(level);
        while (queue.TryDequeue(out var entity))
        {
            if (entity == searched)
                continue;
            if (matches(entity))
                return entity;
            for (int index = 0; index < entity.Children.Count; index++)
                queue.Enqueue(entity.Children[index]);
        }

        return null;
    }

    private static Entity? SearchAround(Entity? start, Func<Entity, bool> matches)
    {
        for (Entity? entity = start, searched = null; entity is not null; searched = entity, entity = entity.Parent)
        {
            if ((matches(entity) ? entity : SearchBelow(entity.Children, searched, matches)) is { } found)
                return found;
        }

        return null;
    }

    private Entity? SearchNearest(Func<Entity, bool> matches) =>
        SearchAround(Owner, matches)
        ?? SearchBelow(session.Roots, Owner?.Root, matches)
        ?? SearchAround(session.Outside, matches)
        ?? SearchBelow(session.Outside?.Scene?.Roots ?? [], null, matches);

    private Entity FindEntity(string path, ContentNode user) =>
        SearchEntity(path)
        ?? throw user.Fault(
            Owner is null ? "an asset cannot refer to an entity" : $"there is no entity '{path}' near '{Owner}'"
        );

    /// <summary>Reads "Entity", "Entity#label" or "Entity:Type"; "nearest" stands for any entity that has one.</summary>
    private Behaviour FindBehaviour(Type type, ContentNode reference)
    {
        string[] labelled = reference.AsText().Split('#', 2);
        string[] typed = labelled[0].Split(':', 2);
        string? label = labelled.ElementAtOrDefault(1);
        if (typed.Length > 1)
            type = Library.Types.Find(typed[1], type, reference);

        var entity =
            typed[0] == Nearest ? SearchNearest(other => Pick(other) is not null) : FindEntity(typed[0], reference);
        return (entity is null ? null : Pick(entity))
            ?? throw reference.Fault(
                entity is null ? $"there is no {type.Name} near '{Owner}'" : $"'{entity}' has no {type.Name}"
            );

        Behaviour? Pick(Entity holder) =>
            holder.Behaviours.FirstOrDefault(behaviour =>
                type.IsInstanceOfType(behaviour) && (label is null || behaviour.Label == label)
            );
    }
}
