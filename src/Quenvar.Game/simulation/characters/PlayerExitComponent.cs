/// <summary>Takes a character out of the stage once it stands on an exit alive.</summary>
public sealed class PlayerExitComponent : SnapshotComponent<PlayerExitSnapshot>
{
    public bool addIdleOnExit;
    public bool isExit;

    /// <summary>Meaningful only while <see cref="isExit"/>; it does not go back with time.</summary>
    public int exitTimeslot;

    public bool IsOwnerAtExit() => GetExit() is not null;

    public ExitComponent? GetExit() => owner.Cell.FindComponent<ExitComponent>();

    public void UpdateExitState(WorldState state)
    {
        if (isExit || !IsOwnerAtExit() || !owner.Require<LifeComponent>().isAlive)
            return;

        isExit = true;
        exitTimeslot = state.timeslot;
        if (!addIdleOnExit)
            return;

        int step = owner.Require<MoveComponent>().StraightStepDuration;
        int start = state.timeslot + 3 * step / 14;
        owner.LogAnimation(ActionType.Idle, start, start + 4 * step / 14, continuous: true);
    }

    protected override PlayerExitSnapshot CreateSnapshot() => new(isExit);

    protected override void ApplySnapshot(PlayerExitSnapshot snapshot) => isExit = snapshot.isExit;
}

public readonly record struct PlayerExitSnapshot(bool isExit) : IComponentSnapshot;
