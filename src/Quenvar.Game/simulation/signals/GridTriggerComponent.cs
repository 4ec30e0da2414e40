/// <summary>Signals once, the first time that a character stands on its cell.</summary>
public sealed class GridTriggerComponent : SnapshotComponent<GridTriggerComponentSnapshot>
{
    public bool alreadyTriggered;

    /// <summary>It stays fired when time goes back.</summary>
    public bool persistState;

    public void UpdateState(WorldState state)
    {
        if (alreadyTriggered || !owner.Cell.HasObjectWithComponent<PlayerComponent>())
            return;

        alreadyTriggered = true;
        SignalSystem.SendSignal(state, owner);
    }

    public override void SaveSnapshot()
    {
        if (!persistState)
            base.SaveSnapshot();
    }

    protected override GridTriggerComponentSnapshot CreateSnapshot() => new(alreadyTriggered);

    protected override void ApplySnapshot(GridTriggerComponentSnapshot snapshot)
    {
        if (!persistState)
            alreadyTriggered = snapshot.alreadyTriggered;
    }
}

public readonly record struct GridTriggerComponentSnapshot(bool alreadyTriggered) : IComponentSnapshot;
