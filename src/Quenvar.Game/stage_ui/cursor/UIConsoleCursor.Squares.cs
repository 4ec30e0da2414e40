/// <summary>
/// On the desktop, where a frame lasts as long as it lasts and a push of the stick is rarely exact, the cursor crosses a
/// stage at a pace counted in squares a second, and a push comes to rest on a square: the one under the cursor; the next
/// one on the push's way when a short push did not leave its square; the nearest one when the cursor stopped between
/// squares or off the map. The timeline, an aim and a scene that places the cursor itself keep their own rules.
/// </summary>
public sealed partial class UIConsoleCursor
{
    /// <summary>How far a push may carry the cursor, in the widths of a square, and still count as short.</summary>
    private const float ShortPush = 0.8f;

    /// <summary>The least that the push's way and a neighbour's direction may agree, as the cosine of their angle.</summary>
    private const float Agreement = 0.5f;

    private bool wasPushing;
    private Cell? pushedFrom;
    private Vector2 pushStart;

    /// <summary>
    /// The screen pixels that the cursor stick moves the cursor in this frame, at full tilt. Off the squares the pace is
    /// the cursor speed's pixels each counted frame, a forty-fifth of a second, the same at any frame rate.
    /// </summary>
    private float PushReach(InputChecker input)
    {
        if (!isSnappedOnTimeline && !IsAimingPower && StageSquareWidth() is { } square)
            return input.CursorSquaresPerSecond * square * Time.Delta;
        return input.CursorMoveSpeed * Time.Delta / QuenvarGame.CountedFrame;
    }

    /// <summary>The girl aims her power, and the cursor seeks its targets rather than squares.</summary>
    private static bool IsAimingPower =>
        PlayerSkillManager.Instance is { IsUsingEnergy: true }
        && PlayerManager.Instance?.SelectedPlayer is { playerIndex: 0 };

    private void NoteStartOfPush()
    {
        if (wasPushing)
            return;
        pushedFrom = isSnappedOnTimeline ? null : FocusedCell;
        pushStart = cursorPosition;
    }

    /// <summary>Called in the first frame in which the stick rests after a push.</summary>
    private void LandOnSquare()
    {
        if (
            isSnappedOnTimeline
            || isOverridingControl
            || glide is { IsRunning: true }
            || GameplayInputManager.Instance is not { } pointer
            || StageSquareWidth() is not { } square
        )
            return;

        Vector2 way = cursorPosition - pushStart;
        // Over the interface the pointer keeps the square that it saw last.
        Cell? under =
            IsPointable(cursorPosition) && FocusedCell is { } seen && IsPointable(PointOf(seen)) ? seen : null;
        Cell? landing = under;
        if (under is null || under == pushedFrom)
        {
            bool isShort = way.Length() < ShortPush * square;
            landing =
                (isShort && pushedFrom is not null ? NeighbourOnTheWay(pushedFrom, way) : null)
                ?? under
                ?? NearestSquare(cursorPosition);
        }
        if (landing is null)
            return;
        pointer.JumpToFocusOnCell(landing);
        RestOn(landing);
        SnapCursorToFocusedCell();
    }

    private static Cell? NeighbourOnTheWay(Cell from, Vector2 way)
    {
        if (way == Vector2.Zero)
            return null;
        Vector2 here = PointOf(from);
        Vector2 heading = Vector2.Normalize(way);
        Cell? best = null;
        float bestAgreement = Agreement;
        for (int dx = -1; dx <= 1; dx++)
        for (int dz = -1; dz <= 1; dz++)
        {
            if ((dx, dz) == (0, 0) || SquareAt(from.worldPosition + new Vector3(dx, 0, dz)) is not { } cell)
                continue;
            Vector2 point = PointOf(cell);
            if (!IsPointable(point))
                continue;
            Vector2 offset = point - here;
            float agreement = Vector2.Dot(Vector2.Normalize(offset), heading);
            if (agreement > bestAgreement)
                (best, bestAgreement) = (cell, agreement);
        }
        return best;
    }

    private static Cell? NearestSquare(Vector2 point) => NearestSquare(point, IsPointable);

    private static Cell? NearestSquare(Vector2 point, Func<Vector2, bool> isFit)
    {
        if (CellManager.Instance is not { } grid)
            return null;
        Cell? nearest = null;
        float nearestDistance = float.MaxValue;
        for (int x = 0; x < grid.cellObjects.GetLength(0); x++)
        for (int z = 0; z < grid.cellObjects.GetLength(1); z++)
        {
            if (grid.cellObjects[x, z] is null || SquareAt(new Vector3(x, 0, z)) is not { } cell)
                continue;
            Vector2 there = PointOf(cell);
            float distance = Vector2.DistanceSquared(there, point);
            if (distance < nearestDistance && isFit(there))
                (nearest, nearestDistance) = (cell, distance);
        }
        return nearest;
    }

    private static Vector2 PointOf(Cell cell) => StrategyCameraSystem.WorldToScreenPoint(cell.worldPosition);

    /// <summary>On the screen, and not under the interface, which would take the cursor's point from the square.</summary>
    private static bool IsPointable(Vector2 point) =>
        new Rect(0, 0, Screen.Width, Screen.Height).Contains(point) && Canvases.HitTest(point) is null;

    /// <summary>The square whose tile stands at this place of the world, if any.</summary>
    private static Cell? SquareAt(Vector3 position)
    {
        if (CellManager.Instance is not { } grid)
            return null;
        var (x, z) = (Maths.RoundToInt(position.X), Maths.RoundToInt(position.Z));
        bool hasTile =
            x >= 0
            && z >= 0
            && x < grid.cellObjects.GetLength(0)
            && z < grid.cellObjects.GetLength(1)
            && grid.cellObjects[x, z] is not null;
        return hasTile ? CellFinder.GetCell(new Vector3(x, 0, z)) : null;
    }

    /// <summary>The width on the screen of a square near the middle of the view, in a stage that has squares.</summary>
    private static float? StageSquareWidth()
    {
        if (
            PlayerManager.Instance is null
            || CellManager.Instance is not { cellObjects.Length: > 0 }
            || StrategyCameraSystem.Instance is not { targetCamera: { } camera }
        )
            return null;
        Ray ray = camera.ScreenPointToRay(Screen.Size / 2);
        if (ray.Direction.Y > -0.01f)
            return null;
        Vector3 ground = ray.Origin + ray.Direction * (-ray.Origin.Y / ray.Direction.Y);
        Vector2 at = StrategyCameraSystem.WorldToScreenPoint(ground);
        float across = Vector2.Distance(StrategyCameraSystem.WorldToScreenPoint(ground + Vector3.UnitX), at);
        float along = Vector2.Distance(StrategyCameraSystem.WorldToScreenPoint(ground + Vector3.UnitZ), at);
        return (across + along) / 2;
    }
}
