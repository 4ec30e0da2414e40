/// <summary>One span of the selected character's plan, with the timeslots at which it can be cut.</summary>
public sealed record UITimelineAction(
    ActionType actionType,
    float timeslot,
    float duration,
    IReadOnlyList<int> snapTimeslots
);
