/// <summary>
/// The model behind the timeline slider: the shown timeslot and the markers that bound it. It is tied both ways to its view,
/// and in a stage to the Plan clock; the loops end because every setter ignores the value that it already holds.
/// </summary>
public sealed class UITimelineController : Behaviour
{
    public readonly EventList<float> onTimeslotChanged = new();
    public readonly EventList<float> onReachedTimeslotChanged = new();
    public readonly EventList onTrim = new();
    public readonly EventList onInputReceived = new();

    public UITimelineView view
    {
        get => field ??= Require<UITimelineView>();
        set;
    }

    public UITimelineActionRenderer actionRenderer
    {
        get => field ??= Require<UITimelineActionRenderer>();
        set;
    }

    public float CurrentTimeslot
    {
        get;
        set
        {
            if (!TimelineLimits.Change(ref field, Clamp(value)))
                return;
            ReachedTimeslot = Math.Max(field, PlayersMaxTimeslot);
            onTimeslotChanged.Raise(field);
        }
    }

    /// <summary>Where the slider would stop on its way to a timeslot.</summary>
    public float Clamp(float timeslot) =>
        TimelineLimits.Clamp(timeslot, MaxTimeslot, DieTimeslot, MissionCompleteTimeslot);

    /// <summary>The furthest timeslot that the plan reaches.</summary>
    public float ReachedTimeslot
    {
        get;
        set
        {
            if (TimelineLimits.Change(ref field, value))
                onReachedTimeslotChanged.Raise(value);
        }
    }

    public float MaxTimeslot
    {
        get;
        set
        {
            if (!TimelineLimits.Change(ref field, value))
                return;
            view.maxTimeslot = value;
            view.SyncUIWithCurrentValues();
        }
    }

    public float DieTimeslot
    {
        get;
        set
        {
            if (TimelineLimits.Change(ref field, value))
                view.DieTimeslot = value;
        }
    } = TimelineLimits.None;

    public float StartDieTimeslot
    {
        get;
        set
        {
            if (TimelineLimits.Change(ref field, value))
                view.StartDieTimeslot = value;
        }
    } = TimelineLimits.None;

    public float MissionCompleteTimeslot
    {
        get;
        set
        {
            if (TimelineLimits.Change(ref field, value))
                view.MissionCompleteTimeslot = value;
        }
    } = TimelineLimits.None;

    /// <summary>The latest timeslot at which any character is next free.</summary>
    public float PlayersMaxTimeslot { get; set; }

    /// <summary>The end of the selected character's plan, or the first death if that is earlier.</summary>
    public float SelectedPlayerTimeslot
    {
        get;
        set
        {
            field = value;
            ReachedTimeslot = Math.Max(value, CurrentTimeslot);
        }
    }

    public bool IsTrimAllowed => CurrentTimeslot < SelectedPlayerTimeslot && CurrentTimeslot < ReachedTimeslot;
    public bool IsAtSnapTimeslot => view.IsAtSnapTimeslot;

    public void Snap() => view.Snap(0);

    public void StopMovement() => view.CancelSnap();

    public void SetActions(IEnumerable<UITimelineAction> actions) => actionRenderer.SetActions(actions);

    protected override void OnWake()
    {
        view.CurrentTimeslot = CurrentTimeslot;
        view.onTrim.Add(onTrim.Raise);
        view.onInputReceived.Add(onInputReceived.Raise);
        view.onTimeslotChanged.Add(timeslot => CurrentTimeslot = timeslot);
        onTimeslotChanged.Add(timeslot => view.CurrentTimeslot = timeslot);
    }
}
