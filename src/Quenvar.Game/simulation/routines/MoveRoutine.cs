/// <summary>Walk to a cell. Without one, there is nowhere to go and the step is passed over.</summary>
public sealed class MoveRoutine(Cell? targetCell) : Routine
{
    public readonly Cell? targetCell = targetCell;

    public override bool IsOneTime() => false;

    public override bool IsFinish(WorldState state, SceneObject actor) =>
        targetCell is null || actor.Cell == targetCell;

    public override void Execute(WorldState state, SceneObject actor)
    {
        if (!IsFinish(state, actor))
            MoveToCellCommand.DoCommand(state, actor, targetCell!);
    }
}
