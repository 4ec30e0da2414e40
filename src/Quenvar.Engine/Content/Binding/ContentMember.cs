/*
 * Finds by reflection the public instance members that content may name, and reads and writes
 * them. Describe builds the table for a type, Of keeps it for later calls, and Find looks a name
 * up in it.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quenvar.Engine;

/// <summary>A public field or property, under its name in the code or that name with a small first letter.</summary>
internal sealed class ContentMember(MemberInfo info)
{
    private static readonly ConcurrentDictionary<Type, Dictionary<string, ContentMember>> Known = new();

    public MemberInfo Info => info;
    public string Key { get; } = char.ToLowerInvariant(info.Name[0]) + info.Name[1..];
    public Type Type { get; } = info is FieldInfo field ? field.FieldType : ((PropertyInfo)info).PropertyType;
    public bool IsRequired { get; } = info.IsDefined(typeof(RequiredMemberAttribute));
    /// <summary>
    /// An init accessor is a setter to reflection, so such properties count as settable; readonly
    /// fields and properties with a private setter do not.
    /// </summary>
    public bool CanSet { get; } = info is FieldInfo { IsInitOnly: false } or PropertyInfo { SetMethod.IsPublic: true };

    /// <summary>By <see cref="Key"/>. Where a field and a property share one, the settable one has it.</summary>
    public static Dictionary<string, ContentMember> Of(Type type) => Known.GetOrAdd(type, Describe);

    /// <summary>
    /// Both Volume and volume find the key volume.
    /// </summary>
    public static ContentMember? Find(Type type, string name) =>
        Of(type).GetValueOrDefault(name is [>= 'A' and <= 'Z', ..] ? char.ToLowerInvariant(name[0]) + name[1..] : name);

    public object? Get(object target) =>
        info is FieldInfo field ? field.GetValue(target) : ((PropertyInfo)info).GetValue(target);

    public void Set(object target, object? value)
    {
        // A property setter's own exception reaches the caller unwrapped, so its message can be
        // quoted in a fault.
        if (info is FieldInfo field)
            field.SetValue(target, value);
        else
            ((PropertyInfo)info).SetValue(target, value, BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    /// <summary>
    /// False sorts before true, so settable members come first, then fields before properties.
    /// DistinctBy keeps the first of each key; without it ToDictionary would throw on a field speed
    /// beside a property Speed.
    /// </summary>
    private static Dictionary<string, ContentMember> Describe(Type type) =>
        type.GetMembers(BindingFlags.Public | BindingFlags.Instance)
            .Where(member =>
                member is FieldInfo || member is PropertyInfo property && property.GetIndexParameters().Length == 0
            )
            .Select(member => new ContentMember(member))
            .OrderBy(member => !member.CanSet)
            .ThenBy(member => member.Info is PropertyInfo)
            .DistinctBy(member => member.Key)
            .ToDictionary(member => member.Key);
}
