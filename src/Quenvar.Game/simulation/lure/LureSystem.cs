/// <summary>
/// Carries out a meow and records its traces. The actor's cell and the current timeslot are taken
/// first, then the enemies are notified either through an action handed to TriggerSystem or at
/// once. Both ways go on to update the relic conditions and log the timeline, ring and sound. An
/// actor without a LureEnemyComponent does nothing.
/// </summary>
public static class LureSystem
{
    private const int EffectDuration = 12;

    /// <param name="hasCooldown">True for a planned meow; a startled one takes no time and costs nothing.</param>
    public static void LureEnemyInRadius(WorldState state, SceneObject actor, bool hasCooldown)
    {
        if (actor.GetComponent<LureEnemyComponent>() is not { } lure)
            return;

        var luredCell = actor.Cell;
        int start = state.timeslot;
        if (hasCooldown)
        {
            // The callback uses the captured cell and start, so it does not depend on where the
            // actor stands when it runs. The halving is in whole timeslots: a duration of 5 gives
            // 2.
            TriggerSystem.StartAction(
                state,
                actor,
                lure.duration,
                lure.duration / 2,
                world => LureEnemyInRadius(world, luredCell, lure.radius, start)
            );
            lure.cooldownEndTimeslot = start + lure.totalCooldown;
        }
        else
        {
            LureEnemyInRadius(state, luredCell, lure.radius, start);
        }

        RelicSystem.UpdateRelicCondition(state, RelicConditionType.NO_MEOW, false);
        RelicSystem.UpdateRelicCondition(state, RelicConditionType.MEOW, true);
        actor.LogTimelineBlock(ActionType.Lure, start, start + lure.duration);
        lure.lureEffect?.LogState(start, 0, 1, EffectDuration);
        actor.LogSound(start, "cat_meow");
    }

    /// <summary>Calls the ghosts that were in earshot when the meow began: the very ones that the player saw marked.</summary>
    public static void LureEnemyInRadius(WorldState state, Cell luredCell, float lureRadius, int lureTimeslot)
    {
        foreach (var enemy in state.enemyComponents)
        {
            // Distance is judged at lureTimeslot, but CanNotifyLure is asked when this runs, so an
            // enemy that was in range can still be passed over.
            if (
                enemy.owner.GetComponent<ChasingEnemyStateMachineComponent>() is { } mind
                && AreaFinder.IsInRadiusAt(enemy.owner, luredCell, lureRadius, lureTimeslot)
                && mind.CanNotifyLure()
            )
                mind.NotifyLure(luredCell);
        }
    }
}
