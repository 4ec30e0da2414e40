/// <summary>Scenery that follows the planning clock, and holds still during execution.</summary>
public sealed class TimeControlledDirector : Behaviour
{
    public float initialTime;
    public float currentTimeslot;
    public TimelinePlayer director = null!;

    protected override void OnWake()
    {
        director = Require<TimelinePlayer>();
        // Manual, because OnFrame sets the time itself.
        director.Clock = TimelineClock.Manual;
    }

    protected override void OnFrame()
    {
        if (RenderManager.Instance is not { } render)
            return;
        // In other modes the last planned timeslot is kept and shown again, which is what holds
        // the scenery still.
        if (render.currentMode is GameMode.Plan or GameMode.PlanReverse)
            currentTimeslot = render.CurrentTimeslot;
        // ShowTime takes seconds, so the timeslot is converted before the offset is added.
        director.ShowTime(initialTime + RenderUtilities.GetGameTimeFromTimeslot(currentTimeslot));
    }
}
