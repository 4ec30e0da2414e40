/// <summary>Puts the simulation at the shown timeslot for the length of a <c>using</c> block, and then back.</summary>
public readonly struct TimeslotVisit : IDisposable
{
    private readonly ProcessManager process;
    private readonly int home;

    private TimeslotVisit(ProcessManager process, int timeslot)
    {
        this.process = process;
        home = process.currentTimeslot;
        process.GoToTimeslot(timeslot);
    }

    public static TimeslotVisit ToShown() =>
        new(Current<ProcessManager>.Required, Current<RenderManager>.Required.RoundedCurrentTimeslot);

    public void Dispose() => process.GoToTimeslot(home);
}
