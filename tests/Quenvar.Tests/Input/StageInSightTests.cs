namespace Quenvar.Tests;

/// <summary>
/// Wherever the player pans the stage's camera, at any zoom and in any window, the stage stays in sight: the square
/// nearest the look point is drawn in the part of the screen that the controls leave free.
/// </summary>
[Trait("Category", "Play")]
public sealed class StageInSightTests
{
    private static readonly (int Width, int Height)[] Windows = [(1280, 720), (1024, 768), (2560, 1440)];
    private static readonly float[] Zooms = [0, 0.5f, 1];
    private static readonly (int X, int Z)[] Corners = [(-1, -1), (1, -1), (-1, 1), (1, 1)];

    private static StrategyCameraSystem Rig => StrategyCameraSystem.Instance!;

    private static Vector2 Middle => Screen.Size / 2;

    [Theory]
    [MemberData(nameof(WalkthroughTests.Stages), MemberType = typeof(WalkthroughTests))]
    public void A_right_drag_to_any_corner_leaves_the_stage_in_sight(string id)
    {
        using var game = Planning(id);
        EveryCorner(game, Windows, Zooms, corner => DragTowards(game, corner), () => game.MoveMouse(Middle));
    }

    [Theory]
    [MemberData(nameof(WalkthroughTests.Stages), MemberType = typeof(WalkthroughTests))]
    public void The_pads_stick_to_any_corner_leaves_the_stage_and_the_cursor_in_sight(string id)
    {
        using var game = Planning(id);
        TestPad pad = game.ConnectPad();
        // The stick pans at a steady speed, which takes a while; one window and the two ends of the zoom are enough.
        EveryCorner(
            game,
            [(1280, 720)],
            [0, 1],
            corner =>
            {
                StickTowards(game, pad, corner);
                game.RunFor(0.5f);
                UIConsoleCursor cursor = InputChecker.ConsoleCursor!;
                Vector2 square = StrategyCameraSystem.WorldToScreenPoint(cursor.RestingSquare!.worldPosition);
                Assert.True(
                    cursor.isConsoleCursorVisible
                        && Vector2.Distance(square, cursor.cursorPosition) < 1
                        && IsFree(cursor.cursorPosition),
                    $"The cursor at {cursor.cursorPosition} is not on a square in sight."
                );
            },
            // The wheel turns where the pad's cursor points, which is always on a square.
            () => { }
        );
    }

    [Fact]
    public void Zoomed_in_over_a_bay_of_the_stage_the_look_point_is_drawn_back_to_the_nearest_square()
    {
        // An L: the box reaches the empty corner at the top right, four squares from the nearest one.
        using var game = TestGame.PlanningStage(
            """
            map: |
              . .

              . .

              . .

              . .

              G . . . . E
            """
        );
        float near = LookFromTheBay(game, 20);
        float far = LookFromTheBay(game, -20);
        Assert.True(far > near + 1, $"Zoomed out the look point keeps {far} from the stage, zoomed in {near}.");
    }

    /// <summary>Zooms, sends the look point to the empty corner, and gives how far it is then from the stage.</summary>
    private static float LookFromTheBay(TestGame game, float zoom)
    {
        game.MoveMouse(Middle);
        game.Scroll(zoom);
        game.Step();
        Rig.cameraHolder.Position = new Vector3(5, 0, 4);
        game.Step();
        game.AwaitStillCamera();

        Vector3 look = Rig.cameraHolder.Position;
        Vector3 nearest = new[] { new Vector3(1, 0, 4), new Vector3(5, 0, 0) }.MinBy(square =>
            Vector3.Distance(square, look)
        );
        float radius = Rig.framing!.SightRadius;
        Assert.InRange(
            Vector2.Distance(StrategyCameraSystem.WorldToScreenPoint(nearest), Middle),
            radius - 2,
            radius + 1
        );
        return Vector3.Distance(nearest, look);
    }

    private static TestGame Planning(string id)
    {
        var game = TestGame.Launch(id, SaveSystem.MarkAsSeenDLCTutorialDialog);
        game.AwaitPlanning();
        // A hint that points something out takes the camera there for a moment.
        game.RunFor(3);
        game.RunUntil(() => Rig.isEnableInput && game.Stage.allowInput, 60);
        return game;
    }

    /// <summary>In each window and at every zoom, pans to each corner of the box and checks what is in sight.</summary>
    private static void EveryCorner(
        TestGame game,
        (int Width, int Height)[] windows,
        float[] zooms,
        Action<Vector3> panTowards,
        Action pointAtTheStage
    )
    {
        List<Vector3> squares = Squares();
        foreach (var (width, height) in windows)
        {
            Screen.Resize(width, height);
            foreach (float zoom in zooms)
            {
                pointAtTheStage();
                // A notch of the wheel is a tenth of the way.
                game.Scroll(-20);
                game.Scroll(zoom * 10);
                Assert.Equal(zoom, Rig.zoomLevel);
                foreach (var (x, z) in Corners)
                {
                    Vector3 corner = Rig.boundingBoxSystem!.ClampToBoundArea(new Vector3(x, 0, z) * 1000);
                    panTowards(corner);
                    game.AwaitStillCamera();

                    Vector3 look = Rig.cameraHolder.Position;
                    Vector3 nearest = squares.MinBy(square => Vector3.DistanceSquared(square, look));
                    Vector2 point = StrategyCameraSystem.WorldToScreenPoint(nearest);
                    int inSight = squares.Count(square => IsFree(StrategyCameraSystem.WorldToScreenPoint(square)));
                    Assert.True(
                        IsFree(point) && inSight >= 2,
                        $"{width}x{height} at zoom {zoom}, panned to {look}: the nearest square is drawn at {point}, "
                            + $"and {inSight} of {squares.Count} squares are in sight."
                    );
                }
            }
        }
    }

    /// <summary>Drags the stage with the right button until the look point goes no nearer to the corner.</summary>
    private static void DragTowards(TestGame game, Vector3 corner)
    {
        float reach = Screen.Height / 5f;
        for (int drags = 0; drags < 40; drags++)
        {
            Vector3 before = Rig.cameraHolder.Position;
            Vector2 way = StrategyCameraSystem.WorldToScreenPoint(corner) - Middle;
            if (way.Length() < 1)
                return;
            game.Drag(Middle, Middle - way.Normalized() * Math.Min(reach, way.Length()), MouseButton.Right);
            if (Vector3.Distance(before, Rig.cameraHolder.Position) < 1e-3f)
                return;
        }
    }

    /// <summary>Holds the camera stick towards the corner until the look point goes no nearer to it.</summary>
    private static void StickTowards(TestGame game, TestPad pad, Vector3 corner)
    {
        for (int pushes = 0; pushes < 80; pushes++)
        {
            Vector3 before = Rig.cameraHolder.Position;
            Vector2 way = StrategyCameraSystem.WorldToScreenPoint(corner) - Middle;
            Vector2 tilt = new(Math.Abs(way.X) < 2 ? 0 : Math.Sign(way.X), Math.Abs(way.Y) < 2 ? 0 : Math.Sign(way.Y));
            if (tilt == Vector2.Zero)
                break;
            pad.RightStick(tilt.X, tilt.Y);
            game.RunFor(0.25f);
            if (Vector3.Distance(before, Rig.cameraHolder.Position) < 1e-3f)
                break;
        }
        pad.RightStick(0, 0);
    }

    private static List<Vector3> Squares()
    {
        CellManager grid = CellManager.Instance!;
        List<Vector3> squares = [];
        for (int x = 0; x < grid.cellObjects.GetLength(0); x++)
        for (int z = 0; z < grid.cellObjects.GetLength(1); z++)
            if (grid.cellObjects[x, z] is not null)
                squares.Add(new Vector3(x, 0, z));
        return squares;
    }

    /// <summary>On the screen and under none of the controls.</summary>
    private static bool IsFree(Vector2 point) =>
        new Rect(0, 0, Screen.Width, Screen.Height).Contains(point) && Canvases.HitTest(point) is null;
}
