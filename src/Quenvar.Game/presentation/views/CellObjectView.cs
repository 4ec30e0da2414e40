/// <summary>Marks a tile. The grid is built just large enough to hold them all.</summary>
public sealed class CellObjectView : Behaviour;
