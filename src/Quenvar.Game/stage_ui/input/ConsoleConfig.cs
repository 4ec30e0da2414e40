/// <summary>The speeds that the two ends of the settings' sliders stand for.</summary>
public sealed class ConsoleConfig : Asset
{
    public CameraPanSpeedConfig cameraPanSpeed = new();
    public CursorMoveSpeedConfig cursorMoveSpeed = new();
    public CursorSquaresSpeedConfig cursorSquaresPerSecond = new();
}

public abstract class SpeedRange
{
    public float min;
    public float max;

    public float At(float normalized) => min + normalized * (max - min);
}

/// <summary>In squares a second.</summary>
public sealed class CameraPanSpeedConfig : SpeedRange;

/// <summary>In pixels a frame.</summary>
public sealed class CursorMoveSpeedConfig : SpeedRange;

/// <summary>In squares a second, over a stage.</summary>
public sealed class CursorSquaresSpeedConfig : SpeedRange;
