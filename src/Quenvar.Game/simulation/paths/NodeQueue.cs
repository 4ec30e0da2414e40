/// <summary>A binary heap of nodes by index, cheapest first. How it breaks ties chooses among equal paths, and the stages rely on that.</summary>
internal sealed class NodeQueue(Node[] nodes)
{
    private readonly int[] heap = new int[nodes.Length];
    private int count;

    /// <summary>The cheapest node, or -1 when the queue is empty.</summary>
    public int First => count > 0 ? heap[0] : -1;

    public void Clear() => count = 0;

    public void Enqueue(int node)
    {
        nodes[node].queueIndex = count++;
        MoveUp(node);
    }

    /// <summary>Puts a node in its place after its cost has fallen.</summary>
    public void MoveUp(int node)
    {
        int index = nodes[node].queueIndex;
        float cost = nodes[node].cost;
        while (index > 0 && cost < nodes[heap[(index - 1) / 2]].cost)
        {
            Put(heap[(index - 1) / 2], index);
            index = (index - 1) / 2;
        }
        Put(node, index);
    }

    public void Dequeue()
    {
        int node = heap[--count];
        float cost = nodes[node].cost;
        int index = 0;
        for (int child = 1; child < count; child = 2 * index + 1)
        {
            if (child + 1 < count && nodes[heap[child + 1]].cost < nodes[heap[child]].cost)
                child++;
            if (nodes[heap[child]].cost >= cost)
                break;

            Put(heap[child], index);
            index = child;
        }
        Put(node, index);
    }

    private void Put(int node, int index)
    {
        heap[index] = node;
        nodes[node].queueIndex = index;
    }
}
