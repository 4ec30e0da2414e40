namespace Quenvar.Tests;

/// <summary>What the player sees of a door: where a walk stops at a shut one, and a lever that opens and shuts it.</summary>
public sealed class ShutDoorTests
{
    private static string Gate(string door) =>
        $$"""
            map: G . .1. . E
            objects:
              Gate: { is: door, at: 1, group: 1, {{door}} }
            """;

    /// <summary>The squares of the bottom row whose marker is lit as under the pointer.</summary>
    private static List<int> RingedSquares() =>
        [
            .. Enumerable
                .Range(0, 6)
                .Where(x =>
                    CellInputReceiver.HighlightUnder(new(x, 0, 0))?.Require<StateMachine>().GetBool("Hover") == true
                ),
        ];

    [Theory]
    [InlineData("", 2, GameplayInputManager.WayShut)] // the walk waits at the door
    [InlineData("open: true", 4, null)]
    public void The_ring_marks_where_the_walk_stops_and_a_click_through_a_shut_door_says_so(
        string door,
        int ringed,
        string? notice
    )
    {
        using var game = TestGame.PlanningStage(Gate(door));
        game.AwaitStillCamera();

        game.MoveMouse(game.PointOf(4, 0));
        game.RunFor(0.2f);
        Assert.Equal([ringed], RingedSquares());

        game.Click(game.PointOf(4, 0));
        game.RunFor(0.5f);
        Assert.Equal("0 Move_4_0", game.PlanOf());
        Assert.Equal(notice, UINotice.Instance!.ShownTitleKey);

        // At rest in front of the shut door, the pointer behind it still rings her own square.
        game.AwaitStillTime();
        game.RunFor(0.2f);
        Assert.Equal([ringed], RingedSquares());
    }

    [Fact]
    public void A_console_rings_the_pointed_square_behind_a_shut_door_and_says_nothing()
    {
        using var game = TestGame.PlanningStage(Gate(""), platform: Platform.Console);
        TestPad pad = game.ConnectPad();
        game.AwaitStillCamera();

        pad.PointAt(game.PointOf(4, 0));
        game.RunFor(0.2f);
        Assert.Equal([4], RingedSquares());

        pad.Press(PadButton.South);
        game.RunFor(0.5f);
        Assert.Equal("0 Move_4_0", game.PlanOf());
        Assert.Null(UINotice.Instance!.ShownTitleKey);
    }

    [Fact]
    public void A_walk_to_a_square_before_the_door_says_nothing()
    {
        using var game = TestGame.PlanningStage(Gate(""));
        game.AwaitStillCamera();

        game.Click(game.PointOf(2, 0));
        game.RunFor(0.5f);

        Assert.Equal("0 Move_2_0", game.PlanOf());
        Assert.Null(UINotice.Instance!.ShownTitleKey);
    }

    internal const string LeverAndGate = """
        map: |
          G s .1. E

          . . . . .
        objects:
          Lever: { is: switch, at: s, group: 1 }
          Gate: { is: door, at: 1, group: 1 }
        """;

    [Fact]
    public void Each_press_of_the_lever_turns_the_door_over_and_is_seen_and_heard()
    {
        using var game = TestGame.PlanningStage(LeverAndGate);
        game.OrderMove(1, 1);

        game.Press(Key.F);
        game.AwaitStillTime();
        game.Press(Key.F);
        game.AwaitStillTime();

        Assert.Matches("^0 Move_1_1, ([0-9]+) PressSwitch_Lever, ([0-9]+) PressSwitch_Lever$", game.PlanOf());
        Assert.Equal(GameplayInputManager.PressedAgain, UINotice.Instance!.ShownTitleKey);
        var sounds = game.ComponentOf<SoundLogComponent>("Gate").GetLogs().ToList();
        Assert.Equal(["door_open", "door_close"], sounds.Select(log => log.soundName));
        Assert.Equal(
            2,
            game.ComponentOf<SoundLogComponent>("Lever").GetLogs().Count(log => log.soundName == "switch_pressed")
        );

        // The door is drawn open between the two presses and shut again after the second.
        var (opened, shut) = (sounds[0].timeslot, sounds[1].timeslot);
        var door = game.ModelOf("Gate").Require<TimelinePlayer>();
        var block = game.ComponentOf<PathBlockComponent>("Gate");
        foreach (var (timeslot, isOpen) in new[] { (opened - 1, false), (shut - 1, true), (shut + 5, false) })
        {
            game.ShowTimeslot(timeslot);
            Assert.Equal(isOpen ? 1 : 0, door.Time / door.Duration, 2);
            Assert.Equal(!isOpen, block.GetSnapshotAt(timeslot)?.isBlocking);
        }
    }

    /// <summary>A click on a switch walks her there and presses it, so a press straight after it undoes it.</summary>
    [Theory]
    [InlineData("click F", "PressSwitch_Lever, [0-9]+ PressSwitch_Lever", true)]
    [InlineData("click click", "PressSwitch_Lever, [0-9]+ PressSwitch_Lever", true)]
    [InlineData("F", "PressSwitch_Lever", false)]
    [InlineData(
        "click away click",
        "PressSwitch_Lever, [0-9]+ Move_0_0, [0-9]+ Move_1_1, [0-9]+ PressSwitch_Lever",
        false
    )]
    [InlineData("F wait F", "PressSwitch_Lever, [0-9]+ Trim, [0-9]+ PressSwitch_Lever", true)]
    public void A_press_straight_after_a_press_of_the_same_switch_says_that_it_turns_it_back(
        string orders,
        string plan,
        bool says
    )
    {
        using var game = TestGame.PlanningStage(LeverAndGate);
        game.AwaitStillCamera();
        if (!orders.StartsWith("click"))
            game.OrderMove(1, 1);
        foreach (var order in orders.Split(' '))
        {
            game.AwaitStillTime();
            switch (order)
            {
                case "click":
                    game.Click(game.PointOf(1, 1));
                    break;
                case "away":
                    game.OrderMove(0, 0);
                    break;
                case "wait":
                    game.ShowTimeslot(game.Shown.RoundedCurrentTimeslot + 10);
                    break;
                default:
                    game.Press(Key.F);
                    break;
            }
            game.RunFor(0.3f);
        }

        Assert.Matches($"^0 (Move_1_1, [0-9]+ )?{plan}$", game.PlanOf());
        Assert.Equal(says ? GameplayInputManager.PressedAgain : null, UINotice.Instance!.ShownTitleKey);
    }

    [Theory]
    [InlineData(Platform.Desktop, true)]
    [InlineData(Platform.Phone, false)]
    public void The_switch_button_works_on_the_switch_as_soon_as_a_drag_has_taken_the_time_from_a_glide(
        Platform platform,
        bool pressesAgain
    )
    {
        using var game = TestGame.PlanningStage(LeverAndGate, platform: platform);
        game.AwaitStillCamera();
        game.Click(game.PointOf(1, 1));
        game.RunFor(0.2f);
        Assert.True(game.Shown.isLerping);

        // The drag takes the time while the walk's preview still glides, to a moment after her press.
        var view = game.Find<UITimelineView>();
        float left = view.GetUILeftLimitScreenPoint().X;
        float width = view.GetUIRightLimitScreenPoint().X - left;
        game.DragHandleTo(
            new(left + view.FractionOf(game.Players.GetMaxPlayersTimeslot() + 6) * width, view.GetCurrentTimeslotX().Y)
        );
        game.RunFor(1);
        game.Press(Key.F);
        game.RunFor(0.5f);

        // On a phone the pointer resting on the bar keeps the button from the switch, as it always has.
        Assert.Matches(
            pressesAgain
                ? "^0 Move_1_1, [0-9]+ PressSwitch_Lever, [0-9]+ (Trim, [0-9]+ )?PressSwitch_Lever$"
                : "^0 Move_1_1, [0-9]+ PressSwitch_Lever$",
            game.PlanOf()
        );
        Assert.Equal(pressesAgain ? GameplayInputManager.PressedAgain : null, UINotice.Instance!.ShownTitleKey);
    }

    [Theory]
    [InlineData("Girl", 2, 1, GameplayInputManager.NoSwitchUnderfoot)]
    [InlineData("Cat", 2, 1, GameplayInputManager.GirlOnlySwitch)]
    public void The_pads_switch_button_off_a_switch_says_why_it_did_nothing(string who, int x, int z, string notice)
    {
        using var game = TestGame.PlanningStage(LeverAndGate.Replace(". . . . .", "C . . . ."));
        TestPad pad = game.ConnectPad();
        if (who == "Cat")
        {
            game.Press(Key.Tab);
            game.RunFor(1);
        }
        game.OrderMove(x, z);
        game.RunFor(0.5f);
        string plan = game.PlanOf(who);

        pad.Press(PadButton.West);
        game.RunFor(0.3f);

        Assert.Equal(notice, UINotice.Instance!.ShownTitleKey);
        Assert.Equal(plan, game.PlanOf(who));
    }

    [Fact]
    public void The_switch_key_pressed_while_the_shown_time_glides_along_her_walk_says_she_is_on_no_switch()
    {
        using var game = TestGame.PlanningStage(LeverAndGate);
        game.AwaitStillCamera();
        game.Click(game.PointOf(4, 0));
        game.RunFor(0.15f);
        Assert.True(game.Shown.isLerping, "The walk's preview had already ended.");
        string plan = game.PlanOf();

        game.Press(Key.F);
        game.RunFor(0.3f);

        Assert.Equal(GameplayInputManager.NoSwitchUnderfoot, UINotice.Instance!.ShownTitleKey);
        Assert.Equal(plan, game.PlanOf());
    }

    [Fact]
    public void A_click_on_a_switch_beyond_a_shut_door_says_that_the_way_is_shut()
    {
        using var game = TestGame.PlanningStage(
            """
            map: G .1s . E
            objects:
              Gate: { is: door, at: 1, group: 2 }
              Lever: { is: switch, at: s, group: 3 }
            """
        );
        game.AwaitStillCamera();
        game.Click(game.PointOf("Lever"));
        game.RunFor(0.5f);
        Assert.Equal("0 Move_2_0", game.PlanOf());
        Assert.Equal(GameplayInputManager.WayShut, UINotice.Instance!.ShownTitleKey);
    }

    [Fact]
    public void The_switch_key_pressed_on_her_way_to_a_clicked_switch_says_that_her_plan_presses_it_there()
    {
        using var game = TestGame.PlanningStage(
            """
            map: G . . . s . E
            objects:
              Lever: { is: switch, at: s, group: 1 }
            """
        );
        game.AwaitStillCamera();
        game.Click(game.PointOf("Lever"));
        game.RunFor(0.15f);
        Assert.True(game.Shown.isLerping, "The walk's preview had already ended.");
        string plan = game.PlanOf();
        Assert.Contains("PressSwitch_Lever", plan, StringComparison.Ordinal);

        game.Press(Key.F);
        game.RunFor(0.3f);

        Assert.Equal(GameplayInputManager.OnHerWay, UINotice.Instance!.ShownTitleKey);
        Assert.Equal(plan, game.PlanOf());
    }
}
