using Vardelm.Localization;

namespace Quenvar.Tests;

/// <summary>A plan lost to an earlier self's sight says so where the loss is shown, and no other loss does.</summary>
public sealed class ParadoxNoticeTests
{
    [Theory]
    // Through the gallery gate and one square on: the earlier girl, walking up to her exit, sees them.
    [InlineData(
        "0 girl move 4 11, 0 cat move 4 11, 30 girl power Span, 45 girl move 9 11, 45 cat move 9 11, 70 girl move 6 7, 70 cat move 6 7",
        true
    )]
    // Straight along the hall, into the usher's sight.
    [InlineData("0 girl move 8 4, 0 cat move 8 4", false)]
    public void A_loss_to_the_earlier_girls_sight_says_who_saw_them_once_the_shown_time_reaches_it(
        string plan,
        bool isParadox
    )
    {
        using var game = TestGame.Empty();
        WalkthroughTests.WinAndRemember(game, "ReadingRoom", Walkthrough.All["ReadingRoom"].Win);
        SaveSystem.MarkAsSeenDLCTutorialDialog();
        game.Relaunch("SecondReading");
        game.AwaitPlanning();
        game.RunFor(1.5f);
        var hands = new DeskHands(game);
        var notice = game.Find<UIParadoxNotice>();

        game.LoseByMouse(plan);
        int death = game.Players.GetFirstStartDieTimeslot();
        Assert.True(death > 0, "Nobody was undone.");
        hands.ScrubForwardTo(death - 5);
        Assert.False(notice.IsShown);

        hands.ScrubForwardTo(game.Players.GetFirstDieTimeslot());
        Assert.Equal(isParadox, notice.IsShown);
        if (isParadox)
            Assert.Contains(
                LocalizationManager.Instance!.GetText("HUD_PARADOX"),
                notice.notice.GetAllInChildren<Label>().Select(label => label.Text)
            );
    }
}
