using Dravenkolis.SaveData;
using Vardelm.Localization;

namespace Quenvar.Tests;

/// <summary>A scene whose file has a mistake in it, met in play as a stage's author or a player would meet it.</summary>
public sealed class LoadFaultTests
{
    // The field's name is misspelt on the file's second line.
    private const string Mistaken = """
        entities:
          - { name: Flash, Image: { colour: "#fff" } }
        """;

    [Theory]
    [InlineData(null, "NewGame", "No")] // New Game on the title, then Go back
    [InlineData(null, "NewGame", "Escape")] // the cancel button goes back too
    [InlineData(null, "NewGame", "Enter")] // the ring starts on Go back, so a hasty press never quits
    [InlineData(null, "NewGame", "PadSouth")]
    [InlineData(null, "NewGame", "PadEast")]
    [InlineData("Prologue", null, "No")] // the stage asked for at start-up; back leads to the title
    public void A_scene_with_a_mistake_says_where_it_is_and_leads_back_to_the_title_with_the_save_untouched(
        string? startScene,
        string? button,
        string back
    )
    {
        using var game = TestGame.Empty(options => options with { StartScene = startScene });
        App.Content.Define("scenes/Prologue", Mistaken);
        SaveSystem.SaveTutorialComplete("TUTORIAL_MOVE");
        byte[] saved = SavedProgress();
        Assert.Throws<ContentException>(() =>
        {
            game.StartUp();
            game.Click(button!);
            game.RunFor(5);
        });

        var dialog = game.Find<UIDialog>();
        game.Reach<Button>("No");
        Assert.Equal(
            ("This scene cannot be opened", "scenes/Prologue.yaml:2", "Go back", "Quit"),
            (dialog.titleText.Text, dialog.detailText!.Text, Caption(dialog.noButton), Caption(dialog.yesButton))
        );
        Assert.NotEqual("Prologue", game.SceneId);

        if (Enum.TryParse(back, out Key key))
            game.Press(key);
        else if (back.StartsWith("Pad", StringComparison.Ordinal))
            game.ConnectPad().Press(Enum.Parse<PadButton>(back[3..]));
        else
            game.Click(back);
        game.RunUntilScene(GameSceneId.Title);
        game.Reach<Button>("NewGame");
        Assert.False(game.App.IsQuitRequested);
        Assert.Equal(saved, SavedProgress());
    }

    [Theory]
    [InlineData("Prologue", "Yes")] // Quit, beside Go back
    [InlineData("Title", "OK")] // with nowhere to go back to, Quit alone
    public void The_player_can_quit_from_a_scene_that_cannot_be_loaded(string broken, string quit)
    {
        using var game = TestGame.Empty(options => options with { StartScene = broken });
        App.Content.Define($"scenes/{broken}", Mistaken);
        Assert.Throws<ContentException>(game.StartUp);

        var dialog = game.Find<UIDialog>();
        Assert.Equal(quit == "OK", dialog.okButton.Entity.IsActive);
        Assert.Equal("Quit", Caption(quit == "OK" ? dialog.okButton : dialog.yesButton));
        game.Click(quit);
        Assert.True(game.App.IsQuitRequested);
    }

    [Theory]
    [InlineData(null, "This scene cannot be opened")] // a first start, with no save
    [InlineData(LocalizationManager.Language.TH, "ไม่สามารถเปิดส่วนนี้ของเกมได้")]
    public void When_the_start_up_itself_cannot_be_loaded_a_plain_screen_says_so_in_the_saved_language(
        LocalizationManager.Language? saved,
        string title
    )
    {
        using var game = TestGame.Empty();
        if (saved is { } language)
            SaveSystem.SaveLanguage((int)language);
        App.Content.Define($"scenes/{GameSceneId.LoaderRealSceneName}", Mistaken);
        Assert.Throws<ContentException>(game.StartUp);

        game.Step(2);
        var lines = game.Find<LoadFaultScreen>().GetAllInChildren<Label>().Select(label => label.Text).ToList();
        Assert.Equal([title, "scenes/_LoaderScene.yaml:2"], [lines[0], lines[2]]);
        Assert.False(game.App.IsQuitRequested);
        game.Press(Key.Escape);
        Assert.True(game.App.IsQuitRequested);
    }

    [Theory]
    [InlineData(Key.Q, true)] // what the screen says: any key
    [InlineData(Key.F1, true)]
    [InlineData(Key.LeftAlt, false)] // on its way to another window
    [InlineData(Key.RightControl, false)]
    public void The_plain_screen_quits_on_any_key_but_a_modifier(Key key, bool quits)
    {
        using var game = TestGame.Empty();
        App.Content.Define($"scenes/{GameSceneId.LoaderRealSceneName}", Mistaken);
        Assert.Throws<ContentException>(game.StartUp);
        game.Step(2);

        game.Press(key);
        Assert.Equal(quits, game.App.IsQuitRequested);
    }

    private static string Caption(Button button) => button.GetInChildren<Label>()!.Text;

    private static byte[] SavedProgress() => File.ReadAllBytes(SaveIO.GetSaveGamePath(SaveSystem.saveFileName));
}
