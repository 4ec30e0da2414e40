/*
 * Checks how logged positions, turns, animations, timeline blocks and door states are turned into
 * what is shown. Most tests feed logs in order through Filled and compare the list that GetLogs
 * returns; the state tests ask for the value at a timeslot instead. A minimal scene supplies the
 * ProcessManager, whose maxTimeslot of 100 is the horizon up to which idling is filled in. Its
 * snapshots also let one test go back in time.
 */
namespace Quenvar.Tests;

public sealed class RenderLogTests : IDisposable
{
    private readonly TestGame game = TestGame.WithScene(
        "- { name: Rules, ProcessManager: { config: {}, maxTimeslot: 100 } }"
    );

    private static ProcessManager Process => ProcessManager.Instance!;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(12, 12, 2)]
    [InlineData(15, 14, 4)]
    public void A_death_stops_a_step_where_it_had_got_to(int death, int stopsAt, float x)
    {
        // The third log is almost equal to the second and is dropped. The interrupter adds no
        // entry and its coordinates are ignored: at 12 the step from 10 to 14 is half done, so x
        // is 2, while at 15 it is complete and stays as it was.
        var positions = Filled(
            new PositionRenderLogComponent(),
            [new(10, 0, 0), new(14, 4, 0), new(14, 4.0001f, 0), new PositionLog(death, 0, 0, isInterrupter: true)]
        );
        Assert.Equal([new(10, 0, 0), new PositionLog(stopsAt, x, 0)], positions);
    }

    /// <summary>
    /// Two turns in one timeslot are moved two timeslots apart on either side: 10 becomes 8 and 12.
    /// The start cannot fall below zero, so 1 becomes 0 and 3.
    /// </summary>
    [Theory]
    [InlineData(10, 8, 12)]
    [InlineData(1, 0, 3)]
    public void An_instant_turn_is_shown_spread_around_its_timeslot(int timeslot, int from, int to) =>
        Assert.Equal(
            [new(from, 0), new RotationLog(to, 90)],
            Filled(new RotationRenderLogComponent(), [new(timeslot, 0), new RotationLog(timeslot, 90)])
        );

    /// <summary>
    /// A time before the first record still yields index 0, and a time equal to a record's yields
    /// that record.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(5, 1)]
    [InlineData(8, 2)]
    [InlineData(9, 2)]
    public void A_time_falls_to_the_last_record_that_is_not_after_it(float timeslot, int index) =>
        Assert.Equal(
            index,
            PositionRenderLogComponent.GetRightMostLogIndexBefore([new(0, 0, 0), new(4, 0, 0), new(8, 0, 0)], timeslot)
        );

    /// <summary>
    /// Adjoining moves merge into one, a later action cuts off the move it overlaps, and nothing
    /// follows a death. The opening idle is kept for five timeslots even when a move starts at 0.
    /// </summary>
    [Theory]
    [InlineData("", "Idle 0 100")]
    [InlineData("Move 0 4, Move 4 8", "Idle 0 5, Move 0 8, Idle 8 100")]
    [InlineData("Move 3 7, Attack 5 8", "Idle 0 3, Move 3 5, Attack 5 8, Idle 8 100")]
    [InlineData("Move 3 5, Die 9 12", "Idle 0 3, Move 3 5, Idle 5 9, Die 9 12")]
    [InlineData("DieByMist 9 12", "Idle 0 9, DieByMist 9 12")]
    public void Animations_are_shown_without_gaps_until_the_horizon_or_a_death(string logged, string shown)
    {
        var logs = Filled(
            new AnimationRenderLogComponent(),
            Actions(logged).Select(log => new AnimationLog(log.Type, log.Start, log.End, log.Type == ActionType.Move))
        );
        Assert.Equal(
            Actions(shown),
            logs.Select(log => (log.actionType, log.startTimeslot, log.startTimeslot + log.successDuration))
        );
    }

    /// <summary>
    /// Adjoining moves share a block with a stop at every arrival, whereas two lures stay separate.
    /// A pause between actions gets a stop at each timeslot, and a death at 3 cuts the step from 2
    /// to 4 short.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("Move 0 2, Move 2 4, Die 3 0", "Move 0 2 3")]
    [InlineData("Move 0 2, Lure 4 9, Lure 9 14", "Move 0 2, Idle 2 3 4, Lure 4 9, Lure 9 14")]
    [InlineData("Move 0 2, Die 7 0", "Move 0 2")]
    [InlineData("Die 3 0", "Idle 0 1 2 3")]
    [InlineData("Move 0 2, Move 2 12, Move 12 3, Move 3 8, Die 5 0", "Move 0 2 12 3 5")]
    public void The_timeline_can_stop_at_every_cell_and_anywhere_in_a_pause(string logged, string stops)
    {
        var blocks = Filled(
            new UIRenderLogComponent(),
            Actions(logged)
                .Select(log => new UILog(
                    log.Type,
                    log.Start,
                    log.End,
                    log.Type == ActionType.Move,
                    log.Type == ActionType.Die
                ))
        );
        Assert.Equal(
            stops,
            string.Join(", ", blocks.Select(block => $"{block.actionType} {string.Join(' ', block.trimPoints)}"))
        );
        Assert.All(blocks, block => Assert.Equal(block.trimPoints[^1] - block.trimPoints[0], block.duration));
    }

    [Fact]
    public void A_cancelled_movement_of_a_door_comes_back_when_its_cancelling_is_planned_away()
    {
        var door = new StateRenderLogComponent { removeDuplicateLog = true };
        door.SaveInitialLog(0);
        door.SaveLog(new StateLog(0, 0, 1, 3));
        // Saving here puts the two logs into different snapshots, so that trimming after 0 can
        // remove the second and keep the first.
        Process.SaveCurrentSnapshots();
        door.SaveLog(new StateLog(1, 0, 1, 3));
        Process.SaveCurrentSnapshots();
        // The repeated log cancels the first movement, so the door is back at 0 long after both
        // would have ended.
        Assert.Equal(0, door.FindLogAtTimeslot(50)!.ValueAt(50));

        Process.GoToTimeslot(0);
        Process.TrimSnapshotsAfter(0);
        Assert.Equal(1, door.FindLogAtTimeslot(50)!.ValueAt(50));
    }

    [Fact]
    public void A_movement_that_is_reversed_halfway_turns_back_without_a_jump()
    {
        var plate = new StateRenderLogComponent();
        plate.SaveLog(new StateLog(10, 0, 1, 4));
        plate.SaveLog(new StateLog(12, 1, 0, 4));

        Assert.Null(plate.FindLogAtTimeslot(9));
        // At 12 the plate is at 0.5, not at the 1 named by the second log. It therefore goes from
        // 0.5 to 0 in four timeslots, 0.125 at a time.
        Assert.Equal(
            [0.25f, 0.5f, 0.375f, 0.25f, 0.125f, 0],
            Enumerable.Range(11, 6).Select(timeslot => plate.FindLogAtTimeslot(timeslot)!.ValueAt(timeslot))
        );
    }

    private static IReadOnlyList<T> Filled<T>(RenderLogComponentAbstract<T> component, IEnumerable<T> logs)
    {
        foreach (var log in logs)
            component.SaveLog(log);
        return component.GetLogs();
    }

    /// <summary>
    /// Reads entries such as "Move 0 4" as type, start and end. An empty text gives no actions.
    /// </summary>
    private static IEnumerable<(ActionType Type, int Start, int End)> Actions(string text) =>
        text.Split(", ", StringSplitOptions.RemoveEmptyEntries)
            .Select(action => action.Split(' '))
            .Select(words => (Enum.Parse<ActionType>(words[0]), int.Parse(words[1]), int.Parse(words[2])));
}
