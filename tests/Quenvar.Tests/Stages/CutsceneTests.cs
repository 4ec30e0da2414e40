/*
 * Checks how cutscenes start, take control from the player and give it back, at the end of a
 * stage, in the middle of a plan and when time is rewound. Most tests add a cutscene to a short
 * map, walk the girl onto its trigger and wait for the stage's allowInput to fall and rise again.
 * End cutscenes are reached through TriggerExecute instead, and must hold back the next scene
 * until they are over. The last tests work on the parts that cutscenes use: trimming a plan and
 * muting tracks.
 */
namespace Quenvar.Tests;

public sealed class CutsceneTests
{
    /// <summary>
    /// The trigger t is two squares from the girl, reached at timeslot 10, and the exit is eleven
    /// squares away, reached at 55.
    /// </summary>
    private const string Corridor = "map: G . t . . . . . . . . E\n";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_end_cutscene_plays_once_and_then_ends_the_stage(bool skipReplay)
    {
        using var game = TestGame.PlanningStage(Corridor + "cutscenes: { Farewell: { is: end, on: exit } }");
        var director = game.Find<CutScenePlayer>().director;
        game.OrderMove(11, 0);
        game.Stage.TriggerExecute();
        // The key is pressed only once skipping is allowed, so that the whole hold of 1.1 seconds
        // counts.
        game.RunUntil(() => game.Find<SkipExecuteController>().allowSkip);
        if (skipReplay)
            game.Press(Key.Space, 1.1f);

        // The limit is shorter after a skip, because the cutscene must then follow without the
        // rest of the replay.
        game.RunUntil(() => director.IsPlaying, skipReplay ? 2 : 7);
        game.RunFor(2);
        // Two seconds into the cutscene the stage must still be waiting for it. Loading the next
        // scene any sooner would cut it off.
        Assert.False(game.Stage.isLoadingNextScene);

        game.RunUntilScene("Next");
        Assert.Single(game.Logged, "PlayCutScene");
    }

    [Fact]
    public void A_skip_still_ends_a_stage_whose_end_cutscene_the_plan_never_reaches()
    {
        // The trigger lies to the west of the girl and the exit to the east, so her walk never
        // touches t and the cutscene never starts. The stage must not wait for it.
        using var game = TestGame.PlanningStage(
            "map: t G . . . . . E\ncutscenes: { Farewell: { is: end, on: step Girl t } }"
        );
        game.OrderMove(7, 0);
        game.Stage.TriggerExecute();
        game.RunUntil(() => game.Find<SkipExecuteController>().allowSkip);
        game.Press(Key.Space, 1.1f);
        game.RunUntilScene("Next");
    }

    [Fact]
    public void A_middle_cutscene_takes_control_lets_time_flow_and_gives_both_back()
    {
        using var game = TestGame.PlanningStage(Corridor + "cutscenes: { Look: { is: middle, on: step Girl t } }");
        game.OrderMove(2, 0);
        // The cutscene has already taken over when the order returns, because the walk ends on the
        // trigger square.
        Assert.Equal((false, true), (game.Stage.allowInput, game.Shown.isNormalTimeFlow));

        game.RunUntil(() => game.Stage.allowInput, 4);
        Assert.False(game.Shown.isNormalTimeFlow || game.Shown.isLerping);
        // The girl reaches the trigger at timeslot 10, so the range asks that the shown time ran
        // on by 15 to 35 timeslots during the cutscene.
        Assert.InRange(game.Shown.CurrentTimeslot, 25, 45);
    }

    [Fact]
    public void A_middle_cutscene_stopped_from_outside_gives_control_back_at_once()
    {
        using var game = TestGame.PlanningStage(Corridor + "cutscenes: { Look: { is: middle, on: step Girl t } }");
        var cutscene = game.Find<MidCutScenePlayer>();
        var stopped = 0;
        cutscene.onStopped.Add(() => stopped++);
        game.OrderMove(2, 0);
        game.RunUntil(() => cutscene.director.IsPlaying, 2);
        // A moment of play makes sure that the stop falls inside the cutscene and not on its first
        // frame.
        game.RunFor(0.2f);
        Assert.False(game.Stage.allowInput);

        cutscene.director.Stop();
        game.Step(2);
        Assert.Equal((true, false, 1), (game.Stage.allowInput, game.Shown.isNormalTimeFlow, stopped));
    }

    [Theory]
    [InlineData("middle", "hold")]
    [InlineData("middle", "loop")]
    [InlineData("rewind", "hold")]
    [InlineData("rewind", "loop")]
    public void A_cutscene_that_holds_or_loops_at_its_end_still_gives_control_back(string kind, string atEnd)
    {
        using var game = TestGame.PlanningStage(
            Corridor + $"cutscenes: {{ Look: {{ is: {kind}, on: step Girl t, TimelinePlayer: {{ atEnd: {atEnd} }} }} }}"
        );
        game.OrderMove(2, 0);
        // Input is allowed until the cutscene begins, so the wait for its loss has to come first.
        // Without it the next wait would succeed at once and prove nothing.
        game.RunUntil(() => !game.Stage.allowInput, 2);
        game.RunUntil(() => game.Stage.allowInput, 8, "control back");
    }

    [Fact]
    public void A_cutscenes_signals_can_carry_an_actor_off_and_hand_the_girl_a_crystal()
    {
        // The row of underscores has no floor and parts the girl's row from the ghost's. The ghost
        // stands at column 3 of the top row, and "Floor 5 2" is that row's east end.
        using var game = TestGame.PlanningStage(
            """
            map: |
              . . . a . .

              _ _ _ _ _ _

              G . t . . E
            objects: { Ghost: { at: a, facing: north } }
            cutscenes:
              Gift:
                is: middle
                on: step Girl t
                children:
                  - { name: Giver, CutSceneLogicInjector: { target: Girl } }
                  - { name: Carrier, CutSceneLogicInjector: { target: Ghost } }
                TimelinePlayer:
                  timeline:
                    tracks+:
                      - !SignalTrack
                        calls: { 0.5: ["Giver:CutSceneLogicInjector.AddEnergy", "Carrier:CutSceneLogicInjector.MoveTargetToCell(Floor 5 2)"] }
            """
        );
        var (girl, ghost) = (game.Find<PlayerView>("Girl").logic, game.Find<SceneObjectView>("Ghost").logic);
        var corner = game.Find<GridView>("Floor 5 2").logic.Require<CellObjectComponent>().cell;
        Assert.Equal(0, girl.Require<TimeEnergyHolderComponent>().energyAmount);

        game.OrderMove(2, 0);
        // Both signals are set for 0.5 seconds and the energy is listed first, so it should have
        // been handed over by the time the move is logged.
        game.RunUntil(() => game.Logged.Contains("[CutSceneLogicInjector::MoveTargetToCell]"), 4);
        Assert.Equal(1, girl.Require<TimeEnergyHolderComponent>().energyAmount);
        Assert.Same(corner, ghost.Require<MoveComponent>().currentMovingData.targetCell);
    }

    [Fact]
    public void A_rewinding_cutscene_loses_the_plan_but_not_what_ignores_time()
    {
        using var game = TestGame.PlanningStage(
            """
            map: t . G k E
            objects:
              Trigger: { at: t, group: 1, persist: true }
              Blocker: { at: k, group: 1, persist: true }
            cutscenes: { Undo: { is: rewind, on: step Girl t } }
            """
        );
        // The world's origin is the square marked t, so this walk sets off both the group's
        // trigger and the rewind.
        game.Players.SelectedPlayerInput!.MoveTo(CellFinder.GetCell(Vector3.Zero)!);
        game.RunUntil(() => !game.Stage.allowInput);
        game.RunUntil(() => game.Stage.allowInput);
        game.AwaitStillTime();
        Assert.Equal(0, game.Shown.CurrentTimeslot);

        game.OrderMove(4, 0);
        // Two squares from the girl's first place to the exit take 10 timeslots. That total holds
        // only if her walk to t is gone from the plan, and the way past k is open only because the
        // trigger's effect outlived the rewind.
        Assert.Equal((10, true), (game.Shown.CurrentTimeslot, game.Stage.MissionComplete));
    }

    [Fact]
    public void The_stone_in_the_gallery_turns_time_back_and_the_stage_is_still_won()
    {
        using var game = TestGame.Launch("AfterHours");
        game.AwaitPlanning();
        game.RunFor(4);
        game.Players.SelectedPlayerInput!.MoveTo(CellFinder.GetCell(new Vector3(12, 0, 0))!);
        game.RunUntil(() => game.Find<IgnoreTimeObjectCutScenePlayer>().timelinePlayer.IsPlaying);
        game.RunUntil(() => game.Stage.allowInput);
        game.AwaitStillTime();
        Assert.Equal(0, game.Shown.CurrentTimeslot);

        // The walkthrough is planned on the rewound stage from timeslot 0, so anything left of the
        // first walk would get in its way.
        game.PlanByMouse(Walkthrough.All["AfterHours"].Win);
        new DeskHands(game).Execute();
        game.RunUntil(() => game.Stage.isLoadingNextScene, seconds: 120);
    }

    [Fact]
    public void An_injected_trim_stops_its_own_target_at_the_shown_timeslot()
    {
        using var game = TestGame.PlanningStage(Corridor + "entities: [{ CutSceneLogicInjector: { target: Girl } }]");
        game.OrderMove(11, 0);
        // At five timeslots a square, 14.5 falls between the second square and the third. The trim
        // lets the step under way finish, so her last destination is column 3 rather than 11.
        game.ShowTimeslot(14.5f);
        game.Find<CutSceneLogicInjector>().Trim();
        game.AwaitStillTime();
        Assert.Equal(new Vector3(3, 0, 0), PlayerManager.GetPlayerLastDestinationCell()!.worldPosition);
    }

    [Fact]
    public void Tracks_are_muted_by_their_path()
    {
        using var game = TestGame.WithScene(
            """
            - TimelinePlayer:
                timeline:
                  tracks:
                    - !GroupTrack { name: Takes, tracks: [!SignalTrack { name: A }, !SignalTrack { name: B }, !SignalTrack { name: C }] }
            """
        );
        var player = game.Find<TimelinePlayer>();
        // A local function reads the tracks afresh at each call, so the same expression serves
        // before and after the changes.
        IEnumerable<string> Playing() =>
            player.FindTrack("Takes")!.Children.Where(take => !take.Muted).Select(take => take.Name);

        // Unmuting one track through its group mutes its siblings, whereas UnmuteTrack and
        // MuteTrack touch just the track at the path.
        player.UnmuteGroupTrack("Takes", "B");
        Assert.Equal(["B"], Playing());

        player.UnmuteTrack("Takes/C");
        player.MuteTrack("Takes/B");
        // No group has this name. The call must pass quietly and must not mute the C in Takes by
        // its last name alone.
        player.MuteTrack("Elsewhere/C");
        Assert.Equal(["C"], Playing());
    }
}
