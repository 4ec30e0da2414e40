using Vardelm.Localization;

namespace Quenvar.Tests;

/// <summary>A plan that runs to the end of the timeline, neither won nor caught, says that the time has run out.</summary>
public sealed class TimelineEndTests
{
    [Fact]
    public void A_walk_set_off_too_late_stops_at_the_end_and_says_that_the_time_ran_out_unless_a_catch_began()
    {
        using var game = Lamplighter(out var hands, out var notice);
        var end = Current<ProcessManager>.Required.maxTimeslot;

        // From the start towards the arch, the walk is still under way when the timeline ends.
        hands.ScrubForwardTo(380);
        Assert.False(notice.IsShown);
        hands.Walk(5, 7);
        Assert.Equal(end, game.Shown.CurrentTimeslot, 0.001f);
        Assert.False(game.Shown.isLerping);
        Assert.True(game.Players.GetMaxPlayersTimeslot() > end, game.PlanOf("Girl"));
        Assert.Equal(-1, game.Players.GetFirstStartDieTimeslot());
        Assert.True(notice.IsShown);

        // Set off earlier, the sentry catches her just before the end: that is shown as a catch, which ends past it.
        hands.ScrubForwardTo(350);
        Assert.False(notice.IsShown);
        hands.Walk(5, 7);
        Assert.Equal(end, game.Shown.CurrentTimeslot, 0.001f);
        Assert.True(game.Players.GetFirstStartDieTimeslot() < end && game.Players.GetFirstDieTimeslot() > end);
        Assert.False(game.Shown.isLerping);
        Assert.False(notice.IsShown);
    }

    [Fact]
    public void The_end_reached_with_no_plan_says_so_as_well_but_never_over_a_win()
    {
        using var game = Lamplighter(out var hands, out var notice);
        hands.ScrubForwardTo(Current<ProcessManager>.Required.maxTimeslot);
        Assert.True(notice.IsShown);

        hands.Rewind();
        game.PlanByMouse(Walkthrough.All["Lamplighter"].Win);
        hands.ScrubForwardTo(Current<ProcessManager>.Required.maxTimeslot);
        Assert.True(game.Stage.MissionComplete);
        Assert.False(notice.IsShown);
    }

    [Theory]
    [InlineData(3f)]
    [InlineData(0.1f)] // before the hint has come
    public void The_hint_to_execute_goes_with_the_button_when_the_time_is_taken_back_from_a_winning_plan(float won)
    {
        using var game = Lamplighter(out var hands, out _);
        game.PlanByMouse(Walkthrough.All["Lamplighter"].Win);
        hands.ScrubForwardTo(Current<ProcessManager>.Required.maxTimeslot);
        game.RunFor(won);
        var execute = game.Find<UIExecute>().Require<Button>();
        var hint = LocalizationManager.Instance!.GetText("TUTORIAL_EXECUTE");
        Assert.True(execute.Interactable);
        if (won > 1)
            Assert.Contains(hint, Texts());

        // A held key takes the shown time back from the plan's end: the stage is no longer won there.
        game.Press(Key.A, seconds: 0.5f);
        game.RunFor(2);
        Assert.False(game.Stage.MissionComplete);
        Assert.False(execute.Interactable);
        Assert.DoesNotContain(hint, Texts());

        IEnumerable<string> Texts() =>
            game.Find<UITutorialBoxController>().Boxes.Where(box => box.Exists()).Select(box => box.tutorialText.Text);
    }

    private static TestGame Lamplighter(out DeskHands hands, out UITimelineTimeUp notice)
    {
        var game = TestGame.Launch("Lamplighter");
        game.AwaitPlanning();
        // A hint that points something out takes the camera there about a second into planning.
        game.RunFor(1.5f);
        hands = new DeskHands(game);
        notice = game.Find<UITimelineTimeUp>();
        return game;
    }
}
