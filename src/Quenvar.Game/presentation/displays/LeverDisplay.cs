/// <summary>Throws a lever over at each press; it springs back by itself.</summary>
public sealed class LeverDisplay : FixtureDisplay
{
    /// <summary>Timeslots.</summary>
    public float duration = 9;

    // A press leaves no other trace on the switch than its sound.
    protected override float ValueAt(float timeslot) =>
        entity.soundLogRenderer?.soundLog?.FindLogAtTimeslot(timeslot) is { } press
            ? Maths.Clamp01((timeslot - press.timeslot) / duration)
            : 0;
}
