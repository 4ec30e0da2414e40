/// <summary>Gives the props below it the shown world's time. In the hidden world they rest.</summary>
[RunOrder(-1)]
public sealed class FloatingPropGroup : Behaviour
{
    public float initialTime;

    private FloatingProp[] floatingProps = [];

    protected override void OnWake() => floatingProps = [.. GetAllInChildren<FloatingProp>()];

    protected override void OnFrame()
    {
        var render = RenderManager.Instance;
        float shown = render is null ? 0 : render.CurrentTimeslot / render.timeslotPerSecond;
        bool isPlan = render is { currentMode: not GameMode.Normal };
        foreach (var prop in floatingProps)
        {
            prop.elapsedTimeNormal = initialTime + (isPlan ? 0 : shown);
            prop.elapsedTimePlan = initialTime + (isPlan ? shown : 0);
        }
    }
}
