/// <summary>The one source of the time that a world shows.</summary>
public sealed class GlobalClock : Behaviour
{
    public GameMode clockType;
    public readonly TimeslotChangedEvent onTimeslotChanged = new();

    private float _timeslot;

    // The timeline slider and the Plan clock set each other; ignoring an equal value is what ends that loop.
    public float Timeslot
    {
        get => _timeslot;
        set
        {
            if (Maths.Approximately(value, _timeslot))
                return;

            _timeslot = value;
            onTimeslotChanged.Raise(value);
        }
    }
}
