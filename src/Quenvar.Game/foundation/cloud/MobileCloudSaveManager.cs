/// <summary>Keeps a copy of the save in the cloud store, and merges that copy into the save after a synchronisation.</summary>
[RunOrder(StartUpOrder.Cloud)]
public sealed partial class MobileCloudSaveManager : Behaviour
{
    public const float requestTimeout = 10;

    private static readonly RunLocal<bool> Syncing = new();
    private static readonly RunLocal<bool> Loading = new();

    public MemorizerConfigContainer? memorizerConfigContainer;
    public UISyncingAnimation? syncingAnimation;

    private bool initialized;

    public static MobileCloudSaveManager? Instance => Current<MobileCloudSaveManager>.Instance;

    /// <summary>A synchronisation was asked for, and has neither answered nor timed out.</summary>
    public static bool isSyncing
    {
        get => Syncing.Value;
        private set => Syncing.Value = value;
    }

    /// <summary>A merge is waiting for its synchronisation.</summary>
    public static bool isLoading
    {
        get => Loading.Value;
        private set => Loading.Value = value;
    }

    public static bool IsBusy => isLoading;

    private static CloudStore Cloud => CloudStore.Instance;

    /// <summary>Asks the store to synchronise, and says whether it is now doing so. No merge follows.</summary>
    public static bool RequestSynchronize(bool isIgnoreCancelled)
    {
        if (isSyncing)
            return true;
        if (!isIgnoreCancelled && SaveSystem.HasGameServiceCancelled())
        {
            Log.Info("[MobileAchievement] User has already cancelled login");
            return false;
        }
        if (!Cloud.IsAvailable)
        {
            Log.Error("[MobileCloudSave] Request Synchronize failed. Cloud Services Unavailable.");
            return false;
        }
        isSyncing = true;
        Log.Info("[MobileCloudSave] Request Synchronize.");
        Cloud.Synchronize();
        return true;
    }

    /// <summary>Synchronises, then merges.</summary>
    public static void RequestCloudSync(bool isIgnoreCancelled)
    {
        if (RequestSynchronize(isIgnoreCancelled) && !isLoading && Instance is { } manager)
            manager.StartCoroutine(LoadRoutine());
    }

    public static void ShowCloudSyncTimeoutDialog() =>
        UIDialogManager.Instance?.Confirm(
            "Cloud Save Syncing Timeout",
            "Would you like to retry cloud save syncing?",
            () => RequestCloudSync(isIgnoreCancelled: true)
        );

    public void TestShowCloudSyncTimeoutDialog() => ShowCloudSyncTimeoutDialog();

    public void SetSyncingUIVisible(bool visible)
    {
        if (visible)
            syncingAnimation?.PlayAnimation();
        else
            syncingAnimation?.StopAnimation();
    }

    protected override void OnWake()
    {
        if (!Current<MobileCloudSaveManager>.KeepFirst(this))
            return;

        // An earlier request may have been answered while nobody listened.
        isSyncing &= Cloud.IsSynchronizing;
        RequestSynchronize(false);
    }

    protected override void OnEnable()
    {
        if (initialized)
            return;
        initialized = true;
        Cloud.SynchronizeCompleted.Add(OnSynchronizeComplete);
        Cloud.SavedDataChanged.Add(OnSavedDataChanged);
    }

    // Whatever is left off here is joined again on enabling, or a synchronisation would never be heard to finish.
    protected override void OnDisable()
    {
        initialized = false;
        Cloud.SynchronizeCompleted.Remove(OnSynchronizeComplete);
        Cloud.SavedDataChanged.Remove(OnSavedDataChanged);
    }

    private static IEnumerator<Wait> LoadRoutine()
    {
        isLoading = true;
        for (var elapsed = 0f; isSyncing && elapsed < requestTimeout; elapsed += Time.Delta)
            yield return Wait.Frame;
        if (isSyncing)
        {
            // Giving up on the request is what lets the dialog's retry send another.
            isSyncing = isLoading = false;
            Log.Error("[MobileCloudSave] Request timeout. Skip cloud sync.");
            ShowCloudSyncTimeoutDialog();
            yield break;
        }
        SyncAll();
        RequestSynchronize(false);
        isLoading = false;
    }

    private void OnSynchronizeComplete(bool success)
    {
        Log.Info($"[MobileCloudSave] Synchronize Result : {success}");
        SaveSystem.SaveGameServiceCancelled(!success);
        isSyncing = false;
    }

    private void OnSavedDataChanged() => Log.Info("[MobileCloudSave] Saved Data Changed");
}
