namespace Quenvar.Engine;

/// <summary>What the tracks of one player need to report the names, properties and methods that they would not find.</summary>
internal sealed record TimelineCheck(Entity Player, ContentCheck Content)
{
    public void Fail(string message) => Content.Fail("timeline", message);

    public Entity? Expect(string? name)
    {
        if (name is null)
            return null;
        var entity = Content.ReaderFor(Player).SearchEntity(name);
        if (entity is null)
            Fail($"the timeline names '{name}', and there is no such entity near '{Player}'");
        return entity;
    }
}
