/*
 * Handle sorts one SDL event by type: keys, text and the mouse are posted to Input here, touches
 * go to SdlFingers and whatever is left to SdlPads. Button events first pass IsEcho, which
 * compares them with the last release and drops a repeated click. Apply runs the other way,
 * bringing the cursor, the text input and the pad motors in line with what the game has asked for.
 */
using SDL;
using static SDL.SDL3;

namespace Quenvar.Desktop;

/// <summary>Turns the window's events into the engine's, and carries the game's wishes back to the devices.</summary>
internal sealed unsafe class SdlDevices : IDisposable
{
    private const ulong EchoNanoseconds = 10_000_000;

    private readonly SDL_Window* window;
    private readonly SdlPads pads = new();
    private readonly SdlFingers fingers = new();
    private SDL_MouseButtonEvent lastRelease;
    private bool isInEcho;

    public SdlDevices(SDL_Window* window)
    {
        this.window = window;
        // With these two hints off SDL makes no mouse events out of touches and no touches out of
        // the mouse, so one action does not arrive by two routes.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
    }

    public void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                if (SdlKeys.KeyOf(happened.key.scancode) is not Key.None and var key)
                    Input.Post(happened.key.repeat ? new KeyRepeated(key) : new KeyChanged(key, happened.key.down));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.Post(new TextTyped(happened.text.GetText() ?? ""));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.Post(MotionOf(happened.motion));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Input.Post(new MouseMoved(Mouse.Away));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                HandleButton(happened.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.Post(new WheelTurned(new(happened.wheel.x, happened.wheel.y)));
                break;
            // The range relies on SDL numbering its finger events in a row.
            case >= SDL_EventType.SDL_EVENT_FINGER_DOWN and <= SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                fingers.Handle(happened.tfinger);
                break;
            default:
                pads.Handle(happened);
                break;
        }
    }

    /// <summary>Called after each frame.</summary>
    public void Apply()
    {
        if (Input.Mouse.IsPointerVisible != SDL_CursorVisible())
            _ = Input.Mouse.IsPointerVisible ? SDL_ShowCursor() : SDL_HideCursor();
        if (Input.Keyboard.WantsText != SDL_TextInputActive(window))
            _ = Input.Keyboard.WantsText ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        pads.DriveMotors();
    }

    public void Dispose() => pads.Dispose();

    private void HandleButton(SDL_MouseButtonEvent press)
    {
        MouseButton? button = press.Button switch
        {
            SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
            SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
            SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
            _ => null,
        };
        if (button is null || IsEcho(press))
            return;

        // A window that opens under a resting mouse has not been told where it is.
        Input.Post(new MouseMoved(ToScreen(press.x, press.y)));
        Input.Post(new MouseButtonChanged(button.Value, press.down));
    }

    /// <summary>Under an X11 window manager that focuses on click, a very short click is reported twice over.</summary>
    private bool IsEcho(SDL_MouseButtonEvent press)
    {
        bool isSame = press.button == lastRelease.button;
        if (!press.down)
        {
            // The comparison above needs the previous release, so it has to be made before this
            // one takes its place.
            lastRelease = press;
            return isSame && isInEcho;
        }
        // A press is an echo if it has the button and the exact place of the last release and
        // follows it by less than 10 ms: after a release at 50 ms, a press at 53 ms is dropped.
        // The flag stays set so that the release of that press is dropped too, and the next press
        // sets it anew.
        return isInEcho =
            isSame
            && (press.x, press.y) == (lastRelease.x, lastRelease.y)
            && press.timestamp - lastRelease.timestamp < EchoNanoseconds;
    }

    /// <summary>A window that opens under the pointer is told where it rests, by a motion that moved nothing.</summary>
    private InputEvent MotionOf(SDL_MouseMotionEvent motion)
    {
        Vector2 position = ToScreen(motion.x, motion.y);
        return (motion.xrel, motion.yrel) == (0, 0) ? new MouseFound(position) : new MouseMoved(position);
    }

    /// <summary>From the window's own units, downwards, to screen pixels, upwards.</summary>
    private Vector2 ToScreen(float x, float y)
    {
        int width,
            height;
        SDL_GetWindowSize(window, &width, &height);
        // On an 800 by 600 window, (200, 150) becomes (0.25, 0.75) of the screen. The lower bound
        // of 1 keeps a window of no size from causing a division by zero.
        return new Vector2(x / Math.Max(width, 1), 1 - y / Math.Max(height, 1)) * Screen.Size;
    }
}
