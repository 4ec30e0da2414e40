using static InputEntry;

public sealed partial class InputChecker
{
    // The runtime forgets an enum's names at every collection, and would allocate them anew.
    private static readonly Dictionary<InputEntry, string> Names = Enum.GetValues<InputEntry>()
        .ToDictionary(action => action, action => action.ToString());

    public static bool leftClickDown => Read(LeftClick).WentDown;
    public static bool leftClickHold => Read(LeftClick).IsHeld;
    public static bool leftClickUp => Read(LeftClick).WentUp;
    public static bool rightClickDown => Read(RightClick).WentDown;
    public static bool rightClickHold => Read(RightClick).IsHeld;
    public static bool rightClickUp => Read(RightClick).WentUp;
    public static bool middleClickDown => Read(MiddleClick).WentDown;
    public static float mouseScrollWheelAxis => Read(MouseScrollWheelAxis).Value;

    public static bool interactDown => Read(Interact).WentDown;
    public static bool cancelButtonDown => Read(Cancel).WentDown;
    public static bool escapeDown => Read(Escape).WentDown;
    public static bool cancelPathDown => Read(CancelPath).WentDown;
    public static bool trimButtonDown => Read(Trim).WentDown;
    public static bool executeButtonDown => Read(Execute).WentDown;
    public static bool skipExecuteButtonDown => Read(SkipExecute).WentDown;
    public static bool skipExecuteButtonUp => Read(SkipExecute).WentUp;
    public static bool useSkillButtonDown => Read(UseSkill).WentDown;
    public static bool spaceDown => Read(Space).WentDown;
    public static bool lerpToLastPositionButtonDown => Read(LerpToLastPosition).WentDown;

    public static bool nextButtonDown => Read(Next).WentDown;
    public static bool previousButtonDown => Read(Previous).WentDown;
    public static bool relicDown => Read(Relic).WentDown;
    public static bool resetToDefaultDown => Read(InputEntry.ResetToDefault).WentDown;
    public static bool returnDown => Read(Return).WentDown;
    public static bool numpadEnterDown => Read(NumpadEnter).WentDown;
    public static bool upArrowDown => Read(UpArrow).WentDown;
    public static bool upArrowHold => Read(UpArrow).IsHeld;
    public static bool upArrowUp => Read(UpArrow).WentUp;
    public static bool downArrowDown => Read(DownArrow).WentDown;
    public static bool downArrowHold => Read(DownArrow).IsHeld;
    public static bool downArrowUp => Read(DownArrow).WentUp;
    public static bool leftArrowDown => Read(LeftArrow).WentDown;
    public static bool rightArrowDown => Read(RightArrow).WentDown;
    public static float verticalAxis => Read(VerticalAxis).Value;
    public static float horizontalAxis => Read(HorizontalAxis).Value;

    public static bool swapCharacterButtonDown => ByBumpers(SwapCharacter, RightShoulder).WentDown;
    public static bool nextChapterDown => ByBumpers(NextChapter, RightShoulder).WentDown;
    public static bool previousChapterDown => ByBumpers(PreviousChapter, LeftShoulder).WentDown;
    public static bool previousChapterHold => ByBumpers(PreviousChapter, LeftShoulder).IsHeld;
    public static bool prepareUseSkillHold => ByBumpers(PrepareUseSkill, LeftShoulder).IsHeld;
    public static bool prepareUseSkillUp => ByBumpers(PrepareUseSkill, LeftShoulder).WentUp;
    public static bool prepareUseSkillDown => ByBumpers(PrepareUseSkill, LeftShoulder).WentDown;
    public static bool confirmUseSkillDown => ByBumpers(ConfirmUseSkill, RightShoulder).WentDown;
    public static bool leftShoulderHold => ByBumpers(LeftShoulder, PrepareUseSkill).IsHeld;
    public static bool leftShoulderUp => ByBumpers(LeftShoulder, PrepareUseSkill).WentUp;
    public static bool rightShoulderHold => ByBumpers(RightShoulder, ConfirmUseSkill).IsHeld;
    public static bool rightShoulderUp => ByBumpers(RightShoulder, ConfirmUseSkill).WentUp;

    public static float consoleCursorDeltaX => BySticks(ConsoleCursorXDelta, ConsoleCameraXDelta).Value;
    public static float consoleCursorDeltaY => BySticks(ConsoleCursorYDelta, ConsoleCameraYDelta).Value;
    public static float consoleCameraDeltaX => BySticks(ConsoleCameraXDelta, ConsoleCursorXDelta).Value;
    public static float consoleCameraDeltaY => BySticks(ConsoleCameraYDelta, ConsoleCursorYDelta).Value;
    public static Vector2 consoleCursorDeltaPosition => new(consoleCursorDeltaX, consoleCursorDeltaY);
    public static Vector2 consoleCameraDeltaPosition => new(consoleCameraDeltaX, consoleCameraDeltaY);
    public static bool IsMovingCursor => consoleCursorDeltaPosition != Vector2.Zero;
    public static bool IsMovingCamera => consoleCameraDeltaPosition != Vector2.Zero;

    public static float inverseSwapCharacterChangeTimeModeAxis =>
        BySticks(InverseSwapCharacterChangeTimeModeAxis, ToggleZoom).Value;

    public static bool toggleZoomDown =>
        isInvertStickControl && hasAnyJoysticks
            ? Unswapped(ToggleZoom).WentDown || player.ReadPads(NameOf(LeftShift)).WentDown
            : Read(ToggleZoom).WentDown;

    public static bool leftShiftHold =>
        BySticks(LeftShift, ToggleZoom).IsHeld || (isInvertStickControl && Input.Keyboard.IsHeld(Key.LeftShift));

    public static float controlTimeAxis
    {
        get
        {
            if (!isInvertBumperTrigger)
                return Read(ControlTimeAxis).Value;
            if (Swappable(PrepareUseSkill).IsHeld || player.ReadPads(NameOf(LeftArrow)).IsHeld)
                return -1;
            if (Swappable(ConfirmUseSkill).IsHeld || player.ReadPads(NameOf(RightArrow)).IsHeld)
                return 1;
            return Unswapped(ControlTimeAxis).Value;
        }
    }

    public static bool IsTriggerUsePower => (prepareUseSkillHold && confirmUseSkillDown) || IsTriggerUsePowerOnSwitch;

    public static bool IsTriggerUsePowerOnSwitch =>
        isSwitchPlatform && PlayerSkillManager.Instance is { IsUsingEnergy: true } && confirmUseSkillDown;

    public static bool anyKeyDown => player.AnyActionWentDown || isTouchDown;

    /// <summary>On the desktop the swap settings leave the keyboard and the mouse alone.</summary>
    private static bool SwapsPadsOnly => App.Platform == Platform.Desktop;

    /// <summary>An action as it is bound, whatever the swap settings say.</summary>
    public static ActionState Read(InputEntry action) => player.Read(NameOf(action));

    private static ActionState ByBumpers(InputEntry action, InputEntry swapped) =>
        isInvertBumperTrigger ? Unswapped(action) | Swappable(swapped) : Read(action);

    private static ActionState BySticks(InputEntry action, InputEntry swapped) =>
        isInvertStickControl ? Unswapped(action) | Swappable(swapped) : Read(action);

    /// <summary>The controls of an action that keep their role under a swap.</summary>
    private static ActionState Unswapped(InputEntry action) =>
        SwapsPadsOnly ? player.ReadDesk(NameOf(action)) : default;

    private static ActionState Swappable(InputEntry action) =>
        SwapsPadsOnly ? player.ReadPads(NameOf(action)) : Read(action);

    private static string NameOf(InputEntry action) => Names[action];
}
