/// <summary>Moves a timeline by the same step in every frame, whatever the frame rate and the time scale.</summary>
public sealed class TestUnscaledTimelinePlayer : Behaviour
{
    public required TimelinePlayer director;
    public int frameRate = 30;

    protected override void OnStart()
    {
        director.Clock = TimelineClock.Manual;
        director.Time = director.InitialTime;
        StartCoroutine(StepEachFrame());
    }

    private IEnumerator<Wait> StepEachFrame()
    {
        while (true)
        {
            yield return Wait.Frame;
            director.Time += 1f / frameRate;
            director.Evaluate();
        }
    }
}
