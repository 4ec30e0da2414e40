/// <summary>The stage as the rules see it: the timeslot, the grid, and the components by role in order of creation.</summary>
public sealed class WorldState
{
    public int timeslot;
    public Cell[,] cells = new Cell[0, 0];

    public readonly List<CellObjectComponent> cellObjectComponents = [];
    public readonly List<PlayerComponent> playerComponents = [];
    public readonly List<EnemyComponent> enemyComponents = [];
    public readonly List<StateUpdatorComponent> stateUpdatorComponents = [];
    public readonly List<ActionTriggerComponent> actionTriggerComponents = [];
    public readonly List<MistReceiverComponent> mistReceiverComponents = [];
    public readonly List<EnvironmentComponent> environmentComponents = [];
    public readonly List<SignalReceiverComponent> signalReceivers = [];
    public readonly List<LogicComponent> collectSnapshotComponents = [];

    public EnvironmentComponent? GetEnvironment(string name)
    {
        foreach (var environment in environmentComponents)
        {
            if (environment.name == name)
                return environment;
        }
        return null;
    }
}
