/*
 * Checks effects that follow what happens in a scene: props tied to the shown time, an exit that
 * hides walkers, a wall that fades and a marker that bursts. The first two use a planning stage,
 * where time can be set or wound back, and the others a plain scene that just runs. Waits are a
 * little longer than the effects, so the assertions see them finished.
 */
namespace Quenvar.Tests;

public sealed class SceneEffectTests
{
    [Fact]
    public void Props_follow_the_shown_worlds_time_and_a_period_of_zero_holds_an_axis_still()
    {
        using var game = TestGame.PlanningStage(
            """
            map: G . E
            entities:
              - FloatingPropGroup: { initialTime: 1 }
                FloatingProp: { normal: Resting, plan: Drifting, floatInterval: [10, 0, 0], floatAmplitude: 10, amplitude: 90 }
                children: [{ name: Resting }, { name: Drifting }]
            """
        );
        game.ShowTimeslot(25);
        game.Step();

        // The place is the initial time of 1 plus 2.5 for the 25 timeslots, while the prop of the
        // world that isn't shown stays at 1. Only x has an interval, so the other axes and the
        // rotation must rest despite their amplitude.
        Assert.Equal(new Vector3(3.5f, 0, 0), Scenes.FindByName("Drifting")!.Position);
        Assert.Equal(Vector3.UnitX, Scenes.FindByName("Resting")!.Position);
        Assert.Equal(Quaternion.Identity, Scenes.FindByName("Drifting")!.Rotation);
    }

    [Fact]
    public void An_exit_hides_whoever_reaches_it_and_gives_them_back_when_time_is_wound_back()
    {
        using var game = TestGame.PlanningStage("map: G . E");
        // Fetched before the move, so the same renderers can be checked once hidden and once given
        // back.
        var body = game.ModelOf("Girl").GetInChildren<ExitEffectWalker>()!.renderers;
        game.OrderMove(2, 0);
        game.AwaitStillTime();
        game.RunFor(0.2f);
        Assert.DoesNotContain(body, part => part.IsRunning);

        // Winding back to the start must undo the hiding, since she has not reached the exit at
        // that time.
        game.ShowTimeslot(0);
        game.RunFor(0.2f);
        Assert.All(body, part => Assert.True(part.IsRunning));
    }

    [Fact]
    public void A_wall_fades_while_it_is_in_line_with_a_walker()
    {
        using var game = TestGame.WithScene(
            """
            - { Camera: , position: [0, 0, -9] }
            - { PipeWalker: , position: [0, 0, -3] }
            - BoxCollider:
              MeshRenderer:
              MaterialGroupColorController:
              MaterialFader: { opaqueMateral: materials/common#vivid, transparentMateral: materials/common#glass }
              PipeWallController: { fadeDuration: 0.2, minAlpha: 0.25 }
            """
        );
        var wall = game.Find<MeshRenderer>();
        // Twice the fade duration, so the alpha has reached its minimum. The material has to
        // change too, as the fade is shown with the transparent one.
        game.RunFor(0.4f);
        Assert.Equal(("glass", 0.25f), (wall.Material.AssetName, wall.Resolve(ShaderProperty.Color).W));

        // Moves the walker out of the line from the camera to the wall, which must bring back both
        // the opaque material and the full alpha.
        game.Find<PipeWalker>().Entity.Position = new Vector3(4, 0, 0);
        game.RunFor(0.4f);
        Assert.Equal(("vivid", 1), (wall.Material.AssetName, wall.Resolve(ShaderProperty.Color).W));
    }

    [Fact]
    public void A_marker_bursts_only_when_it_comes_or_goes()
    {
        using var game = TestGame.WithScene(
            "- { Camera: , ParticleEmitter: , GridRenderController: { model: Ring, effect: . }, children: [{ name: Ring }] }"
        );
        var marker = game.Find<GridRenderController>();

        marker.Show();
        marker.Hide();
        // The marker is already hidden, so this call must add nothing to the 75 particles counted
        // below.
        marker.Hide();
        game.Step();

        Assert.Equal(75, FrameTests.Describe().Billboards.Count);
    }
}
