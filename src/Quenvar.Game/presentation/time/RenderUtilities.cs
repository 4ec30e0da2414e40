/// <summary>Converts between timeslots and seconds of shown time.</summary>
public static class RenderUtilities
{
    private static float TimeslotPerSecond => Current<RenderManager>.Required.timeslotPerSecond;

    public static float GetGameTimeFromTimeslot(float timeslot) => timeslot / TimeslotPerSecond;

    public static float GetFloatTimeslotFromSeconds(float seconds) => TimeslotPerSecond * seconds;

    /// <summary>
    /// Rounds to the nearest whole timeslot instead of cutting off. At 10 timeslots per second,
    /// 1.26 seconds is 12.6 timeslots and gives 13.
    /// </summary>
    public static int GetTimeslotFromSeconds(float seconds) => Maths.RoundToInt(GetFloatTimeslotFromSeconds(seconds));
}
