namespace Quenvar.Engine;

/// <summary>Written as its first value, <c>true</c>, <c>false</c> or a whole number, or as <c>trigger</c>.</summary>
public readonly record struct Parameter(int Initial, bool IsTrigger) : IContentValue<Parameter>
{
    public static Parameter Read(ContentNode node, ContentReader reader) =>
        node.AsText() switch
        {
            "trigger" => new(0, IsTrigger: true),
            "true" or "false" => new(node.AsBool() ? 1 : 0, IsTrigger: false),
            _ => new(node.AsInt(), IsTrigger: false),
        };
}
