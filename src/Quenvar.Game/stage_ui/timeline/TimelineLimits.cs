/// <summary>How far a timeline can be scrubbed: to its end, the first death or the mission's completion, whichever comes first.</summary>
public static class TimelineLimits
{
    /// <summary>The value of a marker that is not set.</summary>
    public const float None = -1;

    public static float Clamp(float timeslot, float max, float die, float missionComplete) =>
        StopAt(StopAt(Math.Min(Math.Max(timeslot, 0), max), die), missionComplete);

    /// <summary>Stores a timeslot and says so, unless it is as good as the one held.</summary>
    public static bool Change(ref float stored, float value)
    {
        if (Maths.Approximately(stored, value))
            return false;
        stored = value;
        return true;
    }

    private static float StopAt(float timeslot, float marker) => marker >= 0 && marker < timeslot ? marker : timeslot;
}
