/*
 * Checks the in-game menu and the panels and questions opened from it: which buttons are offered,
 * where the focus goes, how the pointer and the pad share the highlight, and whether the texts
 * fit. Tests of the menu alone use Open, which creates it in an empty scene. The others reach it
 * from the title, a stage or the hub with real input. Many wait up to a second after a step, so
 * that a panel has finished opening or closing before Selection or TopPanel is read.
 */
using Vardelm.Localization;

namespace Quenvar.Tests;

public sealed class MenuTests
{
    [Theory]
    [InlineData(Platform.Desktop, "Settings Controls Exit Close")]
    [InlineData(Platform.Phone, "Settings Exit Close")]
    [InlineData(Platform.Console, "Settings Close")]
    public void The_menu_offers_what_was_asked_for_as_far_as_the_platform_and_the_game_allow(
        Platform platform,
        string entries
    )
    {
        using var game = TestGame.Launch(configure: options => options with { Platform = platform });
        var menu = Open(game);

        // All three are asked for on each platform, so a name missing from the expected list was
        // held back by UpdateButtons. The phone lacks Controls and the console lacks Exit too, and
        // the community button appears in none of them.
        menu.showTutorialButton = menu.showExitButton = menu.showDiscordButton = true;
        menu.UpdateButtons();

        Assert.Equal(entries, string.Join(' ', menu.GetAllInChildren<Button>().Select(button => button.Entity.Name)));
    }

    [Fact]
    public void A_confirmed_restart_is_raised_once_and_the_menu_can_no_longer_be_left()
    {
        using var game = TestGame.Launch();
        var menu = Open(game);
        menu.showRestartButton = true;
        menu.UpdateButtons();
        int restarts = 0;
        menu.onRestart.Add(() => restarts++);

        game.Click("Restart");
        game.Click("No");
        Assert.Equal(0, restarts);
        game.Click("Restart");
        game.Click("Yes");
        // The answer has been given, so neither another click on Restart nor Escape may do
        // anything: the count stays at 1, the menu stays on top and Close cannot be clicked.
        game.Click("Restart");
        game.Press(Key.Escape);

        Assert.Equal((1, menu, false), (restarts, UIPanelManager.Instance!.TopPanel, game.CanClick("Close")));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void However_the_menu_goes_it_stops_holding_back_input(bool hidden, bool destroyed)
    {
        using var game = TestGame.Launch();
        var menu = Open(game);

        if (hidden)
            menu.Hide();
        // Hide alone does not clear the flag at once; it is still set in the same frame and must
        // be gone after the step below. Destroying the menu, even in the middle of hiding, has to
        // clear it as well.
        Assert.True(UIMenu.isShowing);
        if (destroyed)
            menu.Entity.DestroyNow();
        game.Step();

        Assert.False(UIMenu.isShowing);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("https://example.org/quenvar", true)]
    public void The_community_button_shows_only_for_a_web_address(string address, bool shows)
    {
        using var game = TestGame.Launch();
        // The address is set before the menu is opened, so that UpdateButtons decides by it. An
        // empty text and a file address must both leave the button hidden and no link opened.
        App.Content.Load<Community>("config/community").address = address;
        var menu = Open(game);
        menu.showDiscordButton = true;
        menu.UpdateButtons();

        Assert.Equal(shows, menu.discordButton!.Entity.IsActive);
        if (shows)
            game.Click("Community");
        Assert.Equal(shows ? [new Uri(address)] : [], game.OpenedLinks);
    }

    [Fact]
    public void The_key_guide_follows_the_pad_and_changes_the_mode_by_reloading_the_scene()
    {
        using var game = TestGame.Launch();
        game.Click("Options");
        game.Click("Controls");
        game.Step(2);
        var guide = game.Find<UIKeyGuide>();
        Assert.Contains(guide.GetAllInChildren<Label>(), label => label.Text == "<sprite name=key_tab>");

        game.ConnectPad("Sony DualShock");
        // No frame is stepped after the pad is connected, so the guide has to change its pictures
        // in answer to the connection itself.
        Assert.Contains(guide.GetAllInChildren<Label>(), label => label.Text == "<sprite name=pad_north_sony>");
        game.Press(Key.E);
        game.Press(Key.E);
        Assert.True(guide.controllerHubKeyGuide.IsActive);

        game.Click("Touch");
        game.Click("Yes");
        game.Press(Key.Escape);
        // Once the change of mode is confirmed, Escape must not close the guide while the reload
        // is on its way.
        Assert.True(guide.showing);
        // The guide must be gone and the title's button clickable again; together they show that
        // the scene was really loaded anew.
        game.RunUntil(() => !guide.Exists() && game.CanClick("NewGame"));

        Assert.Equal(
            (UIMode.Mobile, (int)UIMode.Mobile),
            (UIModeManager.Instance!.CurrentMode, SaveSystem.GetUIMode())
        );
    }

    [Fact]
    public void In_the_clock_rooms_menu_a_resting_pointer_lights_nothing_once_the_pad_is_used_and_lights_again_when_moved()
    {
        using var game = HubSave.Launch("EXIT_CHAPTER_1", 1);
        game.AwaitHub();
        var pad = game.ConnectPad();
        pad.Press(PadButton.Start);
        game.RunFor(1);
        var rested = game.Reach<Button>("Credits");
        game.MoveMouse(rested.Box.ScreenRect.Center);
        game.RunFor(0.5f);
        // The pointer rests on Credits and lights it. It then stays where it is while the pad
        // moves the selection, so the light must follow the pad although the pointer is still over
        // the button.
        Assert.Equal(1, rested.Light);

        pad.Press(PadButton.Down);
        game.RunFor(0.5f);
        Assert.NotEqual(rested.Entity, Selection.Current);
        Assert.Equal(0, rested.Light);
        Assert.Equal(1, Selection.Current!.Get<Button>()!.Light);

        // Four pixels keep the pointer on the same button, so it is the movement and not a new
        // target that gives the light back to the mouse.
        game.MoveMouse(rested.Box.ScreenRect.Center + new Vector2(4, 0));
        game.RunFor(0.5f);
        Assert.Equal(1, rested.Light);
    }

    [Theory]
    [InlineData(false, "PadStage")]
    [InlineData(true, "PadHub")]
    public void With_a_pad_the_controls_page_opens_at_the_page_for_where_it_is_with_the_ring_on_its_tab(
        bool inHub,
        string tab
    )
    {
        using var game = inHub ? HubSave.Launch("EXIT_CHAPTER_1", 1) : TestGame.Launch();
        var pad = game.ConnectPad();
        if (inHub)
        {
            game.AwaitHub();
            pad.Press(PadButton.Start);
        }
        else
        {
            game.Reach<Button>("NewGame");
            PadTo("Options");
        }
        game.RunFor(1);
        PadTo("Controls");
        game.RunFor(1);

        var guide = game.Find<UIKeyGuide>();
        // In the hub the controls open at the hub's page, elsewhere at the one for play, and the
        // selected tab must be the one that belongs to it.
        var page = inHub ? guide.controllerHubKeyGuide : guide.controllerGameplayKeyGuide;
        Assert.Equal((tab, true), (Selection.Current?.Name, page.IsActive));
        // Pressing South on the tab that is already open must change nothing and must not close
        // the guide.
        pad.Press(PadButton.South);
        game.RunFor(0.5f);
        Assert.Equal((tab, true, guide), (Selection.Current?.Name, page.IsActive, UIPanelManager.Instance!.TopPanel));

        void PadTo(string name)
        {
            // Eight presses are the limit, so a row that cannot be reached makes a later check
            // fail instead of looping for ever.
            for (int step = 0; step < 8 && Selection.Current?.Name != name; step++)
                pad.Press(PadButton.Down);
            pad.Press(PadButton.South);
        }
    }

    /// <summary>
    /// Only some pictures differ between makers. The Sony pad has its own north button and stick
    /// but the common start picture, while the Nintendo pad has its own start and north but the
    /// common stick. With the sticks swapped, zoom is shown on the left one.
    /// </summary>
    [Theory]
    [InlineData("Xbox Controller", false, "pad_start", "pad_north", "pad_rightstick")]
    [InlineData("Sony DualShock", false, "pad_start", "pad_north_sony", "pad_rightstick_sony")]
    [InlineData("Nintendo Pro Controller", false, "pad_start_nintendo", "pad_north_nintendo", "pad_rightstick")]
    [InlineData("Sony DualShock", true, "pad_start", "pad_north_sony", "pad_leftstick_sony")]
    public void The_key_guide_shows_the_buttons_as_the_pad_in_use_marks_them(
        string pad,
        bool swapsSticks,
        string menu,
        string execute,
        string zoom
    )
    {
        using var game = TestGame.Launch();
        game.ConnectPad(pad);
        // Set before the guide is opened, so that its labels are first filled with the sticks
        // already swapped.
        InputChecker.isInvertStickControl = swapsSticks;
        game.Click("Options");
        game.Click("Controls");
        game.Step(2);

        var shown = game.Find<UIKeyGuide>().GetAllInChildren<Label>().Select(label => label.Text).ToList();
        Assert.Contains($"<sprite name={menu}>", shown);
        Assert.Contains($"<sprite name={execute}>", shown);
        Assert.Contains($"<sprite name={zoom}>", shown);
    }

    [Theory]
    [InlineData("title", "TH", "Settings")]
    [InlineData("title", "EN", "Credits")]
    [InlineData("stage", "TH", "Controls")]
    [InlineData("stage", "JP", "Restart")] // a dialog
    [InlineData("stage", "EN", "Reset")] // a dialog over the settings
    [InlineData("hub", "TH", "Achievements")]
    public void The_row_that_opened_a_panel_has_the_focus_again_when_it_closes(string from, string language, string row)
    {
        using var game = from switch
        {
            "stage" => TestGame.PlanningStage("map: G . . E"),
            "hub" => HubSave.Launch("EXIT_CHAPTER_1", 1),
            _ => TestGame.Launch(),
        };
        if (from == "hub")
            game.AwaitHub();
        if (from == "title")
        {
            game.Reach<Button>("NewGame");
            game.Press(Key.Down);
            game.Press(Key.Enter);
        }
        else
            game.Press(Key.Escape);
        game.RunFor(1);

        // The language is changed first, so the focus is also tested after the texts of the rows
        // have been replaced.
        PressRow("Settings");
        game.Choose("Language", "SETTING_LANGUAGE_" + language);
        game.RunFor(1);
        // Reset is a row of the settings, so for it they stay open. For the others they are closed
        // first, which also shows that the Settings row gets the focus back.
        if (row != "Reset")
        {
            game.Press(Key.Escape);
            game.RunFor(1);
            Assert.Equal(("Settings", true), (Selection.Current?.Name, Selection.IsShown));
        }

        PressRow(row);
        // The focus must have left the row, or finding it there after Escape would prove nothing.
        Assert.NotEqual(row, Selection.Current?.Name);
        game.Press(Key.Escape);
        game.RunFor(1);
        Assert.Equal((row, true), (Selection.Current?.Name, Selection.IsShown));

        // Goes down up to eight times and then up as often, so a row is found on either side of
        // the starting place even if the list does not wrap.
        void PressRow(string name)
        {
            for (int step = 0; step < 16 && Selection.Current?.Name != name; step++)
                game.Press(step < 8 ? Key.Down : Key.Up);
            game.Press(Key.Enter);
            game.RunFor(1);
        }
    }

    [Theory]
    [InlineData("BackToHub", "DIALOG_CHAPTER_SELECTION_MESSAGE")]
    [InlineData("Exit", "DIALOG_EXIT_STAGE_MESSAGE")]
    [InlineData("Restart", "DIALOG_RESTART_LEVEL_MESSAGE")]
    public void A_question_from_the_stages_menu_says_the_plan_is_lost_and_opens_on_No_by_keys_and_by_mouse(
        string row,
        string message
    )
    {
        using var game = TestGame.PlanningStage("map: G . . E");
        game.Press(Key.Escape);
        game.RunFor(1);
        for (int step = 0; step < 16 && Selection.Current?.Name != row; step++)
            game.Press(Key.Down);
        game.Press(Key.Enter);
        game.RunFor(1);
        // Opened by keys, the question shows the ring on No at once, so a second Enter pressed in
        // haste does not throw the plan away.
        Assert.Equal(("No", true), (Selection.Current?.Name, Selection.IsShown));
        var dialog = Assert.IsType<UIDialog>(UIPanelManager.Instance!.TopPanel);
        Assert.Equal(LocalizationManager.Instance!.GetText(message), dialog.messageText.Text);

        game.Press(Key.Escape);
        game.RunFor(1);
        var rested = game.Reach<Control>(row).Box.ScreenRect.Center;
        game.Click(rested);
        game.RunFor(1);
        var (no, yes) = (game.Reach<Button>("No"), game.Reach<Button>("Yes"));
        // Opened by the mouse, No is still selected, but neither answer is lit, even if the
        // question has opened under the resting pointer.
        Assert.Equal(("No", 0f, 0f), (Selection.Current?.Name, no.Light, yes.Light));

        // The pointer lights what it is moved onto, though it set out from the button it opened the question with.
        game.MoveMouse(rested + new Vector2(3, 0));
        game.MoveMouse(yes.Box.ScreenRect.Center);
        game.RunFor(0.5f);
        Assert.Equal(1, yes.Light);
    }

    [Fact]
    public void The_texts_of_the_panels_fit_their_boxes_at_a_readable_size_in_every_language()
    {
        using var game = TestGame.Launch();
        game.Reach<Button>("Options");
        List<UIBasePanel> panels =
        [
            game.Find<UITitle>(),
            .. new[] { "UIMenu", "UISetting", "UIKeyGuide" }.Select(id => UIPanelManager.Instance!.Create(id)!),
        ];
        game.Step(3);
        // Entities that are normally hidden are switched on too, so that the labels on closed
        // pages and unused buttons are measured with the rest.
        panels.SelectMany(panel => panel.Entity.Subtree()).ToList().ForEach(entity => entity.SetActive(true));

        // The faults are gathered over all languages and reported together at the end, so one run
        // names each text that is too long.
        List<string> cramped = [];
        foreach (var language in LocalizationManager.Instance!.SupportedLanguages)
        {
            LocalizationManager.Instance.SetLanguage(language);
            game.Step(2);
            // A label counts as cramped if its text does not fit or is shown smaller than 16.
            cramped.AddRange(
                panels
                    .SelectMany(panel => panel.GetAllInChildren<Label>())
                    .Where(label => !label.Fits || label.ShownSize < 16)
                    .Select(label => $"{language}: {label.Text}")
            );
        }

        Assert.True(cramped.Count == 0, string.Join('\n', cramped));
    }

    /// <summary>
    /// Creates the menu through the panel manager in a scene with nothing else to click or select.
    /// The two frames let it start up before a test sets its flags; a test that changes them must
    /// call UpdateButtons for the change to show.
    /// </summary>
    private static UIMenu Open(TestGame game)
    {
        game.LoadScene("- name: Empty");
        var menu = (UIMenu)UIPanelManager.Instance!.Create("UIMenu")!;
        game.Step(2);
        return menu;
    }
}
