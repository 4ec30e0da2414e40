/// <summary>Shows a timeline at a timeslot.</summary>
public sealed class TestRewindCutSceneBridge : Behaviour
{
    public required TimelinePlayer director;

    public void SetFrame(float timeslot)
    {
        director.Clock = TimelineClock.Manual;
        // Dividing by timeslots per second gives seconds: timeslot 6 at 2 a second is second 3.
        director.Time = timeslot / Current<RenderManager>.Required.timeslotPerSecond;
        director.Evaluate();
    }
}
