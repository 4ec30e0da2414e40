/// <summary>
/// Owns the stage's world and its history. To change a plan: <see cref="GoToTimeslot"/>,
/// <see cref="TrimSnapshotsAfter"/>, add the entry, <see cref="Process"/>.
/// </summary>
public sealed partial class ProcessManager : Behaviour
{
    public static ProcessManager? Instance
    {
        get => Current<ProcessManager>.Instance;
        private set => Current<ProcessManager>.Instance = value;
    }

    public required ProcessConfig config;

    /// <summary>The horizon: how far the stage is simulated.</summary>
    public int maxTimeslot = 100;

    public readonly EventList onProcessStart = new();

    /// <summary>Raised whenever there are new logs to show, so several times for one <see cref="Process"/>.</summary>
    public readonly EventList onProcessEnd = new();

    public readonly WorldState currentState = new();
    public bool isAlreadyInitLogic;

    public readonly ProcessLogger logger = new();

    public int currentTimeslot
    {
        get => currentState.timeslot;
        set => currentState.timeslot = value;
    }

    /// <summary>The timeslot of the newest snapshots, or -1 before the first.</summary>
    public int LastSavedTimeslot { get; private set; } = -1;

    // Floor, walls and everything else that cannot walk keep the cell where they were placed, and on a large stage
    // they are most of the components. Once saved, their first snapshot stands for every timeslot, so the steps
    // save and load only the others. Null until the next save after a component joins or the history is emptied.
    private List<LogicComponent>? changingComponents;

    private static bool IsSettled(LogicComponent component) =>
        component is CellObjectComponent { snapshots.Count: > 0, CanMove: false };

    protected override void OnWake() => Instance = this;

    protected override void OnFrame()
    {
        if (App.IsDevelopment && Input.Keyboard.IsHeld(Key.LeftControl) && Input.Keyboard.WentDown(Key.L))
            Log.Info(logger.ToString());
    }

    public void Init()
    {
        currentState.cells = Current<CellManager>.Required.cells;
        foreach (var view in Scenes.FindAll<SceneObjectView>())
            view.CreateLogic();
        isAlreadyInitLogic = true;
    }

    public void RegisterComponent(LogicComponent comp)
    {
        File(currentState.cellObjectComponents);
        File(currentState.playerComponents);
        File(currentState.enemyComponents);
        File(currentState.stateUpdatorComponents);
        File(currentState.actionTriggerComponents);
        File(currentState.mistReceiverComponents);
        File(currentState.environmentComponents);
        File(currentState.signalReceivers);
        if (comp.IsCollectSnapshot())
        {
            File(currentState.collectSnapshotComponents);
            changingComponents = null;
        }

        void File<T>(List<T> role)
        {
            if (comp is T member)
                role.Add(member);
        }
    }

    /// <summary>Puts every object where the scene shows it, and saves that as timeslot 0.</summary>
    public void ApplyAllSceneViewsRenderToLogic()
    {
        foreach (var view in Scenes.FindAll<SceneObjectView>())
            view.ApplyRenderToLogic();
        SaveCurrentSnapshots();
    }

    public void SaveCurrentSnapshots()
    {
        if (changingComponents is { } changing)
        {
            foreach (var component in changing)
                component.SaveSnapshot();
        }
        else
        {
            foreach (var component in currentState.collectSnapshotComponents)
                component.SaveSnapshot();
            changingComponents = [.. currentState.collectSnapshotComponents.Where(component => !IsSettled(component))];
        }
        LastSavedTimeslot++;
    }

    public void LoadSnapshots(int timeslot)
    {
        foreach (var component in changingComponents ?? currentState.collectSnapshotComponents)
            component.LoadSnapshot(timeslot);
    }

    /// <summary>Restores a simulated timeslot. It never simulates, so it is safe for a look at the past.</summary>
    public void GoToTimeslot(int timeslot)
    {
        currentTimeslot = timeslot;
        LoadSnapshots(timeslot);
    }

    /// <summary>Drops the future of the timeslot that the world has just gone to: snapshots, logs and orders.</summary>
    public void TrimSnapshotsAfter(int timeslot)
    {
        CatchUp();
        foreach (var component in currentState.collectSnapshotComponents)
            component.TrimSnapshotAfter(timeslot);
        LastSavedTimeslot = Math.Min(LastSavedTimeslot, timeslot);
        if (timeslot < 0)
            changingComponents = null;
    }

    /// <summary>Simulates the whole stage again with the plans as they are.</summary>
    public void ReProcess()
    {
        GoToTimeslot(0);
        var players = Current<PlayerManager>.Required;
        players.isIgnoreTrimInput = true;
        TrimSnapshotsAfter(0);
        players.isIgnoreTrimInput = false;

        int shown = Current<RenderManager>.Required.RoundedCurrentTimeslot;
        Process(shown);
        ClockManager.Instance?.GetGlobalClock(GameMode.Plan)?.onTimeslotChanged.Raise(shown);
    }

    /// <summary>Refills the cells from where their objects stand, which is all that loading a timeslot restores.</summary>
    public void PrepareProcess()
    {
        foreach (var cellObject in currentState.cellObjectComponents)
        {
            if (cellObject.cell is { } cell)
                CellManager.ClearCell(cell);
            else
                Log.Warning($"[CellManager::ClearCell] cell of {cellObject.owner} is null");
        }
        foreach (var cellObject in currentState.cellObjectComponents)
            CellManager.AddObjectToCell(cellObject, cellObject.cell);
    }
}
