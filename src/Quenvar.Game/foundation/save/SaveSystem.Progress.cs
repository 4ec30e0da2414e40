/*
 * Keeps the player's progress as named entries of the save record, on top of the general accessors
 * of SaveSystem. Collections of ids are joined strings that grow through AppendAndSync, one-off
 * events are integers set to 1, and the global state is a single string that is replaced whole. A
 * setter changes the record and saves it before any call to MobileCloudSaveManager, so the cloud
 * step starts from the updated record. Clearing a whole entry removes its key, after which a flag
 * reads as unset and a list as empty.
 */
using System.Globalization;

public static partial class SaveSystem
{
    public const string KEY_COMPLETED_STAGES = "COMPLETED_STAGES";
    public const string KEY_COMPLETED_TUTORIALS = "COMPLETED_TUTORIALS";
    /// <summary>
    /// The text, not the constant's name, is what the save holds, and here the two differ. Changing
    /// the text would cut existing saves off from their entry.
    /// </summary>
    public const string KEY_REVEALED_RELIC = "KEY_SEEN_RELIC";
    public const string KEY_COLLECTED_RELIC = "KEY_COLLECTED_RELIC";
    public const string KEY_NEW_RELIC = "KEY_NEW_RELIC";
    public const string KEY_COMPLETED_HUB_STATES = "KEY_COMPLETED_HUB_STATES";
    public const string KEY_DLC_NOTI = "KEY_DLC_NOTI";
    public const string KEY_GLOBAL_STATE = "KEY_GLOBAL_STATE";
    public const string KEY_ENDING_DEMO = "KEY_ENDING_DEMO";
    public const string KEY_ENDING_GAME = "KEY_ENDING_GAME";
    public const string KEY_DLC_WARN_DIALOG = "KEY_DLC_WARN_DIALOG";
    public const string KEY_DLC_TUTORIAL_DIALOG = "KEY_DLC_TUTORIAL_DIALOG";
    public const string KEY_SETTING_LANGUAGE = "SETTING_LANGUAGE";

    /// <summary>
    /// The language key is not listed. The two volume keys are, although their getters read the
    /// device's preferences and not the record.
    /// </summary>
    public static readonly IReadOnlyList<string> ALL_KEYS =
    [
        KEY_COMPLETED_STAGES,
        KEY_COMPLETED_TUTORIALS,
        KEY_REVEALED_RELIC,
        KEY_COLLECTED_RELIC,
        KEY_NEW_RELIC,
        KEY_SETTING_SFX,
        KEY_SETTING_BGM,
        KEY_GLOBAL_STATE,
        KEY_ENDING_DEMO,
        KEY_ENDING_GAME,
        KEY_COMPLETED_HUB_STATES,
        KEY_DLC_NOTI,
        KEY_DLC_WARN_DIALOG,
        KEY_DLC_TUTORIAL_DIALOG,
    ];

    public static void SaveStageComplete(string id) => AppendAndSync(KEY_COMPLETED_STAGES, id);

    /// <summary>
    /// The list is parsed anew on each call, so changing it does not change the save.
    /// </summary>
    public static List<string> GetCompletedStages() => GetStringArrayFromKey(KEY_COMPLETED_STAGES);

    /// <summary>
    /// Completing a stage again does not move it: after "s1", "s2" and "s1" once more, the answer
    /// is still "s2". With no stages it is an empty string.
    /// </summary>
    public static string GetLastCompletedStage() => GetCompletedStages().LastOrDefault("");

    /// <summary>
    /// The file is saved only if the id was in the list, and no cloud call is made here.
    /// </summary>
    public static void ClearCompletedStage(string id) => RemoveValueFromArray(KEY_COMPLETED_STAGES, id);

    public static void ClearCompletedStages() => RemoveKey(KEY_COMPLETED_STAGES);

    public static void SaveTutorialComplete(string id) => AppendAndSync(KEY_COMPLETED_TUTORIALS, id);

    public static List<string> GetCompletedTutorials() => GetStringArrayFromKey(KEY_COMPLETED_TUTORIALS);

    public static void ClearCompletedTutorials() => RemoveKey(KEY_COMPLETED_TUTORIALS);

    public static void SaveRevealedRelic(string id) => AppendAndSync(KEY_REVEALED_RELIC, id);

    public static List<string> GetRevealedRelics() => GetStringArrayFromKey(KEY_REVEALED_RELIC);

    public static void ClearRevealedRelics() => RemoveKey(KEY_REVEALED_RELIC);

    public static void SaveNewRelic(string id) => AppendAndSync(KEY_NEW_RELIC, id);

    public static List<string> GetNewRelics() => GetStringArrayFromKey(KEY_NEW_RELIC);

    public static void ClearNewRelic(string id)
    {
        // Lists merge as unions, so the cloud's copy would bring the mark back.
        if (RemoveValueFromArray(KEY_NEW_RELIC, id))
            MobileCloudSaveManager.SaveListToCloud(KEY_NEW_RELIC);
    }

    public static void ClearNewRelics() => RemoveKey(KEY_NEW_RELIC);

    public static void SaveCollectedRelic(string id) => AppendAndSync(KEY_COLLECTED_RELIC, id);

    public static List<string> GetCollectedRelics() => GetStringArrayFromKey(KEY_COLLECTED_RELIC);

    public static void ClearCollectedRelics() => RemoveKey(KEY_COLLECTED_RELIC);

    /// <summary>
    /// The three relic lists are separate entries, and each call saves the record by itself, so the
    /// file may be written three times.
    /// </summary>
    public static void ClearRelics()
    {
        ClearRevealedRelics();
        ClearNewRelics();
        ClearCollectedRelics();
    }

    public static void SaveCompleteHubState(string state) => AppendAndSync(KEY_COMPLETED_HUB_STATES, state);

    public static List<string> GetCompletedHubStates() => GetStringArrayFromKey(KEY_COMPLETED_HUB_STATES);

    public static bool IsCompletedHubState(string state) => StringArrayContains(KEY_COMPLETED_HUB_STATES, state);

    public static void ClearCompletedHubStates() => RemoveKey(KEY_COMPLETED_HUB_STATES);

    /// <summary>
    /// The list compares text, so the chapter must be formatted here exactly as in
    /// AlreadySeenDLCNotification. Chapter 2 is stored as "2" under any system language.
    /// </summary>
    public static void MarkAsSeenDLCNotification(int chapter) =>
        AppendAndSync(KEY_DLC_NOTI, chapter.ToString(CultureInfo.InvariantCulture));

    public static bool AlreadySeenDLCNotification(int chapter) =>
        StringArrayContains(KEY_DLC_NOTI, chapter.ToString(CultureInfo.InvariantCulture));

    public static List<string> GetSeenDLCNotifications() => GetStringArrayFromKey(KEY_DLC_NOTI);

    public static void ClearSeenDLCNotification() => RemoveKey(KEY_DLC_NOTI);

    public static void SaveGlobalState(string state)
    {
        // Replaces the former state whole; the local save comes first, then the push to the cloud.
        SetString(KEY_GLOBAL_STATE, state);
        MobileCloudSaveManager.ForceSaveGlobalStateToCloud();
    }

    public static string GetGlobalState() => GetString(KEY_GLOBAL_STATE);

    public static void ClearGlobalState() => RemoveKey(KEY_GLOBAL_STATE);

    /// <summary>
    /// Only the local record is changed, whereas the full game's ending is also pushed to the
    /// cloud.
    /// </summary>
    public static void SaveCompleteEndingDemo() => SetInt(KEY_ENDING_DEMO, 1);

    /// <summary>
    /// A missing key reads as 0, so the answer is false until the flag is set, and again after it
    /// is cleared.
    /// </summary>
    public static bool IsEndingDemoComplete() => GetInt(KEY_ENDING_DEMO) == 1;

    public static void ClearCompleteEndingDemo() => RemoveKey(KEY_ENDING_DEMO);

    public static void SaveCompleteEndingGame()
    {
        SetInt(KEY_ENDING_GAME, 1);
        MobileCloudSaveManager.ForceSaveGameEndingToCloud();
    }

    public static bool IsEndingGameComplete() => GetInt(KEY_ENDING_GAME) == 1;

    public static void ClearCompleteEndingGame() => RemoveKey(KEY_ENDING_GAME);

    public static void MarkAsSeenDLCWarningDialog()
    {
        SetInt(KEY_DLC_WARN_DIALOG, 1);
        MobileCloudSaveManager.ForceSaveDLCWarningToCloud();
    }

    public static bool AlreadySeenDLCWarningDialog() => GetInt(KEY_DLC_WARN_DIALOG) == 1;

    public static void ClearSeenDLCWarningDialog() => RemoveKey(KEY_DLC_WARN_DIALOG);

    public static void MarkAsSeenDLCTutorialDialog()
    {
        SetInt(KEY_DLC_TUTORIAL_DIALOG, 1);
        MobileCloudSaveManager.ForceSaveTutorialDialogToCloud();
    }

    public static bool AlreadySeenDLCTutorialDialog() => GetInt(KEY_DLC_TUTORIAL_DIALOG) == 1;

    public static void ClearSeenDLCTutorialDialog() => RemoveKey(KEY_DLC_TUTORIAL_DIALOG);

    /// <summary>
    /// Unlike the other settings, the language lives in the save record. ResetProgress has to carry
    /// it over to the new record for that reason.
    /// </summary>
    public static void SaveLanguage(int language) => SetInt(KEY_SETTING_LANGUAGE, language);

    /// <summary>
    /// Gives 0 both for a stored 0 and for no choice at all; HasLanguageSetting tells the two
    /// apart.
    /// </summary>
    public static int GetLanguage() => GetInt(KEY_SETTING_LANGUAGE);

    public static bool HasLanguageSetting() => HasKey(KEY_SETTING_LANGUAGE);

    /// <summary>
    /// The append must come first, so that the record already holds the value when the sync is
    /// requested. A value already in the list is not added twice, but the save and the request
    /// still happen.
    /// </summary>
    private static void AppendAndSync(string key, string value)
    {
        AppendNewValue(key, value);
        MobileCloudSaveManager.RequestCloudSync(false);
    }
}
