/*
 * Follows a stage through its whole life: walk-in, planning, replay and the way out to the next
 * stage, the hub or a restart. WithStage hands over a stage that is still starting, while
 * PlanningStage returns once planning is open, so a test picks the one that leaves its own part of
 * the flow to run. Orders are given during planning, TriggerExecute starts the replay, and the
 * recorded events, the log or the save show what happened. Several tests repeat or rush a
 * transition to check that it takes effect just once.
 */
namespace Quenvar.Tests;

public sealed class StageFlowTests
{
    /// <summary>
    /// The exit is four squares away, so a walk to it ends at timeslot 20.
    /// </summary>
    private const string Corridor = "map: G . . . E";

    [Fact]
    public void A_stage_runs_from_its_walk_in_to_the_next_stage()
    {
        using var game = TestGame.WithStage(Corridor);
        var events = game.RecordGameEvents();
        Assert.False(game.Stage.allowInput);

        game.AwaitPlanning();
        // The stage's look is a blend whose range is 1 in planning and 0 in normal play, so it has
        // to change along with the mode.
        Assert.Equal(
            (GameMode.Plan, true, 1),
            (game.Shown.currentMode, game.Stage.allowInput, StageMaterialController.Instance!.range)
        );

        game.OrderMove(4, 0);
        game.Stage.TriggerExecute();
        game.RunUntil(() => events.Contains("START_EXECUTE_END"));
        Assert.Equal(
            (GameMode.Normal, false, 0),
            (game.Shown.currentMode, game.Stage.allowInput, StageMaterialController.Instance.range)
        );

        game.RunUntilScene("Next");
        // The mission counts as complete while the plan is being made, before the replay starts.
        // The replay itself adds no second completion.
        Assert.Equal(
            "START_PLANNING_START START_PLANNING_END GAME_START PLAYER_MOVE MISSION_COMPLETE START_EXECUTE_START START_EXECUTE_END LOAD_NEXT_STAGE",
            string.Join(' ', events)
        );
        Assert.Equal(["Test"], SaveSystem.GetCompletedStages());
    }

    [Fact]
    public void A_plan_plays_out_in_the_same_time_at_any_frame_rate()
    {
        // Each rate plays a game of its own, with frames of 1/rate seconds, and the count of
        // frames divided by the rate gives the time played.
        var played = new[] { 30, 45, 60, 144 }
            .Select(rate =>
            {
                using var game = TestGame.PlanningStage(Corridor);
                game.OrderMove(4, 0);
                var events = game.RecordGameEvents();
                game.Stage.TriggerExecute();
                int frames = 0;
                for (; !events.Contains("LOAD_NEXT_STAGE"); frames++)
                {
                    // A limit of 60 seconds of game time turns a replay that never ends into a
                    // failure instead of a hang.
                    Assert.True(frames < 60 * rate, $"At {rate} frames a second the plan never ended");
                    game.Step(1, 1f / rate);
                }
                return (Seconds: (float)frames / rate, Events: string.Join(' ', events));
            })
            .ToList();

        // The run at 30 frames a second is the measure for the others, as it has the coarsest
        // frames.
        var (seconds, events) = played.First();
        Assert.All(played, run => Assert.Equal((seconds, events), (run.Seconds, run.Events), SameWithinAFrame));
    }

    // One frame of the slowest rate either way, where the last frame of a wait may end.
    private static readonly IEqualityComparer<(float, string)> SameWithinAFrame = EqualityComparer<(
        float Seconds,
        string Events
    )>.Create((one, other) => Math.Abs(one.Seconds - other.Seconds) <= 2f / 30 && one.Events == other.Events);

    [Fact]
    public void A_winning_plan_counts_only_while_its_end_is_shown()
    {
        using var game = TestGame.PlanningStage(Corridor);
        game.OrderMove(4, 0);
        var events = game.RecordGameEvents();

        // An endless shown time stands for no moment at all, so it is before the end rather than after it.
        foreach (var timeslot in (float[])[19.4f, 3, 19.5f, 40, float.PositiveInfinity, 20, 0])
            game.ShowTimeslot(timeslot);

        // The plan ends at 20 and starts out complete. 19.4 rounds to 19 and undoes it, 3 changes
        // nothing, 19.5 rounds to 20 and completes it, 40 changes nothing, infinity undoes it, 20
        // completes it and 0 undoes it. Only changes are reported, which makes five events from
        // seven timeslots.
        Assert.Equal(
            ["MISSION_INCOMPLETE", "MISSION_COMPLETE", "MISSION_INCOMPLETE", "MISSION_COMPLETE", "MISSION_INCOMPLETE"],
            events
        );
    }

    /// <summary>
    /// In each stage someone besides the girl stays behind: a cat without orders, a ghost facing
    /// her from beyond the exit, or an echo whose plan ends on plain floor past a gap.
    /// </summary>
    [Theory]
    [InlineData("map: G . . . E C")]
    [InlineData("map: G . . . E a\nobjects: { Ghost: { at: a, facing: west } }")]
    [InlineData("map: G . . . E   a .\nobjects: { Echo: { is: girl-echo, at: a, plan: [0 move 7 0] } }")]
    public void A_stage_is_not_won_until_every_character_has_left(string stage)
    {
        using var game = TestGame.PlanningStage(stage);
        game.OrderMove(4, 0);
        // Timeslot 200 is far beyond the girl's arrival at 20, so a missing win cannot be put down
        // to looking too early.
        game.ShowTimeslot(200);
        Assert.False(game.Stage.MissionComplete);
    }

    [Theory]
    [InlineData("Opening", false, true)]
    [InlineData("Opening", true, false)]
    [InlineData("Test", false, false)]
    [InlineData("Pack", false, false)]
    public void Only_the_first_visit_to_a_chapter_opens_with_its_banner(string id, bool completed, bool banner)
    {
        using var game = TestGame.WithStage(Corridor, id: id);
        if (completed)
        {
            SaveSystem.SaveStageComplete(id);
            game.RunFor(2);
            // The first start may have logged the banner already, so the log is emptied to leave
            // only what the restart writes.
            game.Logged.Clear();
            game.Stage.Restart();
        }
        game.AwaitPlanning();
        Assert.Equal(banner, game.Logged.Contains("Show chapter intro"));
    }

    [Fact]
    public void Only_the_first_way_out_of_a_stage_is_taken()
    {
        using var game = TestGame.PlanningStage(Corridor);
        game.Stage.BackToMenu();
        game.Stage.LoadNextScene();
        game.Stage.Restart();

        game.RunUntilScene("Hub");
        // The extra seconds give the two later requests time to show themselves if they were
        // merely delayed.
        game.RunFor(3);
        Assert.Equal("Hub", GameSceneManager.Instance!.currentScene!.id);
        // Going on to the next scene after a replay records the stage as completed. The refused
        // request must not do so.
        Assert.Empty(SaveSystem.GetCompletedStages());
    }

    [Fact]
    public void A_restart_reports_itself_before_the_stage_starts_again_and_leaves_the_stage_its_own_predecessor()
    {
        using var game = TestGame.PlanningStage(Corridor);
        // Two seconds of play make the reported time begin with a digit other than zero, which the
        // pattern below demands.
        game.RunFor(2);
        game.Stage.Restart();
        game.AwaitPlanning();

        // Lines before the restart, such as the first start, are skipped. Exactly two must remain,
        // in this order.
        Assert.Collection(
            game.AnalyticsEvents().SkipWhile(line => !line.StartsWith("stageRestart")),
            line => Assert.Matches(@"^stageRestart sceneId=Test timeSinceStageStart=[1-9]", line),
            line => Assert.Equal("stageStart sceneId=Test", line)
        );
        Assert.Equal(
            ("Test", "Test"),
            (GameSceneManager.Instance!.currentScene!.id, GameSceneManager.Instance!.previousScene!.id)
        );
    }

    [Fact]
    public void A_stage_that_the_scene_list_does_not_know_leads_to_the_hub()
    {
        using var game = TestGame.PlanningStage(Corridor);
        GameSceneManager.Instance!.currentScene = null;
        game.Stage.LoadNextScene();
        game.RunUntilScene("Hub");
        Assert.Contains("[GameManager::OnStateEnter] current scene is not set... loading the hub", game.Logged);
    }

    [Fact]
    public void Ending_the_start_of_planning_twice_does_not_double_a_scripted_plan()
    {
        using var game = TestGame.WithStage(
            "map: G . E a\nobjects: { Echo: { is: girl-echo, at: a, plan: [5 move E] } }"
        );
        // The handler ends the start of planning as soon as it begins, and the stage then reaches
        // its own end of it as well. If both added the echo's scripted move, it would have two
        // inputs.
        game.Stage.onStartPlanningStart.Add(game.Stage.EndStartPlanning);
        game.AwaitPlanning();
        game.RunFor(4);
        Assert.Single(game.Find<PlayerView>("Echo").logic.Require<PlayerCommandComponent>().inputs);
    }

    [Fact]
    public void A_walk_in_shorter_than_the_fade_leaves_nothing_to_skip_during_planning()
    {
        using var game = TestGame.WithStage(Corridor);
        // Only a stage won before lets its walk-in be skipped. Without this save allowSkip could
        // be false for that reason alone.
        SaveSystem.SaveStageComplete("Test");
        game.Stage.TriggerPlanning();
        game.AwaitPlanning();
        Assert.False(game.Stage.isPlayingStartCutScene || game.Find<SkipExecuteController>().allowSkip);
    }

    [Theory]
    [InlineData(0.7f, false)]
    [InlineData(1.1f, true)]
    public void Holding_the_skip_key_for_a_second_ends_the_replay_early(float seconds, bool skipped)
    {
        // The corridor is long enough that a replay which was not skipped is still running when
        // the flag is read.
        using var game = TestGame.PlanningStage("map: G . . . . . . . . . . E");
        game.OrderMove(11, 0);
        game.Stage.TriggerExecute();
        game.RunUntil(() => game.Find<SkipExecuteController>().allowSkip);

        game.Press(Key.Space, seconds);
        game.RunFor(0.7f);

        Assert.Equal(skipped, game.Stage.isLoadingNextScene);
        // Either way the stage must end: a hold that was too short leaves the replay to finish by
        // itself.
        game.RunUntilScene("Next");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_walk_in_can_be_skipped_only_in_a_stage_won_before(bool wonBefore)
    {
        using var game = TestGame.WithStage(Corridor);
        if (wonBefore)
            SaveSystem.SaveStageComplete("Test");
        game.RunUntil(() => game.Stage.isPlayingStartCutScene);
        game.Press(Key.Space, 1.1f);
        game.AwaitPlanning();
        Assert.Equal(wonBefore, game.Logged.Contains("[GameManager::SkipStartCutscene]"));
    }

    /// <summary>
    /// The plan ends at timeslot 20 and the limit is inclusive, so 20 collects the relic and 19
    /// misses it by one.
    /// </summary>
    [Theory]
    [InlineData(20, true)]
    [InlineData(19, false)]
    public void A_relic_with_a_time_limit_is_judged_and_shown_at_the_end_of_the_plan(int limit, bool collected)
    {
        using var game = TestGame.PlanningStage(
            $"{Corridor}\nobjects: {{ Relic: {{ at: [2, 1], id: relic_01, until: {limit} }} }}"
        );
        game.OrderMove(4, 0);
        game.ShowTimeslot(game.Players.GetMaxPlayersTimeslot());
        // The shine may be switched off, and a search that left out inactive entities would then
        // find nothing to check.
        var plan = game.Find<RelicView>().Entity.Find("Plan")!.GetInChildren<RelicShine>(includeInactive: true)!;
        Assert.Equal(collected, plan.shine.IsActive);
        game.Stage.onDisplayRelicCollect.Clear();
        game.Stage.TriggerExecute();

        game.RunUntilScene("Next");
        Assert.Equal(collected ? 1 : 0, RelicManager.Instance!.CollectedCount);
    }

    [Fact]
    public void The_first_puzzle_pack_offers_the_tutorial_pages_once()
    {
        using var game = TestGame.WithStage(Corridor, id: "Pack");
        game.AwaitPlanning();
        game.Find<UIDialog>().onYes.Raise();
        game.RunFor(1);
        Assert.IsType<UITutorial>(UIPanelManager.Instance!.TopPanel);

        // The answer has been given, so a second start of the same stage must not ask again.
        game.Stage.Restart();
        game.AwaitPlanning();
        Assert.Null(Scenes.Find<UIDialog>());
    }

    /// <summary>
    /// A time of zero leaves no frames to blend over, and a curve that ends at 0.9 never reaches
    /// the far world by itself. In both cases the range must still settle on exactly 1 or 0.
    /// </summary>
    [Theory]
    [InlineData("lerpToPlanModeTime: 0, lerpToNormalModeTime: 0")]
    [InlineData("lerpToPlanModeCurve: [[0, 0], [1, 0.9]], lerpToNormalModeCurve: [[0, 0], [1, 0.9]]")]
    public void The_look_always_ends_on_one_world(string settings)
    {
        using var game = TestGame.PlanningStage(
            $"{Corridor}\nStageFilterManager: {{ config: {{ base: config/stage#filter, {settings} }} }}"
        );
        Assert.Equal(1, StageMaterialController.Instance!.range);
        game.OrderMove(4, 0);
        game.Stage.TriggerExecute();
        // The replay can be under way while the look is still blending, so the wait covers both.
        game.RunUntil(() => game.Stage is { isExecuting: true, isModeChanging: false });
        Assert.Equal(0, StageMaterialController.Instance.range);
    }
}
