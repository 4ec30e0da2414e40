/// <summary>How a crystal fades once it is taken.</summary>
public sealed class TimeEnergyComponentConfig
{
    public int keepOffsetTimeslot = 4;
    public int keepDuration = 6;
    public float keepStateInitialValue;
    public float keepStateFinalValue = 1;
}

public readonly record struct TimeEnergyComponentSnapshot(bool wasKept) : IComponentSnapshot;

/// <summary>A crystal that gives one unit to the first holder who stands on its cell.</summary>
public sealed class TimeEnergyComponent : SnapshotComponent<TimeEnergyComponentSnapshot>
{
    public required TimeEnergyComponentConfig config;
    public bool wasKept;

    /// <summary>
    /// The flag makes repeated calls harmless: once set, nothing more is given. It is part of the
    /// snapshot, as is the holder's amount, so going back to an earlier timeslot restores both
    /// together.
    /// </summary>
    public void CheckKept(WorldState state)
    {
        if (wasKept || owner.Cell.FindComponent<TimeEnergyHolderComponent>() is not { } holder)
            return;

        wasKept = true;
        holder.energyAmount++;
        // The fade is logged ahead, relative to the pick-up: with the defaults, a crystal taken at
        // timeslot 10 gets a state change from 0 to 1 starting at 14 with duration 6, while its
        // sound is logged at 10.
        owner.LogState(
            state.timeslot + config.keepOffsetTimeslot,
            config.keepStateInitialValue,
            config.keepStateFinalValue,
            config.keepDuration
        );
        owner.LogSound(state.timeslot, "energy_pick_up");
    }

    protected override TimeEnergyComponentSnapshot CreateSnapshot() => new(wasKept);

    protected override void ApplySnapshot(TimeEnergyComponentSnapshot snapshot) => wasKept = snapshot.wasKept;
}
