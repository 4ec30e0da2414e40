/*
 * Gives each RunLocal one process-wide slot index, under which every App stores its own box. The
 * box is made on first access, so initial runs once per run that uses it.
 */
using System.Runtime.CompilerServices;

namespace Quenvar.Engine;

/// <summary>Class-wide state that belongs to the current run and starts afresh with the next.</summary>
public sealed class RunLocal<T>(Func<T>? initial = null)
{
    private readonly int index = RunSlots.Reserve();

    public T Value
    {
        get => Box.Value!;
        set => Box.Value = value;
    }

    /// <summary>
    /// The unchecked cast relies on this index being reserved for this instance alone.
    /// </summary>
    private StrongBox<T> Box => App.Current.GetSlot(index) is { } box ? Unsafe.As<StrongBox<T>>(box) : CreateBox();

    private StrongBox<T> CreateBox()
    {
        var box = initial is null ? new StrongBox<T>() : new StrongBox<T>(initial());
        App.Current.SetSlot(index, box);
        return box;
    }
}

internal static class RunSlots
{
    private static readonly StrongBox<int> Count = new();

    public static int Reserve() => Interlocked.Increment(ref Count.Value);
}
