/*
 * Tests the title screen: when it accepts input, which buttons it offers and where they lead. Some
 * tests launch the ordinary game; those that need other content start from an empty one, define
 * the content and then call StartUp, because the definitions must be there when the title is
 * built. Reach and RunUntil let the game run until a button or state is ready, which matters as
 * the title ignores input while it opens.
 */
namespace Quenvar.Tests;

public sealed class TitleTests
{
    [Fact]
    public void The_title_ignores_input_until_it_has_opened_and_then_asks_before_quitting()
    {
        using var game = TestGame.Launch();
        // Stops as soon as the title is activated, which is earlier than the moment it accepts
        // input.
        game.RunUntil(() => Scenes.Find<UITitle>() is { activated: true });
        game.Press(Key.Enter);
        game.Press(Key.Escape);
        game.Click(game.Find<Button>("Options").Box.ScreenRect.Center);
        // One active panel means that neither the options nor the question about quitting has
        // opened.
        Assert.Equal(1, UIPanelManager.Instance!.ActivePanelsCount);

        game.Reach<Button>("NewGame");
        // Cancel and the Exit button both ask first. Answering No must leave the game running, so
        // the flag is checked before the second attempt.
        game.Press(Key.Escape);
        game.Click("No");
        Assert.False(game.App.IsQuitRequested);
        game.Click("Exit");
        game.Click("Yes");
        Assert.True(game.App.IsQuitRequested);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // the window opened under a resting mouse after the pad was found
    public void A_pad_player_sees_which_button_Submit_would_press_until_the_mouse_moves(bool isMouseFoundLater)
    {
        using var game = TestGame.Launch();
        game.ConnectPad("Sony DualShock");
        if (isMouseFoundLater)
            game.Send(new MouseFound(new(900, 100)));
        Button newGame = game.Reach<Button>("NewGame");

        Assert.True(newGame.IsSelected && Selection.IsShown);
        // A movement of ten pixels is enough to hide the marking.
        game.MoveMouse(new(900, 110));
        Assert.False(Selection.IsShown);
    }

    [Theory]
    [InlineData(Platform.Desktop, "NewGame Options Exit")]
    [InlineData(Platform.Phone, "NewGame Options Exit")]
    [InlineData(Platform.Console, "NewGame Options Achievements")]
    public void The_title_offers_what_the_platform_has(Platform platform, string buttons)
    {
        using var game = TestGame.Launch(configure: options => options with { Platform = platform });
        game.Reach<Button>("NewGame");

        // Compares the order as well as the names. The console has no Exit and shows Achievements
        // in its place.
        Assert.Equal(
            buttons,
            string.Join(' ', game.Find<UITitle>().GetAllInChildren<Button>().Select(button => button.Entity.Name))
        );
    }

    /// <summary>
    /// The prologue is chapter 0 with stages A and B. Nothing completed leads to A, and A completed
    /// leads to B. With both completed, in whatever order, the way goes to the hub and not to stage
    /// C of chapter 1.
    /// </summary>
    [Theory]
    [InlineData("", "NewGame", "A")]
    [InlineData("A", "Continue", "B")]
    [InlineData("B A", "Continue", "Hub")]
    public void The_first_button_leads_once_to_the_next_stage_of_the_prologue_or_else_to_the_hub(
        string completed,
        string button,
        string scene
    )
    {
        using var game = TestGame.Empty(options => options with { StartScene = GameSceneId.Title });
        // The stages and the hub share one empty scene, so the test tells them apart by id alone.
        App.Content.Define("scenes/Empty", "entities: []");
        App.Content.Define(
            GameSceneConfigContainer.ContentId,
            """
            config:
              coreScenes:
                - { id: _LoaderScene, mainScene: scenes/_LoaderScene }
                - { id: Title, mainScene: scenes/Title }
                - { id: Hub, mainScene: scenes/Empty }
              chapterDatas:
                - { chapter: 0, stages: [{ id: A, mainScene: scenes/Empty }, { id: B, mainScene: scenes/Empty }] }
                - { chapter: 1, stages: [{ id: C, mainScene: scenes/Empty }] }
            """
        );
        // Progress is saved before StartUp, since the title chooses between NewGame and Continue
        // from it.
        Array.ForEach(completed.Split(' ', StringSplitOptions.RemoveEmptyEntries), SaveSystem.SaveStageComplete);
        game.StartUp();

        game.Click(button);
        // A second submit right after the click must not start another load. The previous scene
        // would then no longer be the title.
        game.Press(Key.Enter);
        game.RunFor(5);

        Assert.Equal((GameSceneId.Title, scene), (GameSceneManager.Instance!.previousScene!.id, game.SceneId));
    }

    /// <summary>
    /// In the first case the mode panel does not exist, in the second it exists but starts hidden.
    /// Either way the title must not wait for it, and the mode has to come out as Mobile.
    /// </summary>
    [Theory]
    [InlineData("[panels/title]")]
    [InlineData("[panels/title, { prefab: panels/select_mode, UISelectModePanel: { hideOnStart: true } }]")]
    public void The_title_opens_on_a_phone_even_if_the_mode_panel_is_missing_or_hidden(string panels)
    {
        using var game = TestGame.Empty(options => options with { Platform = Platform.Phone });
        App.Content.Define("config/panels", $"panelTemplates: {panels}");
        game.StartUp();

        game.Click("Options");

        Assert.Equal(UIMode.Mobile, UIModeManager.Instance!.CurrentMode);
        Assert.True(game.CanClick("NewGame"));
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("https://example.org/quenvar", true)]
    public void The_title_offers_the_community_only_for_a_web_address(string address, bool shows)
    {
        using var game = TestGame.Empty(options => options with { StartScene = GameSceneId.Title });
        App.Content.Define("config/community", $"!Community\naddress: \"{address}\"");
        game.StartUp();
        // The button is read once the title accepts clicks, so its state is the settled one.
        game.RunUntil(() => game.CanClick("NewGame"));

        Assert.Equal(shows, game.Find<UITitle>().discordButton!.Entity.IsActive);
    }
}
