/// <summary>Starts the analytics service and hands it the game's events. It must sit under a root that survives scene loads.</summary>
public sealed class AnalyticsManager : Behaviour
{
    /// <summary>
    /// Handed to the analytics service when it is initialised.
    /// </summary>
    private const string EnvironmentName = "production";

    /// <summary>
    /// Null until a manager has woken, so callers go through a null check, and an event sent before
    /// then is dropped.
    /// </summary>
    public static AnalyticsManager? Instance
    {
        get => Current<AnalyticsManager>.Instance;
        private set => Current<AnalyticsManager>.Instance = value;
    }

    public void RecordEvent(AnalyticsEvent e)
    {
        AnalyticsService.Instance.Record(e);
        Log.Info($"[AnalyticsManager]RecordEvent:: RecordEvent {e.GetType().FullName}");
    }

    protected override void OnWake()
    {
        // The first manager to wake takes the place; a later one destroys its own entity, with
        // everything else on it.
        if (Instance is null)
            Instance = this;
        else
            Entity.DestroyNow();
    }

    /// <summary>
    /// Initialisation answers through the callback, so collection begins there and not when this
    /// call returns.
    /// </summary>
    protected override void OnStart() => AnalyticsService.Instance.Initialize(EnvironmentName, OnInitialized);

    private static void OnInitialized(string? error)
    {
        // An error ends here, before StartDataCollection, so after a failed start nothing is
        // collected.
        if (error is not null)
        {
            Log.Error($"[AnalyticsManager]Start:: The platform services failed to initialise: {error}");
            return;
        }
        Log.Info("[AnalyticsManager]Start:: Analytics service initialised");
        AnalyticsService.Instance.StartDataCollection();
        Log.Info("[AnalyticsManager]Start:: Start Collecting Data");
    }
}
