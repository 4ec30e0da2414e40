/*
 * Drives state machines, their clips and tweens through a game that is stepped by hand, and checks
 * the values they leave on entities. Scenes are written as text, and a MotionProbe in them holds
 * the animated fields and records the calls it gets, to which NoteState adds the entering and
 * leaving of states. Times and expected values belong together: changing a step count or a length
 * in a scene shifts the numbers asserted after it.
 */
namespace Quenvar.Tests;

public sealed class StateMachineTests
{
    /// <summary>
    /// Only Off has a key for level, so in Lit it returns to its rest value of 10. Glow is likewise
    /// switched off by Off alone.
    /// </summary>
    private const string Lamp = """
        - name: Lamp
          MotionProbe: { level: 10 }
          StateMachine:
            graph:
              parameters: { On: false, Mode: 0, Flash: trigger }
              states:
                Off: { keys: { MotionProbe.level: 0, "Glow:active": false }, behaviours: [!NoteState { word: off }] }
                Lit: { behaviours: [!NoteState { word: lit }] }
                Flash:
                  keys: { MotionProbe.tint.a: { 0: 1, 1: 0 } }
                  calls: { 0: MotionProbe.Note(begun), 1: MotionProbe.Note(done) }
              transitions:
                - Off <-> Lit if On over 1 linear
                - any -> Flash if Flash and Mode >= 2
                - Flash -> Off at end
          children: [{ name: Glow }]
        """;

    [Fact]
    public void A_fade_goes_to_the_rest_value_and_turns_back_from_where_it_is()
    {
        using var game = TestGame.WithScene(Lamp);
        var (machine, probe) = (game.Find<StateMachine>(), game.Find<MotionProbe>());
        var glow = machine.Entity.Find("Glow")!;
        game.Step();
        Assert.Equal((0, false), (probe.level, glow.IsActiveSelf));

        machine.SetBool("On", true);
        game.Step(6, 0.1f);
        // Six steps of 0.1 give 5 and not 6, as the first one only starts the fade.
        Assert.Equal(5, probe.level, 0.01f);
        Assert.True(glow.IsActiveSelf);

        machine.SetBool("On", false);
        game.Step(6, 0.1f);
        // The 3 fits a first step that still carries the old fade up to 6, followed by five steps
        // that take half of that away. A fade restarted from 10 would end at 5.
        Assert.Equal(3, probe.level, 0.01f);

        machine.SetBool("On", true);
        game.RunFor(1.1f);
        Assert.Equal(10, probe.level);
        // Only the first four are compared, because turning on again adds more.
        Assert.Equal(["enter off", "exit off", "enter lit", "exit lit"], probe.heard.Take(4));
    }

    [Fact]
    public void A_trigger_waits_until_it_is_used_and_its_clip_calls_once()
    {
        using var game = TestGame.WithScene(Lamp);
        var (machine, probe) = (game.Find<StateMachine>(), game.Find<MotionProbe>());
        machine.SetTrigger("Flash");
        game.RunFor(1);
        // Mode is still 0, so the transition is refused, yet the trigger must stay set for the
        // moment Mode reaches 2.
        Assert.Equal("Off", machine.StateName);

        machine.SetInt("Mode", 2);
        game.Step(6, 0.1f);
        Assert.Equal(0.5f, probe.Tint.A, 0.01f);

        game.RunFor(3);
        // A trigger that was not used up would start Flash again within these three seconds and
        // add a second "begun".
        Assert.Equal(["enter off", "exit off", "begun", "done", "enter off"], probe.heard);
        Assert.Equal(Color.White, probe.Tint);
    }

    [Fact]
    public void A_running_loop_allocates_nothing()
    {
        using var game = TestGame.WithScene(
            """
            - MotionProbe: {}
              StateMachine: { graph: { states: { Sway: { loop: true, keys: { MotionProbe.level: { 0: 0, 1: 1 }, rotation.x: { 0: 0, 1: 200 } } } } } }
            """
        );
        // Lets first-time allocations happen before the count begins.
        game.Step(10);
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_clip_writes_each_kind_of_field_in_place_and_leaves_its_neighbours_alone()
    {
        using var game = TestGame.WithScene(
            """
            - LaterFieldProbe: {}
              StateMachine:
                graph:
                  states:
                    Set:
                      keys:
                        LaterFieldProbe.lit: true
                        LaterFieldProbe.count: 3
                        LaterFieldProbe.weight: 0.25
                        LaterFieldProbe.offset.y: 2
                        LaterFieldProbe.hue.g: 0.5
                        LaterFieldProbe.drift.x: -4
                        LaterFieldProbe.level: 6
            """
        );
        game.Step(3);
        var probe = game.Find<LaterFieldProbe>();

        Assert.Equal(
            (true, 3, 0.25, new Vector3(0, 2, 0), 0.5f, new Vector2(-4, 0), 6f),
            (probe.lit, probe.count, probe.weight, probe.offset, probe.hue.G, probe.drift, probe.level)
        );
        // Only the green part has a key, so the other parts must keep the 1 they have in white.
        Assert.Equal((1f, 1f, 1f), (probe.hue.R, probe.hue.B, probe.hue.A));
        // These two fields lie around the animated ones and have no keys; a write at a wrong
        // offset or of a wrong size could show here.
        Assert.Equal((7, 9), (probe.guard, probe.rear));
    }

    [Fact]
    public void A_tween_waits_eases_and_completes_unless_it_is_cancelled()
    {
        using var game = TestGame.Empty();
        var (kept, cancelled) = (Entity.Create("Kept"), Entity.Create("Cancelled"));
        // The -1 lies outside the tween's range of 0 to 8, so it shows that nothing was written
        // during the delay.
        var (value, completions) = (-1f, 0);
        Tweens.Value(kept, 0, 8, 1, step => value = step).Eased(Ease.InQuad).Delayed(0.25f).Then(() => completions++);
        Tweens.Scale(cancelled, Vector3.Zero, 1).Then(() => completions++);

        game.Step(2, 0.1f);
        Assert.Equal(-1, value);
        Tweens.Cancel(cancelled);
        game.Step(11, 0.05f);
        // 0.2 and 0.55 make 0.75 seconds, of which 0.25 is delay. Halfway, InQuad gives 0.25, and
        // a quarter of 8 is 2.
        Assert.Equal(2, value, 0.01f);
        Assert.Equal((true, false), (Tweens.IsRunning(kept), Tweens.IsRunning(cancelled)));

        game.RunFor(1);
        Assert.Equal((8, 1), (value, completions));
        // Cancelled after 0.2 of its second, the scale stays at 0.8 and its completion is not
        // counted.
        Assert.Equal(0.8f, cancelled.LocalScale.X, 0.01f);
    }
}
