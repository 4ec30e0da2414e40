/*
 * Looks for a cheap plan by repeated random attempts on one shared rehearsal. Each attempt replays
 * a noted situation, lets idle performers follow whims for a while, and notes the situations it
 * meets for later attempts to start from. A plan that meets the goal is polished by trying cheaper
 * variations, then charged extra if its timing is tight. Search keeps the cheapest after that
 * charge.
 */
namespace Quenvar.StageSolver;

/// <summary>
/// Searches for a plan as a patient beginner would: it goes back to some situation that it has seldom been in, and
/// tries a few things from there. Finding nothing suggests that there is nothing, but does not prove it.
/// </summary>
public sealed class Explorer
{
    private const int RambleLength = 90;
    private const int FairWindow = 8;

    private readonly Rehearsal rehearsal;
    private readonly Goal goal;
    private readonly Whims whims;
    private readonly Situations situations;

    /// <param name="opening">Orders that every attempt begins with.</param>
    public Explorer(Rehearsal rehearsal, Goal goal, Order[] opening)
    {
        (this.rehearsal, this.goal) = (rehearsal, goal);
        // The fixed seed makes the random choices repeat from run to run.
        var random = new Random(1);
        rehearsal.Begin(opening);
        whims = new Whims(rehearsal, goal, random);
        situations = new Situations(rehearsal, random);
        // Plays on until the whole opening has been given, so that the search starts behind it.
        while (rehearsal.Given.Count < opening.Length && !rehearsal.IsOver)
            rehearsal.Step();
        situations.Note(0);
    }

    public Solution? Search(int attempts)
    {
        Solution? best = null;
        for (; attempts > 0; attempts--)
        {
            // Polishing is slow, so a find much dearer than the best is dropped. With a best of
            // 400, the limit is 480, or 1200 on every twentieth attempt. While there is no best,
            // the comparison with null is false and any find passes.
            if (Ramble() is not { } found || found.Cost > best?.Cost * (attempts % 20 == 0 ? 3 : 1.2))
                continue;

            found = Polish(found);
            if (found.Cost >= best?.Cost)
                continue;

            // The narrowest window counts: a plan with an order that works at just 3 timeslots is
            // 5 short of the fair 8, and costs 100 more.
            int tightness = Math.Max(
                0,
                FairWindow - goal.Windows(rehearsal, found.Plan, FairWindow).Min(each => each.Window.Width)
            );
            found = found with { Cost = found.Cost + tightness * 20 };
            if (best is null || found.Cost < best.Cost)
                best = found;
        }
        return best;
    }

    private Solution? Ramble()
    {
        // A situation is a plan and a timeslot, and is reached by playing that plan again from the
        // beginning.
        var (plan, start) = situations.Pick();
        var world = rehearsal.World;
        rehearsal.Begin(plan);
        while (world.timeslot < start)
            rehearsal.Step();

        var wasIdle = new bool[rehearsal.Performers.Count];
        while (world.timeslot < start + RambleLength && !rehearsal.IsOver && !goal.IsSpoiled(rehearsal))
        {
            for (int i = 0; i < wasIdle.Length; i++)
            {
                var performer = rehearsal.Performers[i];
                bool isIdle = performer.IsIdle(world);
                // Notes a performer's situation when it has just become idle, and then at every
                // eighth timeslot while it stays so.
                if (isIdle && (!wasIdle[i] || world.timeslot % 8 == 0))
                    situations.Note(goal.Cost(rehearsal));
                if (isIdle && performer.Waiting.Count == 0 && whims.Next(performer) is { } order)
                    performer.Waiting.Enqueue(order);
                wasIdle[i] = isIdle;
            }
            rehearsal.Step();
        }

        if (!rehearsal.IsOver && !goal.IsSpoiled(rehearsal))
            situations.Note(goal.Cost(rehearsal));

        // Those who are on their way may yet arrive, and an earlier self may still have far to go.
        if (
            !rehearsal.IsWon
            && rehearsal.Performers.Any(performer => performer.IsOnStage && !whims.IsLeaving(performer))
        )
            return null;
        // Try plays the orders from the beginning and past the ramble's length, so walks still
        // under way can finish.
        return goal.Try(rehearsal, [.. rehearsal.Given]);
    }

    /// <summary>Drops the orders that were not needed, and the waiting too.</summary>
    private Solution Polish(Solution solution)
    {
        // Takes the first cheaper variation and starts over from it. The cost falls each time, so
        // this ends.
        while (
            Variations(solution.Plan)
                .Select(plan => goal.Try(rehearsal, plan))
                .FirstOrDefault(other => other?.Cost < solution.Cost)
                is { } better
        )
            solution = better;
        return solution;
    }

    private static IEnumerable<IEnumerable<Order>> Variations(Order[] plan)
    {
        for (int i = 0; i < plan.Length; i++)
        {
            // The lambdas run later, when the plan is read, and would otherwise share the loop's
            // changing i.
            int at = i;
            yield return plan.Where((_, index) => index != at);

            int next = Array.FindIndex(plan, at + 1, order => order.Who == plan[at].Who);
            if (next < 0)
                continue;

            yield return plan.Where((_, index) => index != at && index != next);
            // Puts the performer's next order in this one's place: of orders at 10 and 30, the
            // second moves to 10 and the first goes.
            yield return Goal.Delayed(plan, next..(next + 1), plan[at].Timeslot - plan[next].Timeslot)
                .Where((_, index) => index != at);
        }
        // Moves an order and all after it earlier, trying the big savings first.
        foreach (int saving in (int[])[40, 10, 3])
        {
            for (int i = 0; i < plan.Length; i++)
                yield return Goal.Delayed(plan, i.., -saving);
        }
    }
}
