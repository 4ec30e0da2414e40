/*
 * Works out which clips cover a moment and has the subclass play or leave them. LeaveAt must run
 * before Evaluate for the same time: it fills current from the index and leaves the clips that
 * dropped out, and Evaluate then plays what current holds. Edits to clips only mark the index
 * stale, and the next read of Index rebuilds it.
 */
namespace Quenvar.Engine;

/// <summary>The base of every track that holds clips, the game's own included.</summary>
public abstract class Track<TClip> : Track
    where TClip : TrackClip
{
    private List<TClip> clips = [];
    private ClipIndex<TClip> index = new();
    private List<(TClip Clip, float Weight)> current = [];
    private List<(TClip Clip, float Weight)> previous = [];
    private bool isIndexStale;

    public IReadOnlyList<TClip> Clips
    {
        get => clips;
        set
        {
            Clear();
            foreach (var clip in value)
                Add(clip);
        }
    }

    public override float End => Index.End;

    private ClipIndex<TClip> Index
    {
        get
        {
            if (isIndexStale)
                index.Rebuild(clips);
            isIndexStale = false;
            return index;
        }
    }

    public TClip Add(TClip clip)
    {
        clips.Add(clip);
        // Later changes to the clip's timing must report here, because the index holds sorted
        // copies of the start times.
        clip.Moved = MarkStale;
        MarkStale();
        return clip;
    }

    public void Clear()
    {
        // Clips being shown stay in current, so the next LeaveAt still leaves them.
        clips.Clear();
        MarkStale();
    }

    /// <summary>Called at every evaluation for each clip that covers the time, earliest first.</summary>
    protected abstract void Play(TClip clip, in ClipFrame frame);

    /// <summary>The clip was played last time and is not now.</summary>
    protected virtual void Leave(TClip clip) { }

    /// <summary>The timeline was paused or stopped inside the clip.</summary>
    protected virtual void Pause(TClip clip) { }

    internal override void LeaveAt(TimelinePlayer player, float time, bool isLastMoment)
    {
        (previous, current) = (current, previous);
        // Find appends, so the list swapped in must be emptied first.
        current.Clear();
        Index.Find(time, isLastMoment, current);
        foreach (var (clip, _) in previous)
            if (!IsCurrent(clip))
                Leave(clip);
    }

    internal override void Evaluate(TimelinePlayer player, float time, bool isLastMoment)
    {
        if (current.Count == 0)
            return;
        var binding = BindingIn(player);
        foreach (var (clip, weight) in current)
            Play(clip, new ClipFrame(clip.TimeAt(time), weight, binding, player));
    }

    internal override void Clear(TimelinePlayer player) => LeaveAll();

    internal override void NotifyPaused()
    {
        foreach (var (clip, _) in current)
            Pause(clip);
    }

    internal override Track Copy()
    {
        // The shallow clone shares its lists with this track, so they are replaced before the
        // Clips setter empties them. Add then points each cloned clip's Moved at the copy.
        var copy = (Track<TClip>)base.Copy();
        (copy.clips, copy.index, copy.current, copy.previous) = ([], new(), [], []);
        copy.Clips = [.. clips.Select(clip => (TClip)clip.Copy())];
        return copy;
    }

    private protected void LeaveAll()
    {
        foreach (var (clip, _) in current)
            Leave(clip);
        // Emptied so that a second call does not leave the same clips again.
        current.Clear();
    }

    private bool IsCurrent(TClip clip)
    {
        foreach (var (other, _) in current)
            if (other == clip)
                return true;
        return false;
    }

    private void MarkStale() => isIndexStale = true;
}
