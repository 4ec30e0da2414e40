internal static class TimelineGroups
{
    /// <summary>The group of that name among the tracks, or else a new one at the timeline's root.</summary>
    public static GroupTrack GroupAmong(this Timeline timeline, List<Track> tracks, string name)
    {
        if (tracks.OfType<GroupTrack>().FirstOrDefault(group => group.Name == name) is { } found)
            return found;

        var made = new GroupTrack { Name = name };
        timeline.Tracks.Add(made);
        return made;
    }
}
