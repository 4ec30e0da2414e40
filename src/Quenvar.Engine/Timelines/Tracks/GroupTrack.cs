/*
 * Passes playback on to its child tracks in list order, with the same player and times. Evaluation
 * and signals skip a muted child, but LeaveAt clears it instead, while clearing, pausing, checking
 * and copying reach muted children too. Its end is the latest end among its children.
 */
namespace Quenvar.Engine;

/// <summary>A folder of tracks. Muting it mutes them all.</summary>
public sealed class GroupTrack : Track
{
    public List<Track> Tracks { get; set; } = [];

    public override IReadOnlyList<Track> Children => Tracks;

    public override float End => EndOf(Tracks);

    internal static float EndOf(List<Track> tracks)
    {
        // Starting from 0 gives an empty list the end 0. Muted tracks count, so muting does not
        // shorten the result.
        var end = 0f;
        foreach (var track in tracks)
            end = Math.Max(end, track.End);
        return end;
    }

    internal override void LeaveAt(TimelinePlayer player, float time, bool isLastMoment)
    {
        foreach (var track in Tracks)
        {
            // A child muted during playback must still let go of what it holds, whatever the time
            // is.
            if (track.Muted)
                track.Clear(player);
            else
                track.LeaveAt(player, time, isLastMoment);
        }
    }

    internal override void Evaluate(TimelinePlayer player, float time, bool isLastMoment)
    {
        foreach (var track in Tracks)
            if (!track.Muted)
                track.Evaluate(player, time, isLastMoment);
    }

    internal override void Clear(TimelinePlayer player)
    {
        foreach (var track in Tracks)
            track.Clear(player);
    }

    internal override void NotifyPaused()
    {
        foreach (var track in Tracks)
            track.NotifyPaused();
    }

    internal override void CollectSignals(TimelinePlayer player, float from, float to, List<Signal> due)
    {
        foreach (var track in Tracks)
            if (!track.Muted)
                track.CollectSignals(player, from, to, due);
    }

    internal override void Check(TimelineCheck check)
    {
        foreach (var track in Tracks)
            track.Check(check);
    }

    internal override Track Copy()
    {
        var copy = (GroupTrack)base.Copy();
        // Each child is copied as well, so the two groups share neither the list nor the tracks in
        // it.
        copy.Tracks = [.. Tracks.Select(track => track.Copy())];
        return copy;
    }
}
