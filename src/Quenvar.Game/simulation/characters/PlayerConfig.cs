/// <summary>What the girl or the cat can do. Durations are in timeslots, distances in squares.</summary>
public sealed class PlayerConfig : CharacterConfig
{
    public PlayerType playerType;
    public bool canMoveThroughChannel;

    public bool canLureEnemy;
    public int lureDuration = 5;
    public float lureRadius = 2;
    public int lureCooldown = 60;
    public LureEnemyEffectConfig lureEffectConfig = new();

    public int pressSwitchDuration = 5;
    public int pressSwitchTrigger = 3;

    /// <summary>Seconds for which a switch ignores a second click.</summary>
    public float doubleClickDisableTreshold = 0.5f;

    public float powerRadius = 5;
    public int powerRepairDuration = 5;
    public int powerRepairTrigger = 2;

    /// <summary>The sight of an earlier self, in which lies the paradox.</summary>
    public float coneviewRange = 5.1f;
    public float coneviewSize = 40;
}
