/// <summary>One pending change to the world, fired when its timeslot comes.</summary>
public sealed class ActionTriggerComponent : SnapshotComponent<ActionTriggerSnapshot>
{
    public Func<SceneObject, bool>? shouldCheckTrigger;
    public Action<WorldState>? callbackAfterTriggerAction;
    public int nextTriggerTimeslot = -1;

    // Snapshots share the action, so it must capture values and never a variable that changes.
    public Action<WorldState>? triggerAction;

    public void SetTriggerAction(int timeslot, Action<WorldState>? action) =>
        (nextTriggerTimeslot, triggerAction) = (timeslot, action);

    public void ClearTrigger() => SetTriggerAction(-1, null);

    public void CheckTrigger(WorldState state)
    {
        if (state.timeslot == nextTriggerTimeslot && (shouldCheckTrigger?.Invoke(owner) ?? true))
            TriggerAction(state);
    }

    public void TriggerAction(WorldState state)
    {
        if (triggerAction is null)
            Log.Warning("Trigger Action is null");
        else
            triggerAction(state);

        callbackAfterTriggerAction?.Invoke(state);
        ClearTrigger();
    }

    protected override ActionTriggerSnapshot CreateSnapshot() => new(nextTriggerTimeslot, triggerAction);

    protected override void ApplySnapshot(ActionTriggerSnapshot snapshot) =>
        (nextTriggerTimeslot, triggerAction) = snapshot;
}

public readonly record struct ActionTriggerSnapshot(int nextTriggerTimeslot, Action<WorldState>? triggerAction)
    : IComponentSnapshot
{
    // Every actor asks this in every step. An action is set anew, never edited, so it is the same only as itself.
    public bool Equals(ActionTriggerSnapshot other) =>
        nextTriggerTimeslot == other.nextTriggerTimeslot && ReferenceEquals(triggerAction, other.triggerAction);

    public override int GetHashCode() => nextTriggerTimeslot;
}
