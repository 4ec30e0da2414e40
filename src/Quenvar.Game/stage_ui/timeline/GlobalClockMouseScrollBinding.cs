/// <summary>Moves the Plan clock with the wheel. In stages the wheel zooms, so this is for developers' scenes.</summary>
public sealed class GlobalClockMouseScrollBinding : Behaviour
{
    public float scrollTreshold = 0.02f;
    public float speed = 2;

    private GlobalClock clock => field ??= Require<ClockManager>().GetGlobalClock(GameMode.Plan)!;

    protected override void OnFrame()
    {
        var wheel = InputChecker.mouseScrollWheelAxis;
        if (GameManager.Instance is { isGameStarted: true } && Math.Abs(wheel) > scrollTreshold)
            clock.Timeslot = Math.Clamp(
                clock.Timeslot + wheel * Time.Delta * speed,
                0,
                Current<ProcessManager>.Required.maxTimeslot
            );
    }
}
