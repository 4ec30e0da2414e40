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
    /// The timeslots at which a player could give one order of a plan and still meet the goal, the rest of the plan
    /// staying where it was or moving with it. A moment at which the interface would not take the order yet does not
    /// count. Below five timeslots or so, a player will think that the plan cannot work.
    /// </summary>
    /// <param name="plan">Each order at the timeslot at which it really is given, as in <see cref="Rehearsal.Given"/>.</param>
    /// <param name="reach">How far to look on either side.</param>
    /// <param name="enough">The width at which to stop looking.</param>
    public Window WindowOf(Rehearsal rehearsal, Order[] plan, int index, int reach, int enough = int.MaxValue)
    {
        int earliest = 0;
        int latest = 0;
        while (latest < reach && latest - earliest + 1 < enough && Holds(latest + 1))
            latest++;
        while (-earliest < reach && latest - earliest + 1 < enough && Holds(earliest - 1))
            earliest--;
        return new Window(plan[index].Timeslot + earliest, plan[index].Timeslot + latest);

        bool Holds(int delay) =>
            Works(Delayed(plan, index..(index + 1), delay)) || Works(Delayed(plan, index.., delay));

        bool Works(Order[] shifted) => Try(rehearsal, shifted) is { } met && met.Plan.Contains(shifted[index]);
    }

    /// <summary>The window of each order of a plan that meets the goal, its orders as they are really given.</summary>
    public IEnumerable<(Order Order, Window Window)> Windows(Rehearsal rehearsal, Order[] plan, int reach)
    {
        var given = Try(rehearsal, plan)?.Plan ?? throw new ArgumentException("The plan does not meet the goal.");
        return given.Select((order, index) => (order, WindowOf(rehearsal, given, index, reach)));
    }

    public static Order[] Delayed(Order[] plan, Range orders, int delay) =>
        [
            .. plan[..orders.Start],
            .. plan[orders].Select(order => order with { Timeslot = order.Timeslot + delay }),
            .. plan[orders.End..],
        ];
}

public sealed record Solution(Order[] Plan, int End, int Cost);

/// <summary>The first and the last timeslot at which an order does as well.</summary>
public readonly record struct Window(int Earliest, int Latest)
{
    public int Width => Latest - Earliest + 1;

    public override string ToString() => $"{Earliest}-{Latest}";
}
