/// <summary>Plays animation tracks on its own entity, at whatever time it is given.</summary>
public sealed class TimelineRenderer : Behaviour
{
    public TimelinePlayer director = null!;
    public Timeline timeline = null!;

    public void SetTrack(AnimationTrack track)
    {
        track.Binding = Entity;
        if (!timeline.Tracks.Contains(track))
            timeline.Tracks.Add(track);
        director.Timeline = timeline;
    }

    public void SetFrame(float seconds) => director.ShowTime(seconds);

    protected override void OnStart()
    {
        director = Require<TimelinePlayer>();
        timeline = new Timeline();
    }
}
