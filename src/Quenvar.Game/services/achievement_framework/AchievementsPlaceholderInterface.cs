namespace Dravenkolis.Achievements;

/// <summary>A backend for platforms that have none: achievements last until the game quits, and statistics are refused.</summary>
public sealed class AchievementsPlaceholderInterface : IAchievementsInterface
{
    public bool StatisticsDirty { get; private set; }

    public bool RequestedStatistics => false;

    public bool StatisticsValid => false;

    public void SetStatisticsDirty() => StatisticsDirty = true;

    public bool CheckIfBackendInitialised() => true;

    public void UnlockAchievement(Achievement achievement) =>
        DK.Log($"Placeholder Interface, Achievement Unlocked: {achievement.Name}");

    public void Initialise() { }

    public void StoreStatistics(List<Statistic> statistics) { }

    public void GetCurrentStatistics() { }

    public void ResetAllStats(bool achievementsToo) { }
}
