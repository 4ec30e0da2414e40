/*
 * Keeps an SdlPad for each gamepad it has opened, keyed by joystick id, and passes button and axis
 * events to the one they name. An added event opens the pad and announces it to Input, a removed
 * one announces the loss and closes it, and events for an unknown id are ignored.
 */
using SDL;
using static SDL.SDL3;

namespace Quenvar.Desktop;

/// <summary>The pads, as they come and go. Without a working pad driver there are simply none.</summary>
internal sealed unsafe class SdlPads : IDisposable
{
    private readonly Dictionary<SDL_JoystickID, SdlPad> pads = [];

    public SdlPads() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    public void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                Open(happened.gdevice.which);
                break;
            // The guard itself takes the pad out of the dictionary, so the removal of a pad that
            // was not opened matches no case and does nothing.
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED when pads.Remove(happened.gdevice.which, out SdlPad? gone):
                Input.Post(new PadUnplugged(gone.Pad));
                gone.Dispose();
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                pads.GetValueOrDefault(happened.gbutton.which)
                    ?.SetButton(happened.gbutton.Button, happened.gbutton.down);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                // Scales to about -1 to 1: 32767 gives 1, and -32768 falls just below -1.
                pads.GetValueOrDefault(happened.gaxis.which)
                    ?.SetAxis(happened.gaxis.Axis, happened.gaxis.value / (float)short.MaxValue);
                break;
        }
    }

    public void DriveMotors()
    {
        foreach (SdlPad pad in pads.Values)
            pad.DriveMotors();
    }

    public void Dispose()
    {
        foreach (SdlPad pad in pads.Values)
            pad.Dispose();
        pads.Clear();
    }

    private void Open(SDL_JoystickID id)
    {
        SDL_Gamepad* handle = pads.ContainsKey(id) ? null : SDL_OpenGamepad(id);
        if (handle is null)
            return;
        pads[id] = new(handle);
        Input.Post(new PadPlugged(pads[id].Pad));
    }
}
