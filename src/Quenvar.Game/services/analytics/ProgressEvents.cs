/*
 * Defines the analytics events for relics, achievements, a progress reset and the demo's end. Each
 * class fixes its event name in its constructor, and its set-only properties write straight into
 * the event's parameters, so a value cannot be read back.
 */
namespace Vardelm.Quenvar.Analytics;

public abstract class RelicEvent(string name) : AnalyticsEvent(name)
{
    public string RelicId
    {
        set => SetParameter("relicId", value);
    }
}

public sealed class RelicRevealEvent() : RelicEvent("relicReveal");

public sealed class RelicCollectEvent() : RelicEvent("relicCollect");

public sealed class AchievementUnlockEvent() : AnalyticsEvent("achievementUnlock")
{
    public string AchievementId
    {
        set => SetParameter("achievementId", value);
    }
}

public sealed class ResetProgressEvent() : AnalyticsEvent("resetProgress");

public sealed class DemoEndSceneEvent() : AnalyticsEvent("demoEndScene");
