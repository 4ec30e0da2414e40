/*
 * Completes the main stages of the first chaptersDone chapters in a save, gives it the story state
 * and then starts the game in the hub.
 */
namespace Quenvar.Tests;

/// <summary>Launches the hub from a save that has come some way through the story.</summary>
public static class HubSave
{
    public static TestGame Launch(string state, int chaptersDone, bool hasEnded = false, Action? prepare = null) =>
        TestGame.Launch(
            GameSceneId.Hub,
            () =>
            {
                var scenes = App.Content.Load<GameSceneConfigContainer>(GameSceneConfigContainer.ContentId).Config;
                // The bound is inclusive: 2 completes chapters 1 and 2.
                foreach (var chapter in scenes.chapterDatas.Where(data => data.chapter <= chaptersDone))
                {
                    foreach (var stage in scenes.GetScenesInChapter(chapter.chapter, GameStageType.Main))
                        SaveSystem.SaveStageComplete(stage.id);
                }
                SaveSystem.SaveGlobalState(state);
                if (hasEnded)
                    SaveSystem.SaveCompleteEndingGame();
                // Runs last, so what a test writes here lands on top of the state saved above.
                prepare?.Invoke();
            }
        );
}
