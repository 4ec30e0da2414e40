namespace Quenvar.Engine;

public sealed partial class TimelinePlayer : IContentCheck
{
    private readonly Dictionary<string, Entity> references = [];
    private readonly Dictionary<string, Entity> found = [];

    /// <summary>Makes a name in the timeline mean this entity, whatever the entity is called.</summary>
    public void SetReference(string name, Entity entity) => references[name] = entity;

    /// <summary>Looks every name up afresh. Changes to tracks and clips need no rebuild.</summary>
    public void Rebuild() => found.Clear();

    public void Check(ContentCheck check) => Root.Check(new TimelineCheck(Entity, check));

    /// <summary>The nearest entity of that name in any loaded scene.</summary>
    internal Entity? Find(string name)
    {
        if (references.GetValueOrDefault(name) is { } given)
            return given.OrNull();
        // One that was found and is gone may have a successor of the same name, as after a scene is loaded again.
        if (found.GetValueOrDefault(name).OrNull() is { } known)
            return known;
        return ContentReader.Around(Entity).SearchEntity(name) is { } entity ? found[name] = entity : null;
    }
}
