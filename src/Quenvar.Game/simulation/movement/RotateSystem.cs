/// <summary>
/// Turns an actor either over time or at once. The timed turn logs its full span and leaves the new
/// angle to a trigger at half the duration, whereas the instant ones all end in the overload that
/// takes a timeslot, which writes the angle itself.
/// </summary>
public static class RotateSystem
{
    /// <summary>A turn that takes time. The actor's sight follows halfway through.</summary>
    public static void RotateToDirection(WorldState state, SceneObject actor, float angle, bool isStandstill)
    {
        var facing = actor.Require<RotationComponent>();
        // Without a duration delegate the turn takes 0 timeslots.
        int duration = facing.GetRotationDuration?.Invoke(isStandstill) ?? 0;
        actor.LogTurn(state.timeslot, facing.rotation, state.timeslot + duration, angle);
        TriggerSystem.StartAction(state, actor, duration, duration / 2, _ => facing.rotation = angle);
    }

    public static void LookAtDirection(WorldState state, SceneObject actor, float angle) =>
        LookAtDirection(state.timeslot, actor, angle);

    public static void LookAtDirection(int timeslot, SceneObject actor, float angle)
    {
        var facing = actor.Require<RotationComponent>();
        // Logged before the assignment, since the entry needs the old angle as its start.
        actor.LogTurn(timeslot, facing.rotation, timeslot, angle);
        facing.rotation = angle;
    }

    /// <summary>Turns at once towards a point of the ground plane.</summary>
    public static void LookAt(WorldState state, SceneObject actor, Vector2 point) =>
        LookAtDirection(state, actor, AngleFinder.GetAngle(actor.Cell.floorPosition, point));
}
