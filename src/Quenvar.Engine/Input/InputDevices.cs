namespace Quenvar.Engine;

/// <summary>Turns the host's events into the state of the devices, one frame's worth at a time.</summary>
internal sealed class InputDevices : EngineSystem
{
    private readonly Queue<InputEvent> pending = new();

    public override int Order => -1000;

    public Keyboard Keyboard { get; } = new();
    public Mouse Mouse { get; } = new();
    public Touchscreen Touchscreen { get; } = new();
    public List<Pad> Pads { get; } = [];
    public EventList<Pad> PadConnected { get; } = new();
    public EventList<Pad> PadDisconnected { get; } = new();
    public Vector2 PointerPosition { get; private set; } = Mouse.Away;
    public DeviceKind LastDevice { get; private set; } = DeviceKind.Mouse;

    /// <summary>The pad that was pressed, pushed or plugged in last, of those still plugged in.</summary>
    public Pad? LastPad { get; private set; }

    public InputPlayer Player => field ??= new(App.Content.Load<InputBindings>(InputBindings.ContentId), this);

    public void Post(InputEvent happened) => pending.Enqueue(happened);

    protected internal override void BeginFrame()
    {
        Keyboard.BeginFrame();
        Mouse.BeginFrame();
        Touchscreen.BeginFrame();
        foreach (Pad pad in Pads)
            pad.BeginFrame();

        while (pending.TryPeek(out InputEvent? next) && TryApply(next))
        {
            pending.Dequeue();
            Announce(next);
        }
    }

    /// <summary>False when the event would overwrite something that the game has yet to see: it waits a frame.</summary>
    private bool TryApply(InputEvent happened)
    {
        switch (happened)
        {
            case KeyChanged(var key, var isDown):
                LastDevice = DeviceKind.Keyboard;
                return Keyboard.TrySet(key, isDown);
            case KeyRepeated(var key):
                Keyboard.Repeated = key;
                return true;
            case TextTyped(var text):
                Keyboard.Text += text;
                return true;
            case MouseMoved(var position):
                return TryMoveMouse(position);
            case MouseFound(var position):
                return TryFindMouse(position);
            case MouseButtonChanged(var button, var isDown):
                UseMouse();
                return Mouse.TrySet(button, isDown);
            case WheelTurned(var notches):
                UseMouse();
                Mouse.Wheel += notches;
                return true;
            case FingerChanged finger:
                return TrySetFinger(finger);
            case PadPlugged(var pad):
                // Someone who plugs in a pad is about to play with it, and must see what it would press.
                Pads.Add(pad);
                (LastDevice, LastPad) = (DeviceKind.Pad, pad);
                return true;
            case PadUnplugged(var pad):
                return TryUnplug(pad);
            case PadButtonChanged(var pad, var button, var isDown):
                (LastDevice, LastPad) = (DeviceKind.Pad, pad);
                return pad.TrySet(button, isDown);
            case PadAxisMoved(var pad, var axis, var value):
                pad.SetAxis(axis, value);
                if (pad.Axis(axis) != 0)
                    (LastDevice, LastPad) = (DeviceKind.Pad, pad);
                return true;
            default:
                throw new ArgumentException($"Unknown input event {happened}.", nameof(happened));
        }
    }

    private void Announce(InputEvent happened)
    {
        if (happened is PadPlugged plugged)
            PadConnected.Raise(plugged.Pad);
        else if (happened is PadUnplugged unplugged)
            PadDisconnected.Raise(unplugged.Pad);
    }

    private bool TryMoveMouse(Vector2 position)
    {
        // A press or release must be seen at the place where it happened.
        if (Mouse.HasEdge)
            return false;
        Mouse.MoveTo(position);
        UseMouse();
        return true;
    }

    /// <summary>Learning where the mouse is does not make it the device in use.</summary>
    private bool TryFindMouse(Vector2 position)
    {
        if (Mouse.HasEdge)
            return false;
        Mouse.MoveTo(position);
        if (LastDevice == DeviceKind.Mouse)
            PointerPosition = Mouse.Position;
        return true;
    }

    private void UseMouse()
    {
        LastDevice = DeviceKind.Mouse;
        PointerPosition = Mouse.Position;
    }

    private bool TrySetFinger(FingerChanged finger)
    {
        if (!Touchscreen.TrySet(finger.FingerId, finger.Phase, finger.Position))
            return false;
        LastDevice = DeviceKind.Touch;
        if (Touchscreen.Touches is [var first, ..])
            PointerPosition = first.Position;
        return true;
    }

    private bool TryUnplug(Pad pad)
    {
        // Whatever was held is let go first, so that nothing waits for a release that never comes.
        pad.ReleaseAll();
        if (pad.HasEdge)
            return false;
        Pads.Remove(pad);
        if (LastPad == pad)
            LastPad = Pads.Count > 0 ? Pads[^1] : null;
        if (Pads.Count == 0 && LastDevice == DeviceKind.Pad)
            LastDevice = DeviceKind.Mouse;
        return true;
    }
}
