/// <summary>Something to do as a clock passes a timeslot, and to undo as it comes back to it.</summary>
public sealed record TimeDependant(float timeslot, Action forward, Action backward);

/// <summary>Relays the time of one world to the behaviours of its entity.</summary>
public sealed class LocalClock : Behaviour
{
    public GameMode clockType;
    public readonly TimeslotChangedEvent onTimeslotChanged = new();

    private readonly List<TimeDependant> timeDependants = [];
    private int _timeDependantIndex;
    private float _timeslot;
    private GlobalClock? linkedGlobalClock;

    public float Timeslot
    {
        get => _timeslot;
        set
        {
            _timeslot = value;
            onTimeslotChanged.Raise(value);
        }
    }

    protected override void OnStart()
    {
        linkedGlobalClock = ClockManager.Instance?.GetGlobalClock(clockType);
        if (linkedGlobalClock is null)
            Log.Error($"[LocalClock::InitClock] No matching clock type {clockType}");
        else
            linkedGlobalClock.onTimeslotChanged.Add(GoTo);
    }

    protected override void OnDestroy() => linkedGlobalClock?.onTimeslotChanged.Remove(GoTo);

    public void GoTo(float target)
    {
        if (target > Timeslot)
            RunForward(target);
        else
            RunBackward(target);
        Timeslot = target;
    }

    /// <summary>Add them in order of time.</summary>
    public void AddTimeDependant(float timeslot, Action forward, Action backward) =>
        timeDependants.Add(new TimeDependant(timeslot, forward, backward));

    public void ClearTimeDependants() => timeDependants.Clear();

    private void RunForward(float target)
    {
        while (_timeDependantIndex < timeDependants.Count && target > timeDependants[_timeDependantIndex].timeslot)
            timeDependants[_timeDependantIndex++].forward();
    }

    private void RunBackward(float target)
    {
        while (
            _timeDependantIndex > 0
            && _timeDependantIndex <= timeDependants.Count
            && target <= timeDependants[_timeDependantIndex - 1].timeslot
        )
            timeDependants[--_timeDependantIndex].backward();
    }
}
