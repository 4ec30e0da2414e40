/*
 * Unlocks and locks achievements, either by direct call or when statistics reach the values that
 * triggers ask for. OnStart completes the definitions and sets up the backend; OnFrame requests
 * the statistics and, while they are valid and dirty, evaluates triggers and achievements and then
 * stores the values. Changes to statistics or achievements mark the backend dirty, and OnFrame
 * waits for that flag. An unlock also spreads to the achievements named in SubAchievements.
 */
using Dravenkolis.Utils;

namespace Dravenkolis.Achievements;

/// <summary>
/// The publisher's framework: statistics fire triggers, triggers unlock achievements, and a backend keeps both. In
/// this game it holds what the achievements panel and popup show. Without a ready backend it does nothing.
/// </summary>
public sealed partial class AchievementsManager : Singleton<AchievementsManager>
{
    public IAchievementsInterface? achievementManager;
    public AchievementDatabase achievementData = new();
    public TriggerDatabase triggerData = new();
    public StatisticDatabase statisticData = new();
    public StatisticCategoryDatabase statisticCategoryDatabase = new();

    private readonly AchievementsWorkingData workingData = new();
    private bool isInitialised;

    public static bool IsInitialised => Instance is { isInitialised: true };

    public AchievementDatabase AchievementData => achievementData;

    public StatisticDatabase StatisticData => statisticData;

    public StatisticCategoryDatabase StatisticCategoryData => statisticCategoryDatabase;

    public AchievementsWorkingData WorkingData => workingData;

    /// <summary>
    /// Checked anew at each use, so a backend that becomes ready later is picked up; null stands
    /// for both missing and not ready.
    /// </summary>
    private IAchievementsInterface? Backend =>
        achievementManager?.CheckIfBackendInitialised() == true ? achievementManager : null;

    public bool IsUnlocked(Achievements achievementType) =>
        Backend is not null && Find(achievementType) is { Achieved: true };

    public void UnlockAchievement(Achievements achievementType)
    {
        if (Find(achievementType) is { } achievement)
            UnlockAchievement(achievement);
        else
            DK.Log(
                $"AchievementsManager::UnlockAchievement - Failed to unlock achievement with type '{achievementType}'",
                Tag.Achievement,
                Severity.Fatal
            );
    }

    public void UnlockAchievement(Achievement achievement) => Unlock(achievement, []);

    public void LockAchievement(Achievements achievementType)
    {
        if (Find(achievementType) is { } achievement)
            LockAchievement(achievement);
    }

    public void LockAchievement(Achievement achievement)
    {
        if (Backend is not { } backend)
            return;
        // Only the working data is changed; the backend is told that something is dirty, not which
        // achievement was locked.
        achievement.Achieved = false;
        backend.SetStatisticsDirty();
    }

    public void OnStatisticsFetched() => EvaluateAchievements();

    /// <summary>Completes the definitions that borrow their look from a relic.</summary>
    public void LoadInDatabases()
    {
        foreach (var achievement in achievementData.data)
        {
            if (RelicManager.Instance?.GetRelicData(achievement.relicId) is { } relic)
                achievement.TakeLookOf(relic);
        }
    }

    protected override void OnWake() => Entity.KeepAcrossScenes();

    protected override void OnStart()
    {
        // Runs before the backend check, so relic looks are filled in even when there is no
        // backend.
        LoadInDatabases();
        if (Backend is not { } backend)
        {
            DK.Log("Achievements backend is not initialised; cannot proceed.", Tag.Achievement, Severity.Important);
            return;
        }
        workingData.Initialise();
        // IDs are assigned before the backend starts, so that Initialise runs with them in place.
        achievementData.AssignAchievementIDs();
        backend.Initialise();
        isInitialised = true;
    }

    protected override void OnFrame()
    {
        if (Backend is not { } backend)
            return;
        // Asked again each frame until the backend reports the request as made.
        if (!backend.RequestedStatistics)
            backend.GetCurrentStatistics();
        if (!backend.StatisticsValid || !backend.StatisticsDirty)
            return;
        EvaluateAchievements();
        DK.Log("Storing statistics.", Tag.Achievement);
        backend.StoreStatistics(statisticData.data);
    }

    private Achievement? Find(Achievements type) => achievementData.FindWithID(type.ToString());

    private void Unlock(Achievement achievement, HashSet<Achievement> visited)
    {
        // Add returns false for one already visited, so if A and B name each other, unlocking A
        // does B and then stops instead of recursing for ever.
        if (!visited.Add(achievement))
            return;
        DK.Log($"Unlocking {achievement.sID} ({achievement.Name})", Tag.Achievement);
        if (Backend is not { } backend)
            return;
        backend.UnlockAchievement(achievement);
        achievement.Achieved = true;
        backend.SetStatisticsDirty();
        // OfType drops the nulls that come from names with no definition.
        foreach (var sub in achievement.SubAchievements.Select(achievementData.FindWithName).OfType<Achievement>())
            Unlock(sub, visited);
    }

    /// <summary>Brings every trigger up to date, and says whether any has newly fired.</summary>
    private bool EvaluateTriggers()
    {
        DK.Log("Evaluating triggers.", Tag.Achievement);
        var anyFired = false;
        foreach (var trigger in triggerData.data)
        {
            if (trigger.Statistics is not { } names)
                continue;
            // Sum skips nulls, so a statistic that is not found counts as 0: values 3 and 4 reach
            // a TriggerValue of 7, while 3 and a missing one do not.
            var isReached = names.Sum(name => (float?)statisticData.FindWithName(name)?.Value) >= trigger.TriggerValue;
            // Must precede the assignment below, since only the step from not triggered to
            // triggered counts as newly fired; a sum that drops back under the value re-arms the
            // trigger.
            anyFired |= isReached && !trigger.Triggered;
            trigger.Triggered = isReached;
        }
        return anyFired;
    }

    private void EvaluateAchievements()
    {
        // Achievements are looked at only when some trigger has newly fired; one that merely stays
        // reached does not cause another pass.
        if (!EvaluateTriggers())
            return;
        DK.Log("Evaluating achievements", Tag.Achievement);
        foreach (var achievement in achievementData.data)
        {
            if (achievement.Achieved || achievement.Triggers.Count == 0)
                continue;
            achievement.Triggers.RemoveAll(name => name == Trigger.DefaultName);
            // One trigger that was found and has not fired is enough to hold the achievement back.
            if (!achievement.Triggers.Exists(name => triggerData.FindWithName(name) is { Triggered: false }))
                UnlockAchievement(achievement);
        }
    }
}
