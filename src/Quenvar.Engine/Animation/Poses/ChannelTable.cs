/*
 * Creates a Channel on the first request for a value and returns the same one afterwards, so that
 * its users share one rest value and one count of claims.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quenvar.Engine;

/// <summary>Hands out the one channel of each animated value, for as long as the value's owner lives.</summary>
internal sealed class ChannelTable : EngineSystem
{
    /// <summary>
    /// The weak keys let an owner be collected although its channels refer back to it.
    /// </summary>
    private readonly ConditionalWeakTable<object, Dictionary<string, Channel?>> channels = [];
    private readonly Dictionary<MemberInfo, MemberChannel.Factory?> factories = [];

    public Channel? Of(Entity entity, string name)
    {
        var known = channels.GetOrCreateValue(entity);
        return known.GetValueOrDefault(name) ?? (known[name] = EntityChannels.Create(entity, name));
    }

    public Channel? Of(Behaviour behaviour, string name)
    {
        if (MemberChannel.Find(behaviour.GetType(), name) is not { } member)
            return null;
        // A null factory is remembered too, which spares asking again about a type that cannot be
        // animated.
        if (!factories.TryGetValue(member, out var factory))
            factories[member] = factory = MemberChannel.FactoryFor(member);
        var known = channels.GetOrCreateValue(behaviour);
        // Keyed by the member's declared name, because Find ignores case and two spellings must
        // share a channel.
        return known.GetValueOrDefault(member.Name) ?? (known[member.Name] = factory?.Invoke(behaviour));
    }
}
