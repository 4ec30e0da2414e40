namespace Quenvar.Tests;

public sealed class TitleTests
{
    [Fact]
    public void The_title_ignores_input_until_it_has_opened_and_then_asks_before_quitting()
    {
        using var game = TestGame.Launch();
        game.RunUntil(() => Scenes.Find<UITitle>() is { activated: true });
        game.Press(Key.Enter);
        game.Press(Key.Escape);
        game.Click(game.Find<Button>("Options").Box.ScreenRect.Center);
        Assert.Equal(1, UIPanelManager.Instance!.ActivePanelsCount);

        game.Reach<Button>("NewGame");
        game.Press(Key.Escape);
        game.Click("No");
        Assert.False(game.App.IsQuitRequested);
        game.Click("Exit");
        game.Click("Yes");
        Assert.True(game.App.IsQuitRequested);
    }

    [Theory]
    [InlineData(Platform.Desktop, "NewGame Options Exit")]
    [InlineData(Platform.Phone, "NewGame Options Exit")]
    [InlineData(Platform.Console, "NewGame Options Achievements")]
    public void The_title_offers_what_the_platform_has(Platform platform, string buttons)
    {
        using var game = TestGame.Launch(configure: options => options with { Platform = platform });
        game.Reach<Button>("NewGame");

        Assert.Equal(buttons, string.Join(' ', game.Find<UITitle>().GetAllInChildren<Button>().Select(button => button.Entity.Name)));
    }

    [Theory]
    [InlineData(0, "NewGame")]
    [InlineData(1, "Continue")]
    [InlineData(int.MaxValue, "Continue")]
    public void The_first_button_leads_to_the_next_stage_of_the_prologue_or_else_to_the_hub(int completed, string button)
    {
        using var game = TestGame.Launch();
        var scenes = GameSceneManager.Instance!;
        string[] prologue = [.. scenes.GetScenesInChapter(0, GameStageType.Main).Select(stage => stage.id)];
        Array.ForEach([.. prologue.Take(completed)], SaveSystem.SaveStageComplete);

        game.Click(button);
        game.Press(Key.Enter);
        game.RunUntil(() => scenes.currentScene!.id != GameSceneId.Title);

        Assert.Equal(prologue.ElementAtOrDefault(completed) ?? GameSceneId.Hub, scenes.currentScene!.id);
        Assert.Single(game.Logged, line => line.EndsWith($"Loading scene: {scenes.currentScene.id}", StringComparison.Ordinal));
    }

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
}
