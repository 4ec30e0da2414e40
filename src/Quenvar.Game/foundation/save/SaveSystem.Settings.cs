public static partial class SaveSystem
{
    /// <summary>
    /// The values under these keys go to Preferences, not to the save record, so replacing or
    /// resetting the record leaves them alone, and IsProgressUnsaved says nothing about them.
    /// </summary>
    public const string KEY_SETTING_SFX = "SETTING_SFX";
    public const string KEY_SETTING_BGM = "SETTING_BGM";
    public const string KEY_SETTING_CAMERA_PAN_SPEED = "SETTING_CAMERA_PAN_SPEED";
    public const string KEY_SETTING_CURSOR_MOVE_SPEED = "SETTING_CURSOR_MOVE_SPEED";
    public const string KEY_SETTING_SWAP_JOYSTICK_AXIS = "SETTING_SWAP_JOYSTICK_AXIS";
    public const string KEY_SETTING_SWAP_BUMPER_TRIGGER = "SETTING_SWAP_BUMPER_TRIGGER";
    public const string KEY_SETTING_UI_MODE = "SETTING_UI_MODE";
    public const string KEY_GAME_SERVICE_CANCELLED = "KEY_GAME_SERVICE_CANCELLED";
    public const string KEY_LAST_RATED_APP_VERSION = "KEY_LAST_RATED_APP_VERSION";
    public const string KEY_LEVEL_COMPLETION = "KEY_LEVEL_COMPLETION";
    public const string KEY_LEVEL_COMPLETION_BEFORE_RECURRING = "KEY_LEVEL_COMPLETION_BEFORE_RECURRING";

    /// <summary>
    /// The defaults serve both when nothing is stored and when a caller asks for the default
    /// outright.
    /// </summary>
    public const float DEFAULT_VOLUME = 0.5f;
    public const float DEFAULT_CAMERA_PAN_SPEED = 0.5f;
    public const float DEFAULT_CURSOR_MOVE_SPEED = 0.5f;
    /// <summary>
    /// A float, though it stands for a switch, because switches share the storage and helpers of
    /// the sliders: 0 is off and 1 is on.
    /// </summary>
    public const float DEFAULT_SWAP_JOYSTICK_AXIS = 0;
    public const float DEFAULT_SWAP_BUMPER_TRIGGER = 0;
    public const int CURRENT_APP_RATING_VERSION = 1;

    /// <summary>
    /// The value is stored as given, with no clamping, so the caller must keep it in range.
    /// </summary>
    public static void SaveSFXSetting(float v) => SaveSetting(KEY_SETTING_SFX, v);

    /// <summary>
    /// With getDefaultValue true the stored volume is neither read nor changed, so a caller can
    /// show the default without losing the player's choice.
    /// </summary>
    public static float GetSFXSetting(bool getDefaultValue = false) =>
        GetSetting(KEY_SETTING_SFX, DEFAULT_VOLUME, getDefaultValue);

    public static void SaveBGMSetting(float v) => SaveSetting(KEY_SETTING_BGM, v);

    public static float GetBGMSetting(bool getDefaultValue = false) =>
        GetSetting(KEY_SETTING_BGM, DEFAULT_VOLUME, getDefaultValue);

    public static void SaveCameraPanSpeedSetting(float v) => SaveSetting(KEY_SETTING_CAMERA_PAN_SPEED, v);

    public static float GetCameraPanSpeedSetting(bool getDefaultValue = false) =>
        GetSetting(KEY_SETTING_CAMERA_PAN_SPEED, DEFAULT_CAMERA_PAN_SPEED, getDefaultValue);

    public static void SaveCursorMoveSpeedSetting(float v) => SaveSetting(KEY_SETTING_CURSOR_MOVE_SPEED, v);

    public static float GetCursorMoveSpeedSetting(bool getDefaultValue = false) =>
        GetSetting(KEY_SETTING_CURSOR_MOVE_SPEED, DEFAULT_CURSOR_MOVE_SPEED, getDefaultValue);

    /// <summary>
    /// Turned into 1 or 0 to fit the float setting. The getter returns that number and not a bool,
    /// so its caller has to compare.
    /// </summary>
    public static void SaveSwapJoystickAxis(bool on) => SaveSetting(KEY_SETTING_SWAP_JOYSTICK_AXIS, on ? 1 : 0);

    public static float GetSwapJoystickAxisSetting(bool getDefaultValue = false) =>
        GetSetting(KEY_SETTING_SWAP_JOYSTICK_AXIS, DEFAULT_SWAP_JOYSTICK_AXIS, getDefaultValue);

    public static void SaveSwapBumperTrigger(bool on) => SaveSetting(KEY_SETTING_SWAP_BUMPER_TRIGGER, on ? 1 : 0);

    public static float GetSwapBumperTriggerSetting(bool getDefaultValue = false) =>
        GetSetting(KEY_SETTING_SWAP_BUMPER_TRIGGER, DEFAULT_SWAP_BUMPER_TRIGGER, getDefaultValue);

    /// <summary>
    /// Asks whether a mode was stored, whatever its value, so mode 0 counts as a choice too.
    /// ClearUIMode makes this false again.
    /// </summary>
    public static bool IsUIModeSelected() => Preferences.HasKey(KEY_SETTING_UI_MODE);

    public static void SaveUIMode(int mode) => Preferences.SetInt(KEY_SETTING_UI_MODE, mode);

    public static int GetUIMode() => Preferences.GetInt(KEY_SETTING_UI_MODE);

    public static void ClearUIMode() => Preferences.DeleteKey(KEY_SETTING_UI_MODE);

    public static void SaveGameServiceCancelled(bool cancelled)
    {
        Log.Info($"[Save System]::set KEY_GAME_SERVICE_CANCELLED: {cancelled}");
        // Stored as 1 or 0. False is written as well, so the key then exists and
        // HasGameServiceCancelled goes on to read it.
        Preferences.SetInt(KEY_GAME_SERVICE_CANCELLED, cancelled ? 1 : 0);
        Preferences.Flush();
    }

    public static bool HasGameServiceCancelled()
    {
        // A device that never stored the flag answers here, before the read and its log line.
        if (!Preferences.HasKey(KEY_GAME_SERVICE_CANCELLED))
            return false;
        var cancelled = Preferences.GetInt(KEY_GAME_SERVICE_CANCELLED);
        Log.Info($"[Save System]::get KEY_GAME_SERVICE_CANCELLED: {cancelled}");
        return cancelled == 1;
    }

    public static void SaveAppRatedOnCurrentVersion(int version) => SaveCounter(KEY_LAST_RATED_APP_VERSION, version);

    public static bool HasAppRatedOnCurrentVersion()
    {
        var version = Preferences.GetInt(KEY_LAST_RATED_APP_VERSION);
        Log.Info($"[Save System]::get {KEY_LAST_RATED_APP_VERSION}: {version}");
        return version > 0;
    }

    public static int GetLevelCompletionCount() => Preferences.GetInt(KEY_LEVEL_COMPLETION);

    /// <summary>
    /// Overwrites the count with n and returns it. IncrementLevelCompletionCount relies on that:
    /// from a stored 4 it writes 5 and returns 5.
    /// </summary>
    public static int SaveLevelCompletionCount(int n) => SaveCounter(KEY_LEVEL_COMPLETION, n);

    public static int IncrementLevelCompletionCount() => SaveLevelCompletionCount(GetLevelCompletionCount() + 1);

    /// <summary>The completion count at the moment this was first asked.</summary>
    public static int GetLevelCompletionBeforeRecurringPopup() =>
        Preferences.HasKey(KEY_LEVEL_COMPLETION_BEFORE_RECURRING)
            ? Preferences.GetInt(KEY_LEVEL_COMPLETION_BEFORE_RECURRING)
            : SaveLevelCompletionBeforeRecurringPopup(GetLevelCompletionCount());

    /// <summary>
    /// Sets the baseline that GetLevelCompletionBeforeRecurringPopup returns. If that is first
    /// asked at a count of 7, it stores 7 through this method and still answers 7 when the count
    /// has reached 12. Calling this with a new n moves the baseline.
    /// </summary>
    public static int SaveLevelCompletionBeforeRecurringPopup(int n) =>
        SaveCounter(KEY_LEVEL_COMPLETION_BEFORE_RECURRING, n);

    /// <summary>
    /// The flag wins over anything stored; otherwise the default is passed on for a key that has no
    /// value.
    /// </summary>
    private static float GetSetting(string key, float defaultValue, bool getDefaultValue) =>
        getDefaultValue ? defaultValue : Preferences.GetFloat(key, defaultValue);

    private static void SaveSetting(string key, float value)
    {
        Preferences.SetFloat(key, value);
        // Flushed on every change, so a setting does not wait for a later flush to be kept.
        Preferences.Flush();
    }

    /// <summary>
    /// Returns the value it was given, not one read back, so that callers can store and answer in
    /// one expression.
    /// </summary>
    private static int SaveCounter(string key, int value)
    {
        Preferences.SetInt(key, value);
        Log.Info($"[Save System]::set {key}: {value}");
        Preferences.Flush();
        return value;
    }
}
