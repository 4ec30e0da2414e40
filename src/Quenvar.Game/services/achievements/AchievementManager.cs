/*
 * Matches events in play against the configured table and reports the matching entry in two ways:
 * to the game services through MobileAchievementManager, and to the store services and analytics
 * through Unlock. Trigger is the way in from play. OnFrame waits until the services are ready,
 * looks for the final achievement, and then updates the services. The final achievement is the
 * entry whose trigger is UnlockAllAchievements.
 */
using System.Diagnostics.CodeAnalysis;
using Vardelm.Quenvar.Analytics;

/// <summary>Turns what happens in play into achievements. Reports repeat: the game services know what is new.</summary>
public sealed class AchievementManager : Behaviour
{
    public required AchievementConfig config;

    private List<IAchievementService> services = [];
    /// <summary>
    /// Once raised it stops the per-frame check, so the last achievement is reported from there at
    /// most once per instance.
    /// </summary>
    private bool unlockedAllAchievements;

    public static AchievementManager? Instance => Current<AchievementManager>.Instance;

    public int TotalCount => config.achievements.Length;

    public void CreateServices() => services = [];

    public void Trigger(AchievementTrigger trigger, string? triggerId)
    {
        Log.Info($"[AchievementManager::TryUnlock] triggerId = {triggerId}");
        if (GetAchievementFromTrigger(trigger, triggerId) is not { } ach)
            return;
        // Sent even for an entry configured as achieved; only the store services and analytics
        // below are skipped for it.
        MobileAchievementManager.Unlock(ach.defaultId, checkAllAchievementsUnlocked: true);
        if (!ach.achieved)
            Unlock(ach);
    }

    public AchievementData? GetAchievementFromTrigger(AchievementTrigger trigger, string? triggerId)
    {
        foreach (var ach in config.achievements)
        {
            // An entry with an empty id takes every event of its trigger, so it must stand after
            // the specific ones. If a CollectRelic entry with no id comes before one for a certain
            // relic, the second is never reached.
            if (ach.trigger == trigger && (string.IsNullOrEmpty(ach.triggerId) || ach.triggerId == triggerId))
                return ach;
        }
        return null;
    }

    /// <summary>
    /// The empty id matches only an entry whose own triggerId is empty, so the final achievement
    /// must be configured without one.
    /// </summary>
    public bool GetUnlockAllAchievement([NotNullWhen(true)] out AchievementData? allUnlockedAch) =>
        (allUnlockedAch = GetAchievementFromTrigger(AchievementTrigger.UnlockAllAchievements, "")) is not null;

    public void Unlock(AchievementData? ach)
    {
        if (ach is null)
            return;
        Log.Info($"[AchievementManager::Unlock] defaultId = {ach.defaultId}");
        foreach (var service in services)
            service.Unlock(ach);
        AnalyticsManager.Instance?.RecordEvent(new AchievementUnlockEvent { AchievementId = ach.defaultId });
    }

    public void Lock(AchievementData? ach)
    {
        if (ach is null)
            return;
        Log.Info($"[AchievementManager::Lock] defaultId = {ach.defaultId}");
        foreach (var service in services)
            service.Lock(ach);
    }

    /// <summary>
    /// True for an empty list, so having no store services does not hold up the check in OnFrame.
    /// </summary>
    public bool AllServicesInitialized() => services.TrueForAll(service => service.IsInitialized());

    public void UpdateServices() => services.ForEach(service => service.Update());

    /// <summary>
    /// Settles the last achievement from the table's own flags. In play it comes from the game services' count
    /// instead, through <see cref="ValidateAllAchievementsUnlockedOnCloud"/>.
    /// </summary>
    public void CheckAllAchievementsUnlocked()
    {
        if (unlockedAllAchievements)
            return;
        if (!GetUnlockAllAchievement(out var last))
        {
            Log.Error("There is no all unlocked ach.");
            return;
        }
        if (!last.achieved)
        {
            foreach (var other in config.achievements)
            {
                // One other entry still open ends the check for this frame, with the flag left
                // down so that it runs again.
                if (other != last && !other.achieved)
                    return;
            }
            // Passing false keeps the report of the last achievement from starting another check
            // for the last achievement.
            MobileAchievementManager.Unlock(last.defaultId, checkAllAchievementsUnlocked: false);
            Unlock(last);
        }
        unlockedAllAchievements = true;
    }

    public void ValidateAllAchievementsUnlockedOnCloud()
    {
        if (!GetUnlockAllAchievement(out var last))
            return;
        Log.Info("[AchievementManager] Unlock The last Achievement on Mobile");
        MobileAchievementManager.Unlock(last.defaultId, checkAllAchievementsUnlocked: false);
    }

    protected override void OnWake()
    {
        // Only the instance that is kept goes on to create services.
        if (!Current<AchievementManager>.KeepFirst(this))
            return;

        CreateServices();
    }

    protected override void OnFrame()
    {
        if (AllServicesInitialized())
            CheckAllAchievementsUnlocked();
        UpdateServices();
    }
}
