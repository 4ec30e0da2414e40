/*
 * Checks how the shown time moves under keys, pad, on-screen buttons and drags, and where it comes
 * to rest. Planning, or a stage with a gate on the way, supplies a plan whose stops are known.
 * PressesOf turns a control's name into a back and a forward action, so one test body serves the
 * different controls. After a press the tests run the game for 0.4 seconds or more, so the glide
 * ends before the time is read.
 */
namespace Quenvar.Tests;

/// <summary>A press of a time key or button moves the shown time one resting point, and a hold speeds up evenly.</summary>
[Trait("Category", "Play")]
public sealed class TimeKeyTests
{
    public static TheoryData<string> Controls =>
        ["A D", "Left Right", "LeftBumper RightBumper", "Left Right pad", "Rewind Forward buttons"];

    [Theory]
    [MemberData(nameof(Controls))]
    public void Each_press_is_one_timeslot_past_the_plan_and_one_square_along_a_walk(string control)
    {
        using var game = Planning(out var pad);
        var (back, forward) = PressesOf(game, pad, control);
        var spans = game.Find<UITimelineActionRenderer>();
        var walkEnd = game.Players.GetMaxPlayersTimeslot();
        Assert.Equal(walkEnd, game.Shown.CurrentTimeslot, 0.001f);

        // Presses of any length, and one given before the last has finished its glide.
        foreach (float seconds in new[] { 0, 0.1f, 0.3f })
        {
            forward(seconds);
            game.RunFor(0.4f);
        }
        // The second press comes during the first one's glide and must still count as a full step.
        forward(0);
        forward(0);
        game.RunFor(0.4f);
        // Three spaced presses and two quick ones make five timeslots, whatever their length.
        Assert.Equal(walkEnd + 5, game.Shown.CurrentTimeslot, 0.001f);

        // The stops inside the walk, nearest to its end first, which is the order in which going
        // back meets them.
        var squares = spans.snapTimeslots.Where(point => point < walkEnd).Reverse().ToList();
        // Guards the test itself: if squares were one timeslot apart, stepping by square and by
        // timeslot would look the same.
        Assert.True(squares.Count >= 2 && walkEnd - squares[0] > 1, string.Join(" ", spans.snapTimeslots));
        List<float> shown = [];
        for (int i = 0; i < 5 + squares.Count; i++)
        {
            back(0.05f);
            game.RunFor(0.4f);
            shown.Add(MathF.Round(game.Shown.CurrentTimeslot, 3));
        }
        // The first five presses back give walkEnd + 4 down to walkEnd, and the rest give one
        // square each.
        List<float> expected = [.. Enumerable.Range(0, 5).Select(i => walkEnd + 4 - i), .. squares];
        Assert.Equal(expected, shown);
    }

    /// <summary>A walk that reaches the gate at 10 and goes on once the clock opens it at 60.</summary>
    private const string GateOnTheWay = """
        map: |
          G . .1. . . E
        objects:
          Gate: { is: door, at: 1, group: 1 }
          Clock: { is: emitter, group: 1, times: [60] }
        """;

    [Theory]
    [MemberData(nameof(Controls))]
    public void In_a_wait_at_a_shut_gate_each_press_is_one_timeslot_and_an_order_starts_there(string control)
    {
        using var game = TestGame.PlanningStage(GateOnTheWay);
        var pad = game.ConnectPad();
        game.RunFor(1.5f);
        game.OrderMove(5, 0);
        var (back, forward) = PressesOf(game, pad, control);
        var blocks = game.Find<UITimelineActionRenderer>().actions;
        // Two squares at 5 timeslots each bring her to the gate at 10. The wait lasts 51, to 61,
        // and the three squares beyond take 15, so the plan ends at 76.
        Assert.Equal(
            [(ActionType.Move, 0f, 10f), (ActionType.Idle, 10f, 51f), (ActionType.Move, 61f, 15f)],
            blocks.Select(block => (block.actionType, block.timeslot, block.duration))
        );
        // The second argument is a count, so this is 10 to 61 with both ends included.
        Assert.Equal(Enumerable.Range(10, 52), blocks[1].snapTimeslots);

        List<int> shown = [];
        for (int i = 0; i < 6; i++)
        {
            back(0.05f);
            game.RunFor(0.4f);
            shown.Add(game.Shown.RoundedCurrentTimeslot);
        }
        forward(0.05f);
        game.RunFor(0.4f);
        shown.Add(game.Shown.RoundedCurrentTimeslot);
        // From 76, two presses cross squares to 71 and 66, the third reaches the end of the wait
        // at 61, and from there they go by one: 60, 59, 58. The press forward gives 59.
        Assert.Equal([71, 66, 61, 60, 59, 58, 59], shown);

        // She stands at the gate there, and a new order walks her back from that very moment.
        game.OrderMove(0, 0);
        var given = game.Players.SelectedPlayer!.logic.Require<PlayerCommandComponent>().inputs;
        Assert.Equal(59, given[^1].timeslot);
        Assert.Contains(blocks, block => block is { actionType: ActionType.Move, timeslot: 59 });
    }

    [Fact]
    public void A_drag_letGo_at_one_place_comes_to_rest_at_one_moment_while_the_plan_stays()
    {
        using var game = TestGame.PlanningStage(GateOnTheWay);
        game.RunFor(1.5f);
        game.OrderMove(5, 0);
        var view = game.Find<UITimelineView>();
        float left = view.GetUILeftLimitScreenPoint().X;
        float width = view.GetUIRightLimitScreenPoint().X - left;
        float y = view.GetCurrentTimeslotX().Y;
        // Turns a timeslot into a screen point on the bar, so a drag can end between two stops.
        Vector2 At(float timeslot) => new(left + view.FractionOf(timeslot) * width, y);

        // Along the walk it rests on the nearer square, in the wait on the timeslot itself, whichever side it came from.
        foreach (var (letGo, rests) in new[] { (62.4f, 61), (64.6f, 66), (30, 30) })
        foreach (float from in new[] { 76, 5, 45 })
        {
            // Starting from the plan's end, its first walk and the wait brings the handle in from
            // both sides. 62.4 lies 1.4 from 61 and 3.6 from 66, so it rests on 61, while 64.6
            // rests on 66.
            game.ShowTimeslot(from);
            game.AwaitStillTime();
            game.DragHandleTo(At(letGo));
            game.RunFor(0.5f);
            Assert.Equal(rests, game.Shown.RoundedCurrentTimeslot);
        }
    }

    [Fact]
    public void The_bar_is_notched_where_the_keys_stop_along_a_walk_and_nowhere_else()
    {
        using var game = Planning(out _);
        var notches = game.Find<UITimelineNotches>();
        var walk = game.Find<UITimelineActionRenderer>().actions.Single(action => action.actionType == ActionType.Move);
        List<int> stops = [];
        while (game.Shown.CurrentTimeslot > 0)
        {
            game.Press(Key.Left, 0.05f);
            game.RunFor(0.4f);
            // Read after the press, so the place where the walk ends, from which the first press
            // leaves, is missing here and is added below.
            stops.Add(Maths.RoundToInt(game.Shown.CurrentTimeslot));
        }

        var walkEnd = (int)(walk.timeslot + walk.duration);
        List<int> alongTheWalk = [.. stops.Where(stop => stop >= walk.timeslot && stop <= walkEnd), walkEnd];
        // Start, end and at least one square between them are needed, or the comparison would
        // prove little.
        Assert.True(alongTheWalk.Count >= 3, string.Join(" ", stops));
        Assert.Equal(alongTheWalk.Order(), notches.Points);
        var track = game.Find<UITimelineView>();
        // Inactive notches are left out, and the remaining ones must follow the order of Points
        // for the index to match.
        Assert.All(
            notches.Entity.Find("Bar/Scrubber/Slider/Track/Notches")!.Children.Where(notch => notch.IsActiveSelf),
            (notch, i) => Assert.Equal(track.FractionOf(notches.Points[i]), notch.Require<Box>().AnchorMin.X, 0.0001f)
        );
    }

    [Fact]
    public void A_step_off_a_lessons_target_is_not_pulled_back_onto_it()
    {
        using var game = Planning(out var pad);
        float target = game.Shown.CurrentTimeslot + 1;
        game.Find<UITimelineTutorial>().SetTargetTimeslot(target);
        // The steps go onto the target, one past it and back onto it. The full second after each
        // gives a pull towards the target time to show itself.
        foreach (float step in new[] { 1, 1, -1 })
        {
            float expected = game.Shown.CurrentTimeslot + step;
            pad.Press(step > 0 ? PadButton.Right : PadButton.Left, 0.05f);
            game.RunFor(1);
            Assert.Equal(expected, game.Shown.CurrentTimeslot, 0.001f);
        }
    }

    [Fact]
    public void A_hold_speeds_up_evenly_whatever_the_frame_rate_and_rests_on_a_timeslot()
    {
        List<float> reached = [];
        foreach (float frame in new[] { 1 / 60f, 1 / 144f, 1 / 24f })
        {
            using var game = Planning(out _);
            float start = game.Shown.CurrentTimeslot;
            List<float> each = [];
            game.Hold(Key.D);
            for (int second = 0; second < 3; second++)
            {
                float before = game.Shown.CurrentTimeslot;
                // Rounds 1 / frame to 60, 144 or 24 frames, so each pass covers one second at any
                // rate.
                game.Step(Maths.RoundToInt(1 / frame), frame);
                each.Add(game.Shown.CurrentTimeslot - before);
            }
            game.Release(Key.D);
            game.RunFor(0.4f);
            Assert.True(each[0] < each[1] && each[1] < each[2], string.Join(" ", each));
            // The hold may be released between timeslots, so the time must glide to a whole one
            // afterwards.
            Assert.Equal(MathF.Round(game.Shown.CurrentTimeslot), game.Shown.CurrentTimeslot, 0.001f);
            reached.Add(game.Shown.CurrentTimeslot - start);
        }
        // The run at 60 frames a second is the yardstick, and the others may differ from it by one
        // timeslot at most.
        Assert.All(reached, distance => Assert.InRange(distance, reached[0] - 1, reached[0] + 1));
    }

    [Fact]
    public void On_a_console_a_held_key_scrubs_at_its_speed_rather_than_stepping()
    {
        using var game = TestGame.PlanningStage(DevicePlayTests.Gauntlet, platform: Platform.Console);
        game.RunFor(1);
        game.OrderMove(2, 0);
        game.RunFor(1);
        var binding = game.Find<UITimelineKeyboardBinding>();
        float start = game.Shown.CurrentTimeslot;
        game.Hold(Key.D);
        game.RunFor(0.25f);
        float early = game.Shown.CurrentTimeslot - start;
        game.RunFor(0.75f);
        float later = game.Shown.CurrentTimeslot - start;
        game.Release(Key.D);
        // At a steady speed a quarter second covers 0.25 of it and a full second 1.0. The bounds
        // allow for the start and frame length, but not for a speed that keeps growing.
        Assert.InRange(early, 0.1f * binding.speed, 0.4f * binding.speed);
        Assert.InRange(later, 0.85f * binding.speed, 1.15f * binding.speed);
    }

    private static (Action<float> Back, Action<float> Forward) PressesOf(TestGame game, TestPad pad, string control)
    {
        var names = control.Split(' ');
        // Tested first, because the names before the last word belong to on-screen controls and
        // not to an enum.
        if (control.EndsWith(" buttons"))
        {
            Action<float> PressOnScreen(string name) =>
                seconds =>
                {
                    game.MoveMouse(game.Reach<Control>("TimeButtons/" + name).Box.ScreenRect.Center);
                    game.Hold(MouseButton.Left);
                    game.RunFor(seconds);
                    game.Release(MouseButton.Left);
                };
            return (PressOnScreen(names[0]), PressOnScreen(names[1]));
        }
        // Left and Right name both keys and pad buttons. The third word in "Left Right pad" makes
        // three names, which skips this branch and leads to the pad.
        if (names.Length == 2 && Enum.TryParse(names[0], out Key backKey) && control != "LeftBumper RightBumper")
        {
            var forwardKey = Enum.Parse<Key>(names[1]);
            return (seconds => game.Press(backKey, seconds), seconds => game.Press(forwardKey, seconds));
        }
        var (backButton, forwardButton) = (Enum.Parse<PadButton>(names[0]), Enum.Parse<PadButton>(names[1]));
        return (seconds => pad.Press(backButton, seconds), seconds => pad.Press(forwardButton, seconds));
    }

    private static TestGame Planning(out TestPad pad)
    {
        var game = TestGame.PlanningStage(DevicePlayTests.Gauntlet);
        pad = game.ConnectPad();
        // The waits before and after the order let the game come to rest, so the shown time stands
        // at the walk's end when a test begins.
        game.RunFor(1);
        game.OrderMove(2, 0);
        game.RunFor(1);
        return game;
    }
}
