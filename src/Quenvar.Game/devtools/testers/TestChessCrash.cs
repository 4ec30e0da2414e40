/// <summary>Plays a timeline on Enter, and on Space changes between its two takes, also while it plays.</summary>
public sealed class TestChessCrash : Behaviour
{
    public required TimelinePlayer timelinePlayer;
    public int groupIndex;

    /// <summary>
    /// Takes a share of the whole, not seconds: 0.5 on a timeline of 10 seconds goes to second 5.
    /// Evaluate then applies that moment without playing.
    /// </summary>
    public void SetTime(float t)
    {
        timelinePlayer.Time = timelinePlayer.Duration * t;
        timelinePlayer.Evaluate();
    }

    protected override void OnFrame()
    {
        // Enter wins if both keys go down in one frame.
        if (InputChecker.returnDown)
        {
            timelinePlayer.Time = 0;
            timelinePlayer.Play();
        }
        else if (InputChecker.spaceDown)
            SwitchTake();
    }

    private void SwitchTake()
    {
        var timeline = timelinePlayer.Timeline;
        var takes = timeline.GroupAmong(timeline.Tracks, "Girl Group").Tracks;
        // Alternates between 0 and 1: at 0 the B tracks are muted, at 1 the A tracks.
        groupIndex = (groupIndex + 1) % 2;
        timeline.GroupAmong(takes, "A Group").Tracks.ForEach(track => track.Muted = groupIndex == 1);
        timeline.GroupAmong(takes, "B Group").Tracks.ForEach(track => track.Muted = groupIndex == 0);
        // Has the player take up the changed mutes.
        timelinePlayer.Rebuild();
    }
}
