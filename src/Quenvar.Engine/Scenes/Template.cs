namespace Quenvar.Engine;

/// <summary>
/// An entity to make copies of at run time, written in content as a prefab's id or as an entity in place. References
/// inside it point into the copy; what is not found there is looked for around the entity that holds the template.
/// </summary>
public sealed class Template : IContentValue<Template>
{
    private readonly ContentMap definition;
    private readonly Entity? holder;

    private Template(ContentMap definition, Entity? holder)
    {
        this.definition = definition;
        this.holder = holder;
    }

    public string Name => definition.Find("name")?.AsText() ?? "";

    /// <summary>A copy that never wakes, for reading what the template's behaviours are set to.</summary>
    public Entity Sample => field ??= Build();

    public static Template Read(ContentNode node, ContentReader reader)
    {
        var entity = node as ContentMap ?? new ContentMap([new("prefab", node)], node.Location);
        var template = new Template(reader.Library.Prefabs.ExpandOne(entity), reader.Owner);
        if (reader.Library.IsChecking)
            reader.AfterBinding(() => reader.Library.CheckOnce(template.definition, () => template.Build()));
        return template;
    }

    /// <summary>Makes a copy, which wakes at once if it is active and starts later.</summary>
    /// <param name="active">In place of the template's own flag.</param>
    public Entity Instantiate(Entity? parent = null, bool? active = null)
    {
        var copy = Build(parent?.Layer ?? Layers.Default);
        copy.IsActiveSelf = active ?? copy.IsActiveSelf;
        copy.Place(parent, Scenes.Active);
        copy.RefreshActive();
        return copy;
    }

    /// <summary>Makes a copy and gives the behaviour on its root.</summary>
    public T Instantiate<T>(Entity? parent = null)
        where T : class => Instantiate(parent).Require<T>();

    private Entity Build(Layers layer = Layers.Default) =>
        new EntityBuilder(App.Content, holder).Build([definition], layer)[0];
}
