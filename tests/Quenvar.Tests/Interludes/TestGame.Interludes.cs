namespace Quenvar.Tests;

public sealed partial class TestGame
{
    /// <summary>Waits for the kill lesson to stop time and offer the power.</summary>
    public void AwaitKillLesson()
    {
        RunUntilScene("KillLesson");
        Reach<Control>("PowerButton");
    }

    /// <summary>Plays the kill lesson with the mouse as its tutorial says, until the next stage has loaded.</summary>
    public void PlayKillLesson()
    {
        AwaitKillLesson();
        Click("PowerButton");
        ClickLessonGhost();
        RunUntilSceneAfter("KillLesson");
    }

    public void ClickLessonGhost() =>
        Click(StrategyCameraSystem.WorldToScreenPoint(Find<CustomKillTargetInputReceiver>().GetHitPoint()));

    /// <summary>Watches a chapter's alley, which takes no input, until the next scene has loaded.</summary>
    public void WatchAlley(int chapter)
    {
        RunUntilScene($"Alley{chapter}");
        RunUntilSceneAfter($"Alley{chapter}");
    }

    private void RunUntilSceneAfter(string id) =>
        RunUntil(() => SceneId != id && !GameSceneManager.Instance!.IsLoading, 60, $"the end of {id}");
}
