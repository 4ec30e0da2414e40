/// <summary>A character's plan, and how far it has got. Only the latter goes back with time.</summary>
public sealed class PlayerCommandComponent : SnapshotComponent<PlayerCommandSnapshot>
{
    public readonly List<PlayerInputLog> inputs = [];
    public int inputIndex = -1;

    public void AddInput(int timeslot, BaseCommand? command) => inputs.Add(new PlayerInputLog(timeslot, command));

    public bool HasNextCommand() => inputIndex < inputs.Count;

    public bool HasCommandAt(int timeslot) => inputIndex >= 0 && timeslot >= inputs[inputIndex].timeslot;

    public BaseCommand? GetCurrentCommand() => inputs[inputIndex].command;

    public void Next() => inputIndex++;

    public bool IsCurrentFinish(WorldState state) => inputs[inputIndex].IsFinish(state);

    /// <summary>Leaves the current entry when it is done, or when the next one is due and takes over.</summary>
    public void PrepareNextCommand(WorldState state)
    {
        if (!HasNextCommand())
            return;

        bool isNextDue = inputIndex + 1 < inputs.Count && state.timeslot >= inputs[inputIndex + 1].timeslot;
        if (isNextDue || (inputIndex >= 0 && IsCurrentFinish(state)))
            Next();
    }

    public override void TrimSnapshotAfter(int timeslot)
    {
        base.TrimSnapshotAfter(timeslot);

        int kept = inputIndex + 1;
        if (kept < inputs.Count && IsBeingReplanned())
            inputs.RemoveRange(kept, inputs.Count - kept);
    }

    private bool IsBeingReplanned() =>
        PlayerManager.Instance is not { } players
        || (
            !players.isIgnoreTrimInput
            && (players.shouldIgnoreTrimOnlySelectedPlayer || players.SelectedPlayer?.logic == owner)
        );

    protected override PlayerCommandSnapshot CreateSnapshot() => new(inputIndex);

    protected override void ApplySnapshot(PlayerCommandSnapshot snapshot) => inputIndex = snapshot.inputIndex;
}

public readonly record struct PlayerCommandSnapshot(int inputIndex) : IComponentSnapshot;
