/// <summary>Turns one number, from 0 (Normal) to 1 (Plan), into everything that makes the two worlds look different.</summary>
[RunOrder(TimeModeOrder.Controller)]
public sealed partial class StageMaterialController : Behaviour
{
    public float range;
    public TimeModeMaterial.TimeModeMaterialData timeModeMaterialData = new();
    public bool applyToRenderSettingsFog = true;
    public PostVolume? globalVolume;
    public PostVolume? planVolume;
    public PostVolume? normalVolume;
    public PostVolume? modeChangeVolume;

    /// <summary>Set while going back to Normal, so that the transition's timeline still plays forwards.</summary>
    public bool isReverseEffect;
    public float cameraSetTime = 0.15f;
    public float layerSetTime = 0.02f;
    public Entity? stagePlan;
    public Entity? stageNormal;
    public bool isSetCameraToCenter = true;

    /// <summary>Set once an end of the range has been applied; cleared during a transition.</summary>
    public bool isEndModeChange;

    private TimelinePlayer? director;
    private Camera? cam;
    private TimeModeMaterialCenter? centerObject;
    private bool willChangeMode;
    private float m_range;
    private float appliedEnd;
    private bool hasDrawnFirst;

    public static StageMaterialController? Instance => Current<StageMaterialController>.Instance;

    public void SetCameraGhostLayer() => ShowLayers(Layers.Ghost, !isRealtime);

    public void SetCameraToCenter()
    {
        if (centerObject.Exists() && cam.OrNull()?.Entity.Parent is { } holder)
            holder.Position = centerObject!.Entity.Position;
    }

    public void SetCameraRigEnabled(bool isEnabled) => cam.OrNull()?.Get<CameraRig>()?.Enabled = isEnabled;

    protected override void OnEnable()
    {
        Current<StageMaterialController>.Instance ??= this;
        director = Get<TimelinePlayer>();
        cam = Camera.Main;
        FindGirl();
        SetCameraGhostLayer();
        BindTracks();
        centerObject = Scenes.Find<TimeModeMaterialCenter>();
        stageNormal ??= Scenes.FindByName("Stage_Normal", includeInactive: true);
        stagePlan ??= Scenes.FindByName("Stage_Plan", includeInactive: true);
        timeModeMaterialData.SetDirty();
    }

    protected override void OnDisable()
    {
        if (Instance == this)
            Current<StageMaterialController>.Instance = Scenes
                .FindAll<StageMaterialController>()
                .Find(other => other != this && other.IsRunning);
    }

    protected override void OnFrame()
    {
        // A stage's first picture is drawn unseen in both worlds too, beneath its cover, so that the driver is ready for
        // the first change of worlds: the Plan half is there for it, and its mask hides it from the picture itself.
        stageNormal.OrNull()?.SetActive(range < 1 || !hasDrawnFirst);
        stagePlan.OrNull()?.SetActive(range > 0 || !hasDrawnFirst);
        hasDrawnFirst = true;
        if (range == m_range && !timeModeMaterialData.isDirty)
            return;

        var fog = timeModeMaterialData.FogColorAt(range);
        if (applyToRenderSettingsFog)
            App.System<RenderWorld>().FogColor = fog;
        cam.OrNull()?.Background = fog;

        if (range is 0 or 1)
            ShowEnd();
        else if (willChangeMode)
            ShowTransition();
        else
            willChangeMode = true;

        if (centerObject.OrNull() is { } center)
            timeModeMaterialData.center = center.Entity.Position;
        planVolume?.Weight = MathF.Sqrt(MathF.Max(range, 0));
        normalVolume?.Weight = 1 - range * range;
        modeChangeVolume?.Enabled = range is > 0 and < 1;
        timeModeMaterialData.range = m_range = range;
    }

    protected override void OnLateFrame()
    {
        if (timeModeMaterialData.isDirty)
            timeModeMaterialData.UpdateDirty();
    }

    private void ShowEnd()
    {
        bool isPlan = range == 1;
        willChangeMode = false;
        ShowLayers(Layers.Normal, !isPlan);
        ShowLayers(Layers.Plan, isPlan);

        // A long frame can carry the range from one end to the other without a frame of transition.
        if (isEndModeChange && appliedEnd == range)
            return;
        ShowTimeline(range);
        SetGirlLook(isGhost: isPlan);
        appliedEnd = range;
        isEndModeChange = true;
    }

    private void ShowTransition()
    {
        ShowLayers(Layers.Normal | Layers.Plan, true);
        if (!isReverseEffect && range > cameraSetTime && isSetCameraToCenter)
            SetCameraToCenter();
        SetGirlLook(isGhost: range > layerSetTime);
        ShowTimeline(isReverseEffect ? 1 - range : range);
        isEndModeChange = false;
    }

    private void ShowTimeline(float progress)
    {
        if (director is null)
            return;
        director.Time = director.Duration * progress;
        director.Evaluate();
    }

    private void ShowLayers(Layers layers, bool isShown)
    {
        if (cam.OrNull() is { } camera)
            camera.CullingMask = isShown ? camera.CullingMask | layers : camera.CullingMask & ~layers;
    }

    private void BindTracks()
    {
        foreach (var track in director?.Timeline.Tracks ?? [])
        {
            if (track.Name == "Camera Track" && cam is not null)
                track.Binding = cam.Entity;
            else if (track.Name == "Girl Track" && !isRealtime && girl is not null)
                track.Binding = girl.GetInChildren<PlayerColorController>()?.Entity ?? girl;
        }
    }
}
