namespace Quenvar.Engine;

/// <summary>Within each callback, behaviours run by this order (lower first, 0 by default), then oldest first.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RunOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
