/*
 * Runs the relic list in a launched game and checks selection, row icons, scrolling and the marks
 * for new relics. Open loads a room, collects the given relics and only then creates the list, so
 * the list starts from that state. The tests then send keys, clicks, wheel or pad input and let
 * time pass before reading the list, since closing and scrolling take several frames. No game is
 * shared between tests.
 */
using Vardelm.Localization;

namespace Quenvar.Tests;

public sealed class RelicListTests
{
    [Fact]
    public void With_nothing_collected_it_selects_nothing_and_the_relic_key_closes_it()
    {
        using var game = TestGame.Launch();
        var list = Open(game);

        // With nothing collected there is no row to move to, so the details and the relic object
        // must stay off.
        game.Press(Key.Down);
        Assert.Equal(
            ("0 / 15", false, false),
            (list.totalText.Text, list.detailPanel.IsRunning, list.relicObj.IsActive)
        );
        Assert.True(UIMenu.isShowing);

        game.Press(Key.R);
        game.RunFor(0.5f);
        Assert.Equal((false, false), (list.Exists(), UIMenu.isShowing));
    }

    [Fact]
    public void A_row_gives_away_its_icon_only_once_it_is_revealed_and_its_chapter_is_cleared()
    {
        using var game = TestGame.Launch();
        // Completing the main stages of chapter 1 is one of the two conditions for an icon;
        // revealing the relic is the other. relic_01 lacks the reveal and stays locked, relic_02
        // meets both, and relic_15 is revealed without its chapter being cleared.
        foreach (var stage in GameSceneManager.Instance!.GetScenesInChapter(1, GameStageType.Main))
            SaveSystem.SaveStageComplete(stage.id);
        RelicManager.Instance!.RevealRelic("relic_02");
        RelicManager.Instance.RevealRelic("relic_15");
        Open(game);

        string[] ids = ["relic_01", "relic_02", "relic_15"];
        Assert.Equal(["lock", "icon", "unknown"], ids.Select(id => LookOf(game.Find<UIRelicListItem>(id))));

        // The lock is tested first, because a locked row counts as locked whatever sprite its
        // other icon holds.
        static string LookOf(UIRelicListItem row) =>
            row.lockIcon.IsRunning ? "lock"
            : row.lockRevealChapterIcon.Sprite == row.data!.iconSprite ? "icon"
            : "unknown";
    }

    [Fact]
    public void Keys_and_clicks_visit_only_collected_relics_which_come_into_view_and_stop_being_new()
    {
        using var game = TestGame.Launch();
        var list = Open(game, 10, 12, 15);
        // Opening the list already shows the first collected relic, which therefore is no longer
        // new.
        AssertShows(10, stillNew: ["relic_12", "relic_15"]);

        // Nothing collected lies above relic 10, so Up must stay there. Wrapping round would visit
        // 15 and take it off the new ones. Down then skips the uncollected 11.
        game.Press(Key.Up);
        game.Press(Key.Down);
        AssertShows(12, stillNew: ["relic_15"]);

        // The wheel brings the last rows into the viewport so that the clicks can land on them.
        for (int notch = 0; notch < 8; notch++)
            game.Scroll(-1);
        game.Click(Box.Of(game.Find<UIRelicListItem>("relic_14").Entity).ScreenRect.Center);
        AssertShows(12, stillNew: ["relic_15"]);
        game.Click("relic_15");
        AssertShows(15, stillNew: []);

        // Checks that the row is the one in the details, that its centre lies in the viewport and
        // that it has lost its mark. The number is not padded here as it is in Open, so it must
        // have two digits.
        void AssertShows(int number, string[] stillNew)
        {
            var row = game.Find<UIRelicListItem>($"relic_{number}");
            Assert.Equal(row.titleText.Text, list.detailTitleText.Text);
            Assert.True(list.relicScrollRect.Viewport.Contains(Box.Of(row.Entity).ScreenRect.Center));
            Assert.False(row.notification.IsActive);
            Assert.Equal(stillNew, SaveSystem.GetNewRelics());
        }
    }

    [Fact]
    public void A_held_stick_moves_a_row_at_once_and_another_every_fifth_of_a_second()
    {
        using var game = TestGame.Launch();
        var pad = game.ConnectPad();
        var list = Open(game, 1, 2, 3, 4, 5, 6);

        // Moves fall at 0, 0.2 and 0.4 seconds, and the next would come at 0.6. Three moves from
        // relic 1 end on relic 4.
        pad.Push(0, -1, seconds: 0.55f);

        Assert.Equal("RELIC_04_TITLE", list.detailTitleText.Require<Localize>().textkey);
    }

    [Fact]
    public void Where_no_collected_relic_lies_that_way_the_pad_scrolls_on_through_the_locked_rows()
    {
        using var game = TestGame.Launch();
        var pad = game.ConnectPad();
        var list = Open(game);
        var view = list.relicScrollRect;
        Assert.Equal(1, view.VerticalPosition);

        for (int press = 0; press < 4; press++)
            pad.Press(PadButton.Down);
        game.RunFor(0.5f);
        float scrolled = view.VerticalPosition;
        // Position 1 is the top and falls towards 0. The range demands that the presses scrolled,
        // yet leaves room below for the held stick.
        Assert.InRange(scrolled, 0.01f, 0.9f);

        pad.Push(0, -1, seconds: 0.55f);
        game.RunFor(0.5f);
        Assert.True(view.VerticalPosition < scrolled, "A held stick scrolls on.");

        // Twenty presses are more than the way back needs, so this also checks that the view stops
        // exactly at 1.
        for (int press = 0; press < 20; press++)
            pad.Press(PadButton.Up);
        game.RunFor(0.5f);
        Assert.Equal((1f, false), (view.VerticalPosition, list.detailPanel.IsRunning));
    }

    /// <summary>
    /// Relics are collected before the list is created. The 00 format turns 1 into relic_01, while
    /// 10 stays as it is.
    /// </summary>
    private static UIRelicList Open(TestGame game, params int[] collected)
    {
        game.LoadScene("- { name: Room, TestBench: }");
        foreach (int number in collected)
            RelicManager.Instance!.CollectRelic($"relic_{number:00}");
        var list = (UIRelicList)UIPanelManager.Instance!.Create("UIRelicList")!;
        game.RunFor(0.5f);
        return list;
    }
}
