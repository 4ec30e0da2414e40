/// <summary>Turns tutorial ids into requests to show or hide, and keeps the list of tutorials that the player has seen.</summary>
public sealed class TutorialManager : Behaviour
{
    public readonly TutorialPointTriggerEvent onTutorialPointTrigger = new();
    public readonly TutorialPointTriggerEvent onHideTutorial = new();
    public readonly TutorialEvent onNewTutorialAdded = new();

    /// <summary>
    /// Tutorials already triggered, whether in this run or according to the save.
    /// </summary>
    private readonly List<TutorialData> availableTutorials = [];

    public static TutorialManager? Instance
    {
        get => Current<TutorialManager>.Instance;
        private set => Current<TutorialManager>.Instance = value;
    }

    /// <summary>
    /// Looked up on each use, so ids are resolved against the current UI mode's tutorials.
    /// </summary>
    public TutorialConfig Config => Current<UIModeManager>.Required.GetCurrentConfig().tutorialConfig;

    public IReadOnlyList<TutorialData> AvailableTutorials => availableTutorials;

    protected override void OnWake() => Instance = this;

    protected override void OnStart() => LoadAvailableTutorials();

    public void LoadAvailableTutorials()
    {
        var seen = SaveSystem.GetCompletedTutorials();
        availableTutorials.Clear();
        // Filtering the config gives its order and leaves out saved ids that it does not hold.
        // Clearing first lets this be called again without duplicates.
        availableTutorials.AddRange(Config.tutorials.Where(tutorial => seen.Contains(tutorial.id)));
    }

    public void TriggerTutorialEvent(string id) => TriggerTutorialEvent(id, null);

    public void TriggerTutorialEvent(string id, TutorialTriggerParams? parameters)
    {
        Log.Info($"[TutorialManager::TriggerTutorialEvent] Trigger tutorial id {id}");
        if (GetTutorialData(id) is not { } tutorial)
        {
            Log.Error($"[TutorialManager::TriggerTutorialEvent] Invalid tutorial id {id}");
            return;
        }
        // A first trigger records the tutorial and then shows it, even with showOnce. A second
        // trigger stops here if showOnce is set, and otherwise shows it again without another
        // save.
        if (!availableTutorials.Contains(tutorial))
            AddNewTutorial(tutorial);
        else if (tutorial.showOnce)
            return;
        onTutorialPointTrigger.Raise(tutorial, parameters);
    }

    public void TriggerHideTutorial(string id) => TriggerHideTutorial(id, null);

    public void TriggerHideTutorial(string id, TutorialTriggerParams? parameters)
    {
        Log.Info($"[TutorialManager::TriggerHideTutorial] Hide tutorial id {id}");
        // Hiding neither needs the tutorial to have been seen nor marks it as seen.
        if (GetTutorialData(id) is { } tutorial)
            onHideTutorial.Raise(tutorial, parameters);
        else
            Log.Error($"[TutorialManager::TriggerHideTutorial] Invalid tutorial id {id}");
    }

    public TutorialData? GetTutorialData(string id) => Config.tutorials.Find(tutorial => tutorial.id == id);

    /// <summary>
    /// Saves the tutorial as complete as soon as it is triggered, not when the player finishes it.
    /// It does not look for duplicates, so callers check the list first, as TriggerTutorialEvent
    /// does.
    /// </summary>
    public void AddNewTutorial(TutorialData tutorial)
    {
        availableTutorials.Add(tutorial);
        SaveSystem.SaveTutorialComplete(tutorial.id);
        onNewTutorialAdded.Raise(tutorial);
    }

    /// <summary>
    /// Evaluated lazily, so the pages follow the list as it is when they are enumerated.
    /// </summary>
    public IEnumerable<TutorialInfoPage> GetAvailableTutorialInfoPages() =>
        availableTutorials.SelectMany(tutorial => tutorial.infoPages);

    public bool HasAvailableTutorialInfoPages() => GetAvailableTutorialInfoPages().Any();

    /// <summary>
    /// Clears memory only: the save keeps its ids, and LoadAvailableTutorials brings them back.
    /// Until then even a showOnce tutorial can show again.
    /// </summary>
    public void ResetAvailableTutorials() => availableTutorials.Clear();
}

public sealed record TutorialTriggerParams(float showDelay = 0);

public sealed class TutorialEvent : EventList<TutorialData>;

/// <summary>
/// The parameters are null when a trigger gives only an id, so listeners must allow for that.
/// </summary>
public sealed class TutorialPointTriggerEvent : EventList<TutorialData, TutorialTriggerParams?>;
