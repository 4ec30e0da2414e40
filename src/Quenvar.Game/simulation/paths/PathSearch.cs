/// <summary>An A* search over the squares. It keeps its nodes between searches, and tells stale ones by their stamp.</summary>
internal sealed class PathSearch
{
    private Node?[,] nodeCaches = new Node?[0, 0];
    private NodeQueue shortestPathList = new(0);
    private int findCount;

    public List<Cell> Run(CellManager grid, MoveComponent mover, Cell start, Cell target, bool isPenaltyBlock)
    {
        var cells = grid.cells;
        findCount++;
        if (cells.GetLength(0) > nodeCaches.GetLength(0) || cells.GetLength(1) > nodeCaches.GetLength(1))
        {
            nodeCaches = new Node?[cells.GetLength(0), cells.GetLength(1)];
            shortestPathList = new NodeQueue(cells.Length);
        }
        shortestPathList.Clear();

        int straightStep = mover.StraightStepDuration;
        Reach(start, null, 0, 0, 0);
        while (shortestPathList.First is { } node)
        {
            if (node.cell == target)
                return Trace(node);

            shortestPathList.Dequeue();
            node.inUse = true;
            for (int dx = -1; dx <= 1; dx++)
            for (int dy = -1; dy <= 1; dy++)
                Consider(node, dx, dy);
        }
        return [];

        void Consider(Node node, int dx, int dy)
        {
            int x = node.cell.x + 2 * dx;
            int y = node.cell.y + 2 * dy;
            if (x < 0 || y < 0 || x >= cells.GetLength(0) || y >= cells.GetLength(1))
                return;

            var known = nodeCaches[x, y] is { } cached && cached.findCount == findCount ? cached : null;
            if (known is { inUse: true })
                return;

            var (canMove, stepPenalty) = PathFinder.CanStep(grid, node.cell, x, y, mover, isStaticOnly: true);
            if (!canMove || (isPenaltyBlock && stepPenalty > 0))
                return;

            // One shut door costs as much as several: the walker will have to wait either way.
            int penalty = Math.Max(stepPenalty, node.penalty);
            int distance = node.cumulativeDistance + mover.GetMoveDuration(default, new FloorPosition(dx, dy));
            if (known is null || distance + penalty < known.cumulativeDistance + known.penalty)
                Reach(
                    cells[x, y],
                    node,
                    distance,
                    MathFinder.GetDistance(cells[x, y].floorPosition, target.floorPosition) * straightStep,
                    penalty
                );
        }
    }

    private void Reach(Cell cell, Node? previous, int distance, float estimate, int penalty)
    {
        var node = nodeCaches[cell.x, cell.y] ??= new Node { cell = cell };
        bool isQueued = node.findCount == findCount;
        node.findCount = findCount;
        node.inUse = false;
        node.cell = cell;
        node.prevNode = previous;
        node.cumulativeDistance = distance;
        node.hueristicDistance = estimate;
        node.penalty = penalty;

        if (isQueued)
            shortestPathList.MoveUp(node);
        else
            shortestPathList.Enqueue(node);
    }

    private static List<Cell> Trace(Node last)
    {
        List<Cell> path = [];
        for (var node = last; node.prevNode is not null; node = node.prevNode)
            path.Add(node.cell);
        path.Reverse();
        return path;
    }
}
