/// <summary>Switches parts of a timeline on and off. A path names a root track and then its children: <c>Camera/Move</c>.</summary>
public static class TimelinePlayerExtension
{
    public static Track? FindTrack(this TimelinePlayer player, string path)
    {
        // A path without a slash gives a single name, so the loop below has nothing to do and the
        // root itself is returned.
        var names = path.Split('/');
        var track = player.Timeline.Tracks.Find(root => root.Name == names[0]);
        // Once a level is missing, track stays null through the remaining names, and the caller
        // gets null.
        foreach (var name in names.Skip(1))
            track = track is null ? null : player.FindTrack(track, name);
        return track;
    }

    /// <summary>
    /// Looks at direct children only; among equal names the first wins.
    /// </summary>
    public static Track? FindTrack(this TimelinePlayer player, Track group, string name) =>
        group.Children.FirstOrDefault(child => child.Name == name);

    public static void MuteTrack(this TimelinePlayer player, string path) =>
        SetMuted(player, path, true, nameof(MuteTrack));

    public static void UnmuteTrack(this TimelinePlayer player, string path) =>
        SetMuted(player, path, false, nameof(UnmuteTrack));

    public static void UnmuteGroupTrack(this TimelinePlayer player, string groupPath, string trackName)
    {
        if (player.FindTrack(groupPath) is { } group)
            player.UnmuteGroupTracks(group, trackName);
    }

    /// <summary>Leaves only the children of that name playing.</summary>
    public static void UnmuteGroupTracks(this TimelinePlayer player, Track group, string trackName)
    {
        // With children A and B and the name B, A is muted and B plays. A name that no child has
        // mutes the whole group.
        foreach (var child in group.Children)
            child.Muted = child.Name != trackName;
    }

    /// <summary>
    /// The operation is the public caller's name, so that the log tells which call had the wrong
    /// path.
    /// </summary>
    private static void SetMuted(TimelinePlayer player, string path, bool muted, string operation)
    {
        if (player.FindTrack(path) is { } track)
            track.Muted = muted;
        else
            Log.Error($"[TimelinePlayerExtension::{operation}] No track at {path}");
    }
}
