public static class TriggerSystem
{
    /// <summary>
    /// Makes a change happen at a timeslot. An actor holds one pending change: with <paramref name="interrupt"/> the
    /// new one replaces it, and without, the two cancel each other, as two toggles of a door do.
    /// </summary>
    public static void SetTrigger(
        WorldState state,
        SceneObject actor,
        int triggerTimeslot,
        Action<WorldState> DoTrigger,
        bool interrupt
    )
    {
        var trigger = actor.GetComponent<ActionTriggerComponent>();
        if (trigger is null || triggerTimeslot == state.timeslot)
            DoTrigger(state);
        else if (interrupt || trigger.nextTriggerTimeslot < state.timeslot)
            trigger.SetTriggerAction(triggerTimeslot, DoTrigger);
        else
            trigger.ClearTrigger();
    }

    /// <summary>Keeps the actor busy for a duration from now; the action takes effect after a delay.</summary>
    public static void StartAction(
        WorldState state,
        SceneObject actor,
        int duration,
        int triggerDelay,
        Action<WorldState> effect
    )
    {
        SetTrigger(state, actor, state.timeslot + triggerDelay, effect, interrupt: true);
        actor.Require<ProcessableComponent>().nextFreeTimeslot = state.timeslot + duration;
    }
}
