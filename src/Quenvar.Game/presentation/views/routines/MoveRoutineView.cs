/// <summary>Walk to the square on which this entity stands.</summary>
public sealed class MoveRoutineView : RoutineView
{
    public override Routine CreateRoutine()
    {
        var cell = CellFinder.GetCell(Entity.Position);
        if (cell is null)
            Log.Error($"[MoveRoutine::CreateRoutine] target is null {Entity.Name} {Entity.Position}");
        return new MoveRoutine(cell);
    }
}
