/*
 * Drives the settings panel through its visible controls and checks what reaches the sound, input,
 * language, quality and display state. ChangeEverything opens the panel from the title and moves
 * the settings away from their defaults; the tests then relaunch, reset or resize and compare.
 * Others cover pad navigation, the order of the resolution list and a variant of the panel with an
 * apply button. A test launches its own game, and Relaunch starts it again with its saved data
 * kept.
 */
using Vardelm.Localization;

namespace Quenvar.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void The_resolution_row_follows_the_window_while_the_settings_are_open()
    {
        using var game = TestGame.Launch();
        var row = ChangeEverything(game).resolutionDropDown!;

        // This size differs from the 1920 x 1080 chosen in ChangeEverything, so the row can show
        // it only by following the window.
        Screen.Resize(1500, 900);
        game.Step();

        Assert.Equal("1500 x 900", row.Options[row.Value]);
    }

    [Fact]
    public void The_resolution_list_starts_at_the_tallest_and_marks_the_displays_own_size_in_the_shown_language()
    {
        using var game = TestGame.Launch();
        var display = App.System<DisplayState>();
        // The display is set up before the panel opens, since the list is built from it. The last
        // two sizes are out of order on purpose.
        display.Resolutions = [new(2560, 1440), new(1920, 1080), new(1600, 900), new(1024, 768), new(1280, 720)];
        display.DesktopSize = new(1920, 1080);
        game.Click("Options");
        game.Click("Settings");
        var row = game.Find<UISetting>().resolutionDropDown!;

        // The order goes by height, not width: 1024 x 768 comes before 1280 x 720 because 768 is
        // more than 720.
        string[] english = ["2560 x 1440", "1920 x 1080 (native)", "1600 x 900", "1024 x 768", "1280 x 720"];
        Assert.Equal(english, row.Options);

        game.Choose("Language", "SETTING_LANGUAGE_DE");
        game.Step();
        // Changing the language rewrites the mark in the list that is already open.
        Assert.Equal("1920 x 1080 (nativ)", row.Options[1]);
        game.Choose("Resolution", "1920 x 1080 (nativ)");
        // The mark is part of the label alone; the size requested is the plain 1920 x 1080.
        Assert.Equal(new Resolution(1920, 1080), display.RequestedSize);

        // A window sized by hand takes its place in the order.
        Screen.Resize(1500, 900);
        game.Step();
        // Both 1600 x 900 and 1500 x 900 are 900 high, so the wider one goes first.
        Assert.Equal(["1600 x 900", "1500 x 900", "1024 x 768"], row.Options.Skip(2).Take(3));
    }

    [Fact]
    public void Settings_take_effect_at_once_and_outlast_a_relaunch_and_a_reset_of_progress()
    {
        using var game = TestGame.Launch();
        ChangeEverything(game);
        AssertChanged();
        // Quality starts at level 2, and one step forward wraps round to 0.
        Assert.Equal((0, ScreenMode.FullScreenWindow), (Quality.Level, Screen.Mode));
        Assert.Equal(new Resolution(1920, 1080), App.System<DisplayState>().RequestedSize);
        // A completed stage gives the reset some progress to clear.
        SaveSystem.SaveStageComplete("Somewhere");

        game.Relaunch();
        game.Click("Options");
        AssertChanged();

        game.Click("ResetProgress");
        game.Click("Yes");
        // Reaching the title again shows that the reset has finished before the game is
        // relaunched, so the last check reads what was really saved.
        game.Reach<Button>("NewGame");
        game.Relaunch();
        game.Reach<Button>("NewGame");
        AssertChanged();

        // Reads the live managers, not the panel, so it holds on a closed panel and after a
        // relaunch. Volume and speed are compared to two decimals because they come from dragged
        // sliders.
        static void AssertChanged()
        {
            Assert.Equal(0.8f, SoundManager.Instance!.GetBGMVolume(), 2);
            Assert.Equal(0.2f, InputChecker.Instance!.normalizedCameraPanSpeed, 2);
            Assert.Equal(LocalizationManager.Language.DE, LocalizationManager.Instance!.CurrentLanguage);
            Assert.True(InputChecker.isInvertBumperTrigger);
        }
    }

    [Theory]
    [InlineData(Platform.Desktop)]
    [InlineData(Platform.Phone)]
    public void A_reset_asks_once_and_puts_back_everything_but_the_language(Platform platform)
    {
        using var game = TestGame.Launch(configure: options => options with { Platform = platform });
        var panel = ChangeEverything(game);

        // The second press comes while the question is already open and must not open another.
        game.Press(Key.R);
        game.Press(Key.R);
        Assert.Single(Scenes.FindAll<UIDialog>());
        game.Click("Yes");

        // Both the saved values and the controls on the open panel have to return to their
        // defaults; either could be left behind alone.
        Assert.Equal((0.5f, 0.5f), (SaveSystem.GetBGMSetting(false), SaveSystem.GetCameraPanSpeedSetting(false)));
        Assert.Equal(0.5f, panel.bgmSlider.Value, 3);
        Assert.Equal((2, 2), (Quality.Level, panel.graphicsQualitySelectList!.value));
        Assert.Equal(
            (false, "Standard"),
            (InputChecker.isInvertBumperTrigger, panel.swapBumperTriggerDropdown!.Caption.Text)
        );
        Assert.Equal("Deutsch", panel.languageDropdown!.Caption.Text);
    }

    [Fact]
    public void A_pad_alone_picks_a_language_and_cancel_closes_an_open_list_before_the_panel()
    {
        using var game = TestGame.Launch();
        var pad = game.ConnectPad();
        game.Reach<Button>("NewGame");

        // Down and South lead from the title through the options into the settings, and two more
        // Downs reach the language row. The second line opens its list, moves one entry and picks
        // it.
        Press(PadButton.Down, PadButton.South, PadButton.South, PadButton.Down, PadButton.Down);
        Press(PadButton.South, PadButton.Down, PadButton.South);
        Assert.Equal(LocalizationManager.Language.TH, LocalizationManager.Instance!.CurrentLanguage);

        // The list is opened and moved within, then cancelled. The language must stay, and the
        // panel must remain on top because East closed just the list.
        Press(PadButton.South, PadButton.Down, PadButton.East);
        Assert.IsType<UISetting>(UIPanelManager.Instance!.TopPanel);
        Assert.Equal(LocalizationManager.Language.TH, LocalizationManager.Instance.CurrentLanguage);
        Press(PadButton.East, PadButton.East);
        Assert.IsType<UITitle>(UIPanelManager.Instance.TopPanel);

        // Three frames follow each button so that a panel or list it opens can take the next one.
        void Press(params PadButton[] buttons)
        {
            foreach (var button in buttons)
            {
                pad.Press(button);
                game.Step(3);
            }
        }
    }

    [Fact]
    public void With_an_apply_button_a_choice_waits_for_it_and_shows_it_only_while_it_differs()
    {
        using var game = TestGame.Launch();
        // Derives a panel from the real settings and adds the button, inactive at first, so that
        // its appearing is the panel's doing.
        App.Content.Define(
            "panels/test",
            """
            prefab: panels/settings
            UISetting: { applyButton: Apply }
            children: [{ name: Apply, active: false, prefab: prefabs/widgets/button, Box: { anchor: left } }]
            """
        );
        game.Reach<Button>("NewGame");
        App.Content.Load<Template>("panels/test").Instantiate();

        // One step back and one forward return to the level in force, which hides the button
        // again. The next step forward wraps to 0, and that takes effect only with the click on
        // Apply.
        game.Click("Quality/Previous");
        Assert.Equal((2, true), (Quality.Level, game.CanClick("Apply")));
        game.Click("Quality/Next");
        Assert.False(game.CanClick("Apply"));
        game.Click("Quality/Next");
        game.Click("Apply");

        Assert.Equal((0, false), (Quality.Level, game.CanClick("Apply")));
    }

    /// <summary>
    /// Needs a title whose Options button can be clicked, and leaves the settings open. Screen mode
    /// and resolution are changed on the desktop alone, so tests that run on a phone must not
    /// expect them.
    /// </summary>
    private static UISetting ChangeEverything(TestGame game)
    {
        game.Click("Options");
        game.Click("Settings");
        game.DragSlider("Music", 0.8f);
        game.DragSlider("CameraSpeed", 0.2f);
        game.Click("Quality/Next");
        game.Choose("SwapBumpers", "SETTING_SWAPPED");
        game.Choose("Language", "SETTING_LANGUAGE_DE");
        if (App.Platform == Platform.Desktop)
        {
            game.Choose("ScreenMode", "FULLSCREEN");
            game.Choose("Resolution", "1920 x 1080");
        }

        return game.Find<UISetting>();
    }
}
