/*
 * Plays small stages to the horizon and checks when gates, plates, triggers, bridges, relics and
 * the mist act. TestStage builds a stage from a map and object entries, Play gives the orders in
 * turn and simulates, and the assertions then read what was recorded. Squares and the borders
 * between them alternate in a map row, so the 1 in ".1E" is the border on which the gate stands.
 * Changes names the step during which a value changed, and a gate here follows its signal one
 * timeslot later.
 */
namespace Quenvar.Tests;

public class MechanismStoryTests
{
    private const string Gate = "Gate: { is: door, at: 1, group: 1 }";

    [Fact]
    public void The_girl_waits_at_a_gate_until_the_cat_stands_on_its_plate()
    {
        using var stage = TestStage
            .Of("C p/ / / /G . .1E", Gate, "Plate: { at: p, group: 1 }")
            .Play("0 girl move 3 0, 20 cat move 1 2, 40 cat move 0 2");

        // A first step takes two timeslots, so the cat's order at 20 presses the plate at 22 and
        // the gate opens at 23. The girl, held at (2, 0) since 7, gets through at 25, well before
        // the gate shuts at 43.
        Assert.Equal("23 False, 43 True", Blocking(stage, "Gate"));
        Assert.Equal("2 (1, 0), 7 (2, 0), 25 (3, 0)", stage.Walk("Girl"));
        Assert.Equal("22 step_switch_pressed, 42 step_switch_unpressed", stage.Sounds("Plate"));
        Assert.Equal("out at 25", stage.Fate("Girl"));
    }

    [Fact]
    public void Two_signals_at_once_leave_a_gate_as_it_was()
    {
        using var stage = TestStage
            .Of(
                "G .1E",
                Gate,
                "One: { is: emitter, group: 1, times: [10, 30] }",
                "Two: { is: emitter, group: 1, times: [10] }"
            )
            .Play();

        // Both emitters fire at 10 and cancel each other out, so no change is listed. At 30 the
        // first fires alone, and the gate opens at 31.
        Assert.Equal("31 False", Blocking(stage, "Gate"));
    }

    [Fact]
    public void A_plate_rises_only_when_the_last_one_on_it_steps_off()
    {
        using var stage = TestStage
            .Of("G p C . E", "Plate: { at: p, group: 1 }")
            .Play("0 girl move 1 0, 0 cat move 1 0, 30 girl move 0 0, 50 cat move 3 0");

        // Both arrive at 2 and cause a single press. The girl leaves at 32 without a sound,
        // because the cat holds the plate down until 52.
        Assert.Equal("2 step_switch_pressed, 52 step_switch_unpressed", stage.Sounds("Plate"));
    }

    [Theory]
    [InlineData("false", "on stage")]
    [InlineData("true", "out at 2")]
    public void A_trigger_is_undone_by_going_back_unless_it_persists(string persists, string fate)
    {
        // Both orders are for timeslot 0, so the second goes back to before the trigger was
        // touched and replaces the first walk. From her starting square the girl then leaves at 2
        // if the blocker has stayed open, and is held if going back closed it.
        using var stage = TestStage
            .Of(
                "t G1E",
                $"Trigger: {{ at: t, group: 1, persist: {persists} }}",
                $"Blocker: {{ at: 1, group: 1, persist: {persists} }}"
            )
            .Play("0 girl move 0 0, 0 girl move 2 0");

        Assert.Equal(fate, stage.Fate("Girl"));
    }

    [Fact]
    public void The_power_kills_a_ghost_whose_plate_then_rises()
    {
        // The ghost holds the plate down from the start, which opens the gate at 1. The girl gains
        // energy at 2, and the order at 5 spends it at 7, killing the ghost in that same timeslot.
        // Its plate rises, so the gate blocks again at 8.
        using var stage = TestStage
            .Of("G * _ p _ .1E", Gate, "Girl: { kill: true }", "Plate: { at: p, group: 1 }", "Ghost: { at: p }")
            .Play("0 girl move 1 0, 5 girl power Ghost");

        Assert.Equal(
            "2 1, 7 0",
            TestStage.Changes(() => stage["Girl"].Require<TimeEnergyHolderComponent>().energyAmount)
        );
        Assert.Equal("dead at 7", stage.Fate("Ghost"));
        Assert.Equal("7 ghost_die, 12 ghost_vanish", stage.Sounds("Ghost"));
        Assert.Equal("1 False, 8 True", Blocking(stage, "Gate"));
    }

    [Theory]
    [InlineData("G * B E", "17 False")]
    [InlineData("G . B E *", "")]
    [InlineData("G * . . . B E", "")]
    public void A_repair_takes_energy_and_a_path_within_reach(string map, string collapsed)
    {
        // The bridge is one square from the girl in the first map but four in the last. In the
        // second she has passed no energy.
        using var stage = TestStage.Of(map, "Bridge: { at: B }").Play("0 girl move 1 0, 5 girl power Bridge");

        Assert.Equal(collapsed, TestStage.Changes(() => stage["Bridge"].Require<CollapsedPathComponent>().isCollapsed));
        // Her step keeps her busy until 5. A repair ordered then lasts until 20, while a refused
        // one takes none of her time.
        Assert.Equal(collapsed == "" ? 5 : 20, stage["Girl"].Require<ProcessableComponent>().nextFreeTimeslot);
    }

    [Fact]
    public void A_stage_without_its_named_objects_still_opens_gates_and_kills()
    {
        using var stage = TestStage.Of(
            "G .1E",
            Gate,
            "Clock: { is: emitter, group: 1, times: [40] }",
            "Mist: { towards: east, start: 0, pace: 50 }"
        );
        TestStage.Process.currentState.environmentComponents.Clear();
        stage.Play();

        // Blocking replays the stage but finishes at the timeslot where it began, so Fate,
        // evaluated after it, still reads the final state.
        Assert.Equal(("41 False", "dead at 49"), (Blocking(stage, "Gate"), stage.Fate("Girl")));
    }

    [Theory]
    [InlineData(0, "out at 2")]
    [InlineData(7, "dead at 9")]
    public void The_mist_takes_whoever_it_reaches_on_stage_even_on_the_threshold(int setsOut, string fate)
    {
        // Setting out at 7 brings the girl onto the exit at 9, just as the mist takes that square,
        // and death must win over leaving.
        using var stage = TestStage
            .Of("E G . a", "Mist: { towards: east, start: 0, pace: 10 }", "Girl: {}", "Ghost: { at: a, facing: east }")
            .Play($"{setsOut} girl move 0 0");

        Assert.Equal(fate, stage.Fate("Girl"));
        Assert.Equal(fate.StartsWith("out"), stage["Girl"].Require<LifeComponent>().isAlive);
        Assert.Equal("dead at 29", stage.Fate("Ghost"));
    }

    [Theory]
    [InlineData("NO_KILL", "12 False")]
    [InlineData("KILL", "12 True")]
    [InlineData("NO_USE_POWER", "10 False")]
    [InlineData("NO_USE_POWER_EXCEPT_AI", "10 False")]
    [InlineData("SEEN_GIRL", "2 True")]
    [InlineData("NO_SEEN_BOTH", "2 False")]
    [InlineData("NO_SEEN_CAT", "")]
    [InlineData("NO_MEOW", "30 False")]
    public void A_relic_heeds_its_own_condition_only(string condition, string status)
    {
        using var stage = TestStage
            .Of(
                "G _ _ _ _ C/ /* . . a _ E",
                "Girl: { kill: true }",
                "Ghost: { at: a, facing: west }",
                $"Relic: {{ at: [4, 1], id: relic_01, condition: {condition} }}"
            )
            .Play("0 girl move 0 0, 10 girl power Ghost, 30 cat meow");

        var relic = TestStage.Process.currentState.GetEnvironment("Relic")!.owner.Require<RelicComponent>();
        // Changes omits the starting value, so an empty string means the condition never flipped.
        // The NO_ conditions start out met and can only be lost here. The ghost sees the girl at
        // 2, the power is used at 10 but kills at 12, and the cat is never seen.
        Assert.Equal(status, TestStage.Changes(() => relic.isRelicOn));
    }

    [Theory]
    [InlineData("E G _ C . a", "0 True")] // it stops to wonder at the cat
    [InlineData("E G _ _ C a", "")] // it strikes at once, and never wonders
    public void A_relic_for_being_seen_needs_a_ghost_that_hesitates(string map, string status)
    {
        // The cat is two squares from the ghost in the first map and right beside it in the
        // second.
        using var stage = TestStage
            .Of(map, "Ghost: { at: a, facing: west }", "Relic: { at: [0, 1], id: relic_07, condition: SEEN_CAT }")
            .Play();

        var relic = TestStage.Process.currentState.GetEnvironment("Relic")!.owner.Require<RelicComponent>();
        Assert.Equal(status, TestStage.Changes(() => relic.isRelicOn));
    }

    private static string Blocking(TestStage stage, string name) =>
        TestStage.Changes(() => stage[name].Require<PathBlockComponent>().isBlocking);
}
