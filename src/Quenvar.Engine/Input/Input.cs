namespace Quenvar.Engine;

public enum DeviceKind
{
    Keyboard,
    Mouse,
    Pad,
    Touch,
}

/// <summary>
/// The devices and the actions bound to them. Everything here changes only at the start of a frame, and a release
/// always comes at least one frame after its press, so that no click is too short to be seen.
/// </summary>
public static class Input
{
    private static InputDevices Devices => App.System<InputDevices>();

    public static Keyboard Keyboard => Devices.Keyboard;

    public static Mouse Mouse => Devices.Mouse;

    /// <summary>The fingers on the screen, oldest first. They never turn into mouse clicks.</summary>
    public static IReadOnlyList<Touch> Touches => Devices.Touchscreen.Touches;

    public static IReadOnlyList<Pad> Pads => Devices.Pads;

    /// <summary>The pad in use: the one pressed, pushed or plugged in last.</summary>
    public static Pad? LastPad => Devices.LastPad;

    /// <summary>Where the mouse or the first finger was last, whichever came later.</summary>
    public static Vector2 PointerPosition => Devices.PointerPosition;

    public static DeviceKind LastDevice => Devices.LastDevice;

    public static EventList<Pad> PadConnected => Devices.PadConnected;

    public static EventList<Pad> PadDisconnected => Devices.PadDisconnected;

    /// <summary>The one player, with the actions of the bindings file.</summary>
    public static InputPlayer Player => Devices.Player;

    public static IReadOnlyList<InputMap> Maps => Player.Maps;

    public static ActionState Action(string name) => Player.Read(name);

    /// <summary>Queues what a device did, for the next frame.</summary>
    public static void Post(InputEvent happened) => Devices.Post(happened);
}
