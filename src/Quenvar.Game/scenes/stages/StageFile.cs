/*
 * Reads a stage file into a map and a list of placed objects, and refuses it with a fault at the
 * offending entry if something does not fit. The constructor does all the checking, so whoever
 * holds an instance can rely on unique names and on at least one character to control. Objects
 * come from two sources: the listed entries, expanded by Read, and signs on the map that no entry
 * claims, added by DrawnOnly. Named and Memory are lookups for the later expansion, and they too
 * throw when they find nothing.
 */
namespace Quenvar.Stages;

/// <summary>A stage file read and checked: its map, and its objects with their places.</summary>
internal sealed class StageFile
{
    private const string MemoryKeys = "config/memory";

    /// <summary>
    /// In lower case the names must be kinds in ObjectKind's table, as DrawnOnly uses them without
    /// a check.
    /// </summary>
    private static readonly IReadOnlyList<(string Name, char Sign)> DrawnKinds =
    [
        ("Girl", 'G'),
        ("Cat", 'C'),
        ("Exit", 'E'),
        ("Energy", '*'),
    ];

    private readonly ContentLibrary library;

    public StageFile(ContentMap root, ContentLibrary library)
    {
        root.AllowWithExtras(
            "theme",
            "horizon",
            "realTime",
            "music",
            "view",
            "map",
            "objects",
            "unclickable",
            "paradoxFree",
            "remember",
            "reverseFrom",
            "tutorials",
            "powerHint",
            "cutscenes",
            "entities"
        );
        this.library = library;
        // Root and Map must be set before the objects are read, since Entries uses the one and
        // Read and DrawnOnly the other.
        Root = root;
        Theme = root.Require("theme");
        Horizon = root.Find("horizon")?.AsPositive() ?? 300;
        IsRealTime = root.Find("realTime")?.AsBool() ?? false;
        View = root.Find("view")?.AsFloat() ?? -25;
        Map = new StageMap(root.Require("map"));

        // The list is built at once because DrawnOnly searches it again for each sign.
        List<StageObject> listed = [.. Entries("objects").SelectMany(entry => Read(entry.Key, entry.Value.AsMap()))];
        // Drawn objects stand first, so that the checks below, which blame the last of a group,
        // point at a listed entry where there is one.
        Objects = [.. DrawnOnly(listed), .. listed];
        if (Objects.GroupBy(item => item.Name).FirstOrDefault(same => same.Count() > 1) is { } twins)
            throw twins.Last().Entry.Fault($"two objects are called '{twins.Key}'");
        if (!Objects.Any(item => item.IsSelectable))
            throw root.Require("map").Fault("a stage needs a girl or a cat for the player to control");
        // Grouping by kind allows one girl and one cat together, but not two of either.
        if (
            Objects
                .Where(item => item.IsSelectable)
                .GroupBy(item => item.Kind)
                .FirstOrDefault(same => same.Count() > 1) is
            { } pair
        )
            throw pair.Last().Entry.Fault($"a stage has one {pair.Key}; any other must be a {pair.Key}-echo");
    }

    public ContentMap Root { get; }
    public ContentNode Theme { get; }
    public int Horizon { get; }
    public bool IsRealTime { get; }

    /// <summary>The camera's yaw.</summary>
    public float View { get; }
    public StageMap Map { get; }
    public IReadOnlyList<StageObject> Objects { get; }

    public IReadOnlyList<ContentEntry> Entries(string key) => Root.Find(key)?.AsMap().Entries ?? [];

    public IEnumerable<ContentNode> List(string key) => Root.Find(key)?.AsList() ?? Enumerable.Empty<ContentNode>();

    public IEnumerable<StageObject> OfKind(string kind) => Objects.Where(item => item.Kind == kind);

    /// <summary>The name in <paramref name="words"/>, which must be that of an object of one of these kinds.</summary>
    public string Named(ContentNode phrase, string[] words, params string[] kinds) =>
        Objects.FirstOrDefault(item => item.Name == string.Join(' ', words) && kinds.Contains(item.Kind))?.Name
        ?? throw phrase.Fault($"there is no {string.Join(" or ", kinds)} called '{string.Join(' ', words)}'");

    /// <summary>The fields of a memorizer or loader for this key, or null if no key is given.</summary>
    public object? Memory(ContentNode? key, MemorizerConfig.DataType type = MemorizerConfig.DataType.String)
    {
        // Null travels on to the caller's object, where it leaves the whole component out.
        if (key is null)
            return null;
        var config =
            library
                .Node(MemoryKeys + "#memorizerConfigList")
                .AsList()
                .FirstOrDefault(entry => entry.AsMap().Require("saveKey").AsText() == key.AsText())
            ?? throw key.Fault($"{MemoryKeys}.yaml does not list the key {key}");
        // Objects use the default type String, while the stage's own timeslots ask for Int.
        return library.Read<MemorizerConfig>(config).dataType == type
            ? new { config }
            : throw key.Fault($"the key {key} must have the dataType {type} to be used here");
    }

    private IEnumerable<StageObject> Read(string name, ContentMap entry)
    {
        // A remembered plan names its targets in a text that is split at the first two; content refers to entities with the others.
        if (name.IndexOfAny([',', '#', '/', ':']) is >= 0 and var index)
            throw entry.Fault($"a name cannot hold '{name[index]}'");

        // Without 'is' the name itself is the kind, so an entry called 'Girl' needs no 'is'.
        var kind = entry.Find("is")?.AsText() ?? name.ToLowerInvariant();
        var rule = ObjectKind.Find(kind, entry);
        entry.AllowWithExtras([
            "is",
            "reversed",
            .. rule.Footing == Footing.None ? [] : new[] { "at", "facing" },
            .. rule.Keys,
        ]);
        if (rule.Footing == Footing.None)
            return [new(name, kind, [], entry)];

        // An entry without 'at' takes the squares drawn with its kind's sign: for 'energy' these
        // are the ones marked '*'. A kind without a sign, such as 'girl-echo', gets to Require,
        // which reports the missing key.
        var at = entry.Find("at") ?? DrawnSign(kind, entry) ?? entry.Require("at");
        var places = Map.ReadPlaces(at);
        // The body throws, so the first place that does not suit the footing ends the reading.
        foreach (var place in places.Where(place => !Stands(rule.Footing, place)))
        {
            var wanted = rule.Footing == Footing.Edge ? "edge between two squares" : "floor";
            throw at.Fault($"'{name}' is off the grid: there is no {wanted} at {StageMap.Describe(place)}");
        }
        // A bridge stays one object over all its squares. Other kinds become one object for each
        // place, and these share the entry and so its settings.
        return kind == "bridge" ? [new(name, kind, places, entry)] : Numbered(name, kind, places, entry);
    }

    /// <summary>What is drawn on the map and that no entry speaks for.</summary>
    private IEnumerable<StageObject> DrawnOnly(List<StageObject> listed) =>
        DrawnKinds.SelectMany(drawn =>
        {
            // The prefix test lets an echo claim a sign as well: a 'girl-echo' on a square marked
            // 'G' keeps a second girl from appearing there.
            var kind = drawn.Name.ToLowerInvariant();
            var unclaimed = Map.Marked(drawn.Sign)
                .Where(place =>
                    !listed.Any(item => item.Kind.StartsWith(kind, StringComparison.Ordinal) && item.Place == place)
                );
            // The empty map stands in for an entry and carries the map's location, so that faults
            // in drawn objects are reported there.
            return Numbered(drawn.Name, kind, unclaimed, Root.Require("map").Write(new { }));
        });

    private static ContentNode? DrawnSign(string kind, ContentMap entry) =>
        DrawnKinds
            .Where(drawn => drawn.Name.Equals(kind, StringComparison.OrdinalIgnoreCase))
            .Select(drawn => entry.Part($"{drawn.Sign}"))
            .FirstOrDefault();

    /// <summary>
    /// The first place keeps the bare name and the count starts at 2: 'Plate' at three places gives
    /// 'Plate', 'Plate 2' and 'Plate 3'.
    /// </summary>
    private static IEnumerable<StageObject> Numbered(
        string name,
        string kind,
        IEnumerable<Vector2> places,
        ContentMap entry
    ) =>
        places.Select(
            (place, index) => new StageObject(index == 0 ? name : $"{name} {index + 1}", kind, [place], entry)
        );

    /// <summary>
    /// Only Anywhere reaches the last case, because Read has already returned for None.
    /// </summary>
    private bool Stands(Footing footing, Vector2 place) =>
        footing switch
        {
            Footing.Square => Map.HasFloor(place),
            Footing.Edge => Map.IsBetweenSquares(place),
            Footing.SquareOrEdge => Map.HasFloor(place) || Map.IsBetweenSquares(place),
            _ => true,
        };
}
