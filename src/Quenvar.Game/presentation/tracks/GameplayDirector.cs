/// <summary>Owns the timeline into which the animation and particle logs of one world are baked.</summary>
public sealed class GameplayDirector : Behaviour
{
    public GameMode mode;
    public TimelinePlayer playableDirector = null!;

    private LocalClock clock = null!;

    public Timeline timeline => playableDirector.Timeline;

    public void SetFrame(float timeslot)
    {
        // A stage without reversed objects has empty reversed timelines, and no timeslot to count back from.
        if (GetGroupTrackCount() == 0)
            return;
        if (mode is GameMode.NormalReverse or GameMode.PlanReverse)
            timeslot = ShownTime.Mirror(timeslot);
        playableDirector.ShowTime(RenderUtilities.GetGameTimeFromTimeslot(timeslot));
    }

    public void TrySetFrame(float timeslot)
    {
        if (ShownTime.IsShownPlanClock(clock))
            SetFrame(timeslot);
    }

    public void UpdateTimeline() => playableDirector.Rebuild();

    public int GetGroupTrackCount() => timeline.Tracks.Count;

    public GroupTrack GetGroupTrack(string name) => GetOrAdd<GroupTrack>(timeline.Tracks, name);

    public AnimationTrack GetAnimationTrack(GroupTrack group, string name, Entity model)
    {
        var track = GetOrAdd<AnimationTrack>(group.Tracks, name);
        track.Binding ??= model;
        return track;
    }

    public ControlTrack GetControlTrack(GroupTrack group, string name) => GetOrAdd<ControlTrack>(group.Tracks, name);

    protected override void OnWake()
    {
        playableDirector = Require<TimelinePlayer>();
        playableDirector.Timeline = new Timeline();
        clock = Require<LocalClock>();
        clock.onTimeslotChanged.Add(SetFrame);
    }

    protected override void OnStart()
    {
        RenderManager.Instance?.onUpdateRender.Add(TrySetFrame);

        // The first pose of a reversed object is the last of its logs, which the plan may have changed.
        if (mode == GameMode.NormalReverse)
            GameManager.Instance?.onStartExecuteStart.Add(() => SetFrame(clock.Timeslot));
    }

    private static T GetOrAdd<T>(List<Track> tracks, string name)
        where T : Track, new()
    {
        if (tracks.Find(track => track is T && track.Name == name) is T existing)
            return existing;
        var created = new T { Name = name };
        tracks.Add(created);
        return created;
    }
}
