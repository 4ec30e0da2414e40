/// <summary>
/// Bakes the animation log into cross-fading clips. Clip i belongs to record i and is reused from build to build, so a
/// replan touches only the clips from the first changed record on.
/// </summary>
public sealed class AnimationRenderLogRenderer : TimelineTrackRenderer
{
    private const float FarFuture = 99999;

    public AnimationRenderLogConfig config = new();
    public required ActionToClipMapper mapper;
    public AnimationRenderLogComponent? animationLog;

    private readonly List<AnimationLog> prevLogs = [];
    private readonly List<AnimationTrackClip> clipCaches = [];
    private int cacheIndex;

    public override string GetTrackName() => "AnimationTrack";

    public override void InitTrack(GroupTrack group)
    {
        InitDefaultTrack(group);
        base.InitTrack(group);
    }

    public override void ClearTrack() { }

    public override void GenerateTrack()
    {
        if (track is not AnimationTrack actions || animationLog?.GetLogs() is not { } logs)
            return;

        cacheIndex = CountUnchanged(logs);
        for (var i = cacheIndex; i < clipCaches.Count; i++)
            Park(clipCaches[i]);

        var last = cacheIndex - 1;
        while (last >= 0 && clipCaches[last].Clip is null)
            last--;
        for (; cacheIndex < logs.Count; cacheIndex++)
        {
            if (CreateTimelineClipFromSnapShot(actions, logs[cacheIndex]) is not { } clip)
                continue;
            if (last >= 0)
                Join(clipCaches[last], logs[last], clip);
            last = cacheIndex;
        }

        // The dead stay as their death left them.
        if (last >= 0)
            EndWith(clipCaches[last], logs[last]);

        prevLogs.Clear();
        prevLogs.AddRange(logs);
    }

    /// <summary>Fills the slot at <see cref="cacheIndex"/>. It stays parked for a record that has nothing to play.</summary>
    private AnimationTrackClip? CreateTimelineClipFromSnapShot(AnimationTrack actions, AnimationLog log)
    {
        if (cacheIndex == clipCaches.Count)
            clipCaches.Add(Park(actions.Add(new AnimationTrackClip())));
        if (log.successDuration <= 0 || mapper.GetClip(log.actionType) is not { clip: { } animation } entry)
            return null;

        var clip = clipCaches[cacheIndex];
        clip.Clip = animation;
        clip.Name = animation.Name;
        clip.Start = Seconds(log.startTimeslot);
        clip.Duration = Seconds(log.successDuration);
        clip.Speed =
            !log.continuous ? animation.Length / clip.Duration * entry.speedMultiplier
            : entry.speedMultiplier != 0 ? entry.speedMultiplier
            : 1;
        return clip;
    }

    /// <summary>The track under the actions, for what the model does all the time: breathing, blinking, hovering.</summary>
    private void InitDefaultTrack(GroupTrack group)
    {
        if (!mapper.HasClip(ActionType.Default) || mapper.GetClip(ActionType.Default).clip is not { } animation)
            return;
        director!
            .GetAnimationTrack(group, GetTrackName() + "_Default", entity.targetObject)
            .Add(
                new AnimationTrackClip
                {
                    Clip = animation,
                    Name = animation.Name,
                    Duration = Seconds(FarFuture),
                }
            );
    }

    private int CountUnchanged(IReadOnlyList<AnimationLog> logs)
    {
        if (prevLogs.Count != logs.Count)
            return 0;

        // Records compare equal wherever they were interrupted, but their clips do not.
        var count = 0;
        while (
            count < logs.Count
            && prevLogs[count].Equals(logs[count])
            && prevLogs[count].successDuration == logs[count].successDuration
        )
            count++;
        return count;
    }

    /// <summary>Lets the earlier clip last into the later one for as long as they cross-fade.</summary>
    private void Join(AnimationTrackClip earlier, AnimationLog earlierLog, AnimationTrackClip later)
    {
        earlier.Hold = false;
        if (!config.blend)
            return;

        var played = Seconds(earlierLog.successDuration);
        var overlap = MathF.Max(earlier.Start + played - later.Start, 0);
        var blend = MathF.Max(MathF.Min(config.easeInDuration, later.Duration), overlap);
        earlier.Duration = played + blend - overlap;
        earlier.FadeOut = later.FadeIn = blend;
    }

    private static void EndWith(AnimationTrackClip clip, AnimationLog log) =>
        (clip.Duration, clip.FadeOut, clip.Hold) = (Seconds(log.successDuration), 0, true);

    private static AnimationTrackClip Park(AnimationTrackClip clip)
    {
        clip.Clip = null;
        (clip.Start, clip.Duration, clip.FadeIn, clip.FadeOut, clip.Hold) = (FarFuture, 0, 0, 0, false);
        return clip;
    }
}
