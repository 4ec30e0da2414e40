namespace Quenvar.Engine;

/// <summary>The way from one key to the next: an ease, or <c>spline</c>, which passes through the keys without stopping.</summary>
public readonly record struct KeyShape(Ease Ease, bool IsSpline = false) : IContentValue<KeyShape>
{
    public static KeyShape Read(ContentNode node, ContentReader reader) =>
        node.AsText() == "spline" ? new(Ease.Linear, IsSpline: true) : new(reader.Read<Ease>(node));
}
