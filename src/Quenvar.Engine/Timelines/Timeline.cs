namespace Quenvar.Engine;

/// <summary>Tracks that together are a pure function of time. A later track lies over an earlier one.</summary>
public sealed class Timeline : Asset
{
    public List<Track> Tracks { get; set; } = [];

    /// <summary>Seconds; unless it is given, the timeline ends with its last track.</summary>
    public float? Length { get; set; }

    public float Duration => Length ?? GroupTrack.EndOf(Tracks);

    internal Timeline Copy() => new() { Length = Length, Tracks = [.. Tracks.Select(track => track.Copy())] };
}
