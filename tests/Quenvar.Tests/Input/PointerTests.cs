namespace Quenvar.Tests;

public sealed class PointerTests
{
    private const string Armoury = """
        map: |
          C . . . . . . .

          G * . b . k . E
        objects:
          Girl: { kill: true }
          Bridge: { at: b }
          Ghost: { at: k, facing: east }
        """;

    [Fact]
    public void The_mouse_previews_a_walk_and_its_press_orders_it()
    {
        using var game = TestGame.PlanningStage("map: G . . .|. . E");
        var line = game.Find<PlayerPathRenderer>().lineRenderer;
        var marker = CellManager.Instance!.cellObjects[3, 0]!.GetInChildren<StateMachine>()!;
        game.AwaitStillCamera();

        game.MoveMouse(game.PointOf(3, 0));
        Assert.Equal([0, 1, 2, 3], line.Points.Select(point => point.X));
        Assert.True(marker.GetBool("Hover"));

        game.MoveMouse(game.PointOf(5, 0));
        Assert.Empty(line.Points);
        Assert.False(marker.GetBool("Hover"));

        game.MoveMouse(game.PointOf(3, 0));
        game.Hold(MouseButton.Left);
        game.MoveMouse(game.PointOf(1, 0));
        game.RunFor(0.1f);
        game.Release(MouseButton.Left);
        Assert.Equal("0 Move_3_0", game.PlanOf());
        Assert.Equal(3, line.Points[^1].X);

        game.AwaitStillTime();
        game.MoveMouse(game.PointOf(4, 0));
        Assert.Empty(line.Points);
    }

    [Theory]
    [InlineData("", 0, 2)] // shut for good: the walk waits at the door
    [InlineData("open: true", 0, 4)]
    [InlineData("", 30, 4)] // the clock has opened it by the shown moment
    public void The_previewed_walk_ends_where_the_walk_stops_at_the_shown_moment(string door, float shown, int end)
    {
        using var game = TestGame.PlanningStage(
            $$"""
            map: G . .1. . E
            objects:
              Gate: { is: door, at: 1, group: 1, {{door}} }
              Clock: { is: emitter, group: 1, times: [{{(door == "" && shown > 0 ? 20 : 999)}}] }
            """
        );
        var line = game.Find<PlayerPathRenderer>().lineRenderer;
        game.ShowTimeslot(shown);
        game.AwaitStillCamera();

        game.MoveMouse(game.PointOf(4, 0));
        Assert.Equal(end, line.Points[^1].X);

        game.ClickCell(4, 0);
        game.RunFor(2);
        Assert.Equal(end, AreaFinder.CellAt(game.Players.girlPlayer!.logic, (int)shown + 40)!.floorPosition.x);
    }

    [Theory]
    [InlineData(2, 0.2f, false, "0 Move_2_0")]
    [InlineData(2, 0.3f, false, "")]
    [InlineData(2, 0, true, "")]
    [InlineData(4, 0.5f, false, "0 Move_4_0")]
    public void On_a_phone_a_reachable_square_takes_a_short_tap_of_one_finger(
        int x,
        float seconds,
        bool secondFinger,
        string plan
    )
    {
        using var game = TestGame.PlanningStage("map: G . . _ . E", platform: Platform.Phone);
        game.ClickCell(1, 0);

        game.Finger(TouchPhase.Began, game.PointOf(x, 0));
        game.RunFor(seconds);
        if (secondFinger)
        {
            game.Finger(TouchPhase.Began, game.PointOf(0, 0), finger: 1);
            game.Finger(TouchPhase.Ended, game.PointOf(0, 0), finger: 1);
        }
        game.Finger(TouchPhase.Ended, game.PointOf(x, 0));

        Assert.Equal(plan, game.PlanOf());
    }

    [Theory]
    [InlineData(".", "0 PressSwitch_Lever", "G")]
    [InlineData(". s", "0 Move_2_0, 10 PressSwitch_Lever")]
    [InlineData(". . . . . . . . . . . . . . . . . . . s", "0 Move_20_0, 100 PressSwitch_Lever")]
    [InlineData("_ s", "0 Move_2_0")]
    public void A_switch_is_pressed_at_the_end_of_the_walk_if_that_gets_there(
        string way,
        string plan,
        string place = "s"
    )
    {
        using var game = TestGame.PlanningStage(
            $"map: G {way} . E\nobjects: {{ Lever: {{ is: switch, group: 1, at: {place} }} }}"
        );
        game.Find<ProcessManager>().config.maxPlayerInputProcessTimeslot = 50;
        bool isTriggered = false;
        game.Find<SwitchInputReceiver>().onTrigger.Add(() => isTriggered = true);

        game.ClickObject("Lever");

        Assert.Equal(plan, game.PlanOf());
        Assert.Equal(plan.Contains("Press"), isTriggered);
    }

    [Fact]
    public void A_double_click_presses_a_switch_once()
    {
        using var game = TestGame.PlanningStage("map: G . s . E\nobjects: { Lever: { is: switch, group: 1, at: s } }");
        int presses = 0;
        game.Find<SwitchInputReceiver>().onTrigger.Add(() => presses++);
        game.AwaitStillCamera();

        game.Click(game.PointOf("Lever"));
        game.Click(game.PointOf("Lever"));

        Assert.Equal(1, presses);
    }

    [Theory]
    [InlineData(12.5f, 12)]
    [InlineData(13.5f, 14)]
    public void An_order_goes_in_at_the_shown_timeslot_rounded_to_even(float shown, int timeslot)
    {
        using var game = TestGame.PlanningStage("map: G . . E");
        game.ShowTimeslot(shown);

        game.ClickObject("Exit");

        Assert.Equal($"{timeslot} Move_3_0", game.PlanOf());
    }

    [Fact]
    public void After_a_death_only_a_trim_is_taken_and_a_meow_is_still_announced()
    {
        using var game = TestGame.PlanningStage("map: G . . a E\nobjects: { Ghost: { at: a, facing: west } }");
        game.ShowTimeslot(game.Players.GetFirstDieTimeslot());
        List<string> events = game.RecordGameEvents();

        game.OrderMove(1, 0);
        game.Players.SelectedPlayerInput!.LureEnemy();
        Assert.Equal("", game.PlanOf());
        Assert.Equal(["PLAYER_MEOW"], events);
        Assert.Contains("[PlayerViewInput] Input is not allowed at the moment", game.Logged);

        game.Players.SelectedPlayerInput.Trim();
        Assert.EndsWith("Trim", game.PlanOf());
    }

    [Theory]
    [InlineData("Bridge")]
    [InlineData("Ghost")]
    public void Aiming_lights_a_target_in_reach_and_a_click_uses_the_power_on_it_once(string target)
    {
        using var game = TestGame.PlanningStage(Armoury);
        var receiver = game.Find<PowerTargetInputReceiver>(target);
        game.ClickCell(2, 0);

        game.Press(Key.Space);
        game.RunFor(0.6f);
        Assert.True(receiver.IsHoverable(default));
        Assert.Equal(1, game.Find<StageFilterManager>().powerFilter!.Weight);
        game.ClickObject(target);

        Assert.Equal($"0 Move_2_0, 10 UsePower_{target}", game.PlanOf());
        PlayerSkillManager.Instance!.PrepareUseEnergy();
        Assert.False(receiver.IsPowerTargetValid());
    }

    [Fact]
    public void A_ghost_out_of_reach_is_no_target()
    {
        using var game = TestGame.PlanningStage(Armoury);
        game.ClickCell(1, 0);

        game.Press(Key.Space);
        game.ClickObject("Ghost");

        Assert.Equal("0 Move_1_0", game.PlanOf());
        Assert.False(game.Find<KillTargetInputReceiver>().isVisible);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pointer_resting_on_a_square_allocates_nothing(bool byPad)
    {
        using var game = TestGame.PlanningStage(Armoury);
        game.AwaitStillCamera();
        if (byPad)
            game.ConnectPad().PointAt(game.PointOf(2, 0));
        else
            game.MoveMouse(game.PointOf(2, 0));
        game.RunFor(3);

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(20);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void The_meow_area_lights_the_ghosts_in_earshot_at_the_shown_time()
    {
        using var game = TestGame.PlanningStage(
            "map: C G _ a . . . b E\nobjects: { Ghost: { at: a, facing: east, patrol: [move b, wait 200] } }"
        );
        game.Press(Key.Tab);
        game.AwaitStillTime();
        EnemyColorController look = game.Find<KillTargetInputReceiver>().ColorController!;

        game.Hold(Key.Q);
        Assert.Equal(look.meowWidth, look.outlineWidth);
        game.ShowTimeslot(40);
        Assert.Equal(0, look.outlineWidth);

        game.Release(Key.Q);
        game.ShowTimeslot(0);
        Assert.Equal(0, look.outlineWidth);
    }

    [Fact]
    public void The_menu_keeps_clicks_and_keys_from_the_stage_and_its_key_closes_it_for_good()
    {
        using var game = TestGame.PlanningStage(Armoury);
        game.Press(Key.Escape);
        game.RunFor(0.5f);

        game.Click(game.PointOf(0, 1));
        game.Press(Key.Tab);
        Assert.Equal(("", 0), (game.PlanOf(), game.Players.SelectedPlayerIndex));

        game.Press(Key.Escape);
        game.RunFor(0.5f);
        Assert.False(UIMenu.isShowing);
    }

    [Fact]
    public void The_aiming_cat_cannot_use_the_girls_power()
    {
        using var game = TestGame.PlanningStage(Armoury);
        game.Press(Key.Tab);
        game.AwaitStillTime();

        game.Hold(Key.Q);
        game.ClickObject("Bridge");

        Assert.DoesNotContain("UsePower", game.PlanOf("Cat"));
    }

    [Theory]
    [InlineData(". s", 1)]
    [InlineData("_ s", 0)]
    public void A_cutscene_switch_plays_once_when_the_walk_arrives(string way, int plays)
    {
        using var game = TestGame.PlanningStage(
            $$"""
            map: G {{way}} . E
            objects:
              Lever:
                is: switch
                group: 1
                at: s
                TimelinePlayer:
                SwitchInputReceiver: remove
                SwitchTriggerCutSceneInputReceiver: { director: ., planClock: Stage }
            """
        );
        var lever = game.Find<SwitchTriggerCutSceneInputReceiver>();
        int played = 0;
        lever.director.Played.Add(() => played++);

        Assert.Equal(plays > 0, lever.Trigger());
        game.AwaitStillTime();
        game.ShowTimeslot(11);
        game.ShowTimeslot(12);

        Assert.Equal((plays, "0 Move_2_0"), (played, game.PlanOf()));
    }

    [Theory]
    [InlineData(
        "CutSceneGrid: { gridRenderController: ., onClick: Bell.Ring }, GridRenderController: { model: ., effect: . }, ParticleEmitter: {}, StateMachine: { graph: 'animation/fixtures#marker' }, children: [{ name: Ring, MeshRenderer: {} }]",
        50,
        2
    )]
    [InlineData("CutSceneCollapsedPath: { clickable: true, onClick: Bell.Ring }", 50, 2)]
    [InlineData("CutSceneCollapsedPath: { clickable: true, onClick: Bell.Ring }", 101, 0)]
    [InlineData("CutSceneCollapsedPath: { onClick: Bell.Ring }", 50, 0)]
    [InlineData("CustomKillTargetInputReceiver: { clickable: true, targetCollider: ., onClick: Bell.Ring }", 200, 2)]
    public void A_scripted_target_takes_a_click_or_a_tap_on_itself(string target, int distance, int rings)
    {
        using var game = TestGame.WithScene(
            $$"""
            - { name: Eye, tag: MainCamera, Camera: {}, Bell: {} }
            - { name: Target, position: [0, 0, {{distance}}], BoxCollider: {}, {{target}} }
            """
        );

        game.Click(Screen.Size / 4);
        game.Click(Screen.Size / 2);
        game.Tap(Screen.Size / 2);

        Assert.Equal(rings, game.Find<Bell>().Rings);
    }
}

public sealed class Bell : Behaviour
{
    public int Rings { get; private set; }

    public void Ring() => Rings++;
}
