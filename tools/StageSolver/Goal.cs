namespace Quenvar.StageSolver;

/// <summary>What a plan must do besides winning. Forbidding a stage's idea shows whether it can be won without it.</summary>
/// <param name="Without">Verbs, names of switches and targets, and "seen" for being noticed by a ghost.</param>
/// <param name="IsHurried">Time counts for more than a short list of orders.</param>
public sealed record Goal(IReadOnlySet<string> Without, bool WantsRelic, bool IsHurried)
{
    private readonly bool mustStayUnseen = Without.Contains("seen");

    public bool Allows(Order order) => !Without.Contains(order.Verb.ToString()) && !Without.Contains(order.Target);

    public bool IsSpoiled(Rehearsal rehearsal) =>
        mustStayUnseen
        && rehearsal.World.enemyComponents.Exists(ghost =>
            !ghost.owner.Require<ChasingEnemyStateMachineComponent>().CanNotifyLure()
        );

    public bool IsMet(Rehearsal rehearsal) =>
        rehearsal.IsWon && (!WantsRelic || rehearsal.Relic is { isRelicOn: true });

    public int Cost(Rehearsal rehearsal) => rehearsal.World.timeslot + rehearsal.Given.Count * (IsHurried ? 1 : 25);

    /// <summary>Null when the plan does not meet the goal.</summary>
    public Solution? Try(Rehearsal rehearsal, IEnumerable<Order> plan)
    {
        rehearsal.Begin(plan);
        while (!rehearsal.IsOver && !IsSpoiled(rehearsal))
            rehearsal.Step();
        return IsMet(rehearsal) ? new Solution([.. rehearsal.Given], rehearsal.World.timeslot, Cost(rehearsal)) : null;
    }

    /// <summary>
    /// For each order, how many of the 25 timeslots around its own would do as well, the rest of the plan waiting for
    /// it or moving with it. Below five or so, a player will think that the plan cannot work.
    /// </summary>
    public IEnumerable<int> Leeway(Rehearsal rehearsal, Order[] plan) =>
        plan.Select(
            (_, late) =>
                Enumerable
                    .Range(-12, 25)
                    .Count(delay =>
                        Try(rehearsal, Delayed(plan, late..(late + 1), delay)) is not null
                        || Try(rehearsal, Delayed(plan, late.., delay)) is not null
                    )
        );

    public static Order[] Delayed(Order[] plan, Range orders, int delay) =>
        [
            .. plan[..orders.Start],
            .. plan[orders].Select(order => order with { Timeslot = order.Timeslot + delay }),
            .. plan[orders.End..],
        ];
}

public sealed record Solution(Order[] Plan, int End, int Cost);
