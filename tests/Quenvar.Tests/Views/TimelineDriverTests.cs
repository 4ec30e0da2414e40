/*
 * Checks animations that are driven by something other than a stage object's logic: scenery on the
 * planning clock, timelines bound to entities by name, and the girl's flash of energy. The first
 * test plans and then executes a stage, while the other two build a bare scene and let it run for
 * a short time.
 */
using Vardelm.Timeline.Render;

namespace Quenvar.Tests;

public sealed class TimelineDriverTests
{
    [Fact]
    public void Scenery_follows_the_planning_clock_and_holds_still_during_execution()
    {
        // The curve makes the height equal to the timeline's time, so the lift's Y can be read as
        // a clock that starts at 1.5.
        using var game = TestGame.PlanningStage(
            """
            map: G . E
            entities:
              - name: Lift
                TimeControlledDirector: { initialTime: 1.5 }
                TimelinePlayer: { timeline: { tracks: [!AnimationTrack { target: Lift, keys: { position.y: { 0: 0, 9: 9 } } }] } }
            """
        );
        var lift = game.Find<TimeControlledDirector>().Entity;

        game.OrderMove(2, 0);
        game.Step();
        // The move over two squares has carried the timeline 1 beyond its initial 1.5.
        Assert.Equal(2.5f, lift.Position.Y, 1e-4f);

        game.Stage.TriggerExecute();
        // Waits until the execution itself is under way, so that an unchanged height shows that
        // its clock does not drive the lift.
        game.RunUntil(() => game.Shown is { currentMode: GameMode.Normal, CurrentTimeslot: > 3 });
        Assert.Equal(2.5f, lift.Position.Y, 1e-4f);
    }

    [Fact]
    public void A_cross_scene_reference_that_names_nothing_is_logged_and_the_others_are_bound()
    {
        // The name that finds nothing comes first in the list, so the test also shows that binding
        // goes on after it.
        using var game = TestGame.WithScene(
            """
            - TimelineCrossSceneRef: { refNames: [Nobody, Lift] }
              ForceStateRenderlogToRenderFinalValue:
              TimelinePlayer: { timeline: { tracks: [!AnimationTrack { name: Lift, keys: { position.y: { 0: 0, 1: 4 } } }] } }
            - name: Lift
            """
        );

        game.Step(3);

        Assert.Contains("Ref not found: Nobody", game.Logged);
        // 4 is the value of the last key, already reached after three steps instead of after the
        // timeline's full length.
        Assert.Equal(4, Scenes.FindByName("Lift")!.Position.Y);
    }

    [Fact]
    public void The_girl_flashes_as_she_takes_in_energy_and_is_herself_again_after()
    {
        using var game = TestGame.WithScene("- prefab: models/characters/girl");
        var girl = game.Find<GirlRenderController>();

        girl.PlayCollectEnergyEffect();
        game.RunFor(0.07f);
        Assert.True(girl.controller.emissionColor.R > 0.3f);

        // About 0.32 seconds after the start, the glow has to be gone again.
        game.RunFor(0.25f);
        Assert.Equal(0, girl.controller.emissionColor.R, 0.05f);
    }
}
