namespace Quenvar.StageSolver;

/// <summary>
/// Tries plans on the stage that is being planned, through the real rules but without showing anything. An order is
/// held back until its character has finished the one before and a player could give it.
/// </summary>
public sealed class Rehearsal
{
    private readonly ProcessManager process = Current<ProcessManager>.Required;
    private readonly List<Order> given = [];

    public Rehearsal()
    {
        Actors = Scenes
            .FindAll<SceneObjectView>()
            .Where(view => view is not (GridView or WallView or WallWithChannelView))
            .DistinctBy(view => view.Entity.Name)
            .ToDictionary(view => view.Entity.Name);
        Performers = [.. Current<PlayerManager>.Required.selectablePlayers.Select(view => new Performer(view, Actors))];
        Relic = World.GetEnvironment(EnvironmentComponent.Relic)?.owner.Require<RelicComponent>();
    }

    /// <summary>Everything but the floor and the walls, by name.</summary>
    public IReadOnlyDictionary<string, SceneObjectView> Actors { get; }
    public IReadOnlyList<Performer> Performers { get; }
    public RelicComponent? Relic { get; }
    public WorldState World => process.currentState;

    /// <summary>The orders so far, with the timeslots at which they really were given.</summary>
    public IReadOnlyList<Order> Given => given;

    public bool IsWon =>
        World.playerComponents.TrueForAll(player =>
            player.owner.Require<PlayerExitComponent>().isExit
            && player.owner.Require<ProcessableComponent>().IsFree(World)
        );

    public bool IsOver =>
        World.timeslot >= process.maxTimeslot
        || IsWon
        || World.playerComponents.Exists(player => !player.owner.Require<LifeComponent>().isAlive);

    /// <summary>Loads the lasting managers and a stage file, and begins planning at once, without the walk-in.</summary>
    public static void Open(string path, Action stepFrame)
    {
        Scenes.LoadNow($"scenes/{GameSceneId.LoaderRealSceneName}");
        Scenes.LoadNow(path);
        stepFrame();
        Current<GameManager>.Required.EndStartPlanning();
    }

    /// <summary>Stops saving the floor and the walls, which never change and are most of a step's cost.</summary>
    public void ForgetScenery()
    {
        var acting = Actors.Values.Select(view => view.logic).ToHashSet();
        World.collectSnapshotComponents.RemoveAll(component =>
            component is CellObjectComponent && !acting.Contains(component.owner)
        );
    }

    public void Begin(IEnumerable<Order> plan)
    {
        process.GoToTimeslot(0);
        process.TrimSnapshotsAfter(0);
        process.PrepareProcess();
        given.Clear();
        foreach (var performer in Performers)
        {
            performer.Forget();
            foreach (var order in plan.Where(order => order.Who == performer.Type))
                performer.Waiting.Enqueue(order);
        }
    }

    public void Step()
    {
        foreach (var performer in Performers)
        {
            if (
                performer.Waiting.TryPeek(out var order)
                && order.Timeslot <= World.timeslot
                && performer.IsIdle(World)
                && performer.MayBeGiven(order, World)
            )
            {
                given.Add(performer.Waiting.Dequeue() with { Timeslot = World.timeslot });
                performer.Give(given[^1]);
            }
        }
        process.ProcessNext(1);
    }

    /// <returns>Whether the plan wins.</returns>
    public bool Play(IEnumerable<Order> plan)
    {
        Begin(plan);
        while (!IsOver)
            Step();
        return IsWon;
    }

    /// <summary>What someone tries first: send everybody to the exit at once.</summary>
    public Order[] StraightWalk()
    {
        var exit = Actors.Values.First(view => view is ExitView).logic.Cell.floorPosition;
        return [.. Performers.Select(performer => new Order(0, performer.Type, Verb.Move, exit))];
    }
}
