/// <summary>From this timeslot on the object is shown (1) or hidden (0).</summary>
public sealed record VisibilityLog(int timeslot, int value) : ITimedLog;

public sealed class VisibilityRenderLogComponent : RenderLogComponentAbstract<VisibilityLog>
{
    public void SaveInitialLog(int value) => SaveLog(new VisibilityLog(0, value));

    public VisibilityLog? FindLogAtTimeslot(float timeslot) => TimedLog.At(logs, timeslot);
}
