namespace Quenvar.Tests;

public sealed class StrategyCameraTests
{
    private static StrategyCameraSystem Rig => StrategyCameraSystem.Instance!;

    private static Vector2 Middle => Screen.Size / 2;

    [Theory]
    [InlineData(3, 2, 1280, 720)]
    [InlineData(18, 3, 1024, 768)]
    [InlineData(4, 14, 3440, 1440)]
    [InlineData(12, 12, 720, 1280)]
    public void The_whole_stage_is_in_view_and_clear_of_the_controls(
        int width,
        int depth,
        int screenWidth,
        int screenHeight
    )
    {
        using var game = Field(width, depth);

        Screen.Resize(screenWidth, screenHeight);
        game.Press(Key.Tab);
        game.AwaitStillCamera();

        foreach (var (x, z) in new[] { (0, 0), (width - 1, 0), (0, depth - 1), (width - 1, depth - 1) })
        {
            Assert.True(new Rect(0, 0, screenWidth, screenHeight).Contains(game.PointOf(x, z)));
            Assert.True(game.PointOf(x, z).Y > 110 * Canvas.Scale);
            Assert.Null(Canvases.HitTest(game.PointOf(x, z)));
        }
    }

    [Fact]
    public void A_drag_pulls_the_stage_along_but_not_out_of_its_box()
    {
        using var game = Field();
        List<string> events = game.RecordGameEvents();
        Vector2 before = game.PointOf(4, 4);

        game.Drag(Middle, Middle + new Vector2(100, 50), MouseButton.Right);
        game.AwaitStillCamera();
        Vector2 moved = game.PointOf(4, 4) - before;
        Assert.InRange(moved.X, 60, 140);
        Assert.InRange(moved.Y, 25, 75);
        Assert.Contains("CAMERA_MOVE", events);

        for (int i = 0; i < 4; i++)
            game.Swipe(Middle, Middle + new Vector2(400, 0));
        Vector3 holder = Rig.cameraHolder.Position;
        Assert.Equal(holder, Rig.boundingBoxSystem!.ClampToBoundArea(holder));
        Assert.True(holder.X <= 0);
    }

    [Fact]
    public void A_drag_that_begins_on_a_control_does_not_make_the_camera_jump()
    {
        using var game = Field();
        Vector3 before = Rig.cameraHolder.Position;

        game.MoveMouse(game.Find<UITimelineView>().GetUIScreenPoint());
        game.Hold(MouseButton.Right);
        game.MoveMouse(Middle);

        Assert.Equal(before, Rig.cameraHolder.Position);
    }

    [Fact]
    public void A_pinch_zooms_and_the_finger_left_over_does_not_pan()
    {
        using var game = Field();
        Vector3 before = Rig.cameraHolder.Position;

        game.Finger(TouchPhase.Began, Middle);
        game.Finger(TouchPhase.Began, Middle + new Vector2(50, 0), finger: 1);
        game.Finger(TouchPhase.Moved, Middle + new Vector2(50 + Screen.Width / 4, 0), finger: 1);
        game.Finger(TouchPhase.Ended, Middle, finger: 1);
        game.Finger(TouchPhase.Moved, Middle * 1.2f);
        game.Finger(TouchPhase.Moved, Middle * 1.3f);

        Assert.Equal(0.75f, Rig.zoomLevel, 1e-4f);
        Assert.Equal(before, Rig.cameraHolder.Position);
    }

    [Fact]
    public void The_zoom_key_steps_on_from_the_nearest_level_and_the_wheel_stops_at_the_ends()
    {
        using var game = Field();
        Rig.config.consoleZoomLevelList = [0, 0.5f, 1];

        foreach (var (from, to) in new[] { (0.5f, 1f), (1, 0), (0.25f, 1), (0.2f, 0.5f) })
        {
            Rig.zoomLevel = from;
            game.Press(Key.Z);
            Assert.Equal(to, Rig.zoomLevel);
        }

        game.Scroll(9);
        Assert.Equal(1, Rig.zoomLevel);
        game.Press(Key.Tab);
        game.AwaitStillCamera();
        Assert.True(Vector2.Distance(Middle, game.PointOf(1, 0)) < 2, "Zoomed in, a swap centres the cat.");
    }

    [Fact]
    public void Zoomed_in_a_change_of_character_aims_at_the_square_where_its_plan_ends()
    {
        using var game = Field();
        game.Scroll(9);
        game.OrderMove(4, 0);
        game.Press(Key.Tab);
        game.AwaitStillTime();

        game.Press(Key.Tab);
        Vector3 planEnd = CellFinder.GetCell(new Vector3(4, 0, 0))!.worldPosition;
        Assert.True(Vector3.Distance(planEnd, Rig.cameraHolder.Position) < 1e-3f, $"{Rig.cameraHolder.Position}");
    }

    [Theory]
    [InlineData(0.4f, 0)]
    [InlineData(-1, 1)]
    public void The_stick_pans_at_one_speed_however_it_is_pushed(float x, float y)
    {
        using var game = Field();
        Vector3 before = Rig.cameraHolder.Position;

        game.ConnectPad().RightStick(x, y);

        Assert.Equal(
            InputChecker.Instance!.CameraPanSpeed * Time.Delta,
            Vector3.Distance(before, Rig.cameraHolder.Position),
            1e-4f
        );
    }

    [Fact]
    public void A_glide_goes_a_share_of_the_way_each_frame_and_one_of_no_time_cuts()
    {
        using var game = Field();
        Rig.DisableInput();
        Vector3 start = Rig.cameraHolder.Position;
        float startAngle = Rig.vmCamera.FieldOfView;
        Vector3 target = start + new Vector3(4, 0, 2);

        Rig.LerpTo(target, startAngle + 10, 0.4f);
        game.Step(1, 0.1f);
        Assert.Equal(Vector3.Lerp(start, target, 0.25f), Rig.cameraHolder.Position);
        Assert.Equal(startAngle + 2.5f, Rig.vmCamera.FieldOfView, 1e-4f);
        Rig.LerpTo(start, startAngle, 0);
        game.Step(5, 0.1f);
        Assert.Equal(start, Rig.cameraHolder.Position);
        Assert.Equal(startAngle, Rig.vmCamera.FieldOfView, 1e-4f);
    }

    private static TestGame Field(int width = 9, int depth = 9)
    {
        string Row(string start) => "  " + start + string.Concat(Enumerable.Repeat(" .", width - 2));
        var rows = Enumerable.Repeat(Row(". ."), depth - 2).Prepend(Row(". E")).Append(Row("G C"));
        var game = TestGame.PlanningStage("map: |\n" + string.Join("\n\n", rows));
        game.AwaitStillCamera();
        return game;
    }
}
