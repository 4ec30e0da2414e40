public partial class GameManager
{
    public void CheckForRelic()
    {
        Log.Info("Try Check for relics...");
        if (RelicManager.Instance is not { config.disable: false } relics)
            return;
        if (Scenes.Find<RelicDisplay>()?.view is not { collected: false } view || !IsRelicOnAtPlanEnd(view))
            return;
        if (string.IsNullOrEmpty(view.id))
        {
            Log.Error("Relic collected but not saved becuase relic is null");
            return;
        }
        collectedRelicId = view.id;
        relics.CollectRelic(view.id);
    }

    public RelicData? GetCollectedRelicData() => RelicManager.Instance?.GetRelicData(collectedRelicId);

    public bool TryDisplayCollectedRelic()
    {
        if (GetCollectedRelicData() is not { } relic)
            return false;
        DisplayCollectedRelic(relic);
        return true;
    }

    public void DisplayCollectedRelic(RelicData relic)
    {
        onDisplayRelicCollect.Raise(relic);
        TriggerGameEvent("DISPLAY_RELIC_COLLECT", relic);
        Log.Info("Displaying relic collection");
    }

    public void NotifyRelicDisplayFinish()
    {
        isRelicDisplayFinished = true;
        Log.Info("[GameManager::NotifyRelicDisplayFinish] isRelicDisplayFinished = true");
    }

    public void TestDisplayCollectedRelic() => TryDisplayCollectedRelic();

    // The simulation runs on to the horizon, where a relic with a time limit has always gone out.
    private static bool IsRelicOnAtPlanEnd(RelicView view) =>
        view.logic.GetComponent<RelicComponent>() is { } relic
        && PlayerManager.Instance is { } players
        && relic.GetSnapshotAt(players.GetMaxPlayersTimeslot()) is { isRelicOn: true };

    private IEnumerator<Wait> ShowCollectedRelic()
    {
        if (!TryDisplayCollectedRelic())
            yield break;
        StartCoroutine(StopLerp(1.5f));
        if (onDisplayRelicCollect.Count > 0)
            yield return Wait.Until(() => isRelicDisplayFinished);
    }
}
