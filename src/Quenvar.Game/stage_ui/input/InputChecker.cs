/// <summary>The one place through which the game reads the devices. This file holds its state and its settings.</summary>
[RunOrder(FrameOrder.InputFacade)]
public sealed partial class InputChecker : Behaviour
{
    private const float HoldSeconds = 2;

    /// <summary>The kind of pad whose pictures the prompts show, and the pad in use when it was last asked.</summary>
    private int shownControllerType;

    private Pad? followedPad;

    private static readonly RunLocal<SharedState> Shared = new(() => new());

    public required ConsoleConfig consoleConfig;
    public float normalizedCameraPanSpeed;
    public float normalizedCursorMoveSpeed;

    public static InputChecker? Instance
    {
        get => Current<InputChecker>.Instance;
        private set => Current<InputChecker>.Instance = value;
    }

    public static InputPlayer player => Input.Player;

    /// <summary>The cursor and camera sticks exchange roles, and so do their presses.</summary>
    public static bool isInvertStickControl
    {
        get => Shared.Value.IsInvertStickControl;
        set => Shared.Value.IsInvertStickControl = value;
    }

    /// <summary>The bumpers and the triggers exchange roles.</summary>
    public static bool isInvertBumperTrigger
    {
        get => Shared.Value.IsInvertBumperTrigger;
        set => Shared.Value.IsInvertBumperTrigger = value;
    }

    public static bool simulateNintendoSwitch
    {
        get => Shared.Value.SimulateNintendoSwitch;
        set => Shared.Value.SimulateNintendoSwitch = value;
    }

    public static bool IsJustMoveCursor => holdingCursorDelay > 0;

    public static bool IsJustMoveCameraWithoutCursor => holdingCameraDelay > 0 && !IsMovingCursor;

    public float CameraPanSpeed => consoleConfig.cameraPanSpeed.At(normalizedCameraPanSpeed);

    public float CursorMoveSpeed =>
        consoleConfig.cursorMoveSpeed.At(normalizedCursorMoveSpeed)
        * (ConsoleCursor is { isControllingTimeline: true } && leftShiftHold ? 2 : 1);

    /// <summary>The pace of the console cursor over a stage's squares, at full tilt.</summary>
    public float CursorSquaresPerSecond => consoleConfig.cursorSquaresPerSecond.At(normalizedCursorMoveSpeed);

    private static ref float holdingCameraDelay => ref Shared.Value.HoldingCameraDelay;

    private static ref float holdingCursorDelay => ref Shared.Value.HoldingCursorDelay;

    public static void MarkCursorMoved() => holdingCursorDelay = 0;

    public void SetCameraPanSpeed(float val, bool saveSetting)
    {
        normalizedCameraPanSpeed = val;
        if (saveSetting)
            SaveSystem.SaveCameraPanSpeedSetting(val);
    }

    public void SetCursorMoveSpeed(float val, bool saveSetting)
    {
        normalizedCursorMoveSpeed = val;
        if (saveSetting)
            SaveSystem.SaveCursorMoveSpeedSetting(val);
    }

    public void SetSwapJoystickAxis(float val, bool saveSetting)
    {
        isInvertStickControl = val != 0;
        if (saveSetting)
            SaveSystem.SaveSwapJoystickAxis(isInvertStickControl);
    }

    public void SetSwapBumperTrigger(float val, bool saveSetting)
    {
        isInvertBumperTrigger = val != 0;
        if (saveSetting)
            SaveSystem.SaveSwapBumperTrigger(isInvertBumperTrigger);
    }

    public void ResetToDefault()
    {
        SetCameraPanSpeed(SaveSystem.DEFAULT_CAMERA_PAN_SPEED, saveSetting: true);
        SetCursorMoveSpeed(SaveSystem.DEFAULT_CURSOR_MOVE_SPEED, saveSetting: true);
        SetSwapJoystickAxis(SaveSystem.DEFAULT_SWAP_JOYSTICK_AXIS, saveSetting: true);
        SetSwapBumperTrigger(SaveSystem.DEFAULT_SWAP_BUMPER_TRIGGER, saveSetting: true);
    }

    /// <summary>Redraws whatever depends on which pad is connected.</summary>
    public static void ValidateAllUI()
    {
        Scenes.Find<UIKeyGuide>()?.CheckForJoystick();
        UIConsoleInstructionManager.Instance?.RefreshDisplay();
        Vardelm.Localization.LocalizationManager.Instance?.ValidateLanguageAndSprite();
        UISetting.Instance?.SetConsoleSettingVisibility(hasAnyJoysticks);
    }

    protected override void OnWake()
    {
        Instance = this;
        shownControllerType = GetCurrentControllerType();
        Input.PadConnected.Add(OnPadsChanged);
        Input.PadDisconnected.Add(OnPadsChanged);
        ValidateAllUI();

        SetCameraPanSpeed(SaveSystem.GetCameraPanSpeedSetting(), saveSetting: false);
        SetCursorMoveSpeed(SaveSystem.GetCursorMoveSpeedSetting(), saveSetting: false);
        SetSwapJoystickAxis(SaveSystem.GetSwapJoystickAxisSetting(), saveSetting: false);
        SetSwapBumperTrigger(SaveSystem.GetSwapBumperTriggerSetting(), saveSetting: false);
    }

    protected override void OnDestroy()
    {
        Input.PadConnected.Remove(OnPadsChanged);
        Input.PadDisconnected.Remove(OnPadsChanged);
    }

    protected override void OnFrame()
    {
        FollowPadInUse();
        if (IsMovingCursor)
        {
            holdingCameraDelay = 0;
            holdingCursorDelay = HoldSeconds;
            return;
        }

        holdingCursorDelay -= Time.Delta;
        if (IsMovingCamera || toggleZoomDown)
            holdingCameraDelay = HoldSeconds;
        else if (holdingCameraDelay > 0)
            holdingCameraDelay -= Time.Delta;
    }

    private void OnPadsChanged(Pad pad)
    {
        // On the desktop, a pad plugged in is about to be played with: the mouse's pointer makes way for its cursor,
        // as it does in a scene that starts with a pad plugged in.
        ConsoleCursor?.Register();
        shownControllerType = GetCurrentControllerType();
        ValidateAllUI();
    }

    /// <summary>Taking up another kind of pad redraws the prompts and the buttons in texts with its pictures.</summary>
    private void FollowPadInUse()
    {
        if (Input.LastPad == followedPad)
            return;
        followedPad = Input.LastPad;
        int type = GetCurrentControllerType();
        if (type == shownControllerType)
            return;
        shownControllerType = type;
        UIConsoleInstructionManager.Instance?.RefreshDisplay();
        Vardelm.Localization.LocalizationManager.Instance?.ValidateLanguageAndSprite();
    }

    /// <summary>What outlives any one facade.</summary>
    private sealed class SharedState
    {
        public bool IsInvertStickControl;
        public bool IsInvertBumperTrigger;
        public bool SimulateNintendoSwitch;
        public float HoldingCameraDelay;
        public float HoldingCursorDelay;
        public Vector2 ConsoleCursorPosition;
    }
}
