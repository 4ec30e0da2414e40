/// <summary>
/// On the desktop, where a push of the stick is rarely exact and a frame lasts as long as it lasts, a pad's cursor over
/// a stage goes from square to square and is never between two: the push steps it at once to the neighbour that lies,
/// on the screen, most nearly the push's way, the diagonals included; a push held on steps on after
/// <see cref="RepeatDelay"/>, at the cursor speed's squares a second at full tilt and fewer for a smaller tilt. Where
/// that neighbour is a gap, under the interface or out of sight, the step goes to the neighbour on the next line of the
/// grid within 45 degrees of the push, or else over the gaps to the nearest square along those lines, however far, or
/// else to the nearest square within 60 degrees of the push, so that every square in sight can be reached; with none
/// there the cursor stays where it is, except that a push downwards with no square below goes on to the timeline. The
/// timeline, an aim and a scene that places the cursor itself keep their own rules.
/// </summary>
public sealed partial class UIConsoleCursor
{
    /// <summary>How long a push is held before it steps a second time, in seconds, as for a key held on the timeline.</summary>
    private const float RepeatDelay = 0.35f;

    /// <summary>The least tilt that still counts for the pace of a held push, so that a slight one still steps.</summary>
    private const float SlowestTilt = 0.4f;

    /// <summary>The least that a line of the grid and the push may agree, as the cosine of their angle on the screen.</summary>
    private const float Agreement = 0.7f;

    /// <summary>The same for a square off those lines, which a push reaches only when none lies on them.</summary>
    private const float Aside = 0.5f;

    private static readonly (int X, int Z)[] Directions =
    [
        (1, 0),
        (1, 1),
        (0, 1),
        (-1, 1),
        (-1, 0),
        (-1, -1),
        (0, -1),
        (1, -1),
    ];

    private bool wasPushing;

    /// <summary>This push steps from square to square, rather than moving the cursor by pixels.</summary>
    private bool isStepping;

    /// <summary>Seconds until a held push steps again.</summary>
    private float nextStep;

    /// <summary>
    /// The screen pixels that the cursor stick moves the cursor in this frame, at full tilt, where it does not step over
    /// squares. The pace is the cursor speed's pixels each counted frame, a forty-fifth of a second, at any frame rate.
    /// </summary>
    private static float PushReach(InputChecker input) => input.CursorMoveSpeed * Time.Delta / QuenvarGame.CountedFrame;

    /// <summary>The girl aims her power, and the cursor seeks its targets rather than squares.</summary>
    private static bool IsAimingPower =>
        PlayerSkillManager.Instance is { IsUsingEnergy: true }
        && PlayerManager.Instance?.SelectedPlayer is { playerIndex: 0 };

    /// <summary>A push would step the cursor from square to square.</summary>
    public bool StepsOverSquares => KeepsToSquares && !IsAimingPower && GameplayInputManager.Instance is not null;

    /// <summary>One frame of a push that steps over squares.</summary>
    private void StepOverSquares(InputChecker input)
    {
        Vector2 push = InputChecker.consoleCursorDeltaPosition;
        bool isFirst = !wasPushing || !isStepping;
        isStepping = true;
        if (!isFirst && (nextStep -= Time.Delta) > 0)
        {
            // Between steps the cursor stays on its square, however the camera moves meanwhile.
            if (RestingSquare is { } square)
                StayOn(square);
            return;
        }

        float perSecond = input.CursorSquaresPerSecond * Math.Clamp(push.Length(), SlowestTilt, 1);
        // A long frame steps once, and the pace starts again from it rather than catching up.
        nextStep = isFirst ? RepeatDelay : 1 / perSecond;

        Cell? from = RestingSquare is { } shown && Vector2.Distance(PointOf(shown), cursorPosition) < 1 ? shown : null;
        Cell? to = from is null ? NearestSquare(cursorPosition, IsInSight) : SquareOnTheWay(from, push);
        if (to is not null)
            StepTo(to);
        else if (from is not null && IsDownwards(push) && timelineView.OrNull() is { } timeline)
            SetConsoleCursorPosition(cursorPosition.X, timeline.GetUIScreenPoint().Y);
    }

    private void StepTo(Cell square)
    {
        RestOn(square);
        shownSquare = square;
        GameplayInputManager.Instance!.JumpToFocusOnCell(square);
        StayOn(square);
    }

    private void StayOn(Cell square)
    {
        SetConsoleCursorPosition(PointOf(square));
        isKeptOnSquare = true;
    }

    private static bool IsDownwards(Vector2 push) => push.Y < 0 && Math.Abs(push.Y) > Math.Abs(push.X);

    /// <summary>
    /// The square that a push steps to: along the grid's lines that look on the screen within 45 degrees of the push,
    /// the nearest square that can be pointed at, over gaps and squares hidden by the interface; of two as near, the one
    /// on the line nearer the push; off those lines, the nearest within 60 degrees of the push.
    /// </summary>
    private static Cell? SquareOnTheWay(Cell from, Vector2 push)
    {
        Vector2 here = PointOf(from);
        Vector2 heading = Vector2.Normalize(push);
        var lines = Directions
            .Select(way =>
            {
                Vector2 there = StrategyCameraSystem.WorldToScreenPoint(
                    from.worldPosition + new Vector3(way.X, 0, way.Z)
                );
                float agreement = there == here ? -1 : Vector2.Dot(Vector2.Normalize(there - here), heading);
                return (way, agreement);
            })
            .Where(line => line.agreement >= Agreement)
            .OrderByDescending(line => line.agreement)
            .ToList();
        int farthest = CellManager.Instance is { } grid
            ? Math.Max(grid.cellObjects.GetLength(0), grid.cellObjects.GetLength(1))
            : 0;
        for (int reach = 1; reach <= farthest; reach++)
            foreach (var (way, _) in lines)
            {
                Vector3 offset = new(way.X * reach, 0, way.Z * reach);
                if (SquareAt(from.worldPosition + offset) is { } square && IsInSight(PointOf(square)))
                    return square;
            }
        // Off every such line, the nearest square that lies on the screen within 60 degrees of the push.
        return NearestSquare(
            here,
            there => there != here && Vector2.Dot(Vector2.Normalize(there - here), heading) >= Aside && IsInSight(there)
        );
    }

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
