/// <summary>A square as one search knows it.</summary>
internal sealed class Node
{
    public required Cell cell;
    public Node? prevNode;

    /// <summary>The search that last wrote these values.</summary>
    public int findCount;

    /// <summary>Its neighbours have been considered, and its own values are final.</summary>
    public bool inUse;
    public int cumulativeDistance;
    public float hueristicDistance;
    public int penalty;
    public int queueIndex;

    public float cost => hueristicDistance + cumulativeDistance + penalty;
}
