/// <summary>
/// Calls Trigger when the local clock reports a timeslot at or past triggerTimeslot; checking
/// isAlreadyTrigger keeps later ticks from toggling it back.
/// </summary>
public sealed class OnTimeslotPassTutorialTrigger : TutorialTrigger
{
    public float triggerTimeslot;

    protected override void OnStart() => Require<LocalClock>().onTimeslotChanged.Add(Check);

    private void Check(float timeslot)
    {
        if (!isAlreadyTrigger && timeslot >= triggerTimeslot)
            Trigger();
    }
}
