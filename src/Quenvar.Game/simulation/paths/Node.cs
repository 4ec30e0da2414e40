/// <summary>A square as one search knows it, kept by the search in an array over the whole grid.</summary>
internal struct Node
{
    public Cell? cell;

    /// <summary>The node that it was reached from, as an index into the same array; -1 for the start.</summary>
    public int prevNode;

    /// <summary>The search that last wrote these values.</summary>
    public int findCount;

    /// <summary>Its neighbours have been considered, and its own values are final.</summary>
    public bool inUse;
    public int cumulativeDistance;
    public float hueristicDistance;
    public int penalty;
    public int queueIndex;

    public readonly float cost => hueristicDistance + cumulativeDistance + penalty;
}
