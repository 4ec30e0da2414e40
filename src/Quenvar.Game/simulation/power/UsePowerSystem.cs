/// <summary>
/// Checks energy, receiver and reach, then splits the use in two. The receiver's effect and the
/// spending of the unit wait in a trigger, while relic conditions, the turn towards the target and
/// the logs are dealt with at once. A failed check returns before any of this, so it leaves no
/// trace.
/// </summary>
public static class UsePowerSystem
{
    /// <summary>Does nothing without energy or out of reach. The unit is spent only as the power arrives.</summary>
    public static void UsePower(
        WorldState state,
        SceneObject actor,
        SceneObject target,
        int receivePowerDuration,
        int receivePowerTrigger
    )
    {
        if (
            actor.GetComponent<TimeEnergyHolderComponent>() is not { energyAmount: > 0 } holder
            || target.GetComponent<PowerReceiverComponent>() is not { } receiver
            || !IsInReach(state, actor, target, holder.powerRadius)
        )
            return;

        TriggerSystem.StartAction(
            state,
            actor,
            receivePowerDuration,
            receivePowerTrigger,
            world =>
            {
                receiver.ReceivePower?.Invoke(world);
                holder.energyAmount--;
            }
        );

        RelicSystem.UpdateRelicCondition(state, RelicConditionType.USE_POWER, true);
        RelicSystem.UpdateRelicCondition(state, RelicConditionType.NO_USE_POWER, false);
        // An actor that is AI-controlled, or has no player component, leaves this condition alone.
        if (actor.GetComponent<PlayerComponent>() is { isAI: false })
            RelicSystem.UpdateRelicCondition(state, RelicConditionType.NO_USE_POWER_EXCEPT_AI, false);

        int now = state.timeslot;
        RotateSystem.LookAt(state, actor, AimPoint(state, target, receiver));
        actor.LogAnimation(ActionType.UsePower, now, now + receivePowerDuration);
        actor.LogTimelineBlock(ActionType.UsePower, now, now + receivePowerDuration);
        actor.LogSound(
            now,
            receiver.receiverType == PowerReceiverType.CollapsedPath ? "girl_use_power" : "girl_kill_enemy"
        );
    }

    /// <summary>
    /// The fallback runs only when the target has no collapsed path component; a false from that
    /// component stands.
    /// </summary>
    private static bool IsInReach(WorldState state, SceneObject actor, SceneObject target, float radius) =>
        target.GetComponent<CollapsedPathComponent>()?.IsInRadius(actor.Cell, radius)
        ?? AreaFinder.IsPowerTargetInArea(target, actor, state.timeslot, radius);

    /// <summary>
    /// Gives a point on the ground plane: a target that can move is asked for its position in this
    /// state, and any other supplies its centre with the height, Y, dropped.
    /// </summary>
    private static Vector2 AimPoint(WorldState state, SceneObject target, PowerReceiverComponent receiver)
    {
        // A ghost's model stands wherever the timeline happens to be, and the outcome must not depend on that.
        if (target.GetComponent<MoveComponent>() is { } walker)
            return walker.GetCurrentPosition(state);

        var centre = receiver.GetCenterPosition();
        return new Vector2(centre.X, centre.Z);
    }
}
