namespace Quenvar.Engine;

/// <summary>A distance from each side. Content writes one number, [sides, top and bottom] or [left, top, right, bottom].</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom) : IContentValue<Edges>
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static Edges Read(ContentNode node, ContentReader reader)
    {
        if (node is ContentList { Count: 2 } pair)
            return new Edges(pair[0].AsFloat(), pair[1].AsFloat(), pair[0].AsFloat(), pair[1].AsFloat());
        var sides = node.AsFloats(4);
        return new Edges(sides[0], sides[1], sides[2], sides[3]);
    }
}
