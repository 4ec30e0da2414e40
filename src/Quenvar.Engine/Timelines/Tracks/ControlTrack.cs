namespace Quenvar.Engine;

/// <summary>Holds particles and other timelines at the time of its clips.</summary>
public sealed class ControlTrack : Track<ControlClip>
{
    protected override void Play(ControlClip clip, in ClipFrame frame)
    {
        var source = frame.Player.Find(clip.Target);
        if (source != clip.Source)
        {
            Leave(clip);
            clip.Source = source;
            clip.Driven = source is null ? [] : DrivenUnder(source, frame.Player.Entity);
        }
        foreach (var driven in clip.Driven)
            driven.ShowAt(frame.Time);
    }

    protected override void Leave(ControlClip clip)
    {
        if (!clip.Source.Exists())
            return;
        foreach (var driven in clip.Driven)
            driven.Release();
    }

    /// <summary>A nested timeline's signals fire as this one's playback carries it across them, and only forwards.</summary>
    internal override void CollectSignals(TimelinePlayer player, float from, float to, List<Signal> due)
    {
        for (var i = 0; i < Clips.Count; i++)
        {
            var clip = Clips[i];
            if (to < clip.Start || from >= clip.End || clip.Speed <= 0 || player.Find(clip.Target) is not { } source)
                continue;
            var since = from < clip.Start ? MathF.BitDecrement(clip.Offset) : clip.TimeAt(from);
            foreach (var driven in source == clip.Source ? clip.Driven : DrivenUnder(source, player.Entity))
            {
                if (driven is not TimelinePlayer nested)
                    continue;
                var first = due.Count;
                nested.CollectSignals(since, clip.TimeAt(to), due);
                for (var j = first; j < due.Count; j++)
                {
                    var call = due[j].Call with { Time = clip.Start + (due[j].Call.Time - clip.Offset) / clip.Speed };
                    due[j] = due[j] with { Call = call, Order = j };
                }
            }
        }
    }

    internal override void Check(TimelineCheck check)
    {
        foreach (var clip in Clips)
            if (check.Expect(clip.Target) is { } entity && DrivenUnder(entity, check.Player).Length == 0)
                check.Fail($"'{clip.Target}' has neither particles nor a timeline");
    }

    /// <summary>A nested timeline drives what lies under it by its own tracks.</summary>
    private static ITimeDriven[] DrivenUnder(Entity source, Entity player) =>
        source.Get<TimelinePlayer>() is { } nested && source != player
            ? [nested]
            :
            [
                .. source.GetAll<ITimeDriven>().Where(driven => driven is not TimelinePlayer),
                .. source.Children.SelectMany(child => DrivenUnder(child, player)),
            ];
}

public sealed class ControlClip : TrackClip
{
    /// <summary>The name of an entity, or one given to <see cref="TimelinePlayer.SetReference"/>.</summary>
    public required string Target { get; set; }

    internal Entity? Source { get; set; }
    internal ITimeDriven[] Driven { get; set; } = [];

    /// <summary>A copy finds its own source: it must never let go of what the original holds.</summary>
    internal override TrackClip Copy()
    {
        var copy = (ControlClip)base.Copy();
        (copy.Source, copy.Driven) = (null, []);
        return copy;
    }
}
