/*
 * Proposes one random order at a time for a performer, based on the rehearsal's present state. The
 * constructor gathers the candidate deeds, squares and landmarks once, and Next first considers a
 * deed, then falls back on a walk. Nothing is given here: the caller receives the order, or null
 * when the chosen square can't be reached.
 */
namespace Quenvar.StageSolver;

/// <summary>Random orders, leaning towards what a player would try: things to use, places of note, and squares nearby.</summary>
internal sealed class Whims
{
    private readonly Rehearsal rehearsal;
    private readonly Random random;
    /// <summary>
    /// Templates with a placeholder timeslot and character, both filled in by Next.
    /// </summary>
    private readonly Order[] deeds;
    private readonly Cell[] squares;
    private readonly Cell[] landmarks;

    public Whims(Rehearsal rehearsal, Goal goal, Random random)
    {
        (this.rehearsal, this.random) = (rehearsal, random);
        deeds =
        [
            .. rehearsal
                .Actors.Values.Select(DeedOn)
                .OfType<Order>()
                .Append(new Order(0, default, Verb.Meow))
                .Where(goal.Allows),
        ];
        squares = [.. Scenes.FindAll<GridView>().Select(tile => tile.logic.Cell)];
        landmarks =
        [
            .. rehearsal
                .Actors.Values.Where(view =>
                    view is ExitView or PressSwitchView or StepSwitchView or GridTriggerView or TimeEnergyView
                )
                .Select(view => view.logic.Cell),
        ];
    }

    /// <summary>
    /// Judged by the last order really given, so an exit walk that is still waiting does not count.
    /// </summary>
    public bool IsLeaving(Performer performer) =>
        LastOrderOf(performer) is { Verb: Verb.Move } walk
        && CellFinder.GetFloorCell(walk.Square)!.HasObjectWithComponent<ExitComponent>();

    public Order? Next(Performer performer)
    {
        int timeslot = rehearsal.World.timeslot;
        // Random sort keys make this an even pick among the deeds allowed right now, or null if
        // there are none.
        var deed = deeds.Where(deed => performer.MayBeGiven(deed, rehearsal.World)).MinBy(_ => random.Next());
        bool isRepeat = LastOrderOf(performer)?.Verb == deed?.Verb;
        if (
            deed is not null
            && random.Next(
                isRepeat ? 10
                : deed.Verb == Verb.Meow ? 5
                : 2
            ) == 0
        )
            return deed with { Timeslot = timeslot, Who = performer.Type };

        var target = random.Next(3) == 0 ? landmarks[random.Next(landmarks.Length)] : SquareNear(performer.Cell);
        // Half the walks start at once, and the rest wait 0 to 59 timeslots.
        int pause = random.Next(2) == 0 ? 0 : random.Next(60);
        return performer.HasWayTo(target)
            ? new Order(timeslot + pause, performer.Type, Verb.Move, target.floorPosition)
            : null;
    }

    private Order? LastOrderOf(Performer performer) =>
        rehearsal.Given.LastOrDefault(order => order.Who == performer.Type);

    /// <summary>
    /// Keeps the nearest of one to eight random squares: a single draw can land anywhere, while
    /// more draws pull the result closer.
    /// </summary>
    private Cell SquareNear(Cell cell) =>
        Enumerable
            .Range(0, 1 + random.Next(8))
            .Select(_ => squares[random.Next(squares.Length)])
            .MinBy(square => MathFinder.GetDistanceSquare(square.floorPosition, cell.floorPosition))!;

    private static Order? DeedOn(SceneObjectView view) =>
        view is PressSwitchView ? new Order(0, default, Verb.Press, Target: view.Entity.Name)
        : view.logic.HasComponent<PowerReceiverComponent>()
            ? new Order(0, default, Verb.Power, Target: view.Entity.Name)
        : null;
}
