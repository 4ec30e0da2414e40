using Vardelm.Localization;

namespace Dravenkolis.Achievements;

/// <summary>How an achievement looks and what unlocks it. Its name is also the text key of its title.</summary>
public sealed class Achievement() : Definition("name")
{
    public const string DefaultName = "_none_";

    /// <summary>A relic's achievement takes its title, its icon and its achieved description from the relic.</summary>
    [RelicId]
    public string? relicId;

    private string id = "ACH_01";
    private uint uid;
    private Achievements achievementType;

    /// <summary>The name of one of <see cref="Achievements"/>. An empty one is ignored.</summary>
    public string sID
    {
        get => id;
        set => id = string.IsNullOrEmpty(value) ? id : value;
    }

    public uint uID => uid;

    public int ID => (int)uid;

    public Achievements AchievementType =>
        Resolve(
            ref achievementType,
            id,
            "AchievementDatabase::AchType - Could not parse Name ({0}) as AchievementType."
        );

    [TextKey]
    public string CompleteDescription { get; set; } = "description";

    [TextKey]
    public string IncompleteDescription { get; set; } = "incomplete";

    public Sprite? AchievementSprite { get; set; }

    public Sprite? AchievementLockedSprite { get; set; }

    /// <summary>The triggers that must all have fired. With none, only an explicit unlock achieves it.</summary>
    public List<string> Triggers { get; set; } = [];

    /// <summary>The names of the achievements that are unlocked along with this one.</summary>
    public List<string> SubAchievements { get; set; } = [];

    public bool Achieved
    {
        get => WorkingData?.GetAchievement(AchievementType) ?? false;
        set => WorkingData?.SetAchievement(AchievementType, value);
    }

    public void SetUID(uint _uid) => uid = _uid;

    public Sprite? GetSprite() => Achieved ? AchievementSprite : AchievementLockedSprite;

    public string GetDescription() => Achieved ? CompleteDescription : IncompleteDescription;

    public void TakeLookOf(RelicData relic) =>
        (Name, CompleteDescription, AchievementSprite) = (relic.title, relic.description, relic.iconSprite);
}
