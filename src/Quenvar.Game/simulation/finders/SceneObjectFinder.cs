public static class SceneObjectFinder
{
    /// <summary>A child, by name, of the first entity with a tag: the girl's "Normal" model, say.</summary>
    public static Entity? FindModelWithTag(string tag, string name) => Scenes.FindByTag(tag)?.Find(name);
}
