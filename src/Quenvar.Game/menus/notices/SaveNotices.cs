using Dravenkolis.SaveData;

/// <summary>
/// Tells the player once when progress cannot be saved and once when it is saved again, and, at start, that a damaged
/// save was kept aside when the cloud has brought nothing back in its place.
/// </summary>
public sealed class SaveNotices : Behaviour
{
    public const string SaveFailed = "NOTICE_SAVE_FAILED";
    public const string SaveFailedReason = "NOTICE_SAVE_FAILED_REASON";
    public const string SaveResumed = "NOTICE_SAVE_RESUMED";
    public const string SaveDamaged = "NOTICE_SAVE_DAMAGED";
    public const string SaveDamagedReason = "NOTICE_SAVE_DAMAGED_REASON";

    public required UINotice notice;

    // Long enough to read a folder's path, or to find a pen.
    public float damagedSeconds = 14;

    protected override void OnWake()
    {
        SaveSystem.onProgressUnsavedChanged.Add(Tell);
        // The save is loaded, and may have failed to be written, before anything that could say so has woken.
        if (SaveSystem.IsProgressUnsaved)
            Tell(true);
    }

    protected override void OnStart() => StartCoroutine(TellOfDamage());

    private void Tell(bool isUnsaved)
    {
        if (isUnsaved)
            notice.Show(SaveFailed, SaveFailedReason);
        else
            notice.Show(SaveResumed, seconds: 4);
    }

    private IEnumerator<Wait> TellOfDamage()
    {
        while (MobileCloudSaveManager.isLoading)
            yield return Wait.Frame;
        if (SaveIO.DamagedCopyOf(SaveSystem.saveFileName) is { } copy && SaveSystem.GetCompletedStages().Count == 0)
            notice.Show(SaveDamaged, SaveDamagedReason, Path.GetDirectoryName(copy) ?? copy, damagedSeconds);
    }
}
