/// <summary>Strings clips together on a new timeline, each fading into the next, and plays it on its entity.</summary>
public sealed class TestTimelineAnimation : Behaviour
{
    public List<AnimationClip> clips = [];
    public float easeInDuration = 0.25f;

    /// <summary>
    /// The last entry is the clip that the next one follows and overlaps.
    /// </summary>
    private readonly List<AnimationTrackClip> timelineClips = [];

    private TimelinePlayer director => field ??= Require<TimelinePlayer>();

    protected override void OnStart()
    {
        var track = new AnimationTrack { Name = Entity.Name, Binding = Entity };
        director.Timeline = new Timeline();
        director.Timeline.Tracks.Add(track);
        foreach (var clip in clips)
        {
            var previous = timelineClips.LastOrDefault();
            var next = new AnimationTrackClip
            {
                Clip = clip,
                Name = clip.Name,
                Start = previous?.End ?? 0,
                Duration = clip.Length,
                FadeIn = easeInDuration,
                FadeOut = previous is null ? 0 : easeInDuration,
            };
            // Lengthened only after the new clip has taken its start from the old end, which makes
            // the overlap for the fade. With lengths 2 and 3 and an ease of 0.25, the second clip
            // starts at 2 while the first runs on to 2.25.
            previous?.Duration += easeInDuration;
            timelineClips.Add(track.Add(next));
        }
        director.Play();
    }
}
