namespace Quenvar.Engine;

/// <summary>Finds the clips of a track that cover a time by binary search, so that a long track seeks as fast as a short one.</summary>
internal sealed class ClipIndex<TClip>
    where TClip : TrackClip
{
    private readonly List<Entry> entries = [];

    public float End { get; private set; }

    public void Rebuild(List<TClip> clips)
    {
        entries.Clear();
        End = 0;
        foreach (var clip in clips)
        {
            if (clip.Duration <= 0)
                continue;
            entries.Add(new Entry(clip, clip.Start, entries.Count));
            End = Math.Max(End, clip.End);
        }
        entries.Sort(static (a, b) => (a.Start, a.Order).CompareTo((b.Start, b.Order)));

        var reach = float.MinValue;
        for (var i = 0; i < entries.Count; i++)
        {
            var clip = entries[i].Clip;
            var next = i + 1 < entries.Count ? entries[i + 1].Clip : null;
            var until =
                !clip.Hold ? clip.End
                : next is null ? float.MaxValue
                : next.Start + next.FadeIn;
            reach = Math.Max(reach, until);
            entries[i] = entries[i] with { Until = until, Reach = reach, Relief = clip.Hold ? next : null };
        }
    }

    /// <summary>A clip does not cover its own end, unless that is also the timeline's: the last frame must show something.</summary>
    public void Find(float time, bool isLastMoment, List<(TClip Clip, float Weight)> found)
    {
        var (low, high) = (0, entries.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (entries[middle].Start <= time)
                low = middle + 1;
            else
                high = middle;
        }
        for (var i = low - 1; i >= 0 && entries[i].Reach >= time; i--)
        {
            var entry = entries[i];
            if (time < entry.Until || (isLastMoment && time == entry.Until))
                found.Add((entry.Clip, entry.WeightAt(time)));
        }
        found.Reverse();
    }

    private readonly record struct Entry(TClip Clip, float Start, int Order)
    {
        public float Until { get; init; }

        /// <summary>The furthest time covered by this clip or any that starts before it.</summary>
        public float Reach { get; init; }

        /// <summary>The clip that takes over from a held one.</summary>
        public TClip? Relief { get; init; }

        public float WeightAt(float time) =>
            Clip.WeightAt(time)
            * (Relief is { } next && time >= next.Start ? 1 - TrackClip.Ramp(time - next.Start, next.FadeIn) : 1);
    }
}
