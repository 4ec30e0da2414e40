namespace Quenvar.Engine;

/// <summary>Keyed values and timed calls, which find their entities by name under whatever plays the clip.</summary>
public sealed class AnimationClip : Asset
{
    private float? length;

    /// <summary>Seconds; unless it is given, the time of the last key or call.</summary>
    public float Length
    {
        get => length ?? Math.Max(Keys.End, Calls.End);
        set => length = value;
    }

    public string Name => AssetName;
    public bool Loop { get; set; }

    /// <summary>The way to each key that names no way of its own.</summary>
    public KeyShape Ease { get; set; }

    public ClipKeys Keys { get; set; } = ClipKeys.None;
    public TimedCalls Calls { get; set; } = TimedCalls.None;

    /// <summary>Reports each property and method that the clip would not find when played on this root.</summary>
    public void Check(Entity root, ContentCheck check)
    {
        foreach (var (property, _) in Keys.Curves)
            check.Try(() => property.Check(root));
        Calls.Check(root, check);
    }

    internal float Wrap(float seconds) =>
        Loop && Length > 0 ? Maths.Repeat(seconds, Length) : Math.Min(seconds, Length);

    /// <summary>The calls after one time and not after another, on a time that counts on through the loops.</summary>
    internal IEnumerable<TimedCall> CallsBetween(float from, float to)
    {
        var (first, last) = Loop && Length > 0 ? (Math.Max((int)(from / Length) - 1, 0), (int)(to / Length)) : (0, 0);
        for (var round = first; round <= last; round++)
            foreach (var (time, call) in Calls.All)
                if (time + round * Length is var moment && from < moment && moment <= to)
                    yield return new TimedCall(moment, call);
    }
}
