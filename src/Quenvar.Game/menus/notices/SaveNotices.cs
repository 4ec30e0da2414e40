/// <summary>Tells the player once when progress cannot be saved, and once when it is saved again.</summary>
public sealed class SaveNotices : Behaviour
{
    public const string SaveFailed = "NOTICE_SAVE_FAILED";
    public const string SaveFailedReason = "NOTICE_SAVE_FAILED_REASON";
    public const string SaveResumed = "NOTICE_SAVE_RESUMED";

    public required UINotice notice;

    protected override void OnWake()
    {
        SaveSystem.onProgressUnsavedChanged.Add(Tell);
        // The save is loaded, and may have failed to be written, before anything that could say so has woken.
        if (SaveSystem.IsProgressUnsaved)
            Tell(true);
    }

    private void Tell(bool isUnsaved)
    {
        if (isUnsaved)
            notice.Show(SaveFailed, SaveFailedReason);
        else
            notice.Show(SaveResumed, seconds: 4);
    }
}
