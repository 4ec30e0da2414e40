/// <summary>
/// Plans a whole step the moment it begins. The duration comes from the mover, the move data and
/// the logs are written ahead for the full span, and only the cell and the facing wait for a
/// trigger at half the duration. Until that fires, the actor's cell and rotation still hold their
/// old values.
/// </summary>
public static class MoveSystem
{
    /// <summary>As a target rotation: go on facing the way of the step.</summary>
    public const float NoRotation = float.MinValue;

    /// <summary>One step. The actor belongs to the new cell, and looks the new way, from halfway through.</summary>
    public static void MoveToCell(
        WorldState state,
        SceneObject actor,
        Cell targetCell,
        float targetRotation = NoRotation
    )
    {
        var cellObject = actor.Require<CellObjectComponent>();
        var facing = actor.Require<RotationComponent>();
        var move = actor.Require<MoveComponent>();
        var from = actor.Cell;

        int now = state.timeslot;
        int duration = move.GetMoveDuration(from.floorPosition, targetCell.floorPosition);
        int finish = now + duration;
        float heading = AngleFinder.GetAngleBetweenPosition(from.floorPosition, targetCell.floorPosition);
        // Any real angle, negative ones included, lies above the sentinel and counts as a request
        // to turn.
        bool turnsOnArrival = targetRotation > NoRotation;
        float finalRotation = turnsOnArrival ? targetRotation : heading;
        move.SetMovingData(now, finish, from, targetCell);

        if (actor.GetComponent<PositionRenderLogComponent>() is { } positions)
        {
            positions.SaveLog(new PositionLog(now, from.worldPosition.X, from.worldPosition.Z));
            positions.SaveLog(new PositionLog(finish, targetCell.worldPosition.X, targetCell.worldPosition.Z));
        }
        // Equal start and finish make this turn instant, and it must read the old rotation before
        // the trigger replaces it.
        actor.LogTurn(now, facing.rotation, now, heading);
        if (turnsOnArrival)
            actor.LogTurn(finish, heading, finish, targetRotation);
        actor.LogAnimation(ActionType.Move, now, finish, continuous: true);
        actor.LogTimelineBlock(ActionType.Move, now, finish, continuous: true);

        // The halving drops fractions: a step of 5 begun at timeslot 10 passes an offset of 2,
        // while its logs run to 15.
        TriggerSystem.StartAction(
            state,
            actor,
            duration,
            duration / 2,
            _ =>
            {
                CellManager.ChangeCell(cellObject, targetCell);
                facing.rotation = finalRotation;
            }
        );
    }

    public static bool IsDiagonal(FloorPosition from, FloorPosition to) => from.x != to.x && from.y != to.y;
}
