/*
 * Covers effects that do nothing until they are set off by a click, a call or a walker entering a
 * trigger. Each test builds a minimal scene, sets the effect off, and runs long enough to see it
 * settle. Two of them also repeat the cue while the effect is under way, to show that this neither
 * restarts nor reverses it.
 */
namespace Quenvar.Tests;

/// <summary>Effects that wait for a scene, a clip or a character to set them off.</summary>
public sealed class CuedEffectTests
{
    [Fact]
    public void Each_click_previews_the_change_of_worlds_the_other_way_but_none_interrupts_it()
    {
        using var game = TestGame.WithScene(
            """
            - prefab: prefabs/input/devices
            - { StageMaterialController: , ModeChanger: { controller: . } }
            """
        );
        var stage = game.Find<StageMaterialController>();

        foreach (var end in (float[])[1, 0])
        {
            game.Click(Vector2.One);
            game.RunFor(0.4f);
            Assert.InRange(stage.range, 0.3f, 0.7f);
            // This click lands midway and has to be ignored. If it turned the change round, the
            // range would run back to where it began instead of reaching the expected end.
            game.Click(Vector2.One);
            game.RunFor(0.7f);
            Assert.Equal(end, stage.range);
        }
    }

    [Fact]
    public void The_bar_fills_forty_columns_once_however_often_it_is_started()
    {
        using var game = TestGame.WithScene(
            """
            - Canvas:
              TimeslotDeadEffectController: { fill: Fill, fade: Fade, fade2: Fade2 }
              children: [{ Box: { size: 0 }, Image: , copies: [{ name: Fill }, { name: Fade }, { name: Fade2 }] }]
            """
        );
        var bar = game.Find<TimeslotDeadEffectController>();

        bar.Animate();
        // A second start during the first must not add columns: the full width of 1200 is forty
        // columns of 30.
        bar.Animate();
        game.RunFor(12);
        Assert.Equal((1200, 67.5f, 54), (bar.fill.Box.Size.X, bar.fade.Box.Size.Y, bar.fade2.Box.Size.Y));

        bar.Clear();
        game.RunFor(1);
        // The second fade is judged by its alpha, not by its height like the first.
        Assert.Equal((0, 0, 0), (bar.fill.Box.Size.X, bar.fade.Box.Size.Y, bar.fade2.Color.A));
    }

    [Fact]
    public void A_memento_exit_stays_lit_under_a_walker_who_stays_in_sight()
    {
        using var game = TestGame.WithScene(
            """
            - ExitEffectMementoController:
              BoxCollider: { isTrigger: true }
              StateMachine: { graph: { parameters: { Enter: false }, states: { Still: {} } } }
            - { name: Walker, position: [3, 0, 0], SphereCollider: , MeshRenderer: , ExitEffectWalker: }
            """
        );
        var walker = game.Find<MeshRenderer>();

        // The walker starts outside the trigger at x = 3, moves in and then out again. Its
        // renderer has to keep running both times, because this exit lights up without hiding
        // anyone.
        foreach (var (x, isLit) in ((float, bool)[])[(0, true), (3, false)])
        {
            walker.Entity.Position = new(x, 0, 0);
            game.Step(3);
            Assert.Equal((isLit, true), (game.Find<StateMachine>().GetBool("Enter"), walker.IsRunning));
        }
    }
}
