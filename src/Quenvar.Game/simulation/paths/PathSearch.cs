/// <summary>
/// An A* search over the squares. It keeps its nodes between searches, side by side in one array with a place for each
/// square, and tells stale ones by their stamp.
/// </summary>
internal sealed class PathSearch
{
    private Node[] nodeCaches = [];
    private NodeQueue shortestPathList = new([]);
    private int width;
    private int height;
    private int findCount;

    public List<Cell> Run(CellManager grid, MoveComponent mover, Cell start, Cell target, bool isPenaltyBlock)
    {
        var cells = grid.cells;
        findCount++;
        if (cells.GetLength(0) != width || cells.GetLength(1) != height)
        {
            (width, height) = (cells.GetLength(0), cells.GetLength(1));
            nodeCaches = new Node[(width + 1) / 2 * ((height + 1) / 2)];
            shortestPathList = new NodeQueue(nodeCaches);
        }
        shortestPathList.Clear();

        int straightStep = mover.StraightStepDuration;
        Reach(IndexOf(start.x, start.y), start, -1, 0, 0, 0);
        while (shortestPathList.First is var node and >= 0)
        {
            if (nodeCaches[node].cell == target)
                return Trace(node);

            shortestPathList.Dequeue();
            nodeCaches[node].inUse = true;
            for (int dx = -1; dx <= 1; dx++)
            for (int dy = -1; dy <= 1; dy++)
                Consider(node, dx, dy);
        }
        return [];

        void Consider(int node, int dx, int dy)
        {
            var from = nodeCaches[node].cell!;
            int x = from.x + 2 * dx;
            int y = from.y + 2 * dy;
            if (x < 0 || y < 0 || x >= cells.GetLength(0) || y >= cells.GetLength(1))
                return;

            int next = IndexOf(x, y);
            bool isKnown = nodeCaches[next].findCount == findCount;
            if (isKnown && nodeCaches[next].inUse)
                return;

            var (canMove, stepPenalty) = PathFinder.CanStep(grid, from, x, y, mover, isStaticOnly: true);
            if (!canMove || (isPenaltyBlock && stepPenalty > 0))
                return;

            // One shut door costs as much as several: the walker will have to wait either way.
            int penalty = Math.Max(stepPenalty, nodeCaches[node].penalty);
            int distance =
                nodeCaches[node].cumulativeDistance + mover.GetMoveDuration(default, new FloorPosition(dx, dy));
            if (!isKnown || distance + penalty < nodeCaches[next].cumulativeDistance + nodeCaches[next].penalty)
            {
                var cell = cells[x, y];
                Reach(
                    next,
                    cell,
                    node,
                    distance,
                    MathFinder.GetDistance(cell.floorPosition, target.floorPosition) * straightStep,
                    penalty
                );
            }
        }
    }

    // A search steps two cells at a time, so the cells that it meets share their parity and never the same place here.
    private int IndexOf(int x, int y) => (x >> 1) * ((height + 1) / 2) + (y >> 1);

    private void Reach(int index, Cell cell, int previous, int distance, float estimate, int penalty)
    {
        ref var node = ref nodeCaches[index];
        bool isQueued = node.findCount == findCount;
        node.findCount = findCount;
        node.inUse = false;
        node.cell = cell;
        node.prevNode = previous;
        node.cumulativeDistance = distance;
        node.hueristicDistance = estimate;
        node.penalty = penalty;

        if (isQueued)
            shortestPathList.MoveUp(index);
        else
            shortestPathList.Enqueue(index);
    }

    private List<Cell> Trace(int last)
    {
        List<Cell> path = [];
        for (int node = last; nodeCaches[node].prevNode >= 0; node = nodeCaches[node].prevNode)
            path.Add(nodeCaches[node].cell!);
        path.Reverse();
        return path;
    }
}
