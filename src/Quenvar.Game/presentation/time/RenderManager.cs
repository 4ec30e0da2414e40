/// <summary>Owns the shown time: which world is shown, at which fractional timeslot, and how that timeslot moves.</summary>
[RunOrder(StageOrder.RenderManager)]
public sealed class RenderManager : Behaviour, IContentCheck
{
    private const int HorizonMargin = 100;
    private const int HorizonGrowth = 200;

    public WorldRenderer[] worldRenderers = [];
    public float timeslotPerSecond = 10;
    public GameMode currentMode;
    public readonly EventList onLerpStart = new();
    public readonly EventList onLerpFinish = new();
    public readonly UpdateRenderEvent onUpdateRender = new();

    /// <summary>Stays set after a lerp that gave way to another writer, until the next <see cref="StopLerp"/>.</summary>
    public bool isLerping;
    public bool expandableMaxTimeSlot;
    public bool isNormalTimeFlow;

    private int maxReverseTimeslot = -1;

    /// <summary>The length of the authored plan, for a player who has skipped the stage that is shown in reverse.</summary>
    public int fallbackReverseTimeslot;

    public static RenderManager? Instance
    {
        get => Current<RenderManager>.Instance;
        private set => Current<RenderManager>.Instance = value;
    }

    public float CurrentTimeslot => GetCurrentWorldRenderer().globalClock.Timeslot;

    /// <summary>The simulation timeslot that input acts on. A shown time that is not a number gives the lowest integer.</summary>
    public int RoundedCurrentTimeslot =>
        float.IsFinite(CurrentTimeslot) ? Maths.RoundToInt(CurrentTimeslot) : int.MinValue;

    protected override void OnWake() => Instance = this;

    protected override void OnStart() => BindRenderers();

    protected override void OnFrame()
    {
        if (!isNormalTimeFlow || PlayerSkillManager.Instance is { IsUsingEnergy: true })
            return;
        GetCurrentWorldRenderer().globalClock.Timeslot += Time.Delta * timeslotPerSecond;
        if (
            expandableMaxTimeSlot
            && ProcessManager.Instance is { } process
            && CurrentTimeslot + HorizonMargin > process.maxTimeslot
        )
        {
            process.maxTimeslot += HorizonGrowth;
            process.Process(-1);
        }
    }

    public void Check(ContentCheck check)
    {
        if (timeslotPerSecond <= 0)
            check.Fail(
                nameof(timeslotPerSecond),
                "timeslots are divided by this to give seconds, so it must be above 0"
            );
    }

    public WorldRenderer? GetWorldRenderer(GameMode mode)
    {
        foreach (var world in worldRenderers)
            if (world.mode == mode)
                return world;
        return null;
    }

    public WorldRenderer GetCurrentWorldRenderer() =>
        GetWorldRenderer(currentMode) ?? throw new InvalidOperationException($"No world renderer shows {currentMode}.");

    /// <summary>A speed of 0 or less stands for the world's default speed.</summary>
    public void LerpToTimeslot(float target, float lerpSpeed)
    {
        var world = BeginLerp();
        world.LerpToTimeslot(target, lerpSpeed > 0 ? lerpSpeed : world.defaultLerpSpeed);
    }

    public void LerpToTimeslot(float target, float duration, Curve curve) =>
        BeginLerp().LerpToTimeslot(target, duration, curve);

    /// <summary>Stops the shown world's lerp, so call it before changing <see cref="currentMode"/>.</summary>
    public void StopLerp(bool invokeCallback)
    {
        if (!isLerping)
            return;
        GetCurrentWorldRenderer().StopLerp();
        isLerping = false;
        if (invokeCallback)
            onLerpFinish.Raise();
    }

    public void UpdateRender(float timeslot) => onUpdateRender.Raise(timeslot);

    public void UpdateRenderForCurrentFrame() => UpdateRender(CurrentTimeslot);

    public void EnebleNormalTimeFlow() => isNormalTimeFlow = true;

    public void DisableNormalTimeFlow() => isNormalTimeFlow = false;

    /// <summary>The timeslot from which reversed objects count backwards: the last one of an earlier stage.</summary>
    public float GetMaxReverseTimeslot()
    {
        if (maxReverseTimeslot == -1)
            maxReverseTimeslot = LoadMaxReverseTimeslot();
        return maxReverseTimeslot;
    }

    private int LoadMaxReverseTimeslot()
    {
        if (Get<MemoryLoader>() is not { } loader)
        {
            Log.Error(
                "[RenderManager::GetMaxReverseTimeslot] Using max reverse timeslot without memoryLoaderComponent"
            );
            return 0;
        }
        if (loader.TryLoadIntData() is (var timeslot, true))
            return timeslot;
        if (fallbackReverseTimeslot > 0)
            return fallbackReverseTimeslot;
        Log.Error($"[RenderManager::GetMaxReverseTimeslot] Using max reverse but have no save of {loader.saveKey}");
        return 0;
    }

    private void BindRenderers()
    {
        foreach (var world in worldRenderers)
        {
            world.globalClock =
                Current<ClockManager>.Required.GetGlobalClock(world.mode)
                ?? throw new InvalidOperationException($"No global clock counts for {world.mode}.");
            world.onLerpFinish.Add(HandleLerpFinish);
        }
        ProcessManager.Instance?.onProcessEnd.Add(UpdateRenderForCurrentFrame);
    }

    private WorldRenderer BeginLerp()
    {
        var world = GetCurrentWorldRenderer();
        isLerping = true;
        onLerpStart.Raise();
        return world;
    }

    private void HandleLerpFinish()
    {
        isLerping = false;
        onLerpFinish.Raise();
    }
}

public sealed class UpdateRenderEvent : EventList<float>;
