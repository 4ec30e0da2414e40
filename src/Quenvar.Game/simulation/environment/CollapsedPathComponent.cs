public sealed class CollapsedPathComponentConfig
{
    public int animationDuration = 10;

    /// <summary>From the start of the animation until the way opens or closes.</summary>
    public int triggerTimeslot = 10;

    /// <summary>The state value that a whole path shows; a broken one shows one minus this.</summary>
    public float collapsedStateValue;
}

public readonly record struct CollapsedPathComponentSnapshot(bool isCollapsed) : IComponentSnapshot;

/// <summary>A stretch of floor that is either whole or fallen. While fallen, its blockades stop walkers and sight.</summary>
public sealed class CollapsedPathComponent : SnapshotComponent<CollapsedPathComponentSnapshot>
{
    public required CollapsedPathComponentConfig config;
    public bool isCollapsed;
    public readonly List<SceneObject> blockades = [];

    /// <summary>What the girl's power does: the stones take their time.</summary>
    public void Toggle(WorldState state)
    {
        LogToggle(state, config.animationDuration);
        owner.LogSound(state.timeslot, isCollapsed ? "collapsed_path_repair" : "collapsed_path_break");
        TriggerSystem.SetTrigger(state, owner, state.timeslot + config.triggerTimeslot, Flip, interrupt: true);
    }

    /// <summary>What a signal does.</summary>
    public void ToggleWithoutAnimation(WorldState state)
    {
        LogToggle(state, 0);
        Flip(state);
    }

    public bool IsInRadius(Cell cell, float radius) =>
        blockades.Exists(blockade => CellFinder.IsInRadius(blockade.Cell, cell, radius));

    public bool IsInRadiusAtTimeslot(Cell cell, float radius, int timeslot)
    {
        foreach (var blockade in blockades)
        {
            if (AreaFinder.IsInRadiusAt(blockade, cell, radius, timeslot))
                return true;
        }
        return false;
    }

    public float StateValue(bool collapsed) => collapsed ? 1 - config.collapsedStateValue : config.collapsedStateValue;

    private void LogToggle(WorldState state, int duration) =>
        owner.LogState(state.timeslot, StateValue(isCollapsed), StateValue(!isCollapsed), duration);

    private void Flip(WorldState state)
    {
        isCollapsed = !isCollapsed;
        foreach (var blockade in blockades)
            blockade.Require<PathBlockComponent>().isBlocking ^= true;
        EnvironmentSystem.SetDirty(state);
    }

    protected override CollapsedPathComponentSnapshot CreateSnapshot() => new(isCollapsed);

    protected override void ApplySnapshot(CollapsedPathComponentSnapshot snapshot) =>
        isCollapsed = snapshot.isCollapsed;
}
