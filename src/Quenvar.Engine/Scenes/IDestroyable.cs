using System.Diagnostics.CodeAnalysis;

namespace Quenvar.Engine;

/// <summary>An entity or a behaviour: something that references can outlive.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

public static class Destroyable
{
    /// <summary>False for null and for what has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };

    /// <summary>Turns a reference to something destroyed into null, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? thing)
        where T : class, IDestroyable => thing is { IsDestroyed: false } ? thing : null;
}
