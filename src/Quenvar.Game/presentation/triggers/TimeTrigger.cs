/// <summary>Fires when the clock moves forwards onto or across a timeslot. Timeslot 0 and below mean never.</summary>
public abstract class TimeTrigger : ConditionTrigger
{
    public bool triggerOnce;
    public bool triggered;
    public float previousTimeslot;

    public abstract float GetTriggerTimeslot();

    public override void CheckTrigger(float timeslot)
    {
        if (triggerOnce && triggered)
            return;

        var due = GetTriggerTimeslot();
        var crossed = due > 0 && previousTimeslot < due && due <= timeslot;
        previousTimeslot = timeslot;
        if (crossed)
            Fire();
    }

    protected void Fire()
    {
        onTrigger.Raise();
        triggered = true;
    }
}
