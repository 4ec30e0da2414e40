/*
 * Files the rehearsal's current state under three nested keys and keeps the cheapest plan seen for
 * each combination. Note computes the keys for mechanisms, characters and ghosts, walks down from
 * the root shelf, and records the plan on the third level. Pick walks down the same tree, weighing
 * random draws by Wear, and returns a plan with the timeslot it reached. At least one Note must
 * come before the first Pick, which otherwise has no shelf to draw from.
 */
namespace Quenvar.StageSolver;

/// <summary>
/// The cheapest known plan to each situation. They are filed by the state of the stage's mechanisms, then by where the
/// characters stand, then by where the ghosts do, so that a newly opened gate gets as much attention as all before it.
/// </summary>
internal sealed class Situations(Rehearsal rehearsal, Random random)
{
    private sealed class Shelf
    {
        public readonly Dictionary<int, Shelf> ByKey = [];
        public readonly List<Shelf> Shelves = [];
        public int Visits;
        /// <summary>
        /// Set on third-level shelves alone, so a null here tells Pick to go further down.
        /// </summary>
        public (Order[] Plan, int Timeslot, int Cost)? Best;

        public Shelf this[int key]
        {
            get
            {
                if (!ByKey.TryGetValue(key, out var shelf))
                    Shelves.Add(ByKey[key] = shelf = new Shelf());
                return shelf;
            }
        }
    }

    // Most who are being chased are doomed, and not worth coming back to.
    private const int ChaseSurcharge = 200;

    private readonly Shelf root = new();
    /// <summary>
    /// Taken once, since the order of this array decides each mechanism's place in the stage key.
    /// </summary>
    private readonly LogicComponent[] mechanisms =
    [
        .. rehearsal.World.collectSnapshotComponents.Where(component =>
            component
                is PathBlockComponent
                    or TimeEnergyComponent
                    or LifeComponent
                    or PlayerExitComponent
                    or RelicComponent
                    or GridTriggerComponent
        ),
    ];

    public void Note(int cost)
    {
        int stage = 0;
        int characters = 0;
        // Without ghosts, time stands in for them: timeslots 40 to 59 share key 2, so waiting
        // longer still counts as a new situation.
        int ghosts = rehearsal.World.enemyComponents.Count == 0 ? rehearsal.World.timeslot / 20 : 0;
        foreach (var mechanism in mechanisms)
            stage = stage * 3 + (IsSet(mechanism) ? 1 : 0);
        foreach (var performer in rehearsal.Performers)
            characters = characters * 40009 + performer.Cell.GetHashCode();
        foreach (var ghost in rehearsal.World.enemyComponents)
        {
            var mind = ghost.owner.Require<ChasingEnemyStateMachineComponent>();
            int quarter = (int)AngleFinder.ClampNonNegativeAngle(mind.CurrentRotation) / 90;
            if (!mind.CanNotifyLure())
                cost += ChaseSurcharge;
            ghosts = ghosts * 1000003 + mind.CurrentCell.GetHashCode() * 32 + (int)mind.currentState * 4 + quarter;
        }

        var shelf = root[stage][characters][ghosts];
        // On equal cost the earlier plan stays. The orders are copied because Rehearsal.Begin
        // clears the list behind Given.
        if (shelf.Best is null || cost < shelf.Best.Value.Cost)
            shelf.Best = ([.. rehearsal.Given], rehearsal.World.timeslot, cost);
    }

    public (Order[] Plan, int Timeslot) Pick()
    {
        var shelf = root;
        while (shelf.Best is null)
        {
            var shelves = shelf.Shelves;
            // Three draws, possibly of the same shelf, and the least worn wins, so worn shelves
            // still get a turn.
            shelf = Enumerable.Range(0, 3).Select(_ => shelves[random.Next(shelves.Count)]).MinBy(Wear)!;
            shelf.Visits++;
        }
        return (shelf.Best.Value.Plan, shelf.Best.Value.Timeslot);
    }

    /// <summary>
    /// With 6 visits, an inner shelf holding 9 others wears 2 but one holding a single shelf wears
    /// 6, which favours branches that keep growing.
    /// </summary>
    private static float Wear(Shelf shelf) =>
        shelf.Best is { } best ? shelf.Visits * 40 + best.Cost : shelf.Visits / MathF.Sqrt(shelf.Shelves.Count);

    private static bool IsSet(LogicComponent mechanism) =>
        mechanism
            is PathBlockComponent { isBlocking: true }
                or TimeEnergyComponent { wasKept: true }
                or LifeComponent { isAlive: true }
                or PlayerExitComponent { isExit: true }
                or RelicComponent { isRelicOn: true }
                or GridTriggerComponent { alreadyTriggered: true };
}
