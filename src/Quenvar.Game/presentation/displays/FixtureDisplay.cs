/// <summary>
/// Animates a fixture for which the rules keep no state log, from what else they have recorded about it. Like a state
/// renderer it stands beside a hub, and shows the same pose for a timeslot however that timeslot is reached.
/// </summary>
public abstract class FixtureDisplay : ClockedLogRenderer
{
    /// <summary>How far through the timeline beside it the fixture is at a timeslot, from 0 to 1.</summary>
    protected abstract float ValueAt(float timeslot);

    protected override void OnStart()
    {
        SetClock(Require<LocalClock>());
        BindRenderManager();
        Show(0);
    }

    protected override void Show(float timeslot) =>
        Require<TimelinePlayer>().ShowNormalizedTime(ValueAt(entity.ToLogTimeslot(timeslot)));

    /// <summary>Spreads the changes of a flag that is saved once in a timeslot over two timeslots.</summary>
    protected static float Smooth<T>(float timeslot, T source, Func<T, int, bool> isSetAt)
    {
        var whole = (int)timeslot;
        var fraction = timeslot - whole;
        return (Share(whole - 1) * (1 - fraction) + Share(whole) + Share(whole + 1) * fraction) / 2;

        float Share(int at) => isSetAt(source, at) ? 1 : 0;
    }
}
