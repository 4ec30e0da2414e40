namespace Quenvar.Engine;

/// <summary>A pad's buttons by their place. A trigger is a button that is down when pulled half way.</summary>
public enum PadButton
{
    South,
    East,
    West,
    North,
    LeftBumper,
    RightBumper,
    LeftTrigger,
    RightTrigger,
    LeftStick,
    RightStick,
    Start,
    Back,
    Left,
    Right,
    Up,
    Down,
}

/// <summary>The sticks' axes, positive to the right and upwards.</summary>
public enum PadAxis
{
    LeftX,
    LeftY,
    RightX,
    RightY,
}

/// <summary>A game pad. The host makes it, announces it with a <see cref="PadPlugged"/> and drives its motors.</summary>
public sealed class Pad(string name) : ButtonDevice<PadButton>
{
    public const float DeadZone = 0.2f;

    private readonly float[] rawAxes = new float[4];

    // The heavy motor, then the light one.
    private readonly (float Level, float SecondsLeft)[] motors = new (float, float)[2];

    public string Name => name;

    public int MotorCount => motors.Length;

    /// <summary>Exactly 0 while the stick is inside its dead zone, and growing from 0 outside it.</summary>
    public float Axis(PadAxis axis)
    {
        int x = (int)axis & ~1;
        float tilt = new Vector2(rawAxes[x], rawAxes[x + 1]).Length();
        return tilt <= DeadZone ? 0 : rawAxes[(int)axis] / tilt * Math.Min((tilt - DeadZone) / (1 - DeadZone), 1);
    }

    public float MotorLevel(int motor) => motors[motor].SecondsLeft > 0 ? motors[motor].Level : 0;

    public void SetMotor(int motor, float level, float seconds) => motors[motor] = (Math.Clamp(level, 0, 1), seconds);

    internal void SetAxis(PadAxis axis, float value) => rawAxes[(int)axis] = value;

    internal override void BeginFrame()
    {
        base.BeginFrame();
        for (int i = 0; i < motors.Length; i++)
            motors[i].SecondsLeft -= Time.UnscaledDelta;
    }
}
