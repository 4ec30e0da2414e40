/// <summary>One action, played from start to end unless another cuts it short.</summary>
/// <param name="continuous">It runs on into an action of the same type that starts where it ends, as steps do.</param>
public readonly record struct AnimationLog(
    ActionType actionType,
    int startTimeslot,
    int endTimeslot,
    bool continuous = false,
    int interruptedTimeslot = 0
)
{
    public int duration => endTimeslot - startTimeslot;

    public bool isInterrupted => startTimeslot < interruptedTimeslot;

    /// <summary>For how long it really plays.</summary>
    public int successDuration => isInterrupted ? interruptedTimeslot - startTimeslot : duration;

    /// <summary>An action that was cut short is still the same action.</summary>
    public bool Equals(AnimationLog other) =>
        actionType == other.actionType
        && startTimeslot == other.startTimeslot
        && endTimeslot == other.endTimeslot
        && continuous == other.continuous;

    public override int GetHashCode() => (int)actionType + startTimeslot + endTimeslot + (continuous ? 0 : 1);

    public override string ToString() =>
        $"actionType: {actionType}, start: {startTimeslot}, end: {endTimeslot}, continuous: {continuous}, duration: {duration}";
}
