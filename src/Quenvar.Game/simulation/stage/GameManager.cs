/// <summary>
/// Carries a stage from its opening through planning and execution to the next scene. The stage-state machine decides
/// what follows what: its states call the phase operations, and the triggers set here move it on.
/// </summary>
[RunOrder(StageOrder.GameManager)]
public partial class GameManager : Behaviour
{
    public StateMachine? gameStateMachine;
    public StageFilterManager? stageFilter;
    public TimelinePlayer? startExecuteDirector;

    public readonly EventList onStartPlanningStart = new();
    public readonly EventList onStartPlanningEnd = new();
    public readonly EventList onStartExecuteStart = new();
    public readonly EventList onStartExecuteEnd = new();
    public readonly EventList onExecuteEnd = new();
    public readonly EventList onGameStart = new();
    public readonly EventList onMissionComplete = new();
    public readonly EventList onMissionIncomplete = new();
    public readonly EventList onLoadNextStage = new();
    public readonly EventList onBackToMenu = new();
    public readonly EventList<RelicData> onDisplayRelicCollect = new();
    public readonly EventList<bool> onAllowInputChanged = new();
    public readonly EventList<GameEvent> onGameEvent = new();

    public bool isModeChanging;
    public bool isGameStarted;
    public bool allowInput;
    public bool isExecuting;
    public bool isDisableConsoleCursor;

    private float stageStartTime;
    private float stageStartExecuteTime;
    private float cutsceneStartTime;

    public static GameManager? Instance
    {
        get => Current<GameManager>.Instance;
        private set => Current<GameManager>.Instance = value;
    }

    public float TimeSinceStageStart => Time.Now - stageStartTime;
    public float TimeSinceStageStartExecute => Time.Now - stageStartExecuteTime;
    public float TimeSinceCutsceneStart => Time.Now - cutsceneStartTime;

    public static bool DidStageCompleteBeforeStart =>
        GameSceneManager.Instance is { currentScene: { } scene } scenes && scenes.IsCompletedStage(scene.id);

    private static GameSceneData? CurrentScene => GameSceneManager.Instance?.currentScene;
    private static bool IsSceneLoading => GameSceneManager.Instance is { IsLoading: true };
    private static TimelinePlayer? WalkInDirector => Scenes.FindByName("WalkInDirector")?.Get<TimelinePlayer>();

    protected override void OnWake() => Instance = this;

    protected override void OnStart()
    {
        onStartExecuteStart.Add(DisableInput);
        ProcessManager.Instance?.Init();
        BindSkip();
        if (IsSceneLoading && WalkInDirector is { } walkIn)
        {
            walkIn.Pause();
            walkIn.Time = walkIn.InitialTime;
            walkIn.Evaluate();
        }
        TriggerGameEvent("STAGE_LOADED");
        stageStartTime = Time.Now;
    }

    protected override void OnFrame()
    {
        if (App.IsDevelopment && Input.Keyboard.WentDown(Key.PageUp))
            Instance?.LoadNextScene();
    }

    public void TriggerGameEvent(string eventId) => TriggerGameEvent(eventId, null);

    public void TriggerGameEvent(string eventId, object? param)
    {
        Log.Info($"[GameManager::TriggerGameEvent] eventId: {eventId}");
        onGameEvent.Raise(new GameEvent(eventId, param));
    }

    public void TriggerState(string trigger) => gameStateMachine?.SetTrigger(trigger);

    public void TriggerPlanning()
    {
        Log.Info("[GameManager::TriggerPlanning]");
        TriggerState("StartPlanning");
    }

    public void TriggerExecute()
    {
        Log.Info("[GameManager::TriggerExecute]");
        TriggerState("StartExecute");
    }

    public void TriggerEndExecute()
    {
        Log.Info("[GameManager::TriggerEndExecute]");
        TriggerState("EndExecute");
    }

    public void TriggerStartEndCutScene()
    {
        DisableConsoleCursor();
        DisableMovingCamera();
        Log.Info("[GameManager::TriggerStartEndCutScene]");
        TriggerState("StartEndExecute");
    }

    public void EnableInput() => SetAllowInput(true);

    public void DisableInput() => SetAllowInput(false);

    public void EnableConsoleCursor() => SetConsoleCursor(true);

    public void DisableConsoleCursor() => SetConsoleCursor(false);

    public void EnableMovingCamera() => StrategyCameraSystem.Instance?.EnableInput();

    public void DisableMovingCamera() => StrategyCameraSystem.Instance?.DisableInput();

    public void ExitGame() => GameSystem.Quit();

    private void SetAllowInput(bool allow)
    {
        if (allowInput == allow)
            return;
        allowInput = allow;
        onAllowInputChanged.Raise(allow);
    }

    private void SetConsoleCursor(bool on)
    {
        isDisableConsoleCursor = !on;
        InputChecker.ConsoleCursor?.SetConsoleCursorActive(on, false, true);
    }

    /// <summary>Runs a routine on the scene manager, where it goes on after this stage is unloaded.</summary>
    private void StartLasting(IEnumerator<Wait> routine) =>
        ((Behaviour?)GameSceneManager.Instance ?? this).StartCoroutine(routine);
}
