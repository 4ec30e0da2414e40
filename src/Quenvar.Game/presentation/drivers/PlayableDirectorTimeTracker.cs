/// <summary>The time of the timeline being scrubbed, in seconds, so that its sounds know which way to play.</summary>
public static class PlayableDirectorTimeTracker
{
    private static readonly RunLocal<Reading> Last = new(() => default);

    public static double time => Last.Value.Time;
    public static double previousTime => Last.Value.PreviousTime;
    public static double deltaTime => Last.Value.Delta;
    public static double previousDeltaTime => Last.Value.PreviousDelta;
    public static bool isForward => time >= previousTime;

    public static void UpdateTime(double newTime) =>
        Last.Value = new Reading(newTime, time, MathF.Abs((float)(newTime - time)), deltaTime);

    public static void Reset() => Last.Value = Last.Value with { Time = 0, PreviousTime = 0 };

    private readonly record struct Reading(double Time, double PreviousTime, double Delta, double PreviousDelta);
}
