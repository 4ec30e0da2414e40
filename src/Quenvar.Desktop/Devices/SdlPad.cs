/*
 * Wraps one SDL gamepad handle: buttons and axes that SDL reports become events on the engine's
 * Pad, and the motor levels of that Pad are sent back to the device. SetButton and SetAxis post to
 * Input at once, while DriveMotors has to be called again and again, as each rumble order runs out
 * after 100 ms. The handle must be open when the object is made, since the pad's name is read from
 * it, and Dispose closes it.
 */
using SDL;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;
using static SDL.SDL3;

namespace Quenvar.Desktop;

/// <summary>One open pad and the engine's twin of it.</summary>
internal sealed unsafe class SdlPad(SDL_Gamepad* handle) : IDisposable
{
    /// <summary>
    /// A pull to 0.6 reports the trigger as down, easing to 0.4 reports nothing, and 0.35 or less
    /// reports it as up.
    /// </summary>
    private const float TriggerDown = 0.5f;
    private const float TriggerUp = 0.35f;

    /// <summary>Renewed in every frame, so that the motors stop by themselves if the game does.</summary>
    private const uint RumbleMilliseconds = 100;

    private bool isRumbling;

    public Pad Pad { get; } = new($"{FamilyOf(handle)} {SDL_GetGamepadName(handle)}");

    public void SetButton(SDL_GamepadButton source, bool isDown)
    {
        PadButton? button = source switch
        {
            SDL_GAMEPAD_BUTTON_SOUTH => PadButton.South,
            SDL_GAMEPAD_BUTTON_EAST => PadButton.East,
            SDL_GAMEPAD_BUTTON_WEST => PadButton.West,
            SDL_GAMEPAD_BUTTON_NORTH => PadButton.North,
            SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => PadButton.LeftBumper,
            SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => PadButton.RightBumper,
            SDL_GAMEPAD_BUTTON_LEFT_STICK => PadButton.LeftStick,
            SDL_GAMEPAD_BUTTON_RIGHT_STICK => PadButton.RightStick,
            SDL_GAMEPAD_BUTTON_START => PadButton.Start,
            SDL_GAMEPAD_BUTTON_BACK => PadButton.Back,
            SDL_GAMEPAD_BUTTON_DPAD_LEFT => PadButton.Left,
            SDL_GAMEPAD_BUTTON_DPAD_RIGHT => PadButton.Right,
            SDL_GAMEPAD_BUTTON_DPAD_UP => PadButton.Up,
            SDL_GAMEPAD_BUTTON_DPAD_DOWN => PadButton.Down,
            _ => null,
        };
        if (button is not null)
            Input.Post(new PadButtonChanged(Pad, button.Value, isDown));
    }

    public void SetAxis(SDL_GamepadAxis source, float value)
    {
        // SDL's stick values grow downwards, so both Y axes are negated to make up positive.
        InputEvent? change = source switch
        {
            SDL_GAMEPAD_AXIS_LEFTX => new PadAxisMoved(Pad, PadAxis.LeftX, value),
            SDL_GAMEPAD_AXIS_LEFTY => new PadAxisMoved(Pad, PadAxis.LeftY, -value),
            SDL_GAMEPAD_AXIS_RIGHTX => new PadAxisMoved(Pad, PadAxis.RightX, value),
            SDL_GAMEPAD_AXIS_RIGHTY => new PadAxisMoved(Pad, PadAxis.RightY, -value),
            SDL_GAMEPAD_AXIS_LEFT_TRIGGER => Pull(PadButton.LeftTrigger, value),
            SDL_GAMEPAD_AXIS_RIGHT_TRIGGER => Pull(PadButton.RightTrigger, value),
            _ => null,
        };
        // Null stands for an axis without a counterpart and for a trigger between its thresholds;
        // neither posts anything.
        if (change is not null)
            Input.Post(change);
    }

    public void DriveMotors()
    {
        var (low, high) = (Pad.MotorLevel(0), Pad.MotorLevel(1));
        // The call is also made once after both levels have fallen to zero, which stops the motors
        // at once rather than when the last order runs out. A level of 0.5 is sent as 32767, and
        // levels have to stay within 0 to 1 to fit.
        if (isRumbling || low + high > 0)
            SDL_RumbleGamepad(
                handle,
                (ushort)(low * ushort.MaxValue),
                (ushort)(high * ushort.MaxValue),
                RumbleMilliseconds
            );
        isRumbling = low + high > 0;
    }

    public void Dispose() => SDL_CloseGamepad(handle);

    /// <summary>The game picks its button pictures by the pad's name, which often does not tell the layout.</summary>
    private static string FamilyOf(SDL_Gamepad* handle) =>
        SDL_GetGamepadButtonLabel(handle, SDL_GAMEPAD_BUTTON_SOUTH) switch
        {
            SDL_GamepadButtonLabel.SDL_GAMEPAD_BUTTON_LABEL_CROSS => "Sony",
            SDL_GamepadButtonLabel.SDL_GAMEPAD_BUTTON_LABEL_B => "Nintendo",
            _ => "XInput",
        };

    /// <summary>Between the two thresholds a trigger stays as it was, so that it does not chatter.</summary>
    private PadButtonChanged? Pull(PadButton trigger, float value) =>
        value is > TriggerUp and < TriggerDown ? null : new(Pad, trigger, value >= TriggerDown);
}
