using System.Reflection;

namespace Quenvar.Engine;

/// <summary>
/// Marks a text field or parameter, or a list of texts, as holding ids of some kind. The content check asks the rule
/// about each one that is not empty.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Parameter)]
public abstract class ContentRuleAttribute : Attribute
{
    /// <summary>What is wrong with the id, or null if nothing is.</summary>
    public abstract string? Refuse(string id, ContentLibrary library);

    internal static void Apply(ICustomAttributeProvider member, object value, ContentNode node, ContentReader reader)
    {
        var ids = value is string one ? [one] : value as IEnumerable<string> ?? [];
        foreach (ContentRuleAttribute rule in member.GetCustomAttributes(typeof(ContentRuleAttribute), inherit: true))
        {
            foreach (string id in ids.Where(id => !string.IsNullOrEmpty(id)))
                reader.Library.Postponed.Add(() =>
                    rule.Refuse(id, reader.Library) is { } why ? [new(node.Location, why)] : []
                );
        }
    }
}
