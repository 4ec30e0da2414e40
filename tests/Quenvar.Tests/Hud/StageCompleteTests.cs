/*
 * Takes stages to a plain win, a win with a relic and an unwon exit, and checks UIStageComplete
 * against the screen fader and the relic popup at each moment. The tests wait on what is shown,
 * such as IsShown or the fader's alpha, and then look at the word's Card entity for its activity,
 * opacity and place. Order is the point throughout: relic popup, word, fader, next scene.
 */
using Vardelm.Localization;

namespace Quenvar.Tests;

/// <summary>A won stage says so before it fades into the next one; a stage left any other way does not.</summary>
public sealed class StageCompleteTests
{
    /// <summary>
    /// Five cells in a row with E at (4, 0), so a single click on that cell makes a winning plan.
    /// </summary>
    private const string Corridor = "map: G . . . E";

    [Fact]
    public void A_win_is_named_over_the_last_moment_and_stays_above_the_fader_until_the_next_stage()
    {
        using var game = TestGame.PlanningStage(Corridor);
        var word = game.Find<UIStageComplete>();
        var fader = UIScreenFader.Instance!;
        Assert.False(Card(word).IsActiveSelf);

        game.ClickCell(4, 0);
        game.Press(Key.Enter);
        game.RunUntil(() => word.IsShown);
        Assert.Equal(0, fader.blocker.Color.A);
        // Long enough to be read before the fader comes over the stage.
        game.RunFor(1.3f);
        Assert.True(Card(word).IsActive);
        Assert.Equal(1, ControlGroup.Over(Card(word)).Opacity, 0.01f);
        Assert.Equal(0, fader.blocker.Color.A);

        game.RunUntil(() => fader.blocker.Color.A >= 1);
        Assert.Equal(1, ControlGroup.Over(Card(word)).Opacity, 0.01f);
        // Full opacity alone would not show that the word can be read, since a fader sorted above
        // it would still hide it.
        Assert.True(
            word.Require<Canvas>().SortingOrder > fader.Require<Canvas>().SortingOrder,
            "The word would be covered by the fader."
        );
        game.RunUntilScene("Next");
    }

    [Fact]
    public void A_relic_taken_in_the_run_is_named_first_and_the_win_only_once_its_popup_is_closed()
    {
        using var game = TestGame.Launch("RoomScan");
        game.AwaitPlanning();
        var word = game.Find<UIStageComplete>();
        var popup = game.Find<UIGameplayManager>().relicCollectDisplay;
        game.PlanByMouse(Walkthrough.All["RoomScan"].Relic!);
        new DeskHands(game).Execute();

        game.RunUntil(() => popup.Entity.IsActive, seconds: 60);
        Assert.Equal(
            LocalizationManager.Instance!.GetText(RelicManager.Instance!.GetRelicData("relic_02")!.title),
            popup.relicTitleText.Text
        );
        // The wait shows that the popup does not close by itself, and it also outlasts the first
        // seconds in which the popup ignores keys, so the Space below counts.
        game.RunFor(6);
        Assert.True(popup.Entity.IsActive);
        Assert.False(word.IsShown, "The win was announced over the relic.");

        // Closed, the popup stays under the fader, and the word is set clear of its texts.
        game.Press(Key.Space);
        game.RunUntil(() => word.IsShown);
        game.RunFor(0.6f);
        Rect card = Box.Of(Card(word)).ScreenRect;
        Assert.All(
            new[] { popup.relicTitleText, popup.relicDescriptionText },
            text => Assert.False(card.Overlaps(Box.Of(text.Entity).ScreenRect), $"The word covers '{text.Text}'.")
        );
        game.RunUntilScene("BorrowedWeight");
    }

    [Theory]
    [InlineData("restart")]
    [InlineData("menu")]
    public void A_stage_left_unwon_says_nothing(string way)
    {
        using var game = TestGame.PlanningStage(Corridor);
        var word = game.Find<UIStageComplete>();
        game.ClickCell(4, 0);
        // The plan already wins, but it has not been executed. Reaching the goal in planning must
        // not be enough to announce anything.
        Assert.True(game.Stage.MissionComplete);
        if (way == "restart")
            game.Stage.Restart();
        else
            game.Stage.BackToMenu();
        // In a win the word is up before the fader starts, so a fully covered screen is late
        // enough to be sure that it stayed away.
        game.RunUntil(() => UIScreenFader.Instance!.blocker.Color.A >= 1);
        Assert.False(word.IsShown);
    }

    private static Entity Card(UIStageComplete word) => word.Entity.Find("Card")!;
}
