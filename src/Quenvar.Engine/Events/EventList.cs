/*
 * Raises events with zero, one or two values by walking the array of entries present at the start
 * and asking each for its live listener just before calling it.
 */
namespace Quenvar.Engine;

/// <inheritdoc cref="Listeners{TListener}"/>
public sealed class EventList : Listeners<Action>
{
    public void Raise()
    {
        foreach (var entry in Entries)
            entry.Live?.Invoke();
    }

    /// <summary>
    /// The wrapped delegate's target is not a behaviour, so the check for a destroyed target is
    /// left to InvokeWith.
    /// </summary>
    private protected override Action Wrap(Call call) => call.Invoke;
}

/// <inheritdoc cref="Listeners{TListener}"/>
public class EventList<T> : Listeners<Action<T>>
{
    public void Raise(T value)
    {
        foreach (var entry in Entries)
            entry.Live?.Invoke(value);
    }

    private protected override Action<T> Wrap(Call call) => value => call.InvokeWith([value]);
}

/// <inheritdoc cref="Listeners{TListener}"/>
public class EventList<T1, T2> : Listeners<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second)
    {
        foreach (var entry in Entries)
            entry.Live?.Invoke(first, second);
    }

    private protected override Action<T1, T2> Wrap(Call call) => (first, second) => call.InvokeWith([first, second]);
}
