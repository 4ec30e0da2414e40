namespace Quenvar.Engine;

/// <summary>Something that a device did, as a host reports it to <see cref="Input.Post"/>.</summary>
public abstract record InputEvent;

public sealed record KeyChanged(Key Key, bool IsDown) : InputEvent;

public sealed record KeyRepeated(Key Key) : InputEvent;

public sealed record TextTyped(string Text) : InputEvent;

public sealed record MouseMoved(Vector2 Position) : InputEvent;

/// <summary>Where a mouse that nobody moved rests, as a window learns it when it opens under the pointer.</summary>
public sealed record MouseFound(Vector2 Position) : InputEvent;

public sealed record MouseButtonChanged(MouseButton Button, bool IsDown) : InputEvent;

public sealed record WheelTurned(Vector2 Notches) : InputEvent;

public sealed record FingerChanged(int FingerId, TouchPhase Phase, Vector2 Position) : InputEvent;

public sealed record PadPlugged(Pad Pad) : InputEvent;

public sealed record PadUnplugged(Pad Pad) : InputEvent;

public sealed record PadButtonChanged(Pad Pad, PadButton Button, bool IsDown) : InputEvent;

public sealed record PadAxisMoved(Pad Pad, PadAxis Axis, float Value) : InputEvent;
