using System.Collections.Concurrent;
using System.Reflection;

namespace Quenvar.Engine;

/// <summary>The types that content may name: the public ones of the engine and the game, and no others.</summary>
public sealed class ContentTypes
{
    private static readonly ConcurrentDictionary<string, ContentTypes> Known = new();

    private readonly Assembly[] assemblies;
    private readonly Type[] all;
    private readonly ILookup<string, Type> byName;

    private ContentTypes(Assembly[] assemblies)
    {
        this.assemblies = assemblies;
        all = [.. assemblies.SelectMany(assembly => assembly.GetExportedTypes())];
        byName = all.ToLookup(type => type.Name);
    }

    public static ContentTypes For(IReadOnlyList<Assembly> assemblies) =>
        Known.GetOrAdd(string.Join(';', assemblies), _ => new ContentTypes([.. assemblies, typeof(App).Assembly]));

    public bool Contains(Type type) => assemblies.Contains(type.Assembly);

    /// <summary>The type of that name, short or with its namespace, that is a <paramref name="kind"/>.</summary>
    public Type Find(string name, Type kind, ContentNode user)
    {
        int dot = name.LastIndexOf('.');
        return byName[name[(dot + 1)..]]
                .FirstOrDefault(type => type.IsAssignableTo(kind) && (dot < 0 || type.FullName == name))
            ?? throw user.Fault(
                $"there is no {(kind == typeof(IDestroyable) ? nameof(Behaviour) : kind.Name)} named '{name}'"
            );
    }

    /// <summary>One new instance of every class that implements <typeparamref name="T"/>.</summary>
    internal List<T> CreateAll<T>() =>
        [
            .. all.Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
                .Select(Activator.CreateInstance)
                .Cast<T>(),
        ];
}
