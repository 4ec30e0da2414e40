/*
 * Exercises the planning HUD on tiny maps through mouse, keyboard and slider. A test lays a plan
 * with OrderMove, picks the moment on show with ShowTimeslot or DragSlider, and then asks which
 * buttons can be clicked or what the timeline and its clock say. The buttons depend on both the
 * plan and the shown time, so the order of those two steps matters. The relic popup is tested
 * alone in a bare canvas.
 */
namespace Quenvar.Tests;

public sealed class StageHudTests
{
    /// <summary>
    /// Six cells with E at (5, 0). There is a single character, so the player switcher stays
    /// hidden.
    /// </summary>
    private const string Alone = """
        map: |
          G . * . . E
        """;

    private const string Together = """
        map: |
          G . . . E

          C . = . .
        """;

    [Fact]
    public void Execute_is_offered_only_while_the_plan_wins_and_then_locks_the_timeline()
    {
        using var game = TestGame.PlanningStage(Alone);
        var hud = game.Find<UIGameplayManager>();
        Assert.False(hud.playerSwitcher.Entity.IsActive);
        // With no plan yet, Enter must be ignored just as the Execute button is withheld.
        game.Press(Key.Enter);
        Assert.False(UIExecute.IsExecuted);

        game.OrderMove(5, 0);
        Assert.True(game.CanClick("Execute"));
        Assert.False(game.CanClick("Trim"));

        // Stepping back to 10 leaves part of the plan after the shown time for Trim to cut. What
        // remains ends at 10, short of E, so Execute is withdrawn again.
        game.ShowTimeslot(10);
        game.Click("Trim");
        game.AwaitStillTime();
        Assert.Equal(10, hud.timeline.SelectedPlayerTimeslot);
        Assert.False(game.CanClick("Execute"));

        game.OrderMove(5, 0);
        game.Click("Execute");
        float shown = hud.timeline.CurrentTimeslot;
        // A scrubs the timeline back during planning; after Execute it must not move the shown
        // time.
        game.Press(Key.A, 0.1f);
        Assert.Equal(shown, hud.timeline.CurrentTimeslot);
        game.RunUntil(() => game.Stage.isExecuting, 1);
        Assert.False(hud.showing);
    }

    [Fact]
    public void The_slider_and_the_plan_clock_move_together_and_neither_is_shown_past_the_first_death()
    {
        using var game = TestGame.PlanningStage("map: E G . . . . a\nobjects:\n  Ghost: { at: a, facing: west }");
        var timeline = game.Find<UIGameplayManager>().timeline;
        var clock = Current<ClockManager>.Required.GetGlobalClock(GameMode.Plan)!;
        // Guards the setup: the death has to fall in the first half of the timeline, well before
        // its end, or the checks below would prove little.
        Assert.InRange(timeline.DieTimeslot, 1, timeline.MaxTimeslot / 2);

        // The slider takes a share of the whole track. With a death at 20 of 100 this would be
        // 0.1, half way to the death.
        game.DragSlider("Slider", timeline.DieTimeslot / timeline.MaxTimeslot / 2);
        Assert.InRange(clock.Timeslot, 1, timeline.DieTimeslot - 1);
        Assert.Equal(timeline.CurrentTimeslot, clock.Timeslot);

        // The request lies beyond the timeline itself, yet both values must stop at the death and
        // not at MaxTimeslot.
        game.ShowTimeslot(timeline.MaxTimeslot + 50);
        Assert.Equal((timeline.DieTimeslot, timeline.DieTimeslot), (timeline.CurrentTimeslot, clock.Timeslot));
    }

    [Fact]
    public void The_power_button_follows_the_energy_at_the_shown_time_and_the_slider_cancels_the_aim()
    {
        using var game = TestGame.PlanningStage(Alone);
        game.OrderMove(3, 0);
        game.Click("PowerButton");
        Assert.True(PlayerSkillManager.Instance!.IsUsingEnergy);

        // At time 0 the energy gained on the way to (3, 0) is not there yet, so the drag has to
        // end the aim and disable the button too.
        game.DragSlider("Slider", 0);
        game.RunFor(0.5f);
        Assert.False(PlayerSkillManager.Instance.IsUsingEnergy);
        Assert.False(game.CanClick("PowerButton"));
    }

    [Fact]
    public void The_cat_meows_by_key_but_not_in_a_channel_or_while_it_cools_down()
    {
        using var game = TestGame.PlanningStage(Together);
        var (hud, events) = (game.Find<UIGameplayManager>(), game.RecordGameEvents());
        game.Click("CatButton");
        // Space is refused at (2, 0) and works at (3, 0), so the place the cat has been sent to
        // decides the first case.
        game.OrderMove(2, 0);
        game.Press(Key.Space);
        Assert.DoesNotContain("PLAYER_MEOW", events);

        game.OrderMove(3, 0);
        game.Press(Key.Space);
        game.AwaitStillTime();
        // A gauge above zero proves that the cooldown is still running, so the next Space tests
        // the refusal and Single finds only the first meow.
        Assert.InRange(hud.catActionButton.cooldownGaugeFill, 0.01f, 1);
        game.Press(Key.Space);
        Assert.Single(events, "PLAYER_MEOW");

        game.Press(Key.Tab);
        Assert.Equal(PlayerType.Girl, hud.playerSwitcher.SelectedPlayerType);
    }

    [Fact]
    public void The_pad_swapper_lights_the_chosen_characters_face_and_the_arrow_towards_the_other()
    {
        using var game = TestGame.PlanningStage(Together);
        var swapper = game.Find<UIConsoleCharacterSwapper>();
        var (lit, dim) = (swapper.selectedColor, swapper.normalColor);
        // Reads the images afresh on each call, in the order face, arrow to the other, other face,
        // arrow back.
        Color[] Colours() =>
            [
                swapper.girlImage.Color,
                swapper.rightArrowImage.Color,
                swapper.catImage.Color,
                swapper.leftArrowImage.Color,
            ];

        Assert.Equal([lit, lit, dim, dim], Colours());
        game.Press(Key.Tab);
        Assert.Equal([dim, dim, lit, lit], Colours());
    }

    [Fact]
    public void Escape_opens_one_menu_and_closes_it_and_the_key_that_cuts_a_path_opens_none()
    {
        using var game = TestGame.PlanningStage(Alone);
        game.Press(Key.Backspace);
        Assert.False(UIMenu.isShowing);

        game.Press(Key.Escape);
        game.RunFor(0.5f);
        Assert.Single(Scenes.FindAll<UIMenu>());

        game.Press(Key.Escape);
        game.RunFor(0.5f);
        Assert.False(UIMenu.isShowing);
        // Being able to click the button again shows that the closed menu no longer blocks the
        // HUD.
        Assert.True(game.CanClick("MenuButton"));
    }

    [Fact]
    public void The_relic_popup_ignores_keys_for_its_first_seconds_and_finishes_once()
    {
        using var game = TestGame.WithScene(
            "- { Canvas: {}, children: [{ prefab: prefabs/hud/relic_popup, active: true }] }"
        );
        int finished = 0;
        game.Find<UIRelicCollect>().onFinish.Add(() => finished++);
        // Space is ignored at 3 seconds and accepted at about 4.1, so the popup's lock ends
        // between the two.
        game.RunFor(3);
        game.Press(Key.Space);
        Assert.Equal(0, finished);

        game.RunFor(1.1f);
        game.Press(Key.Space);
        // The second press comes after the popup has finished and must not call onFinish again.
        game.Press(Key.Space);
        Assert.Equal(1, finished);
    }
}
