/*
 * Behaviour.Refresh joins a behaviour here when it begins to run and takes it out when it stops.
 * Run first drains the pending starts, except on Quit, then calls a copy of that callback's list.
 * Both phases fill and empty the same batch.
 */
namespace Quenvar.Engine;

/// <summary>Keeps the running behaviours in calling order, one list for each callback.</summary>
internal sealed class BehaviourScheduler
{
    /// <summary>
    /// Serials differ, so no two behaviours tie and a binary search finds exactly one place.
    /// </summary>
    public static readonly Comparer<Behaviour> InRunOrder = Comparer<Behaviour>.Create(
        (a, b) => (a.Kind.Order, a.Serial).CompareTo((b.Kind.Order, b.Serial))
    );

    private readonly List<Behaviour>[] lists = [.. Enum.GetValues<Callback>().Select(_ => new List<Behaviour>())];
    private readonly List<Behaviour> unstarted = [];
    private readonly List<Behaviour> batch = [];
    private long serials;

    public long NextSerial() => serials++;

    public void Join(Behaviour behaviour)
    {
        // Leave doesn't clear this entry; Behaviour.Start ignores stopped or repeated ones.
        if (!behaviour.HasStarted)
            unstarted.Add(behaviour);
        foreach (var callback in behaviour.Kind.Callbacks)
        {
            var list = lists[(int)callback];
            // A failed search returns the slot's complement: among orders 0, 0, 5 a newer 0 gives
            // ~2, hence index 2.
            list.Insert(~list.BinarySearch(behaviour, InRunOrder), behaviour);
        }
    }

    public void Leave(Behaviour behaviour)
    {
        foreach (var callback in behaviour.Kind.Callbacks)
        {
            var list = lists[(int)callback];
            list.RemoveAt(list.BinarySearch(behaviour, InRunOrder));
        }
    }

    public void RunStarts()
    {
        // A start can enable further behaviours, which then start in another round.
        while (unstarted.Count > 0)
        {
            unstarted.Sort(InRunOrder);
            batch.AddRange(unstarted);
            unstarted.Clear();
            foreach (var behaviour in batch)
                behaviour.Start();
            batch.Clear();
        }
    }

    public void Run(Callback callback)
    {
        if (callback != Callback.Quit)
            RunStarts();

        // Callbacks enable and disable behaviours, so they are called from a copy.
        batch.AddRange(lists[(int)callback]);
        // One disabled earlier in this pass is still in the copy, but Behaviour.Run skips it.
        foreach (var behaviour in batch)
            behaviour.Run(callback);
        batch.Clear();
    }
}
