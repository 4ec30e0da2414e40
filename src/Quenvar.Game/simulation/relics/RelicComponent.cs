/// <summary>Whether the plan, so far, meets the condition of the stage's relic.</summary>
public sealed class RelicComponent : SnapshotComponent<RelicComponentSnapshot>
{
    private const int FadeDuration = 5;

    public bool isRelicOn;
    public RelicConditionType conditionType;

    public void SetStatus(WorldState state, bool on)
    {
        if (on == isRelicOn)
            return;

        isRelicOn = on;
        owner.LogState(state.timeslot, on ? 0 : 1, on ? 1 : 0, FadeDuration);
        owner.LogSound(state.timeslot, on ? "relic_on" : "relic_off");
    }

    protected override RelicComponentSnapshot CreateSnapshot() => new(isRelicOn);

    protected override void ApplySnapshot(RelicComponentSnapshot snapshot) => isRelicOn = snapshot.isRelicOn;
}

public readonly record struct RelicComponentSnapshot(bool isRelicOn) : IComponentSnapshot;
