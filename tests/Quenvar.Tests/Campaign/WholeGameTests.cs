using Dravenkolis;
using Dravenkolis.Achievements;

namespace Quenvar.Tests;

[Trait("Category", "Campaign")]
public sealed class WholeGameTests : IDisposable
{
    private readonly TestGame game = TestGame.Launch();

    private static GameSceneManager SceneList => GameSceneManager.Instance!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_player_sees_both_endings_and_the_packs_and_earns_everything_by_mouse_and_keyboard()
    {
        game.Click("NewGame");
        game.WatchPrologue();
        game.PlayEscape();

        for (int chapter = 1; chapter <= 5; chapter++)
            PlayChapter(chapter);
        Assert.Equal(15, RelicManager.Instance!.CollectedCount);

        game.RunUntilScene(GameSceneId.Hub);
        game.StartTheClock();
        foreach (string id in (string[])["1stEnding", "Credits", "2ndEnding", GameSceneId.Hub])
            game.RunUntilScene(id, seconds: 120);

        PlayPacks();
        game.RunUntilScene(GameSceneId.Ending);
        game.AwaitHub();

        var achievements = Enum.GetValues<Achievements>().Skip(1).ToList();
        Assert.Equal(22, achievements.Count);
        Assert.All(achievements, each => Assert.True(AchievementsManager.Instance!.IsUnlocked(each)));
    }

    private void PlayChapter(int chapter)
    {
        // The fourth chapter's ending leads through the fifth door by itself.
        if (chapter < 5)
            game.EnterDoor(chapter);
        if (chapter == 2)
            game.PlayKillLesson();

        foreach (string id in StagesOf(chapter, GameStageType.Main).Where(Walkthrough.All.ContainsKey))
            Win(id);
        game.WatchAlley(chapter);
    }

    private void PlayPacks()
    {
        for (int chapter = 1; chapter <= 5; chapter++)
        {
            foreach (string id in StagesOf(chapter, GameStageType.DLCPuzzlePack))
            {
                game.RunUntil(() => !SceneList.IsLoading && (game.SceneId == id || game.SceneId == GameSceneId.Hub));
                if (game.SceneId != id)
                {
                    game.EnterDoor(chapter);
                    game.PickStage(id);
                }
                Win(id);
            }
        }
    }

    private void Win(string id)
    {
        game.RunUntilScene(id);
        game.AwaitPlanning();
        if (UIPanelManager.Instance!.TopPanel is UIDialog)
            game.Click("No");

        var walkthrough = Walkthrough.All[id];
        game.PlanByMouse(walkthrough.Relic ?? walkthrough.Win);
        new DeskHands(game).Execute();
        game.RunUntil(() => game.Stage.isLoadingNextScene, seconds: 120);

        // A relic is shown until the player dismisses it.
        if (walkthrough.Relic is not null)
        {
            game.RunFor(4);
            game.Press(Key.Enter);
        }
    }

    private static IEnumerable<string> StagesOf(int chapter, GameStageType type) =>
        App
            .Content.Load<GameSceneConfigContainer>(GameSceneConfigContainer.ContentId)
            .Config.GetScenesInChapter(chapter, type)
            .Select(stage => stage.id);
}
