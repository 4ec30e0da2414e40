/*
 * Plays two whole sessions, each from a new game through a restart and a quit to Continue after
 * the next launch. The first uses two tiny stages that Launch defines, the second the game's own
 * prologue and escape. Between the sessions only the saved progress tells the title where to go
 * on.
 */
namespace Quenvar.Tests;

public sealed class FirstEveningTests
{
    [Fact]
    public void A_new_player_wins_a_stage_restarts_the_next_quits_and_continues_there()
    {
        using var game = TestGame.Empty();
        Launch(game);
        game.Click("NewGame");
        game.RunUntilScene("First");
        game.AwaitPlanning();
        game.OrderMove(2, 0);
        game.Click("Execute");

        game.RunUntilScene("Second");
        game.AwaitPlanning();
        // A restart keeps the scene's id, so the old stage object is held and its end awaited;
        // otherwise AwaitPlanning could be met by the stage being left.
        var firstTry = game.Stage;
        game.Press(Key.Escape);
        game.Click("UIMenu/Restart");
        game.Click("Yes");
        game.RunUntil(() => !firstTry.Exists());
        game.AwaitPlanning();
        Assert.Equal(("Second", false), (game.SceneId, UIMenu.isShowing));

        game.Press(Key.Escape);
        game.Click("UIMenu/Exit");
        game.Click("Yes");
        Assert.True(game.App.IsQuitRequested);

        game.Restart();
        Launch(game);
        game.Click("Continue");
        // First was won and Second only begun, so Continue must lead to Second.
        game.RunUntilScene("Second");
    }

    [Fact]
    public void A_new_player_watches_the_prologue_restarts_the_escape_quits_and_continues_there()
    {
        using var game = TestGame.Launch();
        game.Click("NewGame");
        game.WatchPrologue();
        game.ReachEscapeTrim();

        var firstTry = ZizIverudGameManager.Instance;
        game.Press(Key.Escape);
        game.Click("UIMenu/Restart");
        game.Click("Yes");
        game.RunUntil(() => !firstTry.Exists());
        game.RunUntilScene("ZizIverud");
        game.AwaitAdvice("rewind time");

        game.Press(Key.Escape);
        game.Click("UIMenu/Exit");
        game.Click("Yes");
        Assert.True(game.App.IsQuitRequested);

        game.Relaunch();
        game.Click("Continue");
        // Waits for any scene but the title, so that a wrong destination fails at the comparison
        // below with its name.
        game.RunUntil(() => game.SceneId != GameSceneId.Title);
        Assert.Equal("ZizIverud", game.SceneId);
        game.AwaitAdvice("rewind time");
    }

    /// <summary>
    /// The stages and the scene list must be defined before StartUp, which begins the game with
    /// them. In the map E stands in column 2, the target of OrderMove(2, 0).
    /// </summary>
    private static void Launch(TestGame game)
    {
        App.Content.Define("stages/Test", "theme: terraces\nmap: G . E");
        App.Content.Define(
            GameSceneConfigContainer.ContentId,
            """
            config:
              coreScenes: [{ id: _LoaderScene, mainScene: scenes/_LoaderScene }, { id: Title, mainScene: scenes/Title }]
              chapterDatas:
                - { chapter: 0, stages: [{ id: First, mainScene: stages/Test }, { id: Second, mainScene: stages/Test }] }
            """
        );
        game.StartUp();
    }
}
