public sealed class LureEnemyEffectConfig
{
    public int effectAnimationOffsetTimeslot;
    public int effectAnimationDuration = 10;
}

public readonly record struct LureEnemySnapshot(int cooldownEndTimeslot) : IComponentSnapshot;

/// <summary>The cat's voice.</summary>
public sealed class LureEnemyComponent : SnapshotComponent<LureEnemySnapshot>
{
    public float radius;
    public int duration;
    public int totalCooldown;

    /// <summary>Only the meow button keeps to this; a meow that is in the plan always sounds.</summary>
    public int cooldownEndTimeslot = -1;

    /// <summary>The object that carries the logs of the ring that spreads from the cat.</summary>
    public SceneObject? lureEffect;
    public LureEnemyEffectConfig lureEffectConfig = new();

    protected override LureEnemySnapshot CreateSnapshot() => new(cooldownEndTimeslot);

    protected override void ApplySnapshot(LureEnemySnapshot snapshot) =>
        cooldownEndTimeslot = snapshot.cooldownEndTimeslot;
}
