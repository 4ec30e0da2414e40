/// <summary>Raises an authored event when the shown time of its world meets a condition.</summary>
public abstract class ConditionTrigger : Behaviour
{
    public readonly EventList onTrigger = new();
    public LocalClock? clock;

    public abstract void CheckTrigger(float timeslot);

    protected override void OnWake()
    {
        clock = Require<LocalClock>();
        clock.onTimeslotChanged.Add(CheckTrigger);
    }
}
