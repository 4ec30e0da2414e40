/// <summary>An earlier self, who must not see the player's characters.</summary>
public sealed class PlayerTimeParadoxComponent : SnapshotComponent<PlayerTimeParadoxComponentSnapshot>
{
    public bool lureOnSeePlayer;
    public bool triggered;
    public int lastTrigger = -1;
    public int cooldown = 30;

    public void UpdateState(WorldState state)
    {
        if (lastTrigger > 0 && lastTrigger + cooldown >= state.timeslot)
            return;

        var cone = owner.Require<ConeviewComponent>();
        cone.Update(state);
        if (cone.currentTarget is { } seen && TimeParadoxSystem.SeePlayer(state, this, owner, seen))
            (triggered, lastTrigger) = (true, state.timeslot);
    }

    protected override PlayerTimeParadoxComponentSnapshot CreateSnapshot() => new(triggered, lastTrigger);

    protected override void ApplySnapshot(PlayerTimeParadoxComponentSnapshot snapshot) =>
        (triggered, lastTrigger) = snapshot;
}

public readonly record struct PlayerTimeParadoxComponentSnapshot(bool triggered, int lastTrigger) : IComponentSnapshot;
