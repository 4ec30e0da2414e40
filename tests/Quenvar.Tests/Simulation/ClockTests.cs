/*
 * Checks that a `LocalClock` follows the global clock of its own type. The scene holds a Normal
 * and a Plan clock and a follower set to Plan, and the tests move the global clocks and watch the
 * follower's callbacks.
 */
namespace Quenvar.Tests;

public sealed class ClockTests : IDisposable
{
    private readonly TestGame game = TestGame.WithScene(
        """
        - { name: Clocks, ClockManager: {}, GlobalClock: { clockType: Normal }, "GlobalClock#plan": { clockType: Plan } }
        - { name: Follower, LocalClock: { clockType: Plan } }
        """
    );

    public ClockTests() => game.Step();

    private static GlobalClock Clock(GameMode mode) => ClockManager.Instance!.GetGlobalClock(mode)!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_local_clock_hears_of_real_changes_in_its_own_world_only()
    {
        List<float> heard = [];
        game.Find<LocalClock>().onTimeslotChanged.Add(heard.Add);

        Clock(GameMode.Normal).Timeslot = 3;
        // The second value differs from 10 by only 0.000005, too little to count as a change.
        foreach (float timeslot in (float[])[10, 10.000005f, 10.01f])
            Clock(GameMode.Plan).Timeslot = timeslot;

        Assert.Equal([10, 10.01f], heard);
    }

    [Fact]
    public void What_depends_on_a_timeslot_is_done_exactly_while_the_clock_is_past_it()
    {
        List<int> done = [];
        foreach (int timeslot in (int[])[5, 8])
            game.Find<LocalClock>().AddTimeDependant(timeslot, () => done.Add(timeslot), () => done.Remove(timeslot));

        // At exactly 8 the action for 8 is not yet done; at 8.5 it is. Going back undoes it, and 0
        // undoes both.
        foreach (var (timeslot, expected) in ((float, int[])[])[(8, [5]), (8.5f, [5, 8]), (8, [5]), (0, [])])
        {
            Clock(GameMode.Plan).Timeslot = timeslot;
            Assert.Equal(expected, done);
        }
    }
}
