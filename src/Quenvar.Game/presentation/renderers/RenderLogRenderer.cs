/// <summary>
/// The hub of one object in one world: it ties the object's model to its logs, its clock and the world's director,
/// through the renderers that stand beside it.
/// </summary>
public sealed class RenderLogRenderer : Behaviour
{
    public readonly EventList onGenerateTrack = new();
    public GameMode mode;

    /// <summary>While set, a cutscene drives the model, and position, rotation and state are not applied.</summary>
    public bool preventRenderFromLogic;

    public GameplayDirector? director;
    public GroupTrack? groupTrack;
    public string groupTrackName = "";
    public int id = -1;

    public PositionRenderLogRenderer? positionRenderLogRenderer;
    public RotationRenderLogRenderer? rotationRenderLogRenderer;
    public AnimationRenderLogRenderer? animationRenderLogRenderer;
    public ParticleRenderLogRenderer? particleRenderLogRenderer;
    public SoundLogRenderer? soundLogRenderer;
    public UIRenderLogRenderer? uiRenderLogRenderer;
    public StateRenderLogRenderer? stateLogRenderer;
    public VisibilityRenderLogRenderer? visibilityLogRenderer;
    public List<TimelineTrackRenderer> timelineTrackRenderers = [];

    private bool _isReverse;
    private bool _alreadyCheckTenetComponent;

    /// <summary>The model that is moved, turned, shown and hidden: the hub's own entity unless another is given.</summary>
    public Entity targetObject
    {
        get => field ?? Entity;
        set;
    }

    public bool isReverse
    {
        get
        {
            if (!_alreadyCheckTenetComponent)
                (_isReverse, _alreadyCheckTenetComponent) = (ShownTime.IsReversed(Entity), true);
            return _isReverse;
        }
    }

    /// <summary>The timeslot of the logs that this object shows at the given shown timeslot.</summary>
    public float ToLogTimeslot(float timeslot) => isReverse ? ShownTime.Mirror(timeslot) : timeslot;

    public void CacheRenderLog()
    {
        timelineTrackRenderers = [.. GetAll<TimelineTrackRenderer>()];
        positionRenderLogRenderer = Get<PositionRenderLogRenderer>();
        rotationRenderLogRenderer = Get<RotationRenderLogRenderer>();
        animationRenderLogRenderer = Get<AnimationRenderLogRenderer>();
        particleRenderLogRenderer = Get<ParticleRenderLogRenderer>();
        soundLogRenderer = Get<SoundLogRenderer>();
        uiRenderLogRenderer = Get<UIRenderLogRenderer>();
        stateLogRenderer = Get<StateRenderLogRenderer>();
        visibilityLogRenderer = Get<VisibilityRenderLogRenderer>();
    }

    public void Init(GameplayDirector? worldDirector)
    {
        director = worldDirector;
        if (director is not null && timelineTrackRenderers.Count > 0)
            InitTimelineTrack(director);

        if (Get<LocalClock>() is { } clock)
        {
            stateLogRenderer?.SetClock(clock);
            visibilityLogRenderer?.SetClock(clock);
            positionRenderLogRenderer?.SetClock(clock);
            rotationRenderLogRenderer?.SetClock(clock);
            soundLogRenderer?.SetClock(clock);
        }

        positionRenderLogRenderer?.BindRenderManager();
        rotationRenderLogRenderer?.BindRenderManager();
        stateLogRenderer?.BindRenderManager();
    }

    public void UpdateTrack()
    {
        ClearTrack();
        GenerateTrack();
    }

    protected override void OnWake() => CacheRenderLog();

    private void InitTimelineTrack(GameplayDirector worldDirector)
    {
        groupTrackName = GetUniqueGroupTrackName(worldDirector);
        groupTrack = worldDirector.GetGroupTrack(groupTrackName);
        InitTracks(groupTrack);
        GameplayDirectorManager.Instance?.onPreRebuildTimeline.Add(UpdateTrack);
    }

    private string GetUniqueGroupTrackName(GameplayDirector worldDirector)
    {
        if (id == -1)
            id = worldDirector.GetGroupTrackCount();
        return $"{mode}_{id}_{Entity.Parent?.Name}";
    }

    private void InitTracks(GroupTrack group)
    {
        foreach (var renderer in timelineTrackRenderers)
        {
            renderer.director = director;
            renderer.InitTrack(group);
        }
    }

    private void ClearTrack()
    {
        foreach (var renderer in timelineTrackRenderers)
            renderer.ClearTrack();
    }

    private void GenerateTrack()
    {
        foreach (var renderer in timelineTrackRenderers)
            renderer.GenerateTrack();
        onGenerateTrack.Raise();
    }
}
