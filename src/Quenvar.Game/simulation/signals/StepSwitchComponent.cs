public sealed class StepSwitchComponentConfig
{
    public int animationDuration = 5;
    public float pressedStateValue = 1;
}

public readonly record struct StepSwitchComponentSnapshot(bool isPressed) : IComponentSnapshot;

/// <summary>A plate that signals as it goes down and again as it comes up. Ghosts weigh on it; the dead do not.</summary>
public sealed class StepSwitchComponent : SnapshotComponent<StepSwitchComponentSnapshot>
{
    public required StepSwitchComponentConfig config;
    public bool isPressed;

    public void CheckWeight(WorldState state)
    {
        if (HasWeight() == isPressed)
            return;

        isPressed = !isPressed;
        SignalSystem.SendSignal(state, owner);
        owner.LogState(state.timeslot, StateValue(!isPressed), StateValue(isPressed), config.animationDuration);
        owner.LogSound(state.timeslot, isPressed ? "step_switch_pressed" : "step_switch_unpressed");
    }

    private float StateValue(bool pressed) => pressed ? config.pressedStateValue : 1 - config.pressedStateValue;

    private bool HasWeight()
    {
        foreach (var cellObject in owner.Cell.objects)
        {
            var thing = cellObject.owner;
            if (
                thing != owner
                && !thing.HasComponent<CellTypeComponent>()
                && thing.GetComponent<LifeComponent>() is not { isAlive: false }
            )
                return true;
        }
        return false;
    }

    protected override StepSwitchComponentSnapshot CreateSnapshot() => new(isPressed);

    protected override void ApplySnapshot(StepSwitchComponentSnapshot snapshot) => isPressed = snapshot.isPressed;
}
