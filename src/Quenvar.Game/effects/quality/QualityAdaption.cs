/// <summary>Steps the quality level or the render scale until the frame rate lies between two thresholds.</summary>
public sealed class QualityAdaption : Behaviour
{
    /// <summary>
    /// A window closes on the first frame that takes it past this many seconds. At 60 frames a
    /// second that is every frame; at 250, three frames of 0.004 s make 0.012 s, and 3 / 0.012
    /// gives 250.
    /// </summary>
    private const float MeasuringWindow = 0.01f;
    private const int MostReversals = 2;
    private const int MostRefusals = 4;
    private const int StableSteps = 4;

    public QualityAdaptMode qualityAdaptMode;
    public CameraResolutionScaler? cameraResolutionScaler;
    public float TimeIntervalToAdaptQualitySettings = 0.01f;
    public float LowerFPSThreshold = 25;
    public float UpperFPSThreshold = 40;

    private int numberOfDataPoints;

    /// <summary>0 until a window has been measured.</summary>
    private float currentAverageFps;
    /// <summary>
    /// Goes up by one for each step within the thresholds and down by one for each change, so it
    /// can fall below zero. After a single change at the start it is -1 and needs five calm steps
    /// to reach StableSteps.
    /// </summary>
    private int stability;
    private bool lastMovementWasDown;
    private int reachQualityLimit;
    private int flickering;
    private int frameCount;
    private float elapsedTime;

    public enum QualityAdaptMode
    {
        Quality,
        RenderScale,
    }

    /// <summary>
    /// A running mean that needs no list of samples: starting from zero, a rate of 30 gives 30, and
    /// then 60 gives 30 + 30 / 2 = 45.
    /// </summary>
    public float UpdateCumulativeAverageFPS(float rate) =>
        currentAverageFps += (rate - currentAverageFps) / ++numberOfDataPoints;

    /// <summary>
    /// The counts of stability, reversals and refusals are not reset here, so they carry on across
    /// a disabling.
    /// </summary>
    protected override void OnEnable() => StartCoroutine(Adapt());

    protected override void OnDisable() => StopAllCoroutines();

    protected override void OnFrame()
    {
        frameCount++;
        // Unscaled time, so that slow motion or a pause in the game does not distort the measured
        // rate.
        elapsedTime += Time.UnscaledDelta;
        if (elapsedTime <= MeasuringWindow)
            return;
        currentAverageFps = frameCount / elapsedTime;
        (frameCount, elapsedTime) = (0, 0);
    }

    private IEnumerator<Wait> Adapt()
    {
        while (true)
        {
            yield return Wait.Seconds(TimeIntervalToAdaptQualitySettings);
            // Zero means that no window has closed since the last step. Going on would take it for
            // a very slow rate and lower the quality for no reason.
            if (currentAverageFps == 0)
                continue;
            if (qualityAdaptMode == QualityAdaptMode.Quality)
                StepQuality();
            else
                StepRenderScale();
            (numberOfDataPoints, currentAverageFps) = (0, 0);
        }
    }

    /// <summary>
    /// Makes at most one change of level, counts it, and then checks whether to stop adapting for
    /// good.
    /// </summary>
    private void StepQuality()
    {
        Log.Info($"Current Average Framerate is: {currentAverageFps}");
        bool isSlow = currentAverageFps < LowerFPSThreshold;
        if (isSlow || currentAverageFps > UpperFPSThreshold)
        {
            // A refusal means the level is already at its end. It still counts as a change below,
            // so it lowers stability as well.
            if (!(isSlow ? QualitySettingManager.DecreaseLevel() : QualitySettingManager.IncreaseLevel()))
                reachQualityLimit++;
            CountChange(isSlow);
        }
        else
        {
            stability++;
        }

        // Checked only on a slow step, after the level has gone down, so that flickering ends on
        // the lower level. Down, up, down counts 1, 2, 3 reversals and stops at the last.
        if (isSlow && flickering >= MostReversals)
            Retire($"Flickering detected, staying at {Quality.Current.Name} to stabilise.");
        if (reachQualityLimit >= MostRefusals)
            Retire("Cannot change quality further, removing automatic adaptation.");
        if (stability >= StableSteps)
            Retire("Framerate is stable now, removing automatic adaptation.");
    }

    /// <summary>
    /// Between the thresholds the scale stays as it is. The limits that end adaptation are checked
    /// only in StepQuality, so in this mode it goes on for as long as the behaviour is enabled.
    /// </summary>
    private void StepRenderScale()
    {
        if (cameraResolutionScaler.OrNull() is not { } scaler)
            return;
        if (currentAverageFps < LowerFPSThreshold)
        {
            scaler.DecrementRenderScale();
            CountChange(isDown: true);
        }
        else if (currentAverageFps > UpperFPSThreshold)
        {
            scaler.IncrementRenderScale();
            CountChange(isDown: false);
        }
    }

    private void CountChange(bool isDown)
    {
        stability--;
        // The last movement starts as upward, so a first step down already counts as one reversal.
        if (isDown != lastMovementWasDown)
            flickering++;
        lastMovementWasDown = isDown;
    }

    private void Retire(string reason)
    {
        Log.Info(reason);
        // Takes the behaviour away rather than disabling it, which is why QualitySettingManager
        // checks its reference with OrNull before use.
        Remove();
    }
}
