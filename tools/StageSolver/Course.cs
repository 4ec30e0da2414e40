/*
 * Plays a plan through a rehearsal to its end and writes down what changed on the way. Each pass
 * of the loop takes one step, then lists the orders given in it and the actors whose described
 * state differs from the last one told. Describe turns an actor into a short text, and comparing
 * those texts is what detects a change.
 */
using System.Text;

namespace Quenvar.StageSolver;

/// <summary>Tells how a plan goes, one line for each timeslot in which something changes.</summary>
public static class Course
{
    public static string Of(Rehearsal rehearsal, IEnumerable<Order> plan)
    {
        var text = new StringBuilder();
        var known = new Dictionary<string, string>();
        rehearsal.Begin(plan);
        while (!rehearsal.IsOver)
        {
            // Both are read before the step, so the news carries the timeslot in which it began.
            int now = rehearsal.World.timeslot;
            int told = rehearsal.Given.Count;
            rehearsal.Step();

            var news = rehearsal.Given.Skip(told).Select(order => $"[{order}]").ToList();
            foreach (var (name, view) in rehearsal.Actors)
            {
                // Nothing is known at first, so the first step lists every actor that has a
                // description.
                if (Describe(view.logic) is { } state && state != known.GetValueOrDefault(name))
                    news.Add($"{name} {known[name] = state}");
            }
            if (news.Count > 0)
                text.AppendLine($"{now, 4}  {string.Join("; ", news)}");
        }
        return text.Append($"{(rehearsal.IsWon ? "won" : "not won")} at {rehearsal.World.timeslot}").ToString();
    }

    /// <summary>
    /// The first match wins, so a dead actor is "dead" whatever else it is. Null keeps an actor out
    /// of the account.
    /// </summary>
    private static string? Describe(SceneObject thing)
    {
        if (thing.GetComponent<LifeComponent>() is { isAlive: false })
            return "dead";
        if (thing.GetComponent<PlayerExitComponent>() is { } exit)
            return exit.isExit ? "out" : $"{thing.Cell.floorPosition}";
        if (thing.GetComponent<ChasingEnemyStateMachineComponent>() is { } ghost)
            return $"{thing.Cell.floorPosition} {AngleFinder.ClampNonNegativeAngle(ghost.CurrentRotation):0}° {ghost.currentState}";
        // The value is null when the thing has neither component, and the tests below then go on.
        if (
            (
                thing.GetComponent<PathBlockComponent>()?.isBlocking
                ?? thing.GetComponent<CollapsedPathComponent>()?.isCollapsed
            ) is
            { } isShut
        )
            return isShut ? "shut" : "open";
        if (thing.GetComponent<RelicComponent>() is { } relic)
            return relic.isRelicOn ? "on" : "off";
        return thing.GetComponent<MistComponent>() is { } mist ? $"at {mist.currentValue}" : null;
    }
}
