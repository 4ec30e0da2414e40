namespace Quenvar.Tests;

/// <summary>With a pad in use the cursor is always in sight on a square, and keeps to that square as the view changes.</summary>
[Trait("Category", "Play")]
public sealed class CursorRestingTests
{
    private static UIConsoleCursor Cursor => InputChecker.ConsoleCursor!;

    private static Cell SelectedSquare => PlayerManager.GetPlayerCurrentCell()!;

    /// <summary>Shown, and exactly on the square that it rests on, to which the pointer's focus agrees.</summary>
    private static void AssertShownOn(Cell square)
    {
        Assert.True(Cursor.isConsoleCursorVisible && Cursor.cursorImage.Color.A > 0.99f, "The cursor is out of sight.");
        Assert.Equal(square.floorPosition, Cursor.RestingSquare?.floorPosition);
        Vector2 point = StrategyCameraSystem.WorldToScreenPoint(square.worldPosition);
        Assert.True(
            Vector2.Distance(point, Cursor.cursorPosition) < 1,
            $"The cursor rests at {Cursor.cursorPosition}, off its square at {point}."
        );
    }

    [Fact]
    public void A_pad_plugged_in_before_the_stage_gives_control_finds_the_cursor_on_the_girls_square()
    {
        using var game = TestGame.Launch("CatFlap");
        game.ConnectPad();
        game.RunUntil(() => GameManager.Instance is { isGameStarted: true, allowInput: true }, 60);
        game.RunFor(0.5f);

        Assert.False(Input.Mouse.IsPointerVisible);
        AssertShownOn(SelectedSquare);
        Assert.Equal(SelectedSquare, GameplayInputManager.Instance!.focusedCell);
    }

    [Fact]
    public void The_cursor_keeps_its_square_through_a_cut_a_pan_a_zoom_and_a_change_of_character()
    {
        using var game = TestGame.PlanningStage(
            """
            map: |
              C . . . . . .

              . . . . . . .

              G . t . . . E
            cutscenes: { Look: { is: middle, on: step Girl t } }
            """
        );
        TestPad pad = game.ConnectPad();
        pad.PointAt(game.PointOf(3, 2));
        Cell square = Cursor.RestingSquare!;
        AssertShownOn(square);

        // A cut: the stage takes control and the cursor away, and gives them back.
        game.OrderMove(5, 0);
        game.RunUntil(() => !game.Stage.allowInput, 2);
        game.RunUntil(() => game.Stage.allowInput, 6);
        game.RunFor(0.6f);
        AssertShownOn(square);

        // A pan with the camera stick, checked in every frame of it, and a zoom.
        pad.RightStick(1, 0.4f);
        for (int frame = 0; frame < 30; frame++)
        {
            game.Step();
            Vector2 point = StrategyCameraSystem.WorldToScreenPoint(square.worldPosition);
            Assert.True(Vector2.Distance(point, Cursor.cursorPosition) < 1, $"Frame {frame}: off its square.");
            Assert.Equal(square, GameplayInputManager.Instance!.focusedCell);
        }
        pad.RightStick(0, 0);
        pad.Press(PadButton.RightStick);
        game.RunFor(1);
        AssertShownOn(square);

        pad.Press(PadButton.RightTrigger);
        game.RunFor(0.1f);
        Assert.True(Cursor.isConsoleCursorVisible, "The change of character put the cursor away.");
        game.RunFor(1);
        Assert.Equal(1, PlayerManager.Instance!.SelectedPlayer!.playerIndex);
        AssertShownOn(SelectedSquare);
    }

    [Fact]
    public void A_square_that_the_pan_takes_off_the_screen_hands_the_cursor_to_the_nearest_one_in_sight()
    {
        using var game = TestGame.PlanningStage("map: G . . . . . . . . . . . . . . . . . . . . . . . . . E");
        TestPad pad = game.ConnectPad();
        pad.PointAt(game.PointOf(2, 0));
        pad.RightStick(1, 0);
        game.RunFor(3);
        pad.RightStick(0, 0);
        game.RunFor(0.5f);

        Cell square = Cursor.RestingSquare!;
        Assert.True(square.floorPosition.x > 2, "The pan left the cursor on a square out of sight.");
        AssertShownOn(square);
        Assert.Null(Canvases.HitTest(Cursor.cursorPosition));
        Assert.InRange(Cursor.cursorPosition.X, 32, Screen.Width - 32);
    }

    [Theory]
    [InlineData("Lamplighter", 1, 0, true)]
    [InlineData("Lamplighter", -1, 0, true)]
    [InlineData("RoomScan", 0, -1, true)]
    [InlineData("RoomScan", 1, 1, true)]
    [InlineData("RoomScan", 0, 1, true)]
    public void After_a_pan_the_cursor_and_its_walk_prompt_are_wholly_on_the_screen(
        string stage,
        float x,
        float y,
        bool squaresInSight
    )
    {
        using var game = Panned(stage, (x, y, 3));

        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        AssertInside(Cursor.cursorImage.Box.ScreenRect, "cursor");
        Assert.Equal(squaresInSight, UIConsoleInstructionManager.Instance!.IsConfirmPathVisible);
        if (squaresInSight)
            AssertInside(Box.Of(WalkPrompt().Entity).ScreenRect, "prompt");

        void AssertInside(Rect rect, string what) =>
            Assert.True(
                rect.X >= 0 && rect.Y >= 0 && rect.Max.X <= screen.Width && rect.Max.Y <= screen.Height,
                $"The {what} at {rect} is cut off by the {screen.Width}x{screen.Height} screen."
            );
    }

    [Fact]
    public void After_a_pan_that_leaves_the_cursor_under_a_hint_its_walk_prompt_stands_clear_of_the_hint()
    {
        using var game = Panned("Lamplighter", (1, 0, 6), (0, -1, 2));

        // The view leaves the cursor's square under the hints, where the prompt fits neither above nor below it.
        var hints = game.Find<UITutorialBoxController>()
            .Boxes.Where(box => box.Exists() && box.IsShowing)
            .Select(box => Box.Of(box.Entity).ScreenRect)
            .ToList();
        Assert.True(
            hints.Any(hint => hint.Contains(Cursor.cursorPosition)),
            $"{Cursor.cursorPosition} {string.Join(" ", hints)}"
        );
        Assert.True(UIConsoleInstructionManager.Instance!.IsConfirmPathVisible);
        Rect prompt = Box.Of(WalkPrompt().Entity).ScreenRect;
        Assert.DoesNotContain(hints, hint => hint.Overlaps(prompt));
        Assert.True(
            prompt.X >= 0 && prompt.Y >= 0 && prompt.Max.X <= Screen.Width && prompt.Max.Y <= Screen.Height,
            $"The prompt at {prompt} is cut off."
        );
    }

    /// <summary>The cursor moved a square off the girl's, and then the view panned by the right stick.</summary>
    private static TestGame Panned(string stage, params (float X, float Y, float Seconds)[] pans)
    {
        var game = TestGame.Launch(stage);
        TestPad pad = game.ConnectPad();
        game.AwaitPlanning();
        game.RunFor(2.5f);
        game.AwaitStillCamera();
        pad.Push(1, 0, seconds: 0.15f);
        game.RunFor(0.5f);
        foreach (var (x, y, seconds) in pans)
        {
            pad.RightStick(x, y);
            game.RunFor(seconds);
        }
        pad.RightStick(0, 0);
        game.RunFor(1);
        return game;
    }

    private static UIConsoleInstruction WalkPrompt() =>
        Scenes
            .FindAll<UIConsoleInstruction>()
            .Single(prompt => prompt.IsVisible && prompt.Entity.GetInChildren<Label>()?.Text == "Walk here");

    [Fact]
    public void Where_no_square_lies_next_on_the_way_a_push_goes_over_the_gaps_stays_at_the_edge_or_goes_down_to_the_timeline()
    {
        using var game = TestGame.PlanningStage("map: G _ . _ _ . E");
        TestPad pad = game.ConnectPad();
        pad.PointAt(game.PointOf(0, 0));
        Cell girl = SelectedSquare;

        pad.Push(-1, 0, seconds: 0.1f);
        AssertShownOn(girl);

        // Over a gap one square wide, then over one two squares wide, then no farther than the last square.
        foreach (int x in new[] { 2, 5, 6, 6 })
        {
            pad.Push(1, 0, seconds: 0.1f);
            AssertShownOn(CellFinder.GetCell(new Vector3(x, 0, 0))!);
        }

        // Held, and at a slow frame rate, which moves the cursor farther in a frame than the timeline's reach.
        pad.LeftStick(0, -1);
        game.Step(10, 1 / 20f);
        pad.LeftStick(0, 0);
        game.Step(2, 1 / 20f);
        Assert.True(Cursor.isSnappedOnTimeline, "A push down from the last row did not stay on the timeline.");
        pad.Push(0, 1, seconds: 0.3f);
        Assert.False(Cursor.isSnappedOnTimeline);
        Assert.NotNull(Cursor.RestingSquare);
        AssertShownOn(Cursor.RestingSquare);
    }

    [Fact]
    public void In_Lamplighter_a_push_down_from_the_top_corridor_goes_over_the_gap_to_the_corridor_below_not_the_timeline()
    {
        using var game = TestGame.Launch("Lamplighter");
        TestPad pad = game.ConnectPad();
        game.RunUntil(() => GameManager.Instance is { isGameStarted: true, allowInput: true }, 60);
        game.AwaitStillCamera();
        pad.PointAt(game.PointOf(5, 6));
        AssertShownOn(CellFinder.GetCell(new Vector3(5, 0, 6))!);

        pad.Push(0, -1, seconds: 0.1f);
        Assert.False(Cursor.isSnappedOnTimeline, "The push went past the lower corridor to the timeline.");
        Assert.Equal(3, Cursor.RestingSquare!.floorPosition.y);
        AssertShownOn(Cursor.RestingSquare);

        pad.Push(0, 1, seconds: 0.1f);
        Assert.True(Cursor.RestingSquare!.floorPosition.y > 3, "The push up did not go back over the gap.");
    }

    [Theory]
    [InlineData("Lamplighter")]
    [InlineData("RoomScan")]
    public void From_every_square_a_push_down_reaches_one_below_and_the_timeline_only_from_the_lowest(string stage)
    {
        using var game = TestGame.Launch(stage);
        TestPad pad = game.ConnectPad();
        game.RunUntil(() => GameManager.Instance is { isGameStarted: true, allowInput: true }, 60);
        game.RunFor(1);
        game.AwaitStillCamera();
        Entity?[,] squares = Current<CellManager>.Required.cellObjects;
        List<(int X, int Z, Vector2 Point)> open = [];
        for (int x = 0; x < squares.GetLength(0); x++)
        for (int z = 0; z < squares.GetLength(1); z++)
        {
            Vector2 point = game.PointOf(x, z);
            bool isClear =
                new Rect(40, 120, Screen.Width - 80, Screen.Height - 160).Contains(point)
                && Canvases.HitTest(point) is null;
            if (squares[x, z] is not null && CellFinder.GetCell(new Vector3(x, 0, z)) is { } cell && isClear)
                if (CellFinder.IsFloorCell(cell))
                    open.Add((x, z, point));
        }
        Assert.True(open.Count > 10, $"Only {open.Count} squares are in sight.");

        List<string> lost = [];
        foreach (var (x, z, point) in open)
        {
            pad.StepOnto(x, z);
            pad.Push(0, -1, seconds: 0.1f);
            bool isBelow = open.Exists(other =>
                other.Point != point && Vector2.Dot(Vector2.Normalize(other.Point - point), new(0, -1)) >= 0.5f
            );
            if (Cursor.isSnappedOnTimeline && isBelow)
                lost.Add($"({x}, {z})");
            if (Cursor.isSnappedOnTimeline)
                pad.Push(0, 1, seconds: 0.1f);
        }
        Assert.True(lost.Count == 0, "A push down went to the timeline from " + string.Join(", ", lost));
    }

    [Theory]
    [InlineData("Walker")]
    [InlineData("Sentry")]
    public void The_walk_prompt_on_the_square_of_a_ghost_rides_below_clear_of_its_head(string who)
    {
        using var game = TestGame.Launch("Lamplighter");
        TestPad pad = game.ConnectPad();
        game.RunUntil(() => GameManager.Instance is { isGameStarted: true, allowInput: true }, 60);
        game.RunFor(1);
        game.AwaitStillCamera();
        Entity figure = game.Find<ModelledView>(who).ShownModel;
        var (x, z) = (Maths.RoundToInt(figure.Position.X), Maths.RoundToInt(figure.Position.Z));
        pad.StepOnto(x, z);
        game.RunFor(0.5f);

        Rect prompt = Box.Of(WalkPrompt().Entity).ScreenRect;
        Vector2 head = Camera.Main!.WorldToScreenPoint(figure.Position + new Vector3(0, 0.9f, 0)).AsVector2();
        Assert.False(prompt.Contains(head), $"The prompt at {prompt} covers the head of {who} at {head}.");
        Assert.True(prompt.Center.Y < Cursor.cursorPosition.Y, "The prompt did not ride below the cursor.");
    }

    [Fact]
    public void From_the_moment_Lamplighter_gives_control_the_cursor_is_on_the_girl_and_comes_back_to_her_after_the_stage_looks_away()
    {
        using var game = TestGame.Launch("Lamplighter");
        game.ConnectPad();
        game.RunUntil(() => GameManager.Instance is { isGameStarted: true, allowInput: true }, 60);
        Cell girl = SelectedSquare;
        game.RunFor(0.35f);
        AssertShownOn(girl);

        // The opening shows the first ghost and comes back: in every frame the cursor is on a square.
        for (int frame = 0; frame < 5 * 45; frame++)
        {
            game.Step();
            Cell square = Cursor.RestingSquare!;
            Vector2 point = StrategyCameraSystem.WorldToScreenPoint(square.worldPosition);
            Assert.True(Vector2.Distance(point, Cursor.cursorPosition) < 1, $"Frame {frame}: off its square.");
        }
        AssertShownOn(girl);
    }
}
