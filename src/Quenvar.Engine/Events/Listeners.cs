namespace Quenvar.Engine;

/// <summary>
/// Listeners, called in joining order. One that joins during a raise waits for the next; one that leaves, or whose
/// behaviour is destroyed, is not called again.
/// </summary>
public abstract class Listeners<TListener> : IBindableEvent
    where TListener : Delegate
{
    public int Count => Entries.Count(entry => entry.Live is not null);

    // Replaced and never changed, so that a raise can walk the array it began with.
    private protected Entry[] Entries { get; private set; } = [];

    Type[] IBindableEvent.ArgumentTypes => typeof(TListener).GenericTypeArguments;

    public void Add(TListener listener) => Entries = [.. LiveEntries(), new Entry(listener)];

    public void Remove(TListener listener)
    {
        foreach (var entry in Entries)
        {
            if (listener.Equals(entry.Live))
                entry.Leave();
        }

        Entries = LiveEntries();
    }

    public void Clear()
    {
        foreach (var entry in Entries)
            entry.Leave();
        Entries = [];
    }

    void IBindableEvent.Bind(Call call) => Add(Wrap(call));

    private protected abstract TListener Wrap(Call call);

    private Entry[] LiveEntries() => Array.FindAll(Entries, static entry => entry.Live is not null);

    private protected sealed class Entry(TListener joined)
    {
        private readonly Behaviour? owner = joined.Target as Behaviour;
        private TListener? listener = joined;

        public TListener? Live => owner is { IsDestroyed: true } ? null : listener;

        public void Leave() => listener = null;
    }
}

/// <summary>An event list as content sees it.</summary>
internal interface IBindableEvent
{
    Type[] ArgumentTypes { get; }

    void Bind(Call call);
}
