/*
 * Copies values from the save to the cloud store. The public methods read the save and hand the
 * value to one of the Push overloads, which sets it in the store and then asks for a
 * synchronisation. The value is set even if that request is turned down, for instance because the
 * player cancelled the login. Formats must agree with the merge, which reads the same keys back.
 */
using System.Globalization;
using static SaveSystem;

public sealed partial class MobileCloudSaveManager
{
    public static void ForceSaveGlobalStateToCloud() => Push(KEY_GLOBAL_STATE, GetGlobalState());

    /// <summary>
    /// Flags travel as 1 or 0, and MergeFlag takes any number but 0 as set.
    /// </summary>
    public static void ForceSaveGameEndingToCloud() => Push(KEY_ENDING_GAME, IsEndingGameComplete() ? 1 : 0);

    public static void ForceSaveDLCWarningToCloud() => Push(KEY_DLC_WARN_DIALOG, AlreadySeenDLCWarningDialog() ? 1 : 0);

    public static void ForceSaveTutorialDialogToCloud() =>
        Push(KEY_DLC_TUTORIAL_DIALOG, AlreadySeenDLCTutorialDialog() ? 1 : 0);

    /// <summary>
    /// Sent as text, because MergeLanguage reads a string and parses it with the same invariant
    /// culture.
    /// </summary>
    public static void ForceSaveLanguageToCloud() =>
        Push(KEY_SETTING_LANGUAGE, GetLanguage().ToString(CultureInfo.InvariantCulture));

    public static void SaveMemorizerToCloud(string saveKey, string text) => Push(saveKey, text);

    public static void SaveMemorizerToCloud(string saveKey, int number) => Push(saveKey, number);

    /// <summary>Replaces the cloud's copy of a list by the save's. In the cloud a comma follows every element.</summary>
    public static void SaveListToCloud(string key) =>
        Push(key, string.Concat(GetStringArrayFromKey(key).Select(element => element + ",")));

    /// <summary>Overwrites everything in the cloud but the language.</summary>
    public static void ForceSaveAllToCloud()
    {
        // The first push may start a synchronisation. While that one is unanswered, the later
        // pushes only set their values, as RequestSynchronize returns early.
        SaveListToCloud(KEY_COMPLETED_STAGES);
        SaveListToCloud(KEY_COMPLETED_HUB_STATES);
        SaveListToCloud(KEY_COMPLETED_TUTORIALS);
        SaveListToCloud(KEY_COLLECTED_RELIC);
        SaveListToCloud(KEY_NEW_RELIC);
        SaveListToCloud(KEY_REVEALED_RELIC);
        foreach (var (key, isText) in MemoryKeys())
        {
            // The type decides between the text and the number entry of the store, and
            // MergeStageMemory chooses its getter by the same flag.
            if (isText)
                Push(key, GetString(key));
            else
                Push(key, GetInt(key));
        }
        SaveListToCloud(KEY_DLC_NOTI);
        ForceSaveGlobalStateToCloud();
        ForceSaveGameEndingToCloud();
        ForceSaveDLCWarningToCloud();
        ForceSaveTutorialDialogToCloud();
    }

    private static void Push(string key, string text)
    {
        Cloud.SetString(key, text);
        RequestSynchronize(false);
    }

    private static void Push(string key, int number)
    {
        Cloud.SetInt(key, number);
        RequestSynchronize(false);
    }

    /// <summary>
    /// Without an instance, a container or a list this is empty, so memorizer values are then
    /// neither pushed by ForceSaveAllToCloud nor merged.
    /// </summary>
    private static IEnumerable<(string Key, bool IsText)> MemoryKeys() =>
        (Instance?.memorizerConfigContainer?.memorizerConfigList ?? []).Select(config =>
            (config.saveKey, config.dataType == MemorizerConfig.DataType.String)
        );
}
