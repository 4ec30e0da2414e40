/*
 * Plays long stretches of random input in the scenes that the game lists and then checks that a
 * player can still get out. SceneIds supplies the cases, Monkey makes the input, and FindsAWayOn
 * tries Escape and a long press of Space by turns until something answers. Each round launches a
 * game of its own, so no round inherits another's state.
 */
namespace Quenvar.Tests;

[Trait("Category", "Soak")]
public sealed class MonkeyTests
{
    public static TheoryData<string> SceneIds()
    {
        using var game = TestGame.Empty();
        var list = App.Content.Load<GameSceneConfigContainer>(GameSceneConfigContainer.ContentId).Config;
        return [.. list.GetAllScenes().Select(scene => scene.id).Where(id => id != GameSceneId.LoaderRealSceneName)];
    }

    [Theory]
    [MemberData(nameof(SceneIds))]
    public void Random_input_breaks_nothing_and_never_strands_the_player(string sceneId)
    {
        for (int round = 0; round < Soak.Length(1, 10); round++)
        {
            using var game = TestGame.Launch(sceneId);

            // The seed depends only on the scene id and the round, so a failing case replays
            // alike. Factor 100 keeps up to ten rounds apart: a letter sum of 500 gives seeds
            // 50000 to 50009.
            new Monkey(game, seed: sceneId.Sum(letter => letter) * 100 + round).Play(frames: 1500);

            Assert.True(FindsAWayOn(game), $"Round {round} ended stranded in {game.SceneId}.");
        }
    }

    /// <summary>Does what a lost player would, until the menu, the title's buttons or another scene answer.</summary>
    private static bool FindsAWayOn(TestGame game)
    {
        // The scene is held from before the first key press, since leaving it counts as a way on.
        var scene = Scenes.Active;
        for (int attempt = 0; attempt < 40; attempt++)
        {
            game.MoveMouse(Screen.Size / 2 + new Vector2(attempt));
            game.Press(Key.Escape);
            game.RunFor(0.6f);
            if (UIMenu.isShowing || Scenes.Active != scene)
                return true;

            game.Press(Key.Space, 3);
            if (
                game.SceneId == GameSceneId.Title
                && Scenes.FindAll<Button>().Exists(button => game.CanClick(button.Entity.Name))
            )
                return true;
        }

        return false;
    }
}
