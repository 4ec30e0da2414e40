/// <summary>Its children stand on the cells that a collapsed path blocks.</summary>
public sealed class BlockadeCollection : Behaviour
{
    public IReadOnlyList<Entity> GetBlockades() => Entity.Children;
}
