/*
 * Builds a scene's or template's entities in two passes. Create makes each entity with its
 * children and adds empty behaviours, queuing their fields in unbound; Build then fills the queue
 * through a ContentReader. The delay lets a field refer to an entity or behaviour defined later in
 * the tree. Both passes share one session, which also collects faults, so a builder serves a
 * single Build.
 */
namespace Quenvar.Engine;

/// <summary>Makes sleeping entities from expanded definitions: first the whole tree, then every behaviour's fields.</summary>
internal sealed class EntityBuilder(ContentLibrary library, Entity? outside)
{
    /// <summary>
    /// References that find nothing among this session's roots are searched for around the outside
    /// entity, if there is one.
    /// </summary>
    private readonly BindingSession session = new(library, outside);
    private readonly List<(Behaviour Behaviour, ContentMap Fields)> unbound = [];

    public List<Entity> Build(IReadOnlyList<ContentMap> definitions, Layers layer)
    {
        foreach (var definition in definitions)
            session.Roots.Add(Create(definition, null, layer));
        foreach (var (behaviour, fields) in unbound)
            new ContentReader(session, behaviour.Entity).Fill(behaviour, fields);
        // Comes last, when the fields of all queued behaviours have been read.
        session.Finish();
        return session.Roots;
    }

    private Entity Create(ContentMap definition, Entity? parent, Layers layer)
    {
        var entity = new Entity(
            definition.Find("name")?.AsText() ?? "",
            parent,
            definition.Find("active")?.AsBool() ?? true
        )
        {
            Layer = layer,
        };
        // A capital letter anywhere in the key marks a behaviour's type; other keys are
        // properties, skipped when null. Catching per entry lets the remaining entries still be
        // read and their faults noted.
        foreach (var (key, value) in definition.Entries)
        {
            try
            {
                if (key.AsSpan().ContainsAnyInRange('A', 'Z'))
                    AddBehaviour(entity, key, value);
                else if (!value.IsNull)
                    SetProperty(entity, key, value);
            }
            catch (ContentException fault)
            {
                session.Note(fault);
            }
        }

        // Runs after the loop so that children inherit the layer set there, even if "layer" is
        // written below "children".
        if (definition.Find("children") is { } children)
        {
            foreach (var child in children.AsList())
                Create(child.AsMap(), entity, entity.Layer);
        }

        return entity;
    }

    private void SetProperty(Entity entity, string key, ContentNode value)
    {
        switch (key)
        {
            // Already used by Create, and accepted here only so that they don't count as unknown.
            case "name" or "active" or "children":
                break;
            case "tag":
                entity.Tag = value.AsText();
                break;
            case "layer":
                entity.Layer = new ContentReader(session, entity).Read<Layers>(value);
                break;
            case "position":
                entity.LocalPosition = value.AsVector3();
                break;
            case "rotation":
                entity.LocalEuler = value.AsVector3();
                break;
            case "scale":
                entity.LocalScale = value.AsVector3();
                break;
            default:
                throw value.Fault(
                    $"an entity has no '{key}'; expected name, tag, layer, active, position, rotation, scale, children, "
                        + "prefab, with, if, unless, copies, repeat or a behaviour's type"
                );
        }
    }

    private void AddBehaviour(Entity entity, string key, ContentNode fields)
    {
        // Leaves the behaviour out, even before its type is looked up.
        if (fields is ContentScalar { Text: "remove" })
            return;

        string[] name = key.Split('#', 2);
        var type = library.Types.Find(name[0], typeof(Behaviour), fields);
        if (type.IsAbstract || type.ContainsGenericParameters)
            throw fields.Fault($"{type.Name} is only a base for other behaviours");

        var behaviour = entity.Add(
            (Behaviour)ContentReader.Construct(type, fields, () => Activator.CreateInstance(type)!)
        );
        // "Light#main" gives the label "main". It is set before any fields are read, so references
        // by label can match it.
        behaviour.Label = name.ElementAtOrDefault(1);
        unbound.Add((behaviour, new ContentReader(session, entity).Body(fields)));
    }
}
