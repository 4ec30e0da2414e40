/*
 * Checks how orders become walks, how a new order changes an existing plan, and how the simulation
 * is spread over frames. Orders go through TestStage, which shows the order's timeslot and then
 * uses the player's input, so an order may lie before ones already given. Play also simulates to
 * the horizon, whereas Give leaves the rest to the frames stepped by the test. That difference
 * matters in the tests that count frames and reports.
 */
using Quenvar.StageSolver;

namespace Quenvar.Tests;

public class PlanningTests
{
    /// <summary>
    /// A free diagonal is one step that arrives at 3. If either square beside it is missing, or a
    /// wall or channel lies along the way, the walk goes around the corner in two steps, at 2 and
    /// 7, or does not happen at all.
    /// </summary>
    [Theory]
    [InlineData(". E/ /C .", "3 (1, 1)", "girl")]
    [InlineData("_ E/ /C .", "2 (1, 0), 7 (1, 1)", "girl")]
    [InlineData(".|E/ /C .", "2 (1, 0), 7 (1, 1)", "girl")]
    [InlineData("_ E/ /C =", "", "girl")]
    [InlineData("_ E/ /C =", "2 (1, 0), 7 (1, 1)", "cat")]
    [InlineData("_ E/ /C:.", "", "girl")]
    [InlineData(".|E/ /C:.", "2 (1, 0), 7 (1, 1)", "cat")]
    public void A_walk_cuts_no_corner_and_only_the_cat_takes_a_channel(string map, string walk, string who)
    {
        // The maps are written for the cat; for the girl her letter takes its place, so one player
        // stands on the stage.
        using var stage = TestStage.Of(who == "cat" ? map : map.Replace('C', 'G')).Play($"0 {who} move 1 1");

        Assert.Equal(walk, stage.Walk(who == "cat" ? "Cat" : "Girl"));
    }

    [Fact]
    public void A_new_order_replaces_the_rest_of_its_own_plan_only()
    {
        using var stage = TestStage
            .Of("C . . . ./ / / /G . . . E")
            .Play("0 cat move 1 2, 50 cat move 2 2, 0 girl move 3 0, 60 girl move 4 0, 7 girl move 0 0");

        // The step under way at 7 is finished before she turns back, and her order for 60 is gone.
        // The cat's order for 50 survives, although it lies later than 7.
        Assert.Equal("2 (1, 0), 7 (2, 0), 12 (1, 0), 17 (0, 0)", stage.Walk("Girl"));
        Assert.Equal("2 (1, 2), 52 (2, 2)", stage.Walk("Cat"));
    }

    [Fact]
    public void An_order_given_again_finds_a_new_way_when_the_old_one_has_shut()
    {
        using var stage = TestStage
            .Of(
                ". . ./ /. # ./ /G .1E",
                "Gate: { is: door, at: 1, group: 1, open: true }",
                "Clock: { is: emitter, group: 1, times: [1] }"
            )
            .Play("0 girl move 2 0");
        Assert.Equal("on stage", stage.Fate("Girl"));

        // She was stopped at (1, 0) by the gate. The way around has seven steps, as the pillar
        // forbids cutting corners: the first arrives at 32 and six more take 5 each, giving 62.
        Assert.Equal("out at 62", stage.Play("30 girl move 2 0").Fate("Girl"));
    }

    [Fact]
    public void An_order_to_a_square_that_was_out_of_reach_is_obeyed_once_there_is_a_way()
    {
        using var stage = TestStage.Of(
            "G .1E",
            "Gate: { is: door, at: 1, group: 1 }",
            "Clock: { is: emitter, group: 1, times: [10] }"
        );
        stage["Girl"].Require<MoveComponent>().isPenaltyBlock = true;

        // The gate opens only after 10, so the first order finds no way. The second names the same
        // square and must not be answered with that earlier failure.
        Assert.Equal("", stage.Play("0 girl move 2 0").Walk("Girl"));
        Assert.Equal("32 (1, 0), 37 (2, 0)", stage.Play("30 girl move 2 0").Walk("Girl"));
    }

    [Fact]
    public void What_cannot_walk_stays_where_it_was_placed_at_every_timeslot_after_going_back()
    {
        using var stage = TestStage
            .Of("G . .1E", "Gate: { is: door, at: 1, group: 1, open: true }")
            .Play("0 girl move 1 0, 30 girl move 3 0");

        Assert.Equal("2 (1, 0), 32 (2, 0), 37 (3, 0)", stage.Walk("Girl"));
        Assert.Equal("out at 37", stage.Fate("Girl"));
        foreach (var name in (string[])["Exit", "Gate"])
        {
            var place = stage[name].Require<CellObjectComponent>();
            // 400 lies beyond the horizon of 150, so a lookup past the end has to give the place
            // too.
            Assert.All([0, 30, 149, 400], at => Assert.Equal(place.cell, place.GetSnapshotAt(at)?.cell));
        }
    }

    [Fact]
    public void A_meow_a_power_or_a_signal_without_the_means_for_it_comes_to_nothing()
    {
        using var stage = TestStage.Of("G _ C B E", "Bridge: { at: B }").Play("0 girl meow, 0 cat power Bridge");
        SignalSystem.SendSignal(TestStage.Process.currentState, stage["Girl"]);

        Assert.Equal("", stage.Sounds("Girl") + stage.Sounds("Cat") + stage.Sounds("Bridge"));
        // The refused power must not use up any of the cat's time either.
        Assert.Equal(0, stage["Cat"].Require<ProcessableComponent>().nextFreeTimeslot);
    }

    [Fact]
    public void An_order_beyond_what_has_been_simulated_takes_effect_at_its_own_timeslot()
    {
        using var stage = TestStage.Of("G . E");
        // Guards the premise: if opening the stage had already simulated this far, the test would
        // prove nothing.
        Assert.True(TestStage.Process.LastSavedTimeslot < 100);

        Assert.Equal("102 (1, 0), 107 (2, 0)", stage.Play("100 girl move 2 0").Walk("Girl"));
    }

    [Fact]
    public void An_order_is_simulated_at_once_and_the_rest_of_the_stage_over_the_next_frames()
    {
        using var stage = TestStage.Of("G . . E .");
        var process = TestStage.Process;
        int reports = 0;
        process.onProcessEnd.Add(() => reports++);

        stage.Give(Order.Parse("10 girl move 2 0"));
        Assert.Equal((41, 1), (process.currentTimeslot, reports));

        stage.Game.Step(3);
        // Each frame simulates 11 timeslots, so three frames lead from 41 to 74.
        Assert.Equal(41 + 3 * 11, process.currentTimeslot);

        stage.Game.RunFor(1);
        Assert.Equal((150, 3), (process.currentTimeslot, reports));
    }

    [Fact]
    public void A_new_order_stops_the_old_simulation_and_a_last_report_comes_even_with_nothing_left_to_do()
    {
        using var stage = TestStage.Of("G . . E .");
        var process = TestStage.Process;
        int reports = 0;
        process.onProcessEnd.Add(() => reports++);

        stage.Give(Order.Parse("10 girl move 2 0"));
        stage.Game.Step();
        stage.Give(Order.Parse("20 girl move 0 0"));
        int ordered = process.currentTimeslot;
        stage.Game.Step(2);
        // If the old simulation were still running beside the new one, two frames would advance
        // further than 22 timeslots.
        Assert.Equal(ordered + 2 * 11, process.currentTimeslot);

        stage.Game.RunFor(1);
        reports = 0;
        // Everything is already simulated, so the timeslot stays at 150. One report still comes at
        // once and another in the next frame.
        process.Process(-1);
        Assert.Equal((150, 1), (process.currentTimeslot, reports));
        stage.Game.Step();
        Assert.Equal((150, 2), (process.currentTimeslot, reports));
    }

    [Fact]
    public void Processing_again_from_the_start_keeps_the_plans()
    {
        using var stage = TestStage.Of("G . E").Play("20 girl move 2 0");

        TestStage.Process.ReProcess();

        Assert.Equal("22 (1, 0), 27 (2, 0)", stage.Play().Walk("Girl"));
    }
}
