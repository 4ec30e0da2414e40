/*
 * Checks which character is selected after a swap, what moment is then shown, and what a swap does
 * to an aim in progress. Each test builds a small planning stage from map text, orders moves
 * through the game's helpers and reads the selection and the shown timeslot back. A step of one
 * square takes five timeslots, which is where the expected times come from. The girl is selected
 * first, so the first swap leads to the cat.
 */
namespace Quenvar.Tests;

public sealed class CharacterSelectionTests
{
    private const string Pair = "map: |\n  C . . . . E\n  - - - - - -\n  G . . . . E\n";

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 15)]
    public void A_swap_goes_to_where_the_other_character_is_free_unless_shift_is_held(bool shift, float shown)
    {
        using var game = TestGame.PlanningStage(Pair);
        var events = game.RecordGameEvents();
        // Three squares at five timeslots each put the shown time at 15. The cat has no plan and
        // is free from 0, so a plain swap goes back to 0 and a swap with shift held stays at 15.
        game.OrderMove(3, 0);
        Assert.Equal(15, game.Shown.CurrentTimeslot);
        if (shift)
            game.Hold(Key.LeftShift);
        // One frame has to pass for the held key to be read before the swap.
        game.Step();

        game.Players.SwapCharacter();
        game.AwaitStillTime();

        Assert.Equal((game.Players.catPlayer, shown), (game.Players.SelectedPlayer, game.Shown.CurrentTimeslot));
        Assert.Single(events, "SWITCH_CHARACTER");
        Assert.Equal(
            [false, true],
            game.Players.players.Select(player =>
                player.GetInChildren<PlayerSelectionController>()!.Require<ParticleEmitter>().IsPlaying
            )
        );
    }

    [Fact]
    public void Once_everyone_has_left_the_shown_time_goes_to_the_later_exit()
    {
        using var game = TestGame.PlanningStage(Pair);
        // The girl starts at 30 and walks five squares, so she leaves at 55. The cat's five
        // squares end earlier, and the shown time must still go to 55, not to the exit that was
        // ordered last.
        game.ShowTimeslot(30);
        game.OrderMove(5, 0);
        game.Players.ChangePlayer();
        game.AwaitStillTime();
        game.OrderMove(5, 1);
        Assert.Equal((55, true), (game.Shown.CurrentTimeslot, game.Stage.MissionComplete));
    }

    [Fact]
    public void The_shown_time_stops_at_the_other_characters_death()
    {
        using var game = TestGame.PlanningStage(
            "map: |\n  C . a\n  - - -\n  G . . . . . . . . . . . E\nobjects: { Ghost: { at: a, facing: west } }"
        );
        game.ShowTimeslot(0);
        game.OrderMove(12, 0);
        // Twelve squares would take 60 timeslots, so a death within 1 to 59 comes before the
        // girl's walk is over.
        Assert.InRange(game.Players.GetFirstDieTimeslot(), 1, 59);
        Assert.Equal(game.Players.GetFirstDieTimeslot(), game.Shown.CurrentTimeslot);
        Assert.False(PlayerManager.IsSelectedPlayerAlive);
    }

    [Fact]
    public void An_echo_is_never_selected()
    {
        using var game = TestGame.PlanningStage(
            "map: G . E a\nobjects: { Echo: { is: cat-echo, at: a, plan: [0 move E] } }"
        );
        game.Players.SwapCharacter();
        game.Players.ChangePlayer();
        // The count of two shows that the echo is among the players and is passed over by both
        // kinds of swap, not merely absent from the list.
        Assert.Equal(("Girl", 2), (game.Players.SelectedPlayer!.Entity.Name, game.Players.players.Count));
    }

    [Fact]
    public void A_swap_cancels_either_aim_and_hides_its_area()
    {
        using var game = TestGame.PlanningStage(Pair);
        var skills = game.Find<PlayerSkillManager>();
        var cancels = 0;
        skills.onCancelUseEnergy.Add(() => cancels++);

        skills.PrepareUseEnergy();
        Assert.True(game.Find<PowerArea>().showing);
        game.Players.ChangePlayer();
        skills.PrepareUseLure();
        Assert.True(game.Find<MeowArea>().showing);
        game.Players.ChangePlayer();
        skills.CancelUseEnergy();

        // Two swaps and one direct cancel leave the count at two, so the three calls together must
        // not report three cancels.
        Assert.Equal(2, cancels);
        Assert.False(skills.IsUsingEnergy || game.Find<PowerArea>().showing || game.Find<MeowArea>().showing);
    }

    [Fact]
    public void A_ghost_in_reach_lights_up_when_the_girl_aims_straight_after_a_swap()
    {
        using var game = TestGame.PlanningStage(
            "map: C . G . a E\nobjects: { Girl: { kill: true }, Ghost: { at: a, facing: east } }"
        );
        // With this off, the swaps leave the shown time alone, and timeslot 3 is still shown when
        // the girl is selected again.
        game.Players.shouldChangeTimeOnPlayerChange = false;
        game.Players.ChangePlayer();
        game.ShowTimeslot(3);
        game.Players.ChangePlayer();

        // No frame runs between the swap and the aim, so the target has to be right without
        // waiting for an update.
        game.Find<PowerArea>().Show();

        Assert.True(game.Find<KillTargetInputReceiver>().isVisible);
    }
}
