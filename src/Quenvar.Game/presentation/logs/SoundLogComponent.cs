/// <summary>A sound effect, by its id, that starts at a timeslot.</summary>
public sealed record SoundLog(int timeslot, string soundName) : ITimedLog;

public sealed class SoundLogComponent : RenderLogComponentAbstract<SoundLog>
{
    public SoundLog? FindLogAtTimeslot(float timeslot) => TimedLog.At(logs, timeslot);
}
