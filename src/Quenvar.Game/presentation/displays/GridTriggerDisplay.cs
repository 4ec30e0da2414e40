/// <summary>0 while the grid trigger waits for a character, 1 once it has fired.</summary>
public sealed class GridTriggerDisplay : FixtureDisplay
{
    public required GridTriggerView view;

    protected override float ValueAt(float timeslot) =>
        view.logic.GetComponent<GridTriggerComponent>() is { } component
            ? Smooth(
                timeslot,
                component,
                static (trigger, at) => trigger.GetSnapshotAt(at)?.alreadyTriggered ?? trigger.alreadyTriggered
            )
            : 0;
}
