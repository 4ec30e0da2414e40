/// <summary>Applies the current quality level's row to each camera and stage as it arrives.</summary>
public sealed partial class QualitySettingManager : Behaviour
{
    /// <summary>
    /// Static, so that SetQualityLevel can tell its listeners without needing an instance of the
    /// manager.
    /// </summary>
    private static readonly RunLocal<EventList<int>> Callbacks = new(() => new());

    public required QualityConfigContainer qualityConfigContainer;
    public QualityAdaption? qualityAdaption;

    /// <summary>
    /// The scaler and the stage that already have their settings. UpdateQualitySettings skips them
    /// until they are replaced or these fields are set to null.
    /// </summary>
    private CameraResolutionScaler? m_CameraResolutionScaler;
    private StageMaterialController? m_StageMaerialController;

    public static EventList<int> setQualityLevelCallback => Callbacks.Value;

    public static void SetQualityLevel(int level)
    {
        Quality.Level = level;
        // Passes on the level that the engine now holds rather than the one asked for.
        setQualityLevelCallback.Raise(Quality.Level);
    }

    public static bool DecreaseLevel() => StepLevel(-1, "Reducing Quality Level, now {0}");

    public static bool IncreaseLevel() => StepLevel(1, "Increasing Quality Level, now {0}");

    public void UpdateQualitySettings(int level)
    {
        // The level is the index into the list, so the config needs a row for each engine level,
        // in the same order.
        var row = qualityConfigContainer.config.qualityLevelConfigList[level];
        // Only a scaler not seen before gets the row's scale. Otherwise each scene load would
        // throw away the scale that adaptation had reached on a scaler that is still in use.
        if (CameraResolutionScaler.Instance is { } scaler && scaler != m_CameraResolutionScaler)
        {
            scaler.renderScale = row.renderScale;
            // The adaption may be unassigned or have removed itself; the scale is then fixed at
            // the row's value. Otherwise it gets the new scaler, and the row decides whether it
            // runs.
            if (qualityAdaption.OrNull() is { } adaption)
                (adaption.cameraResolutionScaler, adaption.Enabled) = (scaler, row.autoRenderScale);
            m_CameraResolutionScaler = scaler;
        }

        if (StageMaterialController.Instance is not { } stage || stage == m_StageMaerialController)
            return;
        if (stage.globalVolume?.Find<AmbientOcclusion>() is not { } occlusion)
        {
            Log.Error("No ambient occlusion in Global PostProcess");
            // Returns without remembering the stage, so the next call tries it again.
            return;
        }
        occlusion.Enabled = row.ambientOcclusion;
        m_StageMaerialController = stage;
    }

    protected override void OnEnable()
    {
        Scenes.Loaded.Add(HandleSceneLoaded);
        setQualityLevelCallback.Add(HandleQualityLevelChanged);
        // Covers the scene that is already loaded, for which no Loaded event may follow.
        UpdateQualitySettings(Quality.Level);
    }

    protected override void OnDisable()
    {
        Scenes.Loaded.Remove(HandleSceneLoaded);
        setQualityLevelCallback.Remove(HandleQualityLevelChanged);
    }

    /// <summary>
    /// Returns false at either end and changes nothing: with three levels, a step up from 2 would
    /// give 3 and is refused. QualityAdaption counts these refusals.
    /// </summary>
    private static bool StepLevel(int step, string report)
    {
        int level = Quality.Level + step;
        if (level < 0 || level >= Quality.Levels.Count)
            return false;
        SetQualityLevel(level);
        Log.Info(string.Format(null, report, Quality.Current.Name));
        return true;
    }

    // A level chosen in the middle of a stage takes hold there and then: a lower one would otherwise go on adapting
    // the render scale, and keep the ambient occlusion, until the next scene.
    private void HandleQualityLevelChanged(int level)
    {
        (m_CameraResolutionScaler, m_StageMaerialController) = (null, null);
        // With both references forgotten, the scaler and stage now present count as new and get
        // the row of the new level.
        UpdateQualitySettings(level);
    }

    private void HandleSceneLoaded(Scene scene, LoadMode mode) => UpdateQualitySettings(Quality.Level);
}
