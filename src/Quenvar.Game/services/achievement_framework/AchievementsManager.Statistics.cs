/*
 * Reads and changes the game's statistics for other code and reports failure by returning false.
 * Reading or changing a value needs a ready backend whose StatisticsValid is true, and statistics
 * are found in statisticData by name. A change goes through workingData and then marks the backend
 * dirty, which leads OnFrame to evaluate the triggers and store the values. AddToStatistic and
 * SetStatistic both end in UpdateStatistic and differ only in its increment flag.
 */
namespace Dravenkolis.Achievements;

public sealed partial class AchievementsManager
{
    private const string NotValidForAdding = "Statistics not valid when trying to add to statistic.";

    private bool statisticTrackingEnabled = true;

    public bool StatisticsValid => achievementManager?.StatisticsValid ?? false;

    public void EnableStatTracking(bool enabled) => statisticTrackingEnabled = enabled;

    public bool AddToStatistic(
        Statistics statisticType,
        int valueToAdd,
        bool forceUpdate = false,
        bool ignoreGameplayType = false
    ) => UpdateStatistic(statisticType, valueToAdd, increment: true, forceUpdate, ignoreGameplayType);

    public bool SetStatistic(
        Statistics statisticType,
        int value,
        bool forceUpdate = false,
        bool ignoreGameplayType = false
    ) => UpdateStatistic(statisticType, value, increment: false, forceUpdate, ignoreGameplayType);

    public bool UpdateStatistic(
        Statistics statisticType,
        int value,
        bool increment,
        bool forceUpdate = false,
        bool ignoreGameplayType = false
    )
    {
        // forceUpdate overrides only the tracking switch; a missing or unready backend still ends
        // the call, without a log entry.
        if (!statisticTrackingEnabled && !forceUpdate || Backend is not { } backend)
            return false;
        if (!backend.StatisticsValid)
            return Refuse(NotValidForAdding);
        if (FindStatistic(statisticType) is not { } statistic)
            return false;
        // Setting the present value counts as success but marks nothing dirty: setting 5 over 5
        // ends here, while adding 0 goes on.
        if (!increment && value == statistic.Value)
            return true;
        var result = increment
            ? workingData.IncrementStatistic(statistic, value)
            : workingData.SetStatistic(statistic, value);
        backend.SetStatisticsDirty();
        DK.Log($"Statistic '{statistic.Name}' is now set to {result}", Tag.Achievement);
        return true;
    }

    public bool GetStatisticValue(Statistics statisticType, out int value)
    {
        // A caller that ignores the result sees 0 after any failure.
        value = 0;
        if (Backend is not { } backend)
            return false;
        if (!backend.StatisticsValid)
            return Refuse($"Statistics not valid when trying to get statistic value {statisticType}");
        if (FindStatistic(statisticType) is not { } statistic)
            return false;
        value = statistic.Value;
        return true;
    }

    /// <summary>
    /// Adds the same amount to each listed statistic, whatever EnableStatTracking was set to; an
    /// unknown or empty category changes nothing and returns false.
    /// </summary>
    public bool AddToCategory(string categoryName, int valueToAdd)
    {
        if (Backend is not { } backend)
            return false;
        if (!backend.StatisticsValid)
            return Refuse(NotValidForAdding, Severity.Trivial);
        if (statisticCategoryDatabase.FindWithName(categoryName) is not { } category)
            return Refuse($"AchievementsManager error: no category with the name \"{categoryName}\" exists.");
        if (category.Statistics.Count == 0)
            return Refuse($"No statistics found in category '{categoryName}'.");
        foreach (var name in category.Statistics)
            workingData.IncrementStatistic(statisticData.FindWithName(name), valueToAdd);
        // Marked once after the loop, as one evaluation and store cover all the additions.
        backend.SetStatisticsDirty();
        DK.Log($"New value added to statistics in category '{categoryName}'.", Tag.Achievement);
        return true;
    }

    /// <summary>This game has no timed statistics, so there is none to advance.</summary>
    public void AddToTimers(int timeChange) { }

    /// <summary>
    /// Only logs, whatever the name, since there is no timer to set.
    /// </summary>
    public void SetTimer(string timerName, bool state) =>
        DK.Log(
            $"AchievementsManager error: the statistic, \"{timerName}\", was not found in 'SetTimer'.",
            Tag.Achievement
        );

    public void ResetAllStatistics(bool achievementsToo)
    {
        // A release build stops here, before the backend is touched.
        if (!App.IsDevelopment)
        {
            Refuse("Attempted to clear all statistics on a release build!", Severity.Important);
            return;
        }
        DK.Log(
            $"AchievementsManager::ResetAllStatistics - Clearing all statistics from the backend. Achievements too = {achievementsToo}",
            Tag.Achievement
        );
        achievementManager?.ResetAllStats(achievementsToo);
    }

    /// <summary>
    /// Returns false so that a caller can log and fail in one statement; the severity only goes to
    /// the log.
    /// </summary>
    private static bool Refuse(string reason, Severity severity = Severity.Fatal)
    {
        DK.Log(reason, Tag.Achievement, severity);
        return false;
    }

    private Statistic? FindStatistic(Statistics type)
    {
        // The enum member's own name is the key, so renaming a member breaks the link with its
        // definition.
        var statistic = statisticData.FindWithName(type.ToString());
        if (statistic is null)
            Refuse($"No statistic with the name \"{type}\" exists.");
        return statistic;
    }
}
