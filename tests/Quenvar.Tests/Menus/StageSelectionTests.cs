/*
 * Tests the stage selection with a small made-up set of chapters in place of the game's own. The
 * constructor installs those chapters, creates the panel inactive and records its back and stage
 * events in raised; Open then saves the completed stages, picks the chapter and shows the panel.
 * The tests browse with mouse, keys or pad and compare the lit card, its place on screen and the
 * recorded events. A choice is reported only after the row has glided, so they let time pass
 * before reading raised.
 */
using Vardelm.Localization;

namespace Quenvar.Tests;

public sealed class StageSelectionTests : IDisposable
{
    /// <summary>
    /// The main stages of chapter 1 in order. Passed to Open it completes all of them, which is
    /// what opens the way to the pack.
    /// </summary>
    private const string Main = "A B C D E";

    private readonly TestGame game = TestGame.Launch();
    /// <summary>
    /// Events in the order they came: "back", or the id of a chosen stage. Comparing the whole list
    /// also catches an event raised twice.
    /// </summary>
    private readonly List<string> raised = [];
    private readonly UIStageSelection panel;

    /// <summary>Chapter 1 has five stages and a pack whose R needs P; chapter 2 has one stage and no pack.</summary>
    public StageSelectionTests()
    {
        var (first, second) = (new GameChapterData { chapter = 1 }, new GameChapterData { chapter = 2 });
        first.stages.AddRange(Main.Split().Select(id => new GameSceneData { id = id }));
        // R is listed before P although it needs P, so the pack has a locked card to the left of
        // the open one.
        first.dlcPuzzlePackStages.AddRange([new() { id = "R", requiredSceneIds = ["P"] }, new() { id = "P" }]);
        second.stages.Add(new() { id = "Z" });
        var scenes = GameSceneManager.Instance!;
        // The chapters must be in place and initialised before the panel is created and asked for
        // one of them.
        scenes.configContainer = new() { Config = new() { chapterDatas = [first, second] } };
        scenes.Config.Init();
        game.LoadScene("- { name: Room, TestBench: }");

        // Created inactive so that the listeners are attached before it first shows; Open
        // activates it.
        panel = (UIStageSelection)UIPanelManager.Instance!.Create("UIStageSelection", active: false)!;
        // Routes the request to change between story and pack back into the panel, which carries
        // out the switch.
        panel.onToggleDLC.Add(panel.SwitchGameMode);
        panel.onBack.Add(() => raised.Add("back"));
        panel.onStageSelect.Add(stage => raised.Add(stage.id));
    }

    private UISnapScrollView Carousel => panel.GetInChildren<UISnapScrollView>()!;

    /// <summary>
    /// Joins the ids of all lit cards, so two lit at once read as "A B" and fail a comparison with
    /// a single id.
    /// </summary>
    private string Lit =>
        string.Join(' ', Cards.Where(card => card.animator.GetBool("Selected")).Select(card => card.id));

    private IEnumerable<UIStageSelectionItem> Cards => panel.GetAllInChildren<UIStageSelectionItem>();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("", "01 grey", "A")]
    [InlineData("A B", "01 colour, 02 colour, 03 grey", "C")]
    [InlineData(Main, "01 colour, 02 colour, 03 colour, 04 colour, 05 colour", "E")]
    public void It_lists_the_stages_reached_and_opens_on_the_next_to_play(string completed, string looks, string lit)
    {
        Open(completed);

        // A completed stage is in colour and the next one to play is grey. With A and B completed,
        // C is listed in grey and D is not listed at all.
        var shown = Cards.Select(card =>
            $"{card.GetInChildren<Label>()!.Text} {(card.stageImage.IsRunning ? "colour" : "grey")}"
        );
        Assert.Equal((looks, lit), (string.Join(", ", shown), Lit));
        Assert.Equal(Screen.Width / 2f, MiddleOf(lit).X, 1f);
        // The pack can be reached once the whole chapter is completed, not before.
        Assert.Equal(completed == Main, game.CanClick("ToPack"));
    }

    [Fact]
    public void A_click_on_a_card_at_the_side_brings_it_to_the_middle_and_nothing_changes_that_choice()
    {
        // Three completed stages list A to D and open on D.
        Open("A B C");
        game.Scroll(1);
        game.RunFor(0.5f);
        game.Click(MiddleOf("B"));
        // The click on B has already made the choice while the row is still gliding. Another card,
        // cancel and a drag must all be ignored until it arrives.
        game.Click(MiddleOf("C"));
        game.Press(Key.Escape);
        game.Drag(Screen.Size / 2, Screen.Size / 2 - new Vector2(500, 0));
        // Nothing is reported yet, as the event waits for the card to reach the middle.
        Assert.Empty(raised);

        game.RunFor(2);
        Assert.Equal(["B"], raised);
        Assert.Equal(Screen.Width / 2f, MiddleOf("B").X, 1f);
    }

    [Theory]
    [InlineData("A")]
    [InlineData("P")]
    public void The_buttons_alone_lead_to_any_open_stage(string id)
    {
        Open(Main);

        game.PickStage(id);
        game.RunFor(1);

        Assert.Equal([id], raised);
    }

    [Fact]
    public void A_pad_browses_by_bumper_cross_and_stick_a_card_at_a_time_and_picks_one()
    {
        var pad = game.ConnectPad();
        Open("A B C");
        List<string> visited = [];
        // From D the right bumper has nowhere to go, and the next three moves lead to C, B and A.
        // The left bumper then stops at the first card. Holding the stick right for a second moves
        // from A to B and no further, so a held stick counts as one step.
        Action[] moves =
        [
            () => pad.Press(PadButton.RightBumper),
            () => pad.Press(PadButton.LeftBumper),
            () => pad.Press(PadButton.Left),
            () => pad.Push(-1, 0, seconds: 1),
            () => pad.Press(PadButton.LeftBumper),
            () => pad.Push(1, 0, seconds: 1),
        ];
        foreach (var move in moves)
        {
            move();
            game.RunFor(0.5f);
            visited.Add(Lit);
        }
        pad.Press(PadButton.South);
        game.RunFor(1);

        Assert.Equal(["D", "C", "B", "A", "A", "B"], visited);
        Assert.Equal(["B"], raised);
    }

    /// <summary>
    /// Starting on E, 100 pixels are too few to leave it and 400 bring D nearest. Dragging 1200 the
    /// other way pulls past the last card, and the row has to come back to E.
    /// </summary>
    [Theory]
    [InlineData(100, "E")]
    [InlineData(400, "D")]
    [InlineData(-1200, "E")]
    public void A_drag_that_is_let_go_settles_once_on_the_nearest_card_and_picks_none(float pixels, string lit)
    {
        Open(Main);
        int stops = 0;
        Carousel.onStopMoving.Add(() => stops++);
        // A drag to the left starts near the right edge, so that 1250 - 1200 = 50 is still on the
        // screen.
        var from = new Vector2(pixels > 0 ? 640 : 1250, 360);

        game.MoveMouse(from);
        game.Hold(MouseButton.Left);
        game.MoveMouse(from + new Vector2(pixels, 0));
        // The mouse rests before the release, so the row is let go from a standstill and not with
        // a swing.
        game.RunFor(0.5f);
        game.Release(MouseButton.Left);
        game.RunFor(2);

        Assert.Equal((1, lit, 0), (stops, Lit, raised.Count));
        Assert.Equal(Screen.Width / 2f, MiddleOf(lit).X, 0.5f);
    }

    [Fact]
    public void Q_and_E_browse_the_stages_and_the_controls_page_says_so_where_it_names_those_keys()
    {
        Open("A B C D");
        List<string> visited = [];
        foreach (var key in new[] { Key.Q, Key.Q, Key.E })
        {
            PressAndSettle(key);
            visited.Add(Lit);
        }
        // The row opens on E: Q goes back to D and C, and E goes forward to D.
        Assert.Equal(["D", "C", "D"], visited);

        var guide = UIPanelManager.Instance!.Create("UIKeyGuide")!;
        game.Step(2);
        var page = guide.Entity.Subtree().First(entity => entity.Name == "DesktopPage");
        page.SetActive(true);
        game.Step(2);
        // Looks for the rows that show the Q glyph and takes the last label beside it as the
        // meaning given to the player.
        var meanings = page.GetAllInChildren<UIBindingGlyphs>()
            .Where(glyphs => glyphs.Require<Label>().Text.Contains("<sprite name=key_q>"))
            .Select(glyphs => glyphs.Entity.Parent!.GetAllInChildren<Label>().Last().Text);
        Assert.Contains(LocalizationManager.Instance!.GetText("GUIDE_STAGES"), meanings);
    }

    [Fact]
    public void The_pack_warns_once_and_refuses_its_locked_card_and_a_chapter_without_one_comes_back_to_the_story()
    {
        Open(Main);
        game.Click("ToPack");
        game.Click("OK");
        game.RunFor(0.5f);
        Assert.Equal(("P", true), (Lit, SaveSystem.AlreadySeenDLCWarningDialog()));

        PressAndSettle(Key.Up);
        Assert.Equal("E", Lit);
        // This second visit to the pack brings no warning; a dialog here would take the keys that
        // follow.
        PressAndSettle(Key.Down);
        // Left goes from P to the locked R. Neither Enter nor a click may choose it; Enter answers
        // with a notice.
        PressAndSettle(Key.Left);
        PressAndSettle(Key.Enter);
        Assert.Equal(UIStageSelection.StageLocked, UINotice.Instance!.ShownTitleKey);
        game.Click(MiddleOf("R"));
        Assert.Equal(("R", panel), (Lit, UIPanelManager.Instance!.TopPanel));

        PressAndSettle(Key.Escape);
        // The panel was left while showing the pack. Chapter 2 has none, so it must open on its
        // story, where Down changes nothing and Enter picks Z.
        Open("", chapter: 2);
        game.RunFor(1);
        PressAndSettle(Key.Down);
        PressAndSettle(Key.Enter);
        Assert.Equal(["back", "Z"], raised);
    }

    [Fact]
    public void Enter_waits_for_a_gliding_row_and_after_a_choice_no_key_counts()
    {
        Open(Main);
        game.MoveMouse(new(1000, 360));
        game.Hold(MouseButton.Left);
        game.MoveMouse(new(800, 360));
        game.MoveMouse(new(600, 360));
        // Released straight after moving, the row keeps gliding, which the next assertion makes
        // sure of before the keys are sent.
        game.Release(MouseButton.Left);
        Assert.True(Carousel.Moving);
        // Both keys go down while the row moves. Enter must not choose a card in passing, and
        // Escape must not close the panel.
        game.Send(new KeyChanged(Key.Enter, true), new KeyChanged(Key.Escape, true));
        game.Send(new KeyChanged(Key.Enter, false), new KeyChanged(Key.Escape, false));
        game.RunFor(2);
        Assert.Equal((true, 0), (panel.showing, raised.Count));

        var chosen = Lit;
        PressAndSettle(Key.Enter);
        // Once a stage is chosen, these keys may neither repeat the choice, go back, switch to the
        // pack nor move the row.
        foreach (var key in new[] { Key.Enter, Key.Escape, Key.Down, Key.Left })
            PressAndSettle(key);
        Assert.Equal([chosen], raised);
        Assert.Equal((true, chosen), (panel.showing, Lit));
    }

    [Fact]
    public void Cancel_in_the_frame_in_which_a_switch_begins_leaves_the_panel_open()
    {
        Open(Main);

        // Both keys arrive in one frame with Down first, so cancel meets a switch that has only
        // just begun.
        game.Send(new KeyChanged(Key.Down, true), new KeyChanged(Key.Escape, true));

        Assert.Equal((true, true, 0), (panel.IsPlayingAnimation, panel.showing, raised.Count));
    }

    /// <summary>
    /// Stages are saved before SetChapter, which builds the row from them. An empty string
    /// completes none. May be called again on the same panel for another chapter.
    /// </summary>
    private void Open(string completed, int chapter = 1)
    {
        foreach (string id in completed.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            SaveSystem.SaveStageComplete(id);
        panel.Entity.SetActive(true);
        panel.SetChapter(chapter);
        panel.Show();
        game.RunFor(0.5f);
    }

    /// <summary>
    /// Waits long enough for a switch between story and pack, the slowest of the movements a key
    /// can start.
    /// </summary>
    private void PressAndSettle(Key key)
    {
        game.Press(key);
        game.RunFor(1.5f);
    }

    /// <summary>
    /// Gives the centre as it is now, so during a glide it is a passing position. Throws if no
    /// card, or more than one, has the id.
    /// </summary>
    private Vector2 MiddleOf(string id) => Box.Of(Cards.Single(card => card.id == id).Entity).ScreenRect.Center;
}
