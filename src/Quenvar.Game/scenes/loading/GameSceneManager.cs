using Vardelm.Quenvar.Analytics;

/// <summary>
/// Moves the game from scene to scene. It lives for the whole run, so routines that must outlast their scene are
/// started on it.
/// </summary>
public sealed partial class GameSceneManager : Behaviour
{
    public required GameSceneConfigContainer configContainer;
    public GameSceneData? currentScene;
    public GameSceneData? previousScene;

    private float startTime;

    public static GameSceneManager? Instance
    {
        get => Current<GameSceneManager>.Instance;
        private set => Current<GameSceneManager>.Instance = value;
    }

    public bool IsLoading { get; private set; }

    public float TimeSinceStart => Time.Now - startTime;

    public GameSceneConfig Config => configContainer.Config;

    public IEnumerator<Wait> LoadSceneAsync(string id) => LoadSceneAsync(GetSceneById(id));

    public IEnumerator<Wait> LoadSceneAsync(int chapter, int stage, GameStageType stageType) =>
        LoadSceneAsync(Config.GetStageScene(chapter, stage, stageType));

    /// <summary>Loads the entry, or the hub for want of one, after any load that is under way.</summary>
    public IEnumerator<Wait> LoadSceneAsync(GameSceneData? scene)
    {
        if (scene is null)
            Log.Error("[GameSceneManager::LoadSceneAsync] The scene list has no such entry; loading the hub");
        if ((scene ?? GetSceneById(GameSceneId.Hub)) is { } entry)
            yield return StartCoroutine(Load(entry));
    }

    public IEnumerator<Wait> ReloadSceneAsync()
    {
        if (currentScene is null)
            yield break;
        AnalyticsManager.Instance?.RecordEvent(
            new StageRestartEvent
            {
                SceneId = currentScene.id,
                TimeSinceStageStart = GameManager.Instance?.TimeSinceStageStart ?? 0,
            }
        );
        yield return Wait.For(LoadSceneAsync(currentScene.id));
    }

    /// <summary>Takes the entry whose main scene is the active one as the current entry.</summary>
    public void TryGetCurrentScene()
    {
        var name = Scenes.Active.Name;
        if (Config.GetAllScenes().FirstOrDefault(scene => scene.mainScene?.Name == name) is { } found)
        {
            currentScene = found;
            Log.Info($"[GameSceneManager::TryGetCurrentScene] found scene config: {name}");
        }
        else
            Log.Error($"[GameSceneManager::TryGetCurrentScene] scene config not exist: {name}");
    }

    protected override void OnWake()
    {
        if (!Current<GameSceneManager>.KeepFirst(this))
            return;

        configContainer = configContainer.ForThisRun();
        Config.Init();
        if (currentScene is null)
            TryGetCurrentScene();
        startTime = Time.Now;
    }

    protected override void OnDisable()
    {
        if (Instance == this)
            Instance = null;
    }

    private IEnumerator<Wait> Load(GameSceneData scene)
    {
        while (IsLoading)
            yield return Wait.Frame;
        Log.Info($"[GameSceneManager::LoadSceneAsync] Loading scene: {scene}");
        IsLoading = true;
        ContentException? fault = null;
        if (scene.mainScene is { } main)
            yield return Scenes.Load(main.scenePath, LoadMode.Single, failed => fault = failed);
        foreach (var additive in scene.additiveScenes)
        {
            if (fault is null)
                yield return Scenes.Load(additive.scenePath, LoadMode.Additive, failed => fault = failed);
        }

        if (fault is not null)
        {
            // The entry never became current, so going back goes to where the player came from.
            IsLoading = false;
            ShowLoadFault(scene, fault);
            yield break;
        }

        previousScene = currentScene ?? previousScene;
        currentScene = scene;
        AnalyticsManager.Instance?.RecordEvent(new StageStartEvent { SceneId = scene.id });
        // The screen is covered: a pause now spares the player one during the stage.
        GC.Collect();
        IsLoading = false;
    }
}
