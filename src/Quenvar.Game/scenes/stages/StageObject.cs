namespace Quenvar.Stages;

/// <summary>One object of a stage file, as it will stand in the scene.</summary>
/// <param name="Places">None for an object without a place, several for a bridge.</param>
internal sealed record StageObject(string Name, string Kind, IReadOnlyList<Vector2> Places, ContentMap Entry)
{
    public Vector2 Place => Places.Aggregate(Vector2.Zero, Vector2.Add) / Math.Max(Places.Count, 1);

    public float? Facing => Entry.Find("facing")?.AsDirection();

    public bool IsSelectable => Kind is "girl" or "cat";

    public ContentNode Group => Entry.Require("group");

    public ContentNode? this[string key] => Entry.Find(key);
}
