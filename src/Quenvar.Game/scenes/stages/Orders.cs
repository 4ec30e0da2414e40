/*
 * Writes the entities that hold a ghost's patrol legs or an echo's plan, with one child for each
 * step. The actor's own entity refers to them by name, through PlanName and RoutineSets, so both
 * sides must build their names in the same way. Write chooses by kind; Legs splits and checks a
 * patrol, and Plan checks the order of timeslots. Routine and Command then turn the words of a
 * single step into a component, with places and targets looked up in the stage.
 */
namespace Quenvar.Stages;

/// <summary>
/// Expands ghosts' patrols and echoes' plans. Their steps are entities apart from the actor, because a step's target is
/// its own place in the world.
/// </summary>
internal static class Orders
{
    public static string PlanName(StageObject echo) => $"{echo.Name} Plan";

    public static IEnumerable<object> RoutineSets(StageObject ghost) =>
        Legs(ghost).Select(leg => new { loopCount = leg.Times, collection = leg.Name });

    /// <summary>
    /// A ghost without a patrol gives nothing, whereas an echo must have a plan, since Plan
    /// requires the key.
    /// </summary>
    public static IEnumerable<ContentNode> Write(StageObject item, StageFile stage) =>
        item.Kind switch
        {
            "ghost" when item["patrol"] is not null => Legs(item)
                .Select(leg => Patrol(leg.Name, leg.Steps, item, stage)),
            "girl-echo" or "cat-echo" => [Plan(item, stage)],
            _ => [],
        };

    /// <summary>
    /// Runs lazily and once for each caller, so RoutineSets and Write get equal names only because
    /// these depend on nothing but the ghost's name and the leg's index.
    /// </summary>
    private static IEnumerable<(string Name, int Times, ContentList Steps)> Legs(StageObject ghost)
    {
        var patrol = ghost.Entry.Require("patrol").AsList();
        // The first item decides: a map means a list of legs, anything else a plain list of steps,
        // which is wrapped as one leg. An empty patrol takes the second way and fails below for
        // want of a step.
        ContentList legs = patrol is [ContentMap, ..] ? patrol : patrol.Write(new { steps = patrol }).AsList();
        foreach (var (index, leg) in legs.Select(leg => leg.AsMap()).Index())
        {
            leg.Allow("times", "steps");
            if (leg.Find("steps")?.AsList() is not { Count: > 0 } steps)
                throw leg.Fault("a patrol needs at least one step");
            // A written 'times' must be above 0, so a loopCount of 0 only arises when it is left
            // out.
            yield return ($"{ghost.Name} Patrol {index + 1}", leg.Find("times")?.AsPositive() ?? 0, steps);
        }
    }

    /// <summary>
    /// Steps start out at the ghost's place, and Routine is merged afterwards so that a move can
    /// bring its own position.
    /// </summary>
    private static ContentMap Patrol(string name, ContentList steps, StageObject ghost, StageFile stage) =>
        steps.Write(
            new
            {
                name,
                RoutineCollection = new { routineViews = StepNames(steps) },
                children = steps.Zip(
                    StepNames(steps),
                    (step, name) =>
                        step.Write(new { name, position = ghost.Place.OnGround() }).And(Routine(step, stage))
                ),
            }
        );

    /// <summary>
    /// Equal timeslots may follow each other: 3, 3, 5 passes, while 5, 3 is refused.
    /// </summary>
    private static ContentMap Plan(StageObject echo, StageFile stage)
    {
        var steps = echo.Entry.Require("plan").AsList();
        var timeslots = steps.Select(Timeslot).ToList();
        if (!timeslots.Order().SequenceEqual(timeslots))
            throw steps.Fault("a plan's commands stand in the order of their timeslots");
        return steps.Write(
            new
            {
                name = PlanName(echo),
                CommandCollection = new { commandViews = StepNames(steps) },
                children = steps.Zip(
                    StepNames(steps),
                    (step, name) => step.Write(new { name }).And(Command(step, stage))
                ),
            }
        );
    }

    /// <summary>
    /// The names number the steps of one list only, and are built both for the children and for the
    /// list that refers to them, so the two stay in the same order.
    /// </summary>
    private static IEnumerable<string> StepNames(ContentList steps) => steps.Select((_, index) => $"Step {index + 1}");

    /// <summary>
    /// The empty default lets a blank step reach AsInt, rather than fail on a missing first word.
    /// </summary>
    private static int Timeslot(ContentNode step) => step.Part(step.Words().FirstOrDefault("")).AsInt();

    /// <summary>
    /// 'face' and 'turn' give the same rotation and differ only in rotateForMove. A place or a
    /// switch's name may have several words; the other forms need their exact number of words.
    /// </summary>
    private static object Routine(ContentNode step, StageFile stage) =>
        step.Words() switch
        {
            ["move", .. var place] => new
            {
                MoveRoutineView = new { },
                position = GhostTarget(step.Part(place), stage.Map),
            },
            ["wait", var duration] => new { WaitRoutineView = new { duration = step.Part(duration).AsPositive() } },
            [("face" or "turn") and var verb, var direction] => new
            {
                RotateRoutineView = new { rotateForMove = verb == "turn" },
                rotation = Nodes.Turned(step.Part(direction).AsDirection()),
            },
            ["look"] => new { LookAroundRoutineView = new { } },
            ["press", .. var name] => new
            {
                PressSwitchRoutineView = new { targetSwitchView = stage.Named(step, name, "switch") },
            },
            _ => throw step.Unexpected(
                "move PLACE, wait TIMESLOTS, face DIRECTION, turn DIRECTION, look or press SWITCH"
            ),
        };

    /// <summary>
    /// The 'var' pattern matches any square and merely names it for the test and the result.
    /// </summary>
    private static Vector3 GhostTarget(ContentNode place, StageMap map) =>
        map.ReadSquare(place) is var square && map[square] != StageMap.Channel
            ? square.OnGround()
            : throw place.Fault("a ghost does not fit into a channel");

    /// <summary>
    /// The first word is the timeslot, as in '4 meow', so the patterns skip it. Power works on
    /// ghosts and bridges, press on switches alone.
    /// </summary>
    private static object Command(ContentNode step, StageFile stage)
    {
        var timeslot = Timeslot(step);
        return step.Words() switch
        {
            [_, "move", .. var place] => new
            {
                MoveCommandView = new { timeslot },
                position = stage.Map.ReadSquare(step.Part(place)).OnGround(),
            },
            [_, "press", .. var name] => new
            {
                PressSwitchCommandView = new { timeslot, targetSwitchView = stage.Named(step, name, "switch") },
            },
            [_, "power", .. var name] => new
            {
                UsePowerCommandView = new { timeslot, target = stage.Named(step, name, "ghost", "bridge") },
            },
            [_, "meow"] => new { MeowCommandView = new { timeslot } },
            _ => throw step.Unexpected("a timeslot with move PLACE, press SWITCH, power TARGET or meow"),
        };
    }
}
