/// <summary>A binary heap, cheapest first. How it breaks ties chooses among equal paths, and the stages rely on that.</summary>
internal sealed class NodeQueue(int capacity)
{
    private readonly Node[] nodes = new Node[capacity];
    private int count;

    public Node? First => count > 0 ? nodes[0] : null;

    public void Clear() => count = 0;

    public void Enqueue(Node node)
    {
        node.queueIndex = count++;
        MoveUp(node);
    }

    /// <summary>Puts a node in its place after its cost has fallen.</summary>
    public void MoveUp(Node node)
    {
        int index = node.queueIndex;
        while (index > 0 && node.cost < nodes[(index - 1) / 2].cost)
        {
            Put(nodes[(index - 1) / 2], index);
            index = (index - 1) / 2;
        }
        Put(node, index);
    }

    public void Dequeue()
    {
        var node = nodes[--count];
        int index = 0;
        for (int child = 1; child < count; child = 2 * index + 1)
        {
            if (child + 1 < count && nodes[child + 1].cost < nodes[child].cost)
                child++;
            if (nodes[child].cost >= node.cost)
                break;

            Put(nodes[child], index);
            index = child;
        }
        Put(node, index);
    }

    private void Put(Node node, int index) => (nodes[index], node.queueIndex) = (node, index);
}
