/// <summary>
/// Starts a ghost's look-around as a timed action, with Scan as its trigger. Scan opens the cone
/// through the ghost's state machine, which reacts to anyone it sees.
/// </summary>
public static class LookAroundSystem
{
    /// <summary>A ghost's pause with one scan all around. Finding someone ends the pause there and then.</summary>
    public static void LookAround(
        WorldState state,
        SceneObject actor,
        int lookAroundDuration,
        int lookAroundTriggerDuration
    )
    {
        TriggerSystem.StartAction(
            state,
            actor,
            lookAroundDuration,
            lookAroundTriggerDuration,
            world => Scan(world, actor)
        );
        actor.LogAnimation(ActionType.LookAround, state.timeslot, state.timeslot + lookAroundDuration);
        actor.LogSound(state.timeslot, "ghost_scan");
    }

    private static void Scan(WorldState state, SceneObject actor)
    {
        var mind = actor.Require<ChasingEnemyStateMachineComponent>();
        mind.LookAround(state);
        // Being free now lets the state machine decide again at once; the hesitation that Notice
        // set takes over from the pause.
        if (mind.Coneview.currentTarget is not null)
            actor.Require<ProcessableComponent>().nextFreeTimeslot = state.timeslot;
    }
}
