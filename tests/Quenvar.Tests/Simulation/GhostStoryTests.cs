/*
 * Plays small stages drawn as text maps and compares what the ghosts did, as lists of timeslots
 * with moods, cells entered, sounds and fates. `TestStage.Of` builds the stage from the map and
 * its actors, and `Play` runs it with an optional script for the cat. Rows are written from the
 * top down, so the last one is y = 0. The expected timeslots follow from the durations given
 * below, and changing a duration or the sight range shifts most of them.
 */
namespace Quenvar.Tests;

// A character takes 5 timeslots for a step and changes cell after 2. A ghost takes 8 (4), in a chase 3 (1), and 2 for
// each eighth of a turn.
public class GhostStoryTests
{
    [Fact]
    public void A_ghost_patrols_notices_chases_strikes_searches_and_goes_back_to_its_round()
    {
        using var stage = TestStage
            .Of("G . . . . . . . a/ /E", "Ghost: { at: a, facing: west, patrol: [move 2 1, wait 200] }")
            .Play();

        // Three patrol steps of 8 take the ghost from x = 8 to x = 5 by 24, five squares from the
        // girl and just within sight. It prepares for 8 timeslots before the chase.
        Assert.Equal(
            "24 PREPARE_CHASING, 32 CHASING, 45 ATTACK, 46 SEARCHING, 53 RETURN, 61 IDLE",
            stage.Moods("Ghost")
        );
        // Patrol steps enter a cell every 8 timeslots, chase steps every 3. The last entry is the
        // ghost reaching the goal of its patrol, (2, 1).
        Assert.Equal(
            "4 (7, 1), 12 (6, 1), 20 (5, 1), 34 (4, 1), 37 (3, 1), 40 (2, 1), 43 (1, 1), 74 (2, 1)",
            stage.Walk("Ghost")
        );
        Assert.Equal("24 ghost_found, 46 ghost_hit, 53 ghost_scan", stage.Sounds("Ghost"));
        Assert.Equal("dead at 46", stage.Fate("Girl"));
    }

    [Fact]
    public void A_ghost_disturbed_before_its_first_patrol_step_returns_to_its_post()
    {
        using var stage = TestStage.Of("E G . . . a", "Ghost: { at: a, facing: west, patrol: [wait 5] }").Play();

        // The way back takes 40 timeslots: a half turn of 8, three steps of 8 and another half
        // turn to face west again.
        Assert.Equal("0 PREPARE_CHASING, 8 CHASING, 18 ATTACK, 19 SEARCHING, 26 RETURN, 66 IDLE", stage.Moods("Ghost"));
    }

    /// <summary>
    /// Five squares away is seen, six is not. Among the two-row maps, three across and one up is 18
    /// degrees off the axis and seen, while two across and one up is 27 degrees and not.
    /// </summary>
    [Theory]
    [InlineData("E G . . . . a", true)]
    [InlineData("E G . . . . . a", false)]
    [InlineData("E G .|. a", false)]
    [InlineData("E G .:. a", false)]
    [InlineData("E G _ . a", false)]
    [InlineData("E G = . a", false)]
    [InlineData("E a G", false)]
    [InlineData("E G . . ./ /. . . . a", true)]
    [InlineData("E G . ./ /. . . a", false)]
    public void A_ghost_notices_the_girl_only_in_its_cone_and_along_a_clear_line(string map, bool isNoticed)
    {
        using var stage = TestStage.Of(map, "Ghost: { at: a, facing: west }").Play();

        Assert.Equal(isNoticed, stage.Moods("Ghost") != "");
    }

    [Theory]
    [InlineData(true, null, "Girl")] // looking all round at two as near: the first of the stage's characters
    [InlineData(true, "Cat", "Cat")] // the one it has locked on wins the tie
    [InlineData(false, "Cat", "Cat")] // and is seen outside the cone's angle
    [InlineData(false, null, null)]
    public void A_ghost_keeps_its_eyes_on_the_character_it_has_locked_on(bool scanAround, string? locked, string? seen)
    {
        // Facing north puts the girl and the cat, each two squares away to either side, outside
        // the cone. The stage is not played; the search is called directly.
        using var stage = TestStage.Of("E G . a . C", "Ghost: { at: a, facing: north }");
        var cone = stage["Ghost"].Require<ConeviewComponent>();
        (cone.scanAround, cone.currentLockedOnTarget) = (scanAround, locked is null ? null : stage[locked]);

        var target = cone.FindTargetInConeView(TestStage.Process.currentState);
        Assert.Equal(seen is null ? null : stage[seen], target);
    }

    [Fact]
    public void A_look_around_finds_whoever_stands_behind_but_not_a_cat_in_a_channel()
    {
        const string ghost = "Ghost: { at: a, facing: east, patrol: [look] }";
        // This block closes the first stage before the second opens, as `TestStage.Process` is
        // static and shared by both.
        using (var open = TestStage.Of("E = C . a", ghost).Play())
            Assert.StartsWith("15 PREPARE_CHASING, 23 CHASING", open.Moods("Ghost"));
        using var hidden = TestStage.Of("E = C . a", ghost).Play("0 cat move 1 0");
        Assert.Equal("", hidden.Moods("Ghost"));
    }

    [Fact]
    public void A_meow_calls_the_ghosts_in_earshot_to_where_the_cat_was()
    {
        using var stage = TestStage
            .Of(
                "E = C . . a . b",
                "Near: { is: ghost, at: a, facing: east }",
                "Far: { is: ghost, at: b, facing: east }"
            )
            .Play("0 cat meow, 5 cat move 1 0");

        // The near ghost is three squares from the cat, the far one five and out of earshot. The
        // near one walks at patrol pace to (2, 0), where the cat meowed, although the cat has left
        // for the channel at 5.
        Assert.Equal("2 LURED, 3 CHASINGLURED, 40 SEARCHING, 41 RETURN, 81 IDLE", stage.Moods("Near"));
        Assert.Equal("20 (4, 0), 28 (3, 0), 36 (2, 0), 61 (3, 0), 69 (4, 0), 77 (5, 0)", stage.Walk("Near"));
        Assert.Equal("", stage.Moods("Far"));
        Assert.Equal("on stage", stage.Fate("Cat"));
    }

    [Fact]
    public void A_blow_meant_for_the_cat_does_not_fall_on_the_girl_far_behind_it()
    {
        using var stage = TestStage
            .Of(
                "_ _ _ _ =/ /E G . . C a",
                "Cat: { config: { base: config/actors#cat, moveDuration: 2 } }",
                "Ghost: { at: a, facing: west }"
            )
            .Play("0 cat move 4 1");

        // The cat, made faster here, slips into the channel above before the blow lands. The girl
        // stands four squares off in the same line and must die only after a proper chase.
        Assert.StartsWith("0 ATTACK, 1 PREPARE_CHASING, 9 CHASING", stage.Moods("Ghost"));
        Assert.Equal("dead at 20", stage.Fate("Girl"));
    }

    [Fact]
    public void A_patrol_repeats_each_leg_as_often_as_it_says_and_presses_switches_from_afar()
    {
        using var stage = TestStage
            .Of(
                "G s .1E _ a b",
                "Lever: { is: switch, at: s, group: 1 }",
                "Gate: { is: door, at: 1, group: 1 }",
                "Ghost: { at: a, facing: east, patrol: [{ times: 2, steps: [wait 10, press Lever] }, { times: 1, steps: [move b] }] }"
            )
            .Play();

        // The first leg runs twice, so the lever is pressed twice: the gate opens at 14 and shuts
        // at 29.
        Assert.Equal(
            "14 False, 29 True",
            TestStage.Changes(() => stage["Gate"].Require<PathBlockComponent>().isBlocking)
        );
        // The anchors allow a single cell, which proves that the ghost never walked to the lever.
        Assert.Matches(@"^\d+ \(6, 0\)$", stage.Walk("Ghost"));
    }

    [Fact]
    public void A_ghost_finds_another_way_when_a_gate_shuts_ahead_of_it()
    {
        using var stage = TestStage
            .Of(
                "_ _ _ . . ./ /_ _ _ . # ./ /G E _ a .1b",
                "Gate: { is: door, at: 1, group: 1, open: true }",
                "Clock: { is: emitter, group: 1, times: [3] }",
                "Ghost: { at: a, facing: east, patrol: [move b] }"
            )
            .Play();

        // The gate before b shuts at 3, while the ghost is on its first step. The only other way
        // leads over the top row, so (4, 2) is entered only on the detour.
        Assert.Contains("(4, 2)", stage.Walk("Ghost"));
        Assert.EndsWith("(5, 0)", stage.Walk("Ghost"));
    }
}
