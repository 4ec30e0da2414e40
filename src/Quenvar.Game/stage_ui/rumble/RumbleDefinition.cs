namespace Dravenkolis.Controls;

public enum RumbleType
{
    ButtonSelect,
    Notification,
    TakeShot,
    ShotImpact,
    PlayerTakeDamage,
    EnemyTakeDamage,

    /// <summary>The number of types, not one of them.</summary>
    END,
}

/// <summary>How one type of rumble feels.</summary>
public sealed class RumbleDefinition : Asset
{
    public float amplitudeLow = 1;
    public float amplitudeHigh = 0.5f;

    /// <summary>A factor of the level over the rumble's time, from 0 to 1.</summary>
    public Curve amplitudeCurve = Curve.Constant(1);

    /// <summary>In seconds. It is also a factor of the level, so short rumbles are soft.</summary>
    public float pcDuration = 0.5f;

    /// <summary>A source is felt in full up to this distance from the camera, and not at all from the next.</summary>
    public float minDist = 20;
    public float maxDist = 100;

    /// <summary>Factors of the two motors over the source's place across the screen, from 0 to 1.</summary>
    public Curve? leftPanningAmount;
    public Curve? rightPanningAmount;

    // The debug menu tunes these four for pads that take them; the mixer has no use for them.
    public float frequencyLow;
    public float frequencyHigh;
    public float xboxDuration;
    public float xboxScaler;
}

/// <summary>An entry of the manager's list.</summary>
public sealed class RumbleDefinitions
{
    public RumbleType type;
    public required RumbleDefinition definition;
}
