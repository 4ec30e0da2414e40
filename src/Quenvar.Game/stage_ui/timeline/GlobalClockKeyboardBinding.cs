/// <summary>Moves the Plan clock with the time axis, in scenes that have no timeline.</summary>
public sealed class GlobalClockKeyboardBinding : KeyboardInputReceiverObject
{
    public float keyboardTreshold = 0.2f;
    public float speed = 2;
    public float speedUpMultipler = 2;

    private bool isTimeMoving;

    private GlobalClock clock => field ??= Require<ClockManager>().GetGlobalClock(GameMode.Plan)!;

    protected override void CheckKey()
    {
        var axis = InputChecker.controlTimeAxis;
        var wasMoving = isTimeMoving;
        isTimeMoving = Math.Abs(axis) > keyboardTreshold;
        if (!isTimeMoving)
            return;
        if (!wasMoving)
            RenderManager.Instance?.StopLerp(invokeCallback: true);
        var step = (InputChecker.leftShiftHold ? speedUpMultipler : 1) * axis * Time.Delta * speed;
        clock.Timeslot = Math.Clamp(clock.Timeslot + step, 0, Current<ProcessManager>.Required.maxTimeslot);
    }
}
