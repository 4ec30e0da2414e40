/*
 * Checks what happens when an earlier girl or cat, placed as an echo with a plan of its own,
 * catches sight of the present girl. In most of these stages the girl starts out of sight on the
 * upper row and steps down into the echo's row, arriving two timeslots after her order. The tests
 * then compare her fate and the sounds logged for her or the echo.
 */
namespace Quenvar.Tests;

public class ParadoxStoryTests
{
    [Fact]
    public void An_earlier_girl_undoes_the_girl_who_steps_into_her_sight()
    {
        using var stage = TestStage
            .Of("_ _ G/ /h . . E", "Echo: { is: girl-echo, at: h, facing: east, plan: [99 move E] }")
            .Play("10 girl move 2 0");

        // The echo's own plan is unharmed by the paradox: from 99, its three steps end at 101, 106
        // and 111.
        Assert.Equal("dead at 12", stage.Fate("Girl"));
        Assert.Equal("12 player_lose_paradox", stage.Sounds("Girl"));
        Assert.Equal("out at 111", stage.Fate("Echo"));
    }

    [Theory]
    [InlineData("h", "on stage")]
    [InlineData("[2, 0]", "dead at 12")]
    public void Only_where_the_earlier_girl_stands_can_make_her_look_harmless(string paradoxFree, string fate)
    {
        // The two cases name the echo's square and the square the girl enters. Naming the second
        // does not save her.
        using var stage = TestStage
            .WithKeys(
                $"paradoxFree: {paradoxFree}",
                "_ _ G/ /h . . E",
                "Echo: { is: girl-echo, at: h, facing: east, plan: [99 move E] }"
            )
            .Play("10 girl move 2 0, 20 girl move 2 1");

        Assert.Equal(fate, stage.Fate("Girl"));
    }

    [Fact]
    public void An_earlier_cat_meows_at_her_instead_and_needs_time_to_draw_breath()
    {
        using var stage = TestStage
            .Of("_ _ G/ /h . . E", "Echo: { is: cat-echo, at: h, facing: east, plan: [99 move E] }")
            .Play("10 girl move 2 0");

        // Meows come 31 timeslots apart while she stays in view. Only the beginning is compared,
        // since more may follow before the echo leaves.
        Assert.StartsWith("12 cat_meow, 43 cat_meow, 74 cat_meow", stage.Sounds("Echo"));
        Assert.Equal("on stage", stage.Fate("Girl"));
    }

    [Theory]
    [InlineData("h . . E", "12 cat_meow")]
    [InlineData("h = . E", "")]
    public void An_earlier_cat_sees_over_floor_only_though_she_may_walk_a_channel(string row, string sounds)
    {
        // The girl is in the row from 12 to 22 only, too short for a second meow at 43.
        using var stage = TestStage
            .Of($"_ _ G/ /{row}", "Echo: { is: cat-echo, at: h, facing: east, plan: [] }")
            .Play("10 girl move 2 0, 20 girl move 2 1");

        Assert.Equal(sounds, stage.Sounds("Echo"));
    }

    [Fact]
    public void Nobody_is_a_paradox_to_herself()
    {
        using var stage = TestStage.Of("G . E", "Girl: { paradox: true }").Play("0 girl move 2 0");

        Assert.Equal("out at 7", stage.Fate("Girl"));
    }
}
