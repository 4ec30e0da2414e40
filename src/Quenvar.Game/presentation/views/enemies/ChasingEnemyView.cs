/// <summary>A ghost: it patrols, sees with a cone of view and chases what it sees.</summary>
public sealed class ChasingEnemyView : EnemyView
{
    /// <summary>The display of the cone. A ghost without one sees all the same.</summary>
    public Entity? coneview;

    /// <summary>
    /// Null until CreateLogic has run. Both duration methods then fall back to the base values.
    /// </summary>
    private ChasingEnemyStateMachineComponent? stateMachine;

    /// <summary>
    /// The quick turn applies in either chasing state, but only while the ghost is not at a
    /// standstill.
    /// </summary>
    public override int GetRotateDuration(bool isStandstill) =>
        !isStandstill && stateMachine?.currentState is ChasingEnemyState.CHASING or ChasingEnemyState.CHASINGLURED
            ? config.quickRotateDuration
            : base.GetRotateDuration(isStandstill);

    public override int GetMoveDuration(FloorPosition from, FloorPosition to)
    {
        var duration = base.GetMoveDuration(from, to);
        // Only CHASING shortens a step, not CHASINGLURED. The division is in whole numbers, and
        // the added 1 rounds halves up: with a divider of 2, a duration of 5 becomes 3 and 4
        // becomes 2.
        return stateMachine?.currentState is ChasingEnemyState.CHASING
            ? (duration + 1) / config.dashDurationDivider
            : duration;
    }

    public override void CreateLogic()
    {
        // Must run first, because the LifeComponent and PowerReceiverComponent required below are
        // not added in this method.
        base.CreateLogic();
        logic.AddComponent(new ChasingEnemyComponent { config = config });
        stateMachine = logic.AddComponent(new ChasingEnemyStateMachineComponent { config = config.stateMachineConfig });
        var cone = logic.AddComponent(
            new ConeviewComponent
            {
                GetConeviewRange = () => config.coneviewRange,
                GetConeviewSize = () => config.coneviewSize,
            }
        );
        var life = logic.Require<LifeComponent>();
        logic.AddComponent(new ActionTriggerComponent { shouldCheckTrigger = _ => life.isAlive });

        // A ghost without a RoutineController gets no RoutineComponent, and so no authored patrol.
        if (Get<RoutineController>() is { } patrol)
            logic.AddComponent(new RoutineComponent { routineGroups = patrol.GetRoutineGroups() });

        // Subscribes with += so that other handlers of the power are kept. Receiving it kills the
        // ghost, with GirlPower as the reason.
        logic.Require<PowerReceiverComponent>().ReceivePower += state =>
            DieSystem.EnemyDie(state, logic, DieSystem.DieReason.GirlPower);

        if (coneview is not null)
            cone.coneview = CreateDisplayLogic(coneview);
    }
}
