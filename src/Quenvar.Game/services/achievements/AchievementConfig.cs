public enum AchievementTrigger
{
    Manual,
    CollectRelic,
    CompleteStage,
    UnlockAllAchievements,
}

public sealed class AchievementData
{
    /// <summary>The id that the game services and the analytics know.</summary>
    public required string defaultId;
    public string steamId = "";
    public AchievementTrigger trigger;

    /// <summary>The relic or scene that must come with the trigger; empty matches any.</summary>
    [TriggerId]
    public string triggerId = "";
    public string mobileTitle = "";
    public string androidPlatformId = "";
    public string iOSPlatformId = "";

    /// <summary>Configuration, never set in play: the entry counts as achieved from the start.</summary>
    public bool achieved;

    public string GetPlatformID() => androidPlatformId;
}

public sealed class AchievementConfig : Asset
{
    /// <summary>A trigger takes the first entry that matches.</summary>
    public AchievementData[] achievements = [];
}
