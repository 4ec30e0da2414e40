using System.Text.RegularExpressions;

namespace Quenvar.Engine;

/// <summary>
/// What a curve animates: <c>Entity:Type.member.x+</c>. The entity is looked for below the one that plays the clip; without
/// a type the member is the entity's own position, rotation, scale or active flag; the plus adds the keys to the rest value.
/// </summary>
internal sealed partial class PropertyPath
{
    private readonly string text;
    private readonly ContentNode source;
    private readonly string[] entityNames;
    private readonly string? typeName;
    private readonly string member;

    private PropertyPath(Match parts, ContentNode source)
    {
        this.source = source;
        text = parts.Value;
        entityNames = parts.Groups["entity"].Value.Split('/', StringSplitOptions.RemoveEmptyEntries);
        typeName = parts.Groups["type"].Success ? parts.Groups["type"].Value : null;
        member = parts.Groups["member"].Value;
        IsRelative = parts.Groups["relative"].Success;
        Mask = parts.Groups["axis"].Value switch
        {
            "x" or "r" => Vector4.UnitX,
            "y" or "g" => Vector4.UnitY,
            "z" or "b" => Vector4.UnitZ,
            "w" or "a" => Vector4.UnitW,
            _ => Vector4.One,
        };
    }

    /// <summary>1 for each component that the curve sets.</summary>
    public Vector4 Mask { get; }
    public bool IsRelative { get; }

    public static PropertyPath Parse(string text, ContentNode source) =>
        Notation().Match(text) is { Success: true } parts
            ? new PropertyPath(parts, source)
            : throw source.Fault(
                $"expected a property such as \"Leg:rotation.x\" or \"Glow:Image.color\", found '{text}'"
            );

    /// <summary>Null if this root has no such thing: one clip may serve models that lack some of its joints.</summary>
    public Channel? Resolve(Entity root)
    {
        if (EntityUnder(root) is not { } entity)
            return null;
        var channels = App.System<ChannelTable>();
        if (typeName is null)
            return channels.Of(entity, member);
        return BehaviourOn(entity) is { } behaviour ? channels.Of(behaviour, member) : null;
    }

    public void Check(Entity root)
    {
        var entity =
            EntityUnder(root)
            ?? throw source.Fault($"'{text}': there is no entity '{string.Join('/', entityNames)}' under '{root}'");
        if (typeName is not null && BehaviourOn(entity) is null)
            throw source.Fault($"'{text}': '{entity}' has no {typeName}");
        if (Resolve(root) is null)
            throw source.Fault($"'{text}': {typeName} has no public number, flag, vector or colour named '{member}'");
    }

    private Entity? EntityUnder(Entity root)
    {
        var entity = root;
        foreach (string name in entityNames)
        {
            if (ContentReader.SearchBelow([entity], null, other => other.Name == name) is not { } next)
                return null;
            entity = next;
        }
        return entity;
    }

    private Behaviour? BehaviourOn(Entity entity) =>
        entity.Behaviours.FirstOrDefault(behaviour => IsWanted(behaviour.GetType()));

    private bool IsWanted(Type? type) => type is not null && (type.Name == typeName || IsWanted(type.BaseType));

    [GeneratedRegex(
        @"^(?:(?<entity>[^:]+):)?(?:(?<member>position|rotation|scale|active)|(?<type>[A-Z]\w*)\.(?<member>\w+))(?:\.(?<axis>[xyzwrgba]))?(?<relative>\+)?$"
    )]
    private static partial Regex Notation();
}
