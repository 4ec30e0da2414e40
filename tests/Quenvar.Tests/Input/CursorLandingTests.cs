namespace Quenvar.Tests;

/// <summary>The pad's cursor on a real stage goes from square to square: a short push one square, a held one at a pace.</summary>
[Trait("Category", "Play")]
public sealed class CursorLandingTests : IDisposable
{
    private readonly TestGame game = TestGame.Launch("Lamplighter");
    private readonly TestPad pad;

    public CursorLandingTests()
    {
        game.RunUntil(() => GameManager.Instance is { isGameStarted: true, allowInput: true }, 60);
        game.AwaitStillTime();
        game.RunFor(3);
        pad = game.ConnectPad();
    }

    public void Dispose() => game.Dispose();

    private static UIConsoleCursor Cursor => InputChecker.ConsoleCursor!;

    private static FloorPosition? Focus => GameplayInputManager.Instance!.focusedCell?.floorPosition;

    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(-1, 0, 1)]
    [InlineData(0, 1, 1)]
    [InlineData(0, -1, 1)]
    [InlineData(0.7f, 0.7f, 1)]
    [InlineData(-0.7f, 0.7f, 1)]
    [InlineData(-0.7f, -0.7f, 1)]
    [InlineData(0.7f, -0.7f, 1)]
    [InlineData(1, 0, 0.35f)] // a partial push, just past the dead zone
    [InlineData(0, -1, 0.35f)]
    public void A_short_push_from_a_square_reaches_the_neighbour_on_its_way(float x, float y, float tilt)
    {
        FloorPosition start = RestOn(InnerSquare(new(x, y)));
        Vector2 from = Cursor.cursorPosition;

        Push(new Vector2(x, y) * tilt, seconds: 0.1f);

        FloorPosition landed = AssertOnASquare();
        Assert.Equal(1, Math.Max(Math.Abs(landed.x - start.x), Math.Abs(landed.y - start.y)));
        Vector2 way = Cursor.cursorPosition - from;
        Assert.True(Vector2.Dot(Vector2.Normalize(way), Vector2.Normalize(new(x, y))) > 0.7f, $"{start} to {landed}");
    }

    [Fact]
    public void A_held_push_steps_square_by_square_at_the_same_pace_at_any_frame_rate_and_is_never_between_squares()
    {
        List<int> counts = [];
        foreach (float frame in new[] { 1 / 60f, 1 / 144f, 1 / 30f, 1 / 20f })
        {
            RestOn(InnerSquare(new(1, 0)));
            // Shorter than the wait before a held push steps again: one square.
            Assert.Equal(1, Steps(new(1, 0), seconds: 0.3f, frame));
            RestOn(InnerSquare(new(1, 0)));
            counts.Add(Steps(new(1, 0), seconds: 1, frame));
        }
        // A step at once, another after 0.35 s, then the cursor speed's squares a second (2 to 7).
        Assert.All(counts, count => Assert.InRange(count, 3, 6));
        Assert.InRange(counts.Max() - counts.Min(), 0, 1);
    }

    [Fact]
    public void A_held_push_while_the_camera_pans_keeps_the_cursor_on_a_square_in_every_frame()
    {
        RestOn(InnerSquare(new(1, 0)));
        pad.RightStick(0.6f, 0.3f);
        Assert.InRange(Steps(new(1, 0), seconds: 1), 1, 6);
        pad.RightStick(0, 0);
    }

    [Fact]
    public void A_push_held_against_the_edge_of_the_map_stays_on_its_last_square()
    {
        RestOn(InnerSquare(new(-1, 1)));
        Steps(new(-1, 1), seconds: 3);
        FloorPosition last = AssertOnASquare();
        Push(new(-1, 1), seconds: 0.1f);
        Assert.Equal(last, AssertOnASquare());
    }

    /// <summary>
    /// Holds the stick for a time and counts the squares that the cursor steps to, checking in every frame, and in the
    /// first one after the stick is let go, that it is exactly on a square.
    /// </summary>
    private int Steps(Vector2 tilt, float seconds, float frame = QuenvarGame.CountedFrame)
    {
        int steps = 0;
        Cell? on = Cursor.RestingSquare;
        pad.LeftStick(tilt.X, tilt.Y);
        for (int i = 0; i < Maths.RoundToInt(seconds / frame); i++)
        {
            game.Step(1, frame);
            AssertOnASquare();
            if (Cursor.RestingSquare != on)
                (steps, on) = (steps + 1, Cursor.RestingSquare);
        }
        pad.LeftStick(0, 0);
        game.Step(1, frame);
        AssertOnASquare();
        game.RunFor(0.2f);
        return steps;
    }

    /// <summary>A square well inside the screen with a neighbour that lies, on the screen, nearly on this way.</summary>
    private FloorPosition InnerSquare(Vector2 way)
    {
        var tiles = Tiles().ToHashSet();
        return tiles.First(tile =>
            game.PointOf(tile.x, tile.y) is { X: > 200 and < 1000, Y: > 150 and < 520 } point
            && tiles.Any(other =>
                Math.Max(Math.Abs(other.x - tile.x), Math.Abs(other.y - tile.y)) == 1
                && Vector2.Dot(Vector2.Normalize(game.PointOf(other.x, other.y) - point), Vector2.Normalize(way))
                    > 0.85f
            )
        );
    }

    private static IEnumerable<FloorPosition> Tiles()
    {
        var tiles = CellManager.Instance!.cellObjects;
        for (int x = 0; x < tiles.GetLength(0); x++)
        for (int z = 0; z < tiles.GetLength(1); z++)
            if (tiles[x, z] is not null)
                yield return new(x, z);
    }

    private FloorPosition RestOn(FloorPosition square)
    {
        pad.PointAt(game.PointOf(square.x, square.y));
        game.RunFor(0.2f);
        Assert.Equal(square, Focus);
        return square;
    }

    private void Push(Vector2 tilt, float seconds, float frame = QuenvarGame.CountedFrame)
    {
        // The stick's own dead zone lies between rest and the smallest push.
        Vector2 raw = tilt == Vector2.Zero ? tilt : tilt.Normalized() * float.Lerp(Pad.DeadZone, 1, tilt.Length());
        pad.LeftStick(raw.X, raw.Y);
        game.Step(Maths.RoundToInt(seconds / frame), frame);
        pad.LeftStick(0, 0);
        game.RunFor(0.2f);
    }

    private static FloorPosition AssertOnASquare()
    {
        Assert.NotNull(Cursor.RestingSquare);
        Cell cell = Cursor.RestingSquare;
        Assert.True(
            Vector2.Distance(StrategyCameraSystem.WorldToScreenPoint(cell.worldPosition), Cursor.cursorPosition) < 1,
            $"The cursor rests at {Cursor.cursorPosition}, off its square {cell.floorPosition}."
        );
        return cell.floorPosition;
    }
}
