using System.Collections.Concurrent;
using System.Reflection;

namespace Quenvar.Engine;

/// <summary>
/// The content folder. An id is a path in it without ".yaml", and "id#key" is one entry of a file that holds many.
/// </summary>
public sealed class ContentLibrary
{
    private const string Extension = ".yaml";
    private const int DeepestNesting = 64;

    // Nodes never change, so the runs of one process share what has been parsed.
    private static readonly ConcurrentDictionary<(string Path, DateTime Written), ContentNode> Parsed = new();

    private readonly Dictionary<string, ContentNode> files = [];
    private readonly Dictionary<(Type, object), object> shared = [];
    private readonly HashSet<ContentNode> checkedTemplates = [];
    private int nesting;

    public ContentLibrary(string root, IReadOnlyList<Assembly> assemblies)
    {
        Root = Path.GetFullPath(root);
        Types = ContentTypes.For(assemblies);
        Prefabs = new PrefabExpander(this);
        SceneFormats = Types.CreateAll<ISceneFormat>();
    }

    public string Root { get; }
    public ContentTypes Types { get; }
    public PrefabExpander Prefabs { get; }

    /// <summary>True during the content check, when rules too slow for an ordinary load are applied too.</summary>
    public bool IsChecking { get; internal set; }

    internal IReadOnlyList<ISceneFormat> SceneFormats { get; }

    /// <summary>Rules that wait for the end of the check, since they may load the very asset that is being read.</summary>
    internal List<Func<IEnumerable<ContentFault>>> Postponed { get; } = [];

    /// <summary>The full path of a file in the content folder.</summary>
    public string PathOf(string relative) => Path.Join(Root, relative);

    /// <summary>The full path of a file that content names, which must exist inside the content folder.</summary>
    public string RequireFile(string relative, ContentNode user)
    {
        // A name that no file system accepts, such as one with a null character, is simply not in the folder.
        string path = relative.Contains('\0') ? "" : Path.GetFullPath(PathOf(relative));
        return
            path.StartsWith(
                Path.TrimEndingDirectorySeparator(Root) + Path.DirectorySeparatorChar,
                StringComparison.Ordinal
            ) && File.Exists(path)
            ? path
            : throw user.Fault($"there is no file '{relative}' in the content folder");
    }

    /// <summary>Whether there is a file with this id.</summary>
    public bool Exists(string id) => files.ContainsKey(id) || File.Exists(PathOf(id + Extension));

    /// <summary>The ids of the files in a folder and below it, in ordinal order.</summary>
    public List<string> List(string folder) =>
        Directory.Exists(PathOf(folder))
            ?
            [
                .. Directory
                    .EnumerateFiles(PathOf(folder), "*" + Extension, SearchOption.AllDirectories)
                    .Select(path => Path.GetRelativePath(Root, path).Replace('\\', '/')[..^Extension.Length])
                    .Order(StringComparer.Ordinal),
            ]
            : [];

    /// <summary>Adds a file to this run, or hides the one on disk.</summary>
    public void Define(string id, string yaml) => files[id] = ContentParser.Parse(yaml, id + Extension);

    public ContentNode Node(string id) => Follow(Named(id));

    /// <summary>The node whose id is written in <paramref name="reference"/>.</summary>
    public ContentNode Follow(ContentNode reference)
    {
        string[] pieces = reference.AsText().Split('#');
        if (!files.TryGetValue(pieces[0], out var node))
            files[pieces[0]] = node = Parse(pieces[0] + Extension, reference);

        foreach (string key in pieces.Skip(1))
            node = node.AsMap().Find(key) ?? throw reference.Fault($"'{pieces[0]}' has no entry '{key}'");
        return node;
    }

    /// <summary>Reads an asset, a template or any other value by its id.</summary>
    public T Load<T>(string id) => Read<T>(Named(id));

    /// <summary>Reads a value that stands outside any entity.</summary>
    public T Read<T>(ContentNode node)
    {
        var session = new BindingSession(this);
        T value = default!;
        session.Try(() => value = new ContentReader(session, null).Read<T>(node));
        session.Finish();
        return value;
    }

    /// <summary>This run's one <typeparamref name="T"/> for a key, such as a picture for its path.</summary>
    public T Shared<T>(object key, Func<T> make)
        where T : notnull => (T)Shared(typeof(T), key, () => make());

    /// <summary>Builds a scene's entities, asleep and in no scene.</summary>
    public List<Entity> BuildScene(string id)
    {
        var file = Node(id).AsMap();
        var format = SceneFormats.FirstOrDefault(format =>
            id.StartsWith(format.Folder + "/", StringComparison.Ordinal)
        );
        if (format is null)
        {
            file = ContentParameters.Apply(file, null);
            file.Allow("entities");
        }

        var roots =
            format?.Expand(id, file, this) ?? file.Find("entities")?.AsList() ?? Enumerable.Empty<ContentNode>();
        return new EntityBuilder(this, null).Build([.. roots.SelectMany(Prefabs.Expand)], Layers.Default);
    }

    internal object Shared(Type type, object key, Func<object> make)
    {
        if (!shared.TryGetValue((type, key), out object? value))
            shared[(type, key)] = value = make();
        return value;
    }

    internal bool HasRead(string id) => files.ContainsKey(id);

    internal void CheckOnce(ContentNode template, Action check)
    {
        if (checkedTemplates.Add(template))
            check();
    }

    /// <summary>Follows a reference from one file to another, refusing files that lead back to themselves.</summary>
    internal T Nested<T>(ContentNode reference, Func<T> read)
    {
        try
        {
            return ++nesting > DeepestNesting ? throw reference.Fault($"{reference} leads back to itself") : read();
        }
        finally
        {
            nesting--;
        }
    }

    private static ContentScalar Named(string id) => new(id, new ContentLocation(id.Split('#')[0] + Extension, 1));

    private ContentNode Parse(string file, ContentNode reference)
    {
        string path = RequireFile(file, reference);
        return Parsed.GetOrAdd(
            (path, File.GetLastWriteTimeUtc(path)),
            _ => ContentParser.Parse(File.ReadAllText(path), file)
        );
    }
}
