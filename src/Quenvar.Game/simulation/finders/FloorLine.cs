/// <summary>Walks the squares under a straight line, both ends included, and diagonally where it meets a corner.</summary>
public struct FloorLine
{
    private const float Never = 1000;

    private readonly int octant;
    private readonly FloorPosition end;
    private readonly int stepY;
    private readonly float tDeltaX;
    private readonly float tDeltaY;
    private float tMaxX;
    private float tMaxY;
    private int x;
    private int y;
    private bool hasStarted;

    public FloorLine(FloorPosition start, FloorPosition target)
    {
        octant = AngleFinder.GetOctant(start, target);
        (x, y) = AngleFinder.SwitchToOctantZeroFrom(octant, start.x, start.y);
        end = AngleFinder.SwitchToOctantZeroFrom(octant, target.x, target.y);

        // Octants go by whole degrees, so a long line close to an axis can lie just outside its own and lead downwards.
        stepY = Math.Sign(end.y - y);
        tDeltaX = end.x == x ? Never : 1f / (end.x - x);
        tDeltaY = end.y == y ? Never : 1f / Math.Abs(end.y - y);
        tMaxX = tDeltaX * 0.5f;
        tMaxY = tDeltaY * 0.5f;
    }

    public readonly FloorPosition Current => AngleFinder.SwitchFromOctantZeroTo(octant, x, y);

    public readonly FloorLine GetEnumerator() => this;

    public bool MoveNext()
    {
        if (!hasStarted)
            return hasStarted = true;

        bool hasX = x < end.x;
        bool hasY = y != end.y;
        bool isCorner = MathFinder.IsFloatEqual(tMaxX, tMaxY);
        bool crossesX = hasX && (!hasY || isCorner || tMaxY > tMaxX);
        bool crossesY = hasY && (!crossesX || isCorner);
        if (crossesX)
            (x, tMaxX) = (x + 1, tMaxX + tDeltaX);
        if (crossesY)
            (y, tMaxY) = (y + stepY, tMaxY + tDeltaY);
        return crossesX || crossesY;
    }
}
