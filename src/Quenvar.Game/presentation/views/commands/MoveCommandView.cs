/// <summary>Walk to the square on which this entity stands.</summary>
public sealed class MoveCommandView : CommandView
{
    public override BaseCommand CreateCommand(PlayerViewInput input) =>
        input.CreateMoveToCellCommand(CellFinder.GetCell(Entity.Position)!);
}
