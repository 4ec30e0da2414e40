/// <summary>Stand still for some timeslots.</summary>
public sealed class WaitRoutineView : RoutineView
{
    public int duration = 1;

    public override Routine CreateRoutine() => new WaitRoutine(duration);

    /// <summary>
    /// Raises the drawn point by a tenth of a unit per timeslot, so a wait of 5 sits 0.5 up.
    /// </summary>
    public override Vector3 GetGizmosOffset() => new(0, duration / 10f, 0);

    public override void Rename() => Entity.Name = $"Wait {duration}";
}
