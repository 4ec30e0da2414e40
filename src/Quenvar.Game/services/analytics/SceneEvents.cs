/*
 * Defines the analytics events tied to a scene, as a small tree of classes. SceneEvent gives each
 * of them a sceneId, StageEndEvent adds the time since the stage began, and SkipEvent the time
 * spent before a skip. The sealed classes fix the event name and add parameters of their own where
 * needed. A sender fills the set-only properties and passes the event to
 * AnalyticsManager.RecordEvent.
 */
namespace Vardelm.Quenvar.Analytics;

/// <summary>Something that happened in one entry of the scene list. All times are in seconds.</summary>
public abstract class SceneEvent(string name) : AnalyticsEvent(name)
{
    public string? SceneId
    {
        set => SetParameter("sceneId", value);
    }
}

public abstract class StageEndEvent(string name) : SceneEvent(name)
{
    public float TimeSinceStageStart
    {
        set => SetParameter("timeSinceStageStart", value);
    }
}

public abstract class SkipEvent(string name) : SceneEvent(name)
{
    public float TimeSpent
    {
        set => SetParameter("timeSpent", value);
    }
}

public sealed class StageStartEvent() : SceneEvent("stageStart");

public sealed class StageCompleteEvent() : StageEndEvent("stageComplete");

public sealed class StageRestartEvent() : StageEndEvent("stageRestart");

/// <summary>
/// Leaving for the chapter menu counts as a stage's end, so it carries the same time as a
/// completion or a restart.
/// </summary>
public sealed class MenuChapterSelect() : StageEndEvent("menuChapterSelect");

public sealed class StartCutsceneSkipEvent() : SkipEvent("startCutsceneSkip");

public sealed class ExecuteCutsceneSkipEvent() : SkipEvent("executeCutsceneSkip");

public sealed class EndCutsceneSkipEvent() : SkipEvent("endCutsceneSkip");

public sealed class GameQuitEvent() : SceneEvent("gameQuit")
{
    public float TimeSinceGameStart
    {
        set => SetParameter("timeSinceGameStart", value);
    }
}

public sealed class AppReviewEvent() : SceneEvent("appReview")
{
    public int LevelCompletionCount
    {
        set => SetParameter("levelCompletionCount", value);
    }

    public string ChosenOption
    {
        set => SetParameter("chosenOption", value);
    }
}
