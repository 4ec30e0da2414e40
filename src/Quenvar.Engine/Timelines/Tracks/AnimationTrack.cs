/*
 * Each evaluation adds up to two pose layers: first the clips, each with the weight its frame
 * gives it, then the track's own keys at weight 1 on the timeline's time. The own clip comes into
 * being when Keys or Ease is first set, so a track with neither ends after its first layer. Calls
 * take a separate path through CollectSignals, which reads only the clips' animations and restates
 * their times on the timeline.
 */
namespace Quenvar.Engine;

/// <summary>Plays clips on its entity, and over them any keys of its own, whose first and last values hold before and after.</summary>
public sealed class AnimationTrack : Track<AnimationTrackClip>
{
    private AnimationClip? own;

    /// <summary>Keys on the timeline's own time, for what happens once: a character's way across a room, a camera's move.</summary>
    public ClipKeys Keys
    {
        set => (own ??= new()).Keys = value;
    }

    public KeyShape Ease
    {
        set => (own ??= new()).Ease = value;
    }

    public override float End => Math.Max(base.End, own?.Length ?? 0);

    protected override void Play(AnimationTrackClip clip, in ClipFrame frame)
    {
        if (clip.Clip is { } animation && frame.Binding is { } root)
            frame.Player.Pose.Add(animation, root, frame.Time, frame.Weight);
    }

    internal override void Evaluate(TimelinePlayer player, float time, bool isLastMoment)
    {
        base.Evaluate(player, time, isLastMoment);
        player.Pose.EndLayer();
        if (own is null || BindingIn(player) is not { } root)
            return;
        player.Pose.Add(own, root, time, 1);
        player.Pose.EndLayer();
    }

    internal override void CollectSignals(TimelinePlayer player, float from, float to, List<Signal> due)
    {
        for (var i = 0; i < Clips.Count; i++)
        {
            var clip = Clips[i];
            // A window that ends exactly on Start still enters the clip, while one that begins
            // exactly at End has left it.
            if (
                clip.Clip is not { Calls.IsEmpty: false } animation
                || to < clip.Start
                || from >= clip.End
                || BindingIn(player) is not { } root
            )
                continue;
            // Entering the clip starts one float step below Offset, so that a call lying exactly
            // at Offset is later than the start of the window.
            var since = from < clip.Start ? MathF.BitDecrement(clip.Offset) : clip.TimeAt(from);
            // Calls come in clip time and leave in timeline time: with Start 10, Offset 1 and
            // Speed 2, a call at 3 is due at 10 + (3 - 1) / 2 = 11.
            foreach (var call in animation.CallsBetween(since, clip.TimeAt(to)))
                due.Add(
                    new Signal(
                        call with
                        {
                            Time = clip.Start + (call.Time - clip.Offset) / clip.Speed,
                        },
                        due.Count,
                        root
                    )
                );
        }
    }

    internal override Track Copy()
    {
        var copy = (AnimationTrack)base.Copy();
        // The copy gets its own clip object, so setting Keys or Ease on it later leaves this
        // track's clip alone.
        copy.own = own is null ? null : new() { Keys = own.Keys, Ease = own.Ease };
        return copy;
    }

    internal override void Check(TimelineCheck check)
    {
        if (check.Expect(Target) is not { } root)
            return;
        own?.Check(root, check.Content);
        foreach (var animation in Clips.Select(clip => clip.Clip).Distinct())
            animation?.Check(root, check.Content);
    }
}

public sealed class AnimationTrackClip : TrackClip
{
    /// <summary>Unless the clip's end or duration is given, its length is the clip's own.</summary>
    public AnimationClip? Clip
    {
        get;
        set
        {
            // NaturalDuration reads the clip, so Moved is raised only once the new one is stored.
            field = value;
            Moved?.Invoke();
        }
    }

    protected override float NaturalDuration => Clip?.Length ?? 0;
}
