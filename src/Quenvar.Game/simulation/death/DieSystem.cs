/// <summary>The ways to die. None of them does anything to an actor that is dead already.</summary>
public static class DieSystem
{
    public enum DieReason
    {
        GirlPower,
        Mist,
    }

    /// <param name="attacker">Null for the mist.</param>
    public static void DieByHit(WorldState state, SceneObject actor, SceneObject? attacker)
    {
        var filter = state.GetEnvironment(EnvironmentComponent.DieFilter)?.owner;
        float shownSoFar = filter?.GetComponent<StateRenderLogComponent>()?.GetLastLog()?.finalValue ?? 0;
        CharacterDie(state, actor, attacker, filter, shownSoFar, "player_lose");
    }

    public static void DieByParadox(WorldState state, SceneObject actor, SceneObject attacker) =>
        CharacterDie(
            state,
            actor,
            attacker,
            state.GetEnvironment(EnvironmentComponent.ParadoxFilter)?.owner,
            0,
            "player_lose_paradox"
        );

    public static void EnemyDie(WorldState state, SceneObject actor, DieReason reason)
    {
        if (StartDying(state, actor, reason == DieReason.Mist ? ActionType.DieByMist : ActionType.Die) is not { } life)
            return;

        actor.LogSound(state.timeslot, "ghost_die");
        actor.LogSound(state.timeslot + life.dieDuration / 2, "ghost_vanish");
        var cone = actor.GetComponent<ConeviewComponent>()?.coneview;
        cone?.GetComponent<VisibilityRenderLogComponent>()?.SaveLog(new VisibilityLog(life.dieTimeslot, 0));

        if (reason != DieReason.GirlPower)
            return;

        RelicSystem.UpdateRelicCondition(state, RelicConditionType.KILL, true);
        RelicSystem.UpdateRelicCondition(state, RelicConditionType.NO_KILL, false);
    }

    private static void CharacterDie(
        WorldState state,
        SceneObject actor,
        SceneObject? attacker,
        SceneObject? filter,
        float filterFrom,
        string sound
    )
    {
        if (StartDying(state, actor, ActionType.Die) is not { } life)
            return;

        int now = state.timeslot;
        if (attacker is not null && !CellFinder.IsOnSameCell(actor, attacker))
            RotateSystem.LookAt(state, actor, attacker.Cell.floorPosition);
        actor.GetComponent<UIRenderLogComponent>()?.SaveLog(new UILog(ActionType.Move, now, 0, isInterrupter: true));
        filter?.LogState(now, filterFrom, 1, life.dieDuration);
        actor.LogSound(now, sound);
    }

    /// <summary>Stops the actor where it is shown. Null when there was no life left to end.</summary>
    private static LifeComponent? StartDying(WorldState state, SceneObject actor, ActionType animation)
    {
        var life = actor.Require<LifeComponent>();
        if (!life.isAlive)
            return null;

        int now = state.timeslot;
        var activity = actor.Require<ProcessableComponent>();
        activity.nextFreeTimeslot = Math.Min(activity.nextFreeTimeslot, now);
        (life.isAlive, life.startDieTimeslot, life.dieTimeslot) = (false, now, now + life.dieDuration);

        actor.LogAnimation(animation, now, life.dieTimeslot);
        actor.GetComponent<PositionRenderLogComponent>()?.SaveLog(new PositionLog(now, 0, 0, isInterrupter: true));
        actor.GetComponent<RotationRenderLogComponent>()?.SaveLog(new RotationLog(now, 0, isInterrupter: true));
        return life;
    }
}
