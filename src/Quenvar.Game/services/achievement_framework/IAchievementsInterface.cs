namespace Dravenkolis.Achievements;

/// <summary>Carries statistics and unlocks to a platform. Clearing the dirty flag is the backend's business.</summary>
public interface IAchievementsInterface
{
    bool StatisticsDirty { get; }

    bool RequestedStatistics { get; }

    bool StatisticsValid { get; }

    void SetStatisticsDirty();

    void Initialise();

    bool CheckIfBackendInitialised();

    void StoreStatistics(List<Statistic> statistics);

    void GetCurrentStatistics();

    void UnlockAchievement(Achievement achievement);

    void ResetAllStats(bool achievementsToo);
}
