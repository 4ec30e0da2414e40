using System.Globalization;

/// <summary>Walk to a cell, one step at each decision.</summary>
public sealed class MoveToCellCommand(SceneObject actor, Cell targetCell)
    : BaseCommand(actor, GetEncryptedText(targetCell))
{
    public readonly Cell targetCell = targetCell;

    public override bool IsDoOnce() => false;

    public override bool IsFinish(WorldState state) =>
        actor.GetComponent<CellObjectComponent>() is not { } cellObject
        || !actor.HasComponent<MoveComponent>()
        || cellObject.cell == targetCell;

    public override void Execute(WorldState state) => DoCommand(state, actor, targetCell);

    public static void DoCommand(WorldState state, SceneObject actor, Cell targetCell)
    {
        var move = actor.Require<MoveComponent>();
        if (!targetCell.Equals(move.targetCell))
            move.SetDestination(state, targetCell);
        move.Move(state);
    }

    public static string GetEncryptedText(Cell cell) => $"Move_{cell.floorPosition.x}_{cell.floorPosition.y}";

    public static Cell? GetDecryptedData(string text) =>
        text.Split('_') is [_, var xText, var zText, ..]
        && int.TryParse(xText, CultureInfo.InvariantCulture, out int x)
        && int.TryParse(zText, CultureInfo.InvariantCulture, out int z)
            ? CellFinder.GetCell(new Vector3(x, 0, z))
            : null;
}
