/*
 * Brings the cloud's copy into the save once LoadRoutine sees that no synchronisation is pending.
 * SyncAll runs the merges one after another: the language is overwritten, single values are taken
 * only where the save lacks the key, and list elements go one by one through the save's own
 * methods. Managers that hold loaded data reload it after their keys are merged. Each merged list
 * is then pushed back, so that the cloud gets the save's elements too.
 */
using System.Globalization;
using Vardelm.Localization;
using static SaveSystem;

public sealed partial class MobileCloudSaveManager
{
    public static int GetCompletedHubStatesCountFromCloud() => ReadCloudList(KEY_COMPLETED_HUB_STATES).Length;

    /// <summary>The cloud's language wins, its single values fill gaps in the save, and lists become unions.</summary>
    private static void SyncAll()
    {
        Log.Info("[MobileCloudSave] Sync Completed.");
        MergeLanguage();
        MergeStoryState();
        MergeFlag(KEY_ENDING_GAME, SaveCompleteEndingGame);
        MergeFlag(KEY_DLC_WARN_DIALOG, MarkAsSeenDLCWarningDialog);
        MergeFlag(KEY_DLC_TUTORIAL_DIALOG, MarkAsSeenDLCTutorialDialog);
        MergeStageMemory();

        MergeList(KEY_COMPLETED_STAGES, SaveStageComplete);
        MergeList(KEY_COMPLETED_HUB_STATES, SaveCompleteHubState);
        MergeList(KEY_COLLECTED_RELIC, SaveCollectedRelic);
        MergeList(KEY_REVEALED_RELIC, SaveRevealedRelic);
        MergeList(KEY_NEW_RELIC, SaveNewRelic);
        // Has to follow the relic lists above, or the manager would load them as they were before
        // the merge.
        RelicManager.Instance?.LoadRelics();
        MergeList(KEY_COMPLETED_TUTORIALS, SaveTutorialComplete);
        TutorialManager.Instance?.LoadAvailableTutorials();
        MergeList(
            KEY_DLC_NOTI,
            element =>
            {
                // An element that is not a number is passed over, and the others still count.
                if (int.TryParse(element, CultureInfo.InvariantCulture, out var chapter))
                    MarkAsSeenDLCNotification(chapter);
            }
        );
    }

    private static void MergeLanguage()
    {
        // An empty or unreadable entry ends the merge here and leaves the save's language alone.
        if (!int.TryParse(Cloud.GetString(KEY_SETTING_LANGUAGE), CultureInfo.InvariantCulture, out var number))
            return;
        var language = (LocalizationManager.Language)number;
        if (!Enum.IsDefined(language))
            return;
        LocalizationManager.Instance?.SetLanguage(language);
        SaveLanguage(number);
    }

    private static void MergeStoryState()
    {
        if (Cloud.GetString(KEY_GLOBAL_STATE) is not { Length: > 0 } state || HasKey(KEY_GLOBAL_STATE))
            return;
        SaveGlobalState(state);
        GlobalGameStates.LoadState();
    }

    /// <summary>
    /// The test is for the key, not its value, so a flag that the save holds as 0 is not
    /// overwritten by a 1 from the cloud.
    /// </summary>
    private static void MergeFlag(string key, Action set)
    {
        if (Cloud.GetInt(key) != 0 && !HasKey(key))
            set();
    }

    /// <summary>
    /// Empty texts and numbers of 0 or less are not copied, so they create no key in the save.
    /// </summary>
    private static void MergeStageMemory()
    {
        foreach (var (key, isText) in MemoryKeys())
        {
            if (HasKey(key))
                continue;
            if (isText && Cloud.GetString(key) is { Length: > 0 } text)
                SetString(key, text);
            else if (!isText && Cloud.GetInt(key) is > 0 and var number)
                SetInt(key, number);
        }
    }

    /// <summary>
    /// Does not look for duplicates itself but leaves them to append. The push must come last,
    /// because it sends the list as the save then holds it.
    /// </summary>
    private static void MergeList(string key, Action<string> append)
    {
        foreach (var element in ReadCloudList(key))
            append(element);
        SaveListToCloud(key);
    }

    /// <summary>
    /// "a,b," gives a and b, and "a," gives a. A text without any comma counts as no list, which
    /// fits SaveListToCloud, where even a single element is followed by one.
    /// </summary>
    private static string[] ReadCloudList(string key) =>
        Cloud.GetString(key) is var list && list.Contains(',')
            ? list.Split(',', StringSplitOptions.RemoveEmptyEntries)
            : [];
}
