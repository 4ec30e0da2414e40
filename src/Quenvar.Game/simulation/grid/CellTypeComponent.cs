/// <summary>A piece of ground, which lends its tags to its cell.</summary>
public sealed class CellTypeComponent : LogicComponent
{
    public CellTag tag = CellTag.Floor;

    public bool ContainsTag(CellTag wanted) => (tag & wanted) == wanted;
}
