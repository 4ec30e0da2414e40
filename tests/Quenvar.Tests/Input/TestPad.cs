namespace Quenvar.Tests;

/// <summary>A scripted pad, plugged in by <see cref="TestGame.ConnectPad"/>.</summary>
public sealed class TestPad(TestGame game, Pad device)
{
    public Pad Device => device;

    public void Hold(PadButton button) => game.Send(new PadButtonChanged(device, button, true));

    public void Release(PadButton button) => game.Send(new PadButtonChanged(device, button, false));

    public void Press(PadButton button, float seconds = 0)
    {
        Hold(button);
        game.RunFor(seconds);
        Release(button);
    }

    public void HoldUntil(PadButton button, Func<bool> isDone)
    {
        Hold(button);
        game.RunUntil(isDone);
        Release(button);
    }

    /// <summary>The stick stays where it is put.</summary>
    public void LeftStick(float x, float y) =>
        game.Send(new PadAxisMoved(device, PadAxis.LeftX, x), new PadAxisMoved(device, PadAxis.LeftY, y));

    public void RightStick(float x, float y) =>
        game.Send(new PadAxisMoved(device, PadAxis.RightX, x), new PadAxisMoved(device, PadAxis.RightY, y));

    /// <summary>Holds the left stick for a time, and lets the cursor settle.</summary>
    public void Push(float x, float y, float seconds)
    {
        LeftStick(x, y);
        game.RunFor(seconds);
        LetGo();
    }

    /// <summary>
    /// Steers the console cursor to a point of the screen with the left stick, and lets it settle. Where the cursor
    /// steps over squares, it goes to the square nearest the point, a push at a time, or past the squares towards a
    /// point that is on none, such as the timeline.
    /// </summary>
    public void PointAt(Vector2 point)
    {
        UIConsoleCursor cursor = InputChecker.ConsoleCursor!;
        bool pushed = false;
        game.RunUntil(() =>
        {
            Vector2 goal = cursor.StepsOverSquares && SquareNear(point) is { } square ? square : point;
            Vector2 way = goal - cursor.cursorPosition;
            if (way.Length() < 1 && cursor.isConsoleCursorVisible && cursor.cursorImage.Color.A > 0.99f)
                return true;
            // A step is taken when the push begins, so the stick goes back to rest between steps.
            bool rests = pushed && cursor.StepsOverSquares;
            float share = Math.Clamp(way.Length() / InputChecker.Instance!.CursorMoveSpeed, 0.01f, 1);
            Vector2 tilt = rests
                ? Vector2.Zero
                : (way == Vector2.Zero ? Vector2.UnitX : way.Normalized()) * float.Lerp(Pad.DeadZone, 1, share);
            pushed = !rests;
            Input.Post(new PadAxisMoved(device, PadAxis.LeftX, tilt.X));
            Input.Post(new PadAxisMoved(device, PadAxis.LeftY, tilt.Y));
            return false;
        });
        LetGo();
    }

    /// <summary>
    /// Steps the console cursor onto a square a push at a time, each push aimed at the next square of the shortest way
    /// there over squares that can be pointed at, so that a camera that follows the cursor cannot lead it astray.
    /// </summary>
    public void StepOnto(int x, int z)
    {
        UIConsoleCursor cursor = InputChecker.ConsoleCursor!;
        bool pushed = false;
        game.RunUntil(() =>
        {
            if (cursor.RestingSquare is not { } from)
                return false;
            var (fx, fz) = (Maths.RoundToInt(from.worldPosition.X), Maths.RoundToInt(from.worldPosition.Z));
            if ((fx, fz) == (x, z) && cursor.isConsoleCursorVisible && cursor.cursorImage.Color.A > 0.99f)
                return true;
            var (nx, nz) = NextSquareTowards((fx, fz), (x, z));
            Vector2 way = game.PointOf(nx, nz) - cursor.cursorPosition;
            Vector2 tilt = pushed || way == Vector2.Zero ? Vector2.Zero : way.Normalized();
            pushed = !pushed;
            Input.Post(new PadAxisMoved(device, PadAxis.LeftX, tilt.X));
            Input.Post(new PadAxisMoved(device, PadAxis.LeftY, tilt.Y));
            return false;
        });
        LetGo();
    }

    /// <summary>The first square of the shortest way between two, over neighbours that are on the screen and clear.</summary>
    private (int X, int Z) NextSquareTowards((int X, int Z) from, (int X, int Z) to)
    {
        Entity?[,] squares = CellManager.Instance!.cellObjects;
        bool IsOpen((int X, int Z) at) =>
            at.X >= 0
            && at.Z >= 0
            && at.X < squares.GetLength(0)
            && at.Z < squares.GetLength(1)
            && squares[at.X, at.Z] is not null
            && game.PointOf(at.X, at.Z) is var point
            && new Rect(0, 0, Screen.Width, Screen.Height).Contains(point)
            && Canvases.HitTest(point) is null;
        Dictionary<(int X, int Z), (int X, int Z)> cameFrom = new() { [from] = from };
        Queue<(int X, int Z)> frontier = new([from]);
        while (frontier.TryDequeue(out var here) && here != to)
            for (int dx = -1; dx <= 1; dx++)
            for (int dz = -1; dz <= 1; dz++)
                if ((here.X + dx, here.Z + dz) is var next && !cameFrom.ContainsKey(next) && IsOpen(next))
                {
                    cameFrom[next] = here;
                    frontier.Enqueue(next);
                }
        if (!cameFrom.ContainsKey(to))
            return to;
        var step = to;
        while (cameFrom[step] != from)
            step = cameFrom[step];
        return step;
    }

    /// <summary>The middle of the square that the point lies on, if it lies on one.</summary>
    private static Vector2? SquareNear(Vector2 point)
    {
        if (CellManager.Instance is not { } grid)
            return null;
        Vector2? nearest = null;
        for (int x = 0; x < grid.cellObjects.GetLength(0); x++)
        for (int z = 0; z < grid.cellObjects.GetLength(1); z++)
        {
            if (grid.cellObjects[x, z] is null || CellFinder.GetCell(new Vector3(x, 0, z)) is not { } cell)
                continue;
            Vector2 there = StrategyCameraSystem.WorldToScreenPoint(cell.worldPosition);
            if (
                Vector2.Distance(there, point) < 40
                && (nearest is not { } best || Vector2.Distance(there, point) < Vector2.Distance(best, point))
            )
                nearest = there;
        }
        return nearest;
    }

    public void Unplug() => game.Send(new PadUnplugged(device));

    private void LetGo()
    {
        LeftStick(0, 0);
        game.Step(4);
    }
}
