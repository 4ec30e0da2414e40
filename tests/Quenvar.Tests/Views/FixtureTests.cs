/*
 * Checks that stage fixtures (doors, emitters, mist and a bridge) look on screen as their logic
 * says they should. The tests plan a stage, give orders or send signals, then compare logic
 * snapshots and logs with what the models show at chosen timeslots. ShownStates does this for
 * animated models by moving the clock and reading how far their timeline has run. Since it leaves
 * the clock at its last timeslot, assertions after it see the models at that moment.
 */
namespace Quenvar.Tests;

public sealed class FixtureTests
{
    /// <summary>
    /// The door is on the edge between the squares at 2 and 3, hence at x = 2.5. Signals toggle it:
    /// the one at 10 opens it and the one at 40 shuts it.
    /// </summary>
    private const string GateAndTimer = """
        map: G . .1. E
        objects:
          Gate: { is: door, at: 1, group: 1 }
          Timer: { is: emitter, group: 1, times: [10, 40] }
        """;

    [Fact]
    public void A_door_sounds_as_it_moves_and_stays_on_its_edge()
    {
        using var game = TestGame.PlanningStage(GateAndTimer);

        Assert.Equal(
            [new SoundLog(10, "door_open"), new SoundLog(40, "door_close")],
            game.ComponentOf<SoundLogComponent>("Gate").GetLogs()
        );
        // The door moves a quarter of its way in each timeslot: two after the signal at 10 it is
        // half open, one after the signal at 40 it is back to 0.75, and at 44 it is shut.
        Assert.Equal([0, 0.5f, 1, 0.75f, 0], ShownStates(game, "Gate", 9, 12, 30, 41, 44));
        Assert.Equal(2.5f, game.ModelOf("Gate").Position.X);
    }

    [Fact]
    public void Two_signals_at_once_cancel_and_a_replan_between_them_opens_the_door_on_screen_too()
    {
        using var game = TestGame.PlanningStage(
            """
            map: G p .1. E
            objects:
              Gate: { is: door, at: 1, group: 1, config: { triggerTimeslot: 5 } }
              Timer: { is: emitter, group: 1, times: [10] }
              Plate: { at: p, group: 1 }
            """
        );
        var block = game.ComponentOf<PathBlockComponent>("Gate");

        game.ShowTimeslot(11);
        game.OrderMove(1, 0);
        // With the girl sent onto the plate, its signal and the timer's cancel out and the door
        // stays shut. Once she is ordered back from timeslot 11 the door ends open. Logic and
        // picture are both checked, as a replan has to reach the two of them.
        Assert.True(block.isBlocking);
        Assert.Equal([0], ShownStates(game, "Gate", 30));

        game.ShowTimeslot(11);
        game.OrderMove(0, 0);
        Assert.False(block.isBlocking);
        Assert.Equal([1], ShownStates(game, "Gate", 30));
    }

    /// <summary>
    /// With trim, a signal sent while 19.5 is shown leaves the door blocking at 21 and clear at 22.
    /// Without it, the door still blocks at both 0 and 1.
    /// </summary>
    [Theory]
    [InlineData(true, 21, false)]
    [InlineData(false, 0, true)]
    public void A_signal_from_the_scene_acts_at_the_shown_timeslot_if_it_trims(bool trim, int at, bool isShutAfter)
    {
        // The timer loses its own times, so the signal from the scene is the only one that can
        // move the door.
        using var game = TestGame.PlanningStage(GateAndTimer.Replace("[10, 40]", "[]"));
        var sender = game.Find<SignalSenderView>();
        sender.trim = trim;
        game.ShowTimeslot(19.5f);

        sender.SendSignalFromView();
        game.RunFor(1);

        var block = game.ComponentOf<PathBlockComponent>("Gate");
        Assert.True(block.GetSnapshotAt(at)?.isBlocking);
        Assert.Equal(isShutAfter, block.GetSnapshotAt(at + 1)?.isBlocking);
    }

    /// <summary>
    /// The timeslots are the comma-separated part after the #. A reversed emitter counts back from
    /// END, so 12 becomes 200 - 12 = 188. Entries that are empty, not a number or too large for an
    /// int are passed over without losing those after them. The emitter's own time of 5 is not
    /// heard in any case, even when the memory yields nothing.
    /// </summary>
    [Theory]
    [InlineData("3#12,40", false, new[] { 12, 40 })]
    [InlineData("3#12,40", true, new[] { 188, 160 })]
    [InlineData("3# ", false, new int[0])]
    [InlineData("3", false, new int[0])]
    [InlineData("3#12,x,,99999999999,40", false, new[] { 12, 40 })]
    public void An_emitter_fires_at_the_readable_timeslots_of_its_memory(string saved, bool reversed, int[] expected)
    {
        using var game = TestGame.PlanningStageWithMemory(
            $$"""
            map: G . E
            reverseFrom: END
            objects:
              Emitter: { group: 1, times: [5], recall: BELL, reversed: {{(reversed ? "true" : "false")}} }
              Recorder: { group: 1, remember: HEARD }
            """,
            ("END", 200),
            ("BELL", saved),
            ("HEARD", "")
        );

        // Records are kept in ascending order, while the reversed case lists 188 before 160, so
        // the expected values are sorted first.
        Assert.Equal(expected.Order(), game.ComponentOf<SignalRecorderComponent>("Recorder").timeslotRecords);
        Assert.Equal(saved.Contains('x'), game.Logged.Exists(line => line.Contains("skipped \"x\"")));
    }

    /// <summary>
    /// The front covers one square in 10 timeslots: eastwards from -2 it reaches -2 + 2.5 = 0.5 at
    /// 25, and westwards from 8 it reaches 8 - 5 = 3 at 50. South lowers Z in the same way.
    /// </summary>
    [Theory]
    [InlineData("east", -2, 25, 0.5)]
    [InlineData("west", 8, 50, 3)]
    [InlineData("south", 8, 35, 4.5)]
    public void The_shown_front_of_a_mist_glides_at_the_pace_of_the_real_one(
        string towards,
        int start,
        float timeslot,
        float front
    )
    {
        using var game = TestGame.PlanningStage(
            $"map: G . E\nobjects: {{ Mist: {{ towards: {towards}, start: {start} }} }}"
        );
        int axis = towards == "south" ? 2 : 0;

        game.ShowTimeslot(timeslot);

        Assert.Equal(front, Front(GameMode.Plan), 1e-3f);
        // Only the planning world follows the planning clock; the front in the normal world must
        // still be at its start.
        Assert.Equal(start, Front(GameMode.Normal), 1e-3f);

        var glide = game.Find<MistLerp>();
        glide.LerpTo(20);
        // Runs slightly longer than the glide lasts, so that the masks can be compared with
        // exactly 20.
        game.RunFor(glide.lerpTime + 0.1f);
        Assert.All(glide.mists, mask => Assert.Equal(20, mask.value));

        float Front(GameMode world) =>
            game.ModelOf("Mist", world).GetInChildren<MistPositionSetter>()!.Entity.Position[axis];
    }

    [Fact]
    public void The_girl_turns_to_the_middle_of_a_path_and_its_stones_fly_home()
    {
        using var game = TestGame.PlanningStage(
            """
            map: G * b b b E
            objects:
              Bridge: { at: b }
            """
        );
        Assert.Equal(0, Vector3.Distance(new(3, 0, 0), game.Find<CollapsedPathView>().centerPosition), 1e-4f);

        game.OrderMove(1, 0);
        game.OrderUse("Bridge");

        // The bridge's timeline runs from its end to its start as the path is restored, so the
        // share falls from 1 to 0.
        Assert.Equal([1, 0.5f, 0], ShownStates(game, "Bridge", 6, 12, 17));
        // Relies on the clock still being at 17, where the stones have arrived and must lie level.
        Assert.All(
            game.ModelOf("Bridge").GetAllInChildren<MeshRenderer>(),
            stone => Assert.Equal(1, stone.Entity.Up.Y, 1e-4f)
        );
    }

    /// <summary>
    /// Gives the share of the model's timeline, 0 to 1, at each timeslot in the order given. The
    /// list is filled at once, because each reading moves the game's clock.
    /// </summary>
    private static List<float> ShownStates(TestGame game, string name, params float[] timeslots)
    {
        var timeline = game.ModelOf(name).Require<TimelinePlayer>();
        return
        [
            .. timeslots.Select(timeslot =>
            {
                game.ShowTimeslot(timeslot);
                return timeline.Time / timeline.Duration;
            }),
        ];
    }
}
