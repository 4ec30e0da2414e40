/*
 * Connects the achievement definitions to the game services through events and callbacks.
 * Initialise hooks up the view and the two events; GetCurrentStatistics then loads progress, fills
 * the definitions and tells the manager. Later changes in progress arrive through
 * OnProgressChanged, while unlocks and locks go out through MobileAchievementManager. The manager
 * instance must exist before any of these run.
 */
namespace Dravenkolis.Achievements;

/// <summary>
/// Mirrors the game services into the framework, and gives them their view and their popup. The services know no
/// statistics, so those are kept in the preferences.
/// </summary>
public sealed class GameServicesBackend : IAchievementsInterface
{
    private const string PanelId = "UIAchievements";
    private const string StatisticPrefix = "STATISTIC_";

    public bool StatisticsDirty { get; private set; }

    public bool RequestedStatistics { get; private set; }

    public bool StatisticsValid { get; private set; }

    private static GameServices Services => GameServices.Instance;

    private static AchievementsManager Manager => AchievementsManager.Instance!;

    public void SetStatisticsDirty() => StatisticsDirty = true;

    public bool CheckIfBackendInitialised() => true;

    public void Initialise()
    {
        Services.AchievementsView = OpenView;
        Services.ProgressChanged.Add(OnProgressChanged);
        // A change of sign-in lowers the request flag unless statistics have already been loaded,
        // so that they can be asked for again.
        Services.AuthStatusChanged.Add((_, _) => RequestedStatistics = StatisticsValid);
    }

    public void GetCurrentStatistics()
    {
        RequestedStatistics = true;
        Services.LoadAchievements(
            (achievements, error) =>
            {
                // On an error nothing is copied, StatisticsValid keeps its value and the manager
                // is not told.
                if (error is not null)
                    return;
                foreach (var progress in achievements)
                    Manager.achievementData.FindWithID(progress.Id)?.Achieved = progress.IsCompleted;
                foreach (var statistic in Manager.statisticData.data)
                    statistic.Value = Preferences.GetInt(StatisticPrefix + statistic.Name);
                // Set before the manager is told, so that its handler already sees valid
                // statistics.
                StatisticsValid = true;
                Manager.OnStatisticsFetched();
            }
        );
    }

    public void StoreStatistics(List<Statistic> statistics)
    {
        foreach (var statistic in statistics)
            Preferences.SetInt(StatisticPrefix + statistic.Name, statistic.Value);
        Preferences.Flush();
        StatisticsDirty = false;
    }

    public void UnlockAchievement(Achievement achievement) =>
        MobileAchievementManager.Unlock(achievement.sID, checkAllAchievementsUnlocked: true);

    public void ResetAllStats(bool achievementsToo)
    {
        // The zeroes reach the preferences only when StoreStatistics next runs, which is why the
        // dirty flag is raised at the end.
        foreach (var statistic in Manager.statisticData.data)
            statistic.Value = 0;
        foreach (var achievement in achievementsToo ? Manager.achievementData.data : [])
            MobileAchievementManager.Lock(achievement.sID);
        SetStatisticsDirty();
    }

    private static void OpenView(Action<string?> onClosed)
    {
        if (UIPanelManager.Instance?.Create(PanelId) is { } panel)
            panel.onHide.Add(() => onClosed(null));
        else
            onClosed($"There is no panel {PanelId}");
    }

    private static void OnProgressChanged(AchievementProgress progress)
    {
        if (Manager.achievementData.FindWithID(progress.Id) is not { } achievement)
            return;
        achievement.Achieved = progress.IsCompleted;
        // Achieved has just been set, so without overrideCheck the popup would turn this
        // achievement away as already unlocked.
        if (progress.IsCompleted)
            AchievementPopup.Instance?.Show(achievement, overrideCheck: true);
    }
}
