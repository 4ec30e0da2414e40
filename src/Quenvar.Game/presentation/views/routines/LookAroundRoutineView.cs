/// <summary>Pause and scan all around.</summary>
public sealed class LookAroundRoutineView : RoutineView
{
    public override Routine CreateRoutine() => new LookAroundRoutine();

    public override void Rename() => Entity.Name = "LookAround";
}
