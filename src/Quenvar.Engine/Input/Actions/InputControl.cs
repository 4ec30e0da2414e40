/*
 * Turns a control's written name into a delegate that reads it from the devices. Read parses the
 * text once and throws on an unknown name; StateOn then runs the delegate and applies the sign.
 * Buttons report edges, while the wheel and sticks report only a held state and a value.
 */
namespace Quenvar.Engine;

/// <summary>
/// One control of a device, written as <c>Key.A</c>, <c>Mouse.Left</c>, <c>Mouse.Wheel</c>, <c>Pad.South</c> or
/// <c>Stick.LeftX</c>. A leading minus turns its value round.
/// </summary>
public sealed class InputControl : IContentValue<InputControl>
{
    private const float WheelValuePerNotch = 0.1f;

    private readonly Func<InputDevices, ActionState> read;
    private readonly float sign;

    private InputControl(string name, float sign, Func<InputDevices, ActionState> read) =>
        (Name, this.sign, this.read) = (name, sign, read);

    /// <summary>As it is written, without the minus.</summary>
    public string Name { get; }

    public bool IsOnPad => Name.Split('.')[0] is "Pad" or "Stick";

    public static InputControl Read(ContentNode node, ContentReader reader)
    {
        string control = node.AsText().TrimStart('-');
        Func<InputDevices, ActionState> read = control.Split('.') switch
        {
            ["Key", var name] when IsNamed(name, out Key key) => devices => devices.Keyboard.Read(key),
            ["Mouse", "Wheel"] => devices => Analogue(devices.Mouse.Wheel.Y * WheelValuePerNotch),
            ["Mouse", var name] when IsNamed(name, out MouseButton button) => devices => devices.Mouse.Read(button),
            ["Pad", var name] when IsNamed(name, out PadButton button) => OnPads(pad => pad.Read(button)),
            ["Stick", var name] when IsNamed(name, out PadAxis axis) => OnPads(pad => Analogue(pad.Axis(axis))),
            _ => throw node.Unexpected("a control such as Key.A, Mouse.Left, Mouse.Wheel, Pad.South or Stick.LeftX"),
        };
        // For "-Key.A" the name is "Key.A" and the sign -1, so holding the key gives -1.
        return new(control, node.AsText().StartsWith('-') ? -1 : 1, read);
    }

    internal ActionState StateOn(InputDevices devices)
    {
        ActionState state = read(devices);
        // Only the value is turned round; the edges and the held state stay as read.
        return state with { Value = state.Value * sign };
    }

    /// <summary>
    /// Enum.TryParse also accepts numbers such as "0", so the name must match exactly as well.
    /// </summary>
    private static bool IsNamed<T>(string name, out T value)
        where T : struct, Enum => Enum.TryParse(name, out value) && Enum.GetName(value) == name;

    private static ActionState Analogue(float value) => new(false, value != 0, false, value);

    private static Func<InputDevices, ActionState> OnPads(Func<Pad, ActionState> read) =>
        devices =>
        {
            // The default state is neutral, so no pads reads as untouched, and sticks at 0.75 and
            // 0.5 add up to a value clamped to 1.
            ActionState state = default;
            foreach (Pad pad in devices.Pads)
                state |= read(pad);
            return state;
        };
}
