using System.Collections.Concurrent;
using System.Reflection;

namespace Quenvar.Engine;

/// <summary>The callbacks that go to all behaviours at once. Each is named after its method.</summary>
internal enum Callback
{
    FixedStep,
    Frame,
    Animate,
    LateFrame,
    Quit,
}

/// <summary>What the scheduler needs to know of a behaviour's class; a callback not overridden costs nothing.</summary>
internal sealed record BehaviourKind(int Order, bool HasStart, Callback[] Callbacks)
{
    private static readonly ConcurrentDictionary<Type, BehaviourKind> Known = new();

    public static BehaviourKind Of(Type type) => Known.GetOrAdd(type, Describe);

    private static BehaviourKind Describe(Type type) =>
        new(
            type.GetCustomAttribute<RunOrderAttribute>()?.Order ?? 0,
            Overrides(type, "OnStart"),
            [.. Enum.GetValues<Callback>().Where(callback => Overrides(type, "On" + callback))]
        );

    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Behaviour);
}
