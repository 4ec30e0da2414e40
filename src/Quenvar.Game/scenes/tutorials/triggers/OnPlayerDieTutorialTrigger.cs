/// <summary>
/// Watches the local clock and calls Trigger once its timeslot reaches the first death that the
/// player manager reports, then stops listening; a null or negative death counts as none.
/// </summary>
public sealed class OnPlayerDieTutorialTrigger : TutorialTrigger
{
    private LocalClock planClock => Require<LocalClock>();

    protected override void OnStart() => planClock.onTimeslotChanged.Add(Check);

    private void Check(float timeslot)
    {
        if (
            isAlreadyTrigger
            || PlayerManager.Instance?.GetFirstStartDieTimeslot() is not (>= 0 and var death)
            || timeslot < death
        )
            return;
        planClock.onTimeslotChanged.Remove(Check);
        Trigger();
    }
}
