public sealed partial class InputChecker
{
    public static UIConsoleCursor? ConsoleCursor => Current<UIConsoleCursor>.Instance;

    public static Vector2 consoleCursorPosition => Shared.Value.ConsoleCursorPosition;

    public static bool isTouchDown => Input.Touches is [{ Phase: TouchPhase.Began }, ..];
    public static bool isTouchUp => Input.Touches is [{ Phase: TouchPhase.Ended }, ..];
    public static bool isTouchHold => Input.Touches.Count > 0;
    public static bool hasAnyJoysticks => Input.Pads.Count > 0;
    public static bool isSwitchPlatform => simulateNintendoSwitch;

    public static bool IsConsoleCursorPresent => ConsoleCursor is { isConsoleCursorVisible: true } && hasAnyJoysticks;

    public static bool IsMousePresent =>
        ConsoleCursor is not { IsMouseVisible: false } || App.Platform == Platform.Phone;

    /// <summary>
    /// Whether prompts and hints show the pad's buttons. On the desktop a key pressed after the pad was last used hands
    /// them to the keyboard, though the mouse's pointer stays put away; the pad's next press takes them back.
    /// </summary>
    public static bool isControllerActive =>
        (!IsMousePresent && Input.LastDevice != DeviceKind.Keyboard) || IsConsole();

    /// <summary>What the player points with, in screen pixels: the console cursor, the mouse or a finger.</summary>
    public static Vector2 mousePosition
    {
        get
        {
            if (IsConsoleCursorPresent && !(App.Platform == Platform.Console && isTouchHold))
            {
                TryFetchConsoleCursorPosition();
                return consoleCursorPosition;
            }
            return App.Platform == Platform.Desktop && !isTouchHold && ConsoleCursor is { } cursor
                ? cursor.internalMousePosition
                : Input.PointerPosition;
        }
    }

    public static bool IsOutOfBounds =>
        mousePosition is var point && (point.X < 0 || point.X > Screen.Width || point.Y < 0 || point.Y > Screen.Height);

    public static bool IsConsole() => simulateNintendoSwitch;

    public static void SetConsoleCursorRef(UIConsoleCursor cursor) => Current<UIConsoleCursor>.Instance = cursor;

    /// <summary>
    /// While the camera stick moves, the position fetched last stays; on the desktop a cursor that follows its square
    /// through the pan is read where it is, so that the pointer and the cursor agree on the square.
    /// </summary>
    public static void TryFetchConsoleCursorPosition()
    {
        if (ConsoleCursor is { } cursor && (!IsMovingCamera || cursor.FollowsItsSquare))
            Shared.Value.ConsoleCursorPosition = cursor.cursorPosition;
    }

    /// <summary>One of the codes of <see cref="ControllerKind"/>.</summary>
    public static int GetCurrentControllerType()
    {
        if (App.Platform == Platform.Console)
            return ControllerKind.Console;
        if (!hasAnyJoysticks)
            return ControllerKind.KeyboardAndMouse;
        // On the desktop, with several pads plugged in, the prompts show the buttons of the one in use.
        return isSwitchPlatform ? ControllerKind.Nintendo : ControllerKind.OfPad((Input.LastPad ?? Input.Pads[0]).Name);
    }
}
