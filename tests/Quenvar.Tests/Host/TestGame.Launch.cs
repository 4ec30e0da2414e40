namespace Quenvar.Tests;

public sealed partial class TestGame
{
    /// <summary>The id of the scene list's entry that was loaded last.</summary>
    public string? SceneId => GameSceneManager.Instance?.currentScene?.id;

    /// <summary>Runs the real start-up until the given scene, or else the title or the hub, has been loaded.</summary>
    /// <param name="prepare">Plays an earlier run that leaves a save: <c>() => SaveSystem.SaveStageComplete("A")</c>.</param>
    public static TestGame Launch(
        string? sceneId = null,
        Action? prepare = null,
        Func<AppOptions, AppOptions>? configure = null
    )
    {
        var game = Empty(configure);
        prepare?.Invoke();
        game.Relaunch(sceneId);
        return game;
    }

    /// <summary>Quits, and launches again on the same data folder.</summary>
    public void Relaunch(string? sceneId = null)
    {
        Restart(options => options with { StartScene = sceneId });
        StartUp();
    }

    /// <summary>Runs the start-up in this run, which may have defined content of its own first.</summary>
    public void StartUp()
    {
        Scenes.LoadNow(QuenvarGame.BootstrapScene);
        RunUntil(() => GameSceneManager.Instance is { IsLoading: false, previousScene: not null });
    }

    /// <summary>Steps until the entry with this id has been loaded.</summary>
    public void RunUntilScene(string id, float seconds = 60) =>
        RunUntil(() => SceneId == id && !GameSceneManager.Instance!.IsLoading, seconds, $"the scene {id}");
}
