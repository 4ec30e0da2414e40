namespace Quenvar.Engine;

/// <summary>One lane of a timeline. Muting and rebinding show at the next evaluation.</summary>
public abstract class Track
{
    public string Name
    {
        get => field ?? Target ?? "";
        set;
    }

    public bool Muted { get; set; }

    /// <summary>The name by which the player finds <see cref="Binding"/> while none is set.</summary>
    public string? Target { get; set; }

    public Entity? Binding { get; set; }

    public virtual IReadOnlyList<Track> Children => [];

    /// <summary>The time at which the track's last clip, key or signal ends.</summary>
    public abstract float End { get; }

    /// <summary>
    /// Lets go of what the track showed and covers no longer. Every track of a timeline leaves before any plays, so that
    /// two tracks on one target show the same moment whichever way the time went.
    /// </summary>
    internal virtual void LeaveAt(TimelinePlayer player, float time, bool isLastMoment) { }

    /// <summary>Shows the time, after every track has left what it no longer covers.</summary>
    internal abstract void Evaluate(TimelinePlayer player, float time, bool isLastMoment);

    /// <summary>Leaves whatever the track is showing, because it was muted or its timeline was let go.</summary>
    internal virtual void Clear(TimelinePlayer player) { }

    internal virtual void NotifyPaused() { }

    /// <summary>Adds the calls that lie after <paramref name="from"/> and not after <paramref name="to"/>.</summary>
    internal virtual void CollectSignals(TimelinePlayer player, float from, float to, List<Signal> due) { }

    /// <summary>Reports each name, property or method that the track would not find from this player.</summary>
    internal virtual void Check(TimelineCheck check) => check.Expect(Target);

    internal virtual Track Copy() => (Track)MemberwiseClone();

    internal Entity? BindingIn(TimelinePlayer player) =>
        Binding.OrNull() ?? (Target is null ? null : player.Find(Target));
}
