namespace Quenvar.Tests;

/// <summary>A click that cannot be taken as the player meant it says why: a target beyond reach, a switch for the cat.</summary>
public sealed class RefusedClickTests
{
    private const string Walk = """
        map: G * . n . . . . . . . f E
        objects:
          Girl: { kill: true }
          Near: { is: ghost, at: n, facing: east }
          Far: { is: ghost, at: f, facing: east }
        """;

    [Fact]
    public void A_click_on_a_ghost_out_of_reach_says_so_and_one_in_reach_takes_the_power()
    {
        using var game = TestGame.PlanningStage(Walk);
        game.OrderMove(1, 0);
        game.RunFor(1);
        game.Press(Key.Space);
        game.RunFor(0.5f);
        Assert.True(PlayerSkillManager.Instance!.IsUsingEnergy);
        string walk = game.PlanOf();

        game.Click(game.PointOf("Far"));
        game.RunFor(0.5f);
        Assert.Equal(GameplayInputManager.OutOfReach, UINotice.Instance!.ShownTitleKey);
        Assert.True(PlayerSkillManager.Instance.IsUsingEnergy, "The refused click ended the aim.");
        Assert.Equal(walk, game.PlanOf());

        game.RunFor(4);
        game.Click(game.PointOf("Near"));
        game.RunFor(0.5f);
        Assert.Null(UINotice.Instance.ShownTitleKey);
        Assert.False(PlayerSkillManager.Instance.IsUsingEnergy);
        Assert.NotEqual(walk, game.PlanOf());
    }

    [Fact]
    public void A_click_while_aiming_where_nothing_takes_the_power_says_so_and_a_ghost_out_of_reach_says_only_that()
    {
        using var game = TestGame.PlanningStage(Walk);
        game.OrderMove(1, 0);
        game.RunFor(1);
        game.Press(Key.Space);
        game.RunFor(0.5f);
        string walk = game.PlanOf();

        game.Click(game.PointOf(6, 0));
        game.RunFor(0.5f);
        Assert.Equal(GameplayInputManager.NotATarget, UINotice.Instance!.ShownTitleKey);
        Assert.True(PlayerSkillManager.Instance!.IsUsingEnergy, "The refused click ended the aim.");
        Assert.Equal(walk, game.PlanOf());

        game.RunFor(4);
        game.Click(game.PointOf("Far"));
        game.RunFor(0.5f);
        Assert.Equal(GameplayInputManager.OutOfReach, UINotice.Instance.ShownTitleKey);
        game.RunFor(3.5f);
        Assert.Null(UINotice.Instance.ShownTitleKey);
    }

    [Theory]
    [InlineData(false, GameplayInputManager.NoPower)]
    [InlineData(true, null)]
    public void A_call_for_the_power_before_she_holds_any_says_that_she_has_none(bool picksUp, string? notice)
    {
        using var game = TestGame.PlanningStage(Walk);
        game.RunFor(1);
        if (picksUp)
            game.OrderMove(1, 0);
        game.Press(Key.Space);
        game.RunFor(0.5f);
        Assert.Equal(notice, UINotice.Instance!.ShownTitleKey);
        Assert.Equal(picksUp, PlayerSkillManager.Instance!.IsUsingEnergy);
    }

    [Fact]
    public void In_a_stage_without_crystals_the_power_key_says_nothing()
    {
        using var game = TestGame.PlanningStage("map: G . . E");
        game.RunFor(1);
        game.Press(Key.Space);
        game.RunFor(0.5f);
        Assert.Null(UINotice.Instance!.ShownTitleKey);
    }

    [Fact]
    public void A_ghost_on_the_rim_of_the_drawn_circle_is_refused_by_name_and_taken_from_one_square_nearer()
    {
        // In the garden the sentry stands a little more than the girl's reach from the crystal, where its body
        // straddles the circle's line: the circle must be drawn at the reach the rules use, measured alike.
        using var game = TestGame.Launch("Topiary");
        game.RunUntil(() => GameManager.Instance is { isGameStarted: true, allowInput: true }, 60);
        game.AwaitStillTime();
        game.OrderMove(7, 0);
        game.Press(Key.Space);
        game.RunFor(0.5f);
        Assert.True(PlayerSkillManager.Instance!.IsUsingEnergy);

        var girl = game.Find<PlayerView>("Girl");
        var circle = girl.Entity.GetInChildren<PowerArea>()!.Entity;
        var disc = circle.Require<MeshRenderer>();
        float drawn = disc.Mesh!.Geometry!.Bounds.Max.X * circle.WorldScale.X;
        Assert.Equal(girl.config.powerRadius, drawn, 3);
        Assert.Equal(girl.ShownModel.Position with { Y = 0 }, circle.Position with { Y = 0 });

        var sentry = game.Find<KillTargetInputReceiver>("Sentry");
        Vector3 offset = sentry.GetHitPoint() - circle.Position;
        Assert.InRange(new Vector2(offset.X, offset.Z).Length(), drawn + 0.01f, drawn + 0.5f);
        Assert.False(sentry.isVisible, "A ghost beyond the circle is lit as a target.");
        Assert.Equal(0, DrawnKillOutline(sentry));
        string walk = game.PlanOf();

        game.Click(game.PointOf("Sentry"));
        game.RunFor(0.5f);
        Assert.Equal(GameplayInputManager.OutOfReach, UINotice.Instance!.ShownTitleKey);
        Assert.Equal(walk, game.PlanOf());

        game.RunFor(4);
        game.Press(Key.Space);
        game.RunFor(0.5f);
        game.OrderMove(7, 1);
        game.Press(Key.Space);
        game.RunFor(0.5f);
        Assert.True(PlayerSkillManager.Instance.IsUsingEnergy);
        Assert.True(sentry.isVisible, "A ghost inside the circle is not lit as a target.");
        Assert.Equal(sentry.ColorController!.killWidth, DrawnKillOutline(sentry));
        game.Click(game.PointOf("Sentry"));
        game.RunFor(0.5f);
        Assert.Null(UINotice.Instance.ShownTitleKey);
        Assert.Contains("Sentry", game.PlanOf());
    }

    /// <summary>The width of the outline that the ghost's body is drawn with, which is wide and red while it is in reach.</summary>
    private static float DrawnKillOutline(KillTargetInputReceiver ghost)
    {
        EnemyColorController look = ghost.ColorController!;
        return look.Require<Renderer>().SlotProperties(look.normalMaterialIndex).GetFloat(ColorProperties.OutlineWidth);
    }

    [Fact]
    public void A_switch_clicked_or_pressed_for_the_cat_says_that_only_the_girl_presses_it()
    {
        using var game = TestGame.Launch("CatFlap");
        game.RunUntil(() => GameManager.Instance is { isGameStarted: true, allowInput: true }, 60);
        game.AwaitStillTime();
        game.Press(Key.Tab);
        game.RunFor(1);

        game.Click(game.PointOf("Lever"));
        game.RunFor(0.5f);
        Assert.Equal(GameplayInputManager.GirlOnlySwitch, UINotice.Instance!.ShownTitleKey);
        Assert.Matches("^0 Move_[0-9_]+$", game.PlanOf("Cat"));

        game.RunFor(4);
        game.MoveMouse(new(640, 400));
        game.Press(Key.Tab);
        game.RunFor(1);
        game.Click(game.PointOf("Lever"));
        game.RunFor(0.5f);
        Assert.Null(UINotice.Instance.ShownTitleKey);
        Assert.Contains("PressSwitch_Lever", game.PlanOf("Girl"));
    }

    /// <summary>A stage with the cat selected and walked onto a lever.</summary>
    private static TestGame CatOnTheLever()
    {
        var game = TestGame.PlanningStage(
            """
            map: |
              C s . E

              G . . E
            objects:
              Lever: { is: switch, group: 1, at: s }
            """
        );
        game.Press(Key.Tab);
        game.RunFor(1);
        game.OrderMove(1, 1);
        return game;
    }

    [Fact]
    public void The_cat_standing_on_a_switch_is_told_that_the_pads_button_for_it_is_the_girls()
    {
        using var game = CatOnTheLever();
        TestPad pad = game.ConnectPad();

        pad.Press(PadButton.West);
        game.RunFor(0.3f);
        Assert.Equal(GameplayInputManager.GirlOnlySwitch, UINotice.Instance!.ShownTitleKey);
        Assert.Equal("0 Move_1_1", game.PlanOf("Cat"));
    }

    [Fact]
    public void A_click_on_the_cat_standing_on_a_switch_says_that_only_the_girl_presses_it()
    {
        using var game = CatOnTheLever();
        game.AwaitStillCamera();

        Entity cat = game.Find<PlayerView>("Cat").ShownModel;
        game.Click(Camera.Main!.WorldToScreenPoint(cat.Position + new Vector3(0, 0.2f, 0)).AsVector2());
        game.RunFor(0.5f);

        Assert.Equal(GameplayInputManager.GirlOnlySwitch, UINotice.Instance!.ShownTitleKey);
        Assert.DoesNotContain("PressSwitch", game.PlanOf("Cat"));
        Assert.Equal("", game.PlanOf("Girl"));
    }

    [Fact]
    public void A_notice_keeps_clear_of_a_tutorial_box_in_the_right_column_of_a_real_stage()
    {
        using var game = TestGame.Launch("RoomScan");
        game.RunUntil(
            () =>
                game.Find<UITutorialBoxController>()
                    .Boxes.Any(box => box.IsShowing && box.Require<Box>().ScreenRect.X > Screen.Width / 2f),
            30
        );
        game.RunFor(1);
        game.Press(Key.F);
        game.RunFor(0.5f);
        Assert.Equal(GameplayInputManager.NoSwitchUnderfoot, UINotice.Instance!.ShownTitleKey);

        var pill = PillClearOfShownBoxes(game);
        Assert.InRange(pill.X, 0, Screen.Width - pill.Width);
    }

    /// <summary>The longest of the refusals, which fills the pill's widest line.</summary>
    [Theory]
    [InlineData("[show ghost on start]", 1)]
    [InlineData("[show move on start, show ghost on start]", 2)]
    [InlineData("[]", 0)]
    public void A_notice_keeps_clear_of_the_tutorial_boxes_at_the_top_and_to_the_middle_without_them(
        string tutorials,
        int boxes
    )
    {
        using var game = TestGame.PlanningStage(ShutDoorTests.LeverAndGate + $"\ntutorials: {tutorials}");
        game.RunFor(2);
        game.Click(game.PointOf(1, 1));
        game.AwaitStillTime();
        game.Press(Key.F);
        game.RunFor(0.5f);
        Assert.Equal(GameplayInputManager.PressedAgain, UINotice.Instance!.ShownTitleKey);

        Assert.Equal(boxes, game.Find<UITutorialBoxController>().Boxes.Count(box => box.IsShowing));
        var pill = PillClearOfShownBoxes(game);
        Assert.InRange(pill.Max.X, pill.Width, Screen.Width - 60);
        if (boxes == 0)
            Assert.Equal(Screen.Width / 2f, pill.Center.X, 1);
    }

    /// <summary>The notice's pill, once it is seen to cover none of the tutorial boxes shown.</summary>
    private static Rect PillClearOfShownBoxes(TestGame game)
    {
        var pill = game.Find<Box>("Pill").ScreenRect;
        foreach (var box in game.Find<UITutorialBoxController>().Boxes.Where(box => box.IsShowing))
        {
            var rect = box.Require<Box>().ScreenRect;
            Assert.False(rect.Overlaps(pill), $"{pill} covers {rect}");
        }
        return pill;
    }

    private const string CaughtOnTheWay = """
        map: |
          . . s . . E

          G . . . . w
        objects:
          Lever: { is: switch, at: s, group: 1 }
          Watcher: { is: ghost, at: w, facing: west }
        """;

    /// <summary>A plan that is lost where the watcher sees her, and the timeslot of the catch.</summary>
    private static int CatchOnTheWay(TestGame game, out string plan)
    {
        game.AwaitStillCamera();
        game.OrderMove(4, 0);
        game.AwaitStillTime();
        int death = game.Players.GetFirstDieTimeslot();
        Assert.True(death > 0, game.PlanOf());
        plan = game.PlanOf();
        return death;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_order_at_a_moment_after_a_catch_says_the_plan_is_lost_there_and_changes_nothing(bool atLever)
    {
        using var game = TestGame.PlanningStage(CaughtOnTheWay);
        int death = CatchOnTheWay(game, out string plan);

        Action order = atLever ? () => game.Click(game.PointOf("Lever")) : () => game.Click(game.PointOf(1, 1));
        game.ShowTimeslot(death + 2);
        game.RunFor(0.2f);
        order();
        game.RunFor(0.5f);
        Assert.Equal(GameplayInputManager.PlanLost, UINotice.Instance!.ShownTitleKey);
        Assert.Equal(plan, game.PlanOf());

        game.RunFor(4);
        Assert.Null(UINotice.Instance.ShownTitleKey);
        game.ShowTimeslot(0);
        game.RunFor(0.2f);
        Assert.Null(UINotice.Instance.ShownTitleKey);
        order();
        game.RunFor(0.5f);
        Assert.Null(UINotice.Instance.ShownTitleKey);
        Assert.NotEqual(plan, game.PlanOf());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_switch_key_at_a_moment_after_a_catch_says_the_plan_is_lost_where_a_stage_has_switches(
        bool hasSwitch
    )
    {
        string stage = hasSwitch
            ? CaughtOnTheWay
            : CaughtOnTheWay.Replace("  Lever: { is: switch, at: s, group: 1 }\n", "");
        using var game = TestGame.PlanningStage(stage);
        int death = CatchOnTheWay(game, out string plan);
        game.ShowTimeslot(death + 2);
        game.RunFor(0.2f);

        game.Press(Key.F);
        game.RunFor(0.5f);
        Assert.Equal(hasSwitch ? GameplayInputManager.PlanLost : null, UINotice.Instance!.ShownTitleKey);
        Assert.Equal(plan, game.PlanOf());
    }
}
