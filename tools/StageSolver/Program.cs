/*
 * Runs the solver from the command line on one stage. It opens the stage in a real App with a
 * temporary data folder, and first says whether a straight walk to the exit wins. With --plan it
 * tells the course of that plan and judges it; otherwise an Explorer searches for one. Both ways
 * end in Report, whose result is the exit code: 0 for a plan that meets the goal, 1 for none. A
 * content error gives 2.
 */
using System.CommandLine;
using Quenvar.StageSolver;

Argument<string> stage = new("stage") { Description = "A file in content/stages, without .yaml" };
Option<string> plan = new("--plan") { Description = "Tell how this plan goes, and search for none" };
Option<string> opening = new("--opening") { Description = "Search on from these first orders" };
Option<string[]> without = new("--without")
{
    Description = "Forbid meow, power, a switch or target by name, or being seen",
    AllowMultipleArgumentsPerToken = true,
};
Option<bool> relic = new("--relic") { Description = "The plan must earn the relic" };
Option<bool> hurry = new("--hurry") { Description = "Prefer a quick plan to a simple one" };
Option<int> attempts = new("--attempts") { Description = "How long to search", DefaultValueFactory = _ => 10_000 };
RootCommand command = new("Tries and finds plans for a stage.")
{
    stage,
    plan,
    opening,
    without,
    relic,
    hurry,
    attempts,
};

command.SetAction(given =>
{
    var data = Directory.CreateTempSubdirectory("quenvar-");
    try
    {
        // Disposed at the end of the try block, before the finally block deletes the data folder.
        using var app = new App(
            new AppOptions
            {
                ContentFolder = QuenvarGame.FindContentFolder()!,
                DataFolder = data.FullName,
                Assemblies = [QuenvarGame.Assembly],
                Errors = Console.Error,
            }
        );
        Rehearsal.Open($"stages/{given.GetValue(stage)}", () => app.Step(QuenvarGame.CountedFrame));
        Log.Enabled = false;

        // Ignoring case lets "meow" match the verb's own name, Meow.
        var goal = new Goal(
            new HashSet<string>(given.GetValue(without) ?? [], StringComparer.OrdinalIgnoreCase),
            given.GetValue(relic),
            given.GetValue(hurry)
        );
        var rehearsal = new Rehearsal();
        rehearsal.ForgetScenery();
        if (rehearsal.Play(rehearsal.StraightWalk()))
            Console.WriteLine("Walking straight to the exit wins.");

        if (given.GetValue(plan) is { } orders)
        {
            // Course plays the plan to its end even if the goal is spoiled on the way. Try then
            // plays it again, to judge it by the goal.
            Console.WriteLine(Course.Of(rehearsal, Order.ParsePlan(orders)));
            return Report(rehearsal, goal, goal.Try(rehearsal, Order.ParsePlan(orders)));
        }

        // Without --opening the empty text parses to no orders, and the search starts from the
        // stage's beginning.
        var explorer = new Explorer(rehearsal, goal, Order.ParsePlan(given.GetValue(opening) ?? ""));
        return Report(rehearsal, goal, explorer.Search(given.GetValue(attempts)));
    }
    catch (ContentException fault)
    {
        Console.Error.WriteLine(fault.Message);
        return 2;
    }
    finally
    {
        data.Delete(recursive: true);
    }
});
return command.Parse(args).Invoke();

static int Report(Rehearsal rehearsal, Goal goal, Solution? solution)
{
    if (solution is null)
    {
        // Also said of a plan that wins but misses the goal, such as one without the wanted relic.
        Console.WriteLine("No win.");
        return 1;
    }

    Console.WriteLine($"Won at {solution.End}: {string.Join(", ", solution.Plan)}");
    Console.WriteLine("Timeslots at which each order does as well:");
    // Looking 40 timeslots to either side, a width can be 81 at most, which means that the order's
    // time hardly matters.
    foreach (var (order, window) in goal.Windows(rehearsal, solution.Plan, reach: 40))
        Console.WriteLine($"{window.Width, 4}  {window, -9}  {order}");
    return 0;
}
