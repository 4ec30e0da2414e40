/*
 * Keeps three lists of relic ids in step with the save: revealed, collected and new. OnWake fills
 * them, and each change is then made in memory and in the save together, with the analytics event
 * where there is one. Collecting a relic reveals it first and marks it new, and ClearNewRelic
 * takes that mark away. The two event lists tell listeners about relics collected and looked at,
 * while titles and icons come from the config, which may be missing.
 */
using Vardelm.Quenvar.Analytics;

/// <summary>
/// Which relics the player has come across. A relic is revealed by its stage's first complete plan, collected by
/// finishing the stage on its condition, and new until it has been looked at in the relic list.
/// </summary>
public sealed class RelicManager : Behaviour
{
    public RelicConfig? config;
    public readonly EventList<RelicData?> onRelicCollected = new();
    public readonly EventList<RelicData?> onNewRelicCleared = new();

    private List<string> revealedRelics = [];
    private List<string> collectedRelics = [];
    private List<string> newRelics = [];

    public static RelicManager? Instance => Current<RelicManager>.Instance;

    /// <summary>
    /// A fresh list at each call, so a caller may sort or filter it without changing the config.
    /// </summary>
    public List<RelicData> RelicList => [.. config?.relics ?? []];

    public int TotalCount => config?.relics.Count ?? 0;

    public int CollectedCount => collectedRelics.Count;

    /// <summary>
    /// Also true when there is no config, since the total is then 0.
    /// </summary>
    public bool IsCollectedAllRelics => CollectedCount >= TotalCount;

    public bool HasNewRelic => newRelics.Count > 0;

    public RelicData? GetRelicData(string? id) => config?.relics.Find(relic => relic.id == id);

    public bool IsRelicNew(string id) => newRelics.Contains(id);

    public bool IsRelicRevealed(string id)
    {
        // An empty list is read from the save again at each call, while one with entries is used
        // as it is. The list of new relics has no such step and is read only by LoadRelics.
        if (revealedRelics.Count == 0)
            revealedRelics = SaveSystem.GetRevealedRelics();
        return revealedRelics.Contains(id);
    }

    public bool IsRelicCollected(string id)
    {
        if (collectedRelics.Count == 0)
            collectedRelics = SaveSystem.GetCollectedRelics();
        return collectedRelics.Contains(id);
    }

    public void LoadRelics()
    {
        revealedRelics = SaveSystem.GetRevealedRelics();
        collectedRelics = SaveSystem.GetCollectedRelics();
        newRelics = SaveSystem.GetNewRelics();
        Log.Info($"[RelicManager::LoadRelics] Total Revealed Relic: {revealedRelics.Count}");
        Log.Info($"[RelicManager::LoadRelics] Total Collected Relic: {collectedRelics.Count}");
        Log.Info($"[RelicManager::LoadRelics] Total New Relic: {newRelics.Count}");
    }

    public void RevealRelic(string id)
    {
        // This check keeps the id from being added, saved and reported twice.
        if (IsRelicRevealed(id))
            return;
        revealedRelics.Add(id);
        SaveSystem.SaveRevealedRelic(id);
        AnalyticsManager.Instance?.RecordEvent(new RelicRevealEvent { RelicId = id });
        Log.Info($"[RelicManager::RevealRelic] id: {id}");
    }

    public void CollectRelic(string id)
    {
        if (IsRelicCollected(id))
            return;
        // Comes first so that a collected relic is also a revealed one. It does nothing if the
        // stage's plan has revealed the relic already.
        RevealRelic(id);
        collectedRelics.Add(id);
        SaveSystem.SaveCollectedRelic(id);
        newRelics.Add(id);
        SaveSystem.SaveNewRelic(id);
        AnalyticsManager.Instance?.RecordEvent(new RelicCollectEvent { RelicId = id });
        AchievementManager.Instance?.Trigger(AchievementTrigger.CollectRelic, id);
        // Raised after the lists and the save are up to date, so a handler that asks finds the
        // relic collected and new. The data is null for an id that the config does not hold.
        onRelicCollected.Raise(GetRelicData(id));
        Log.Info($"[RelicManager::CollectRelic] id: {id}");
    }

    public void ClearNewRelic(string id)
    {
        // Remove gives false when the id was not new, and then neither the save nor the listeners
        // are touched.
        if (!newRelics.Remove(id))
            return;
        SaveSystem.ClearNewRelic(id);
        onNewRelicCleared.Raise(GetRelicData(id));
        Log.Info($"[RelicManager::ClearNewRelic] id: {id}");
    }

    protected override void OnWake()
    {
        // A second manager stops here and does not load the lists.
        if (!Current<RelicManager>.KeepFirst(this))
            return;

        LoadRelics();
    }
}
