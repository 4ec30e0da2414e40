/*
 * Holds the table of object kinds and turns a checked stage object into its entity. The stage file
 * calls Find while reading, to learn where a kind may stand and which keys it takes; later Write
 * looks the kind up again, runs its Expand method and merges in the common members and the entry's
 * own extras. The Expand methods return anonymous objects whose property names become content
 * keys. A null property is left out, which is how an optional component is switched off.
 */
namespace Quenvar.Stages;

internal enum Footing
{
    /// <summary>
    /// The object has no place: 'at' and 'facing' are not among its keys, and its list of places is
    /// empty.
    /// </summary>
    None,
    Square,
    Edge,
    SquareOrEdge,
    /// <summary>
    /// A place is still required, but it is not checked against floor or edges.
    /// </summary>
    Anywhere,
}

/// <summary>A kind of object in a stage file: where it may stand, which keys it takes and what it expands into.</summary>
/// <param name="Expand">Gives the members of the object's entity, apart from its name and position.</param>
internal sealed record ObjectKind(Footing Footing, string[] Keys, Func<StageObject, StageFile, object> Expand)
{
    private const string Prefabs = "prefabs/stage/";

    /// <summary>
    /// A row's keys must cover what its Expand method reads from the entry, apart from 'reversed',
    /// which the stage file adds for every kind. Methods shared by several kinds may read a key
    /// that one of them lacks: a cat has no 'kill', so its hasKillPower falls back to false.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, ObjectKind> All = new Dictionary<string, ObjectKind>
    {
        ["girl"] = new(Footing.Square, ["kill", "paradox", "config", "remember"], Character),
        ["cat"] = new(Footing.Square, ["paradox", "config", "remember"], Character),
        ["girl-echo"] = new(Footing.Square, ["kill", "paradox", "config", "plan", "recall"], Character),
        ["cat-echo"] = new(Footing.Square, ["paradox", "config", "plan", "recall"], Character),
        ["ghost"] = new(Footing.Square, ["patrol", "config", "remember", "recall"], Ghost),
        ["exit"] = new(Footing.Square, [], Exit),
        ["energy"] = new(Footing.Square, ["remember", "recall"], Energy),
        ["door"] = new(Footing.Edge, ["group", "open", "config"], Door),
        ["switch"] = new(Footing.Square, ["group"], Sender),
        ["plate"] = new(Footing.Square, ["group"], Sender),
        ["trigger"] = new(Footing.Square, ["group", "persist"], Trigger),
        ["blocker"] = new(Footing.SquareOrEdge, ["group", "blocking", "persist"], Blocker),
        ["bridge"] = new(Footing.Square, ["collapsed", "group", "remember", "recall"], Bridge),
        ["mist"] = new(Footing.None, ["towards", "start", "pace"], Mist),
        ["emitter"] = new(Footing.None, ["group", "times", "recall"], Emitter),
        ["recorder"] = new(Footing.None, ["group", "remember"], Recorder),
        ["relic"] = new(Footing.Anywhere, ["id", "condition", "until", "exitBy", "who"], Relic),
        ["prop"] = new(Footing.Anywhere, ["model"], Prop),
    };

    public static ObjectKind Find(string kind, ContentNode entry) =>
        All.GetValueOrDefault(kind)
        ?? throw entry.Fault($"'{kind}' is no kind of object; 'is' takes {string.Join(", ", All.Keys)}");

    /// <summary>
    /// The plain lookup by kind relies on the stage file: it has passed listed kinds through Find,
    /// and the kinds it draws from the map are all in the table.
    /// </summary>
    public static ContentMap Write(StageObject item, StageFile stage)
    {
        // Without a facing the rotation is null and so left out, which keeps the one that a door
        // or an exit has worked out for itself. The entry's extras are merged last, after
        // everything generated.
        var entity = item
            .Entry.Write(new { name = item.Name, position = item.Place.OnGround() })
            .And(All[item.Kind].Expand(item, stage))
            .And(
                new
                {
                    rotation = item.Facing is { } yaw ? Nodes.Turned(yaw) : (Vector3?)null,
                    TenetComponent = Marker(item["reversed"]?.AsBool() == true),
                }
            );
        return entity.Merge(item.Entry.Extras());
    }

    /// <summary>
    /// The empty object becomes an empty map, so the component is present without any fields; null
    /// leaves its key out altogether.
    /// </summary>
    private static object? Marker(bool wanted) => wanted ? new { } : null;

    /// <summary>
    /// Serves the player's own characters and their echoes. An echo has hasTimeParadox on unless
    /// 'paradox' says otherwise, and its PlayerAI points by name to the plan entity that Orders
    /// writes. A selectable character gets no PlayerAI.
    /// </summary>
    private static object Character(StageObject item, StageFile stage) =>
        new
        {
            prefab = Prefabs + item.Kind,
            PlayerView = new
            {
                hasKillPower = item["kill"]?.AsBool() ?? false,
                hasTimeParadox = item["paradox"]?.AsBool() ?? !item.IsSelectable,
                config = item["config"],
            },
            PlayerInputMemorize = stage.Memory(item["remember"]),
            PlayerAI = item.IsSelectable ? null : new { commandCollection = Orders.PlanName(item) },
            MemoryLoader = stage.Memory(item["recall"]),
        };

    /// <summary>
    /// The routine sets name the patrol entities that Orders.Write adds to the same scene. The two
    /// PreGameStart components are present only together with a recalled memory.
    /// </summary>
    private static object Ghost(StageObject item, StageFile stage) =>
        new
        {
            prefab = Prefabs + "ghost",
            ChasingEnemyView = new { config = item["config"] },
            RoutineController = item["patrol"] is null ? null : new { routineSets = Orders.RoutineSets(item) },
            LifeComponentMemorize = stage.Memory(item["remember"]),
            MemoryLoader = stage.Memory(item["recall"]),
            PreGameStartModifier = Marker(item["recall"] is not null),
            PreGameStartEnableModifierModule = Marker(item["recall"] is not null),
        };

    private static object Energy(StageObject item, StageFile stage) =>
        new
        {
            prefab = Prefabs + "energy",
            TimeEnergyMemorize = stage.Memory(item["remember"]),
            MemoryLoader = stage.Memory(item["recall"]),
            PreGameStartModifier = Marker(item["recall"] is not null),
            PreGameStartEnableModifierModule = Marker(item["recall"] is not null),
        };

    // The arch leads off the floor, and away from the camera where it can, so that it hides nothing.
    private static object Exit(StageObject item, StageFile stage)
    {
        // Sides without floor sort first, as false comes before true, and among them the one
        // nearest to the camera's yaw wins. With a view of -25 and no floor around, the four sides
        // are 25, 115, 155 and 65 degrees off, so the yaw is 0; floor on that side alone would
        // make it 270. If there is floor on all four, only the angle decides.
        int yaw =
            90
            * Enumerable
                .Range(0, 4)
                .OrderBy(side => stage.Map.HasFloor(item.Place + StageMap.Sides[side]))
                .ThenBy(side => Math.Abs(Maths.DeltaAngle(stage.View, 90 * side)))
                .First();

        // Seen edge on it would be a mere post, so it is then turned towards the camera.
        float askew = Maths.DeltaAngle(2 * yaw, 2 * stage.View) / 2;
        // Doubling both angles makes front and back count alike, so askew stays within 90 degrees
        // either way. With a view of -25, a yaw of 0 gives -25 and no turn, while a yaw of 270
        // gives 65 and a turn of 32.
        float turn = MathF.Abs(askew) > 45 ? MathF.CopySign(32, askew) : 0;
        return new
        {
            prefab = Prefabs + "exit",
            with = new { theme = stage.Theme, turn = Nodes.Turned(turn) },
            rotation = Nodes.Turned(yaw),
        };
    }

    private static object Door(StageObject item, StageFile stage) =>
        new
        {
            prefab = Prefabs + "door",
            with = new { group = item.Group },
            rotation = Nodes.Turned(StageMap.YawAlong(item.Place)),
            DoorView = new { isOpen = item["open"], config = item["config"] },
            SignalReceiverView = new { groupId = item.Group },
        };

    /// <summary>
    /// The kind doubles as the prefab's name, so renaming 'switch' or 'plate' in the table also
    /// changes which prefab is asked for. Senders and receivers such as doors meet through an equal
    /// groupId.
    /// </summary>
    private static object Sender(StageObject item, StageFile stage) =>
        new
        {
            prefab = Prefabs + item.Kind,
            with = new { group = item.Group },
            SignalSenderView = new { groupId = item.Group },
        };

    private static object Trigger(StageObject item, StageFile stage) =>
        new
        {
            prefab = Prefabs + "trigger",
            with = new { group = item.Group },
            GridTriggerView = new { persistState = item["persist"] },
            SignalSenderView = new { groupId = item.Group },
        };

    /// <summary>
    /// A blocker blocks from the start unless 'blocking' says no.
    /// </summary>
    private static object Blocker(StageObject item, StageFile stage) =>
        new
        {
            prefab = Prefabs + "blocker",
            with = new { group = item.Group },
            rotation = Nodes.Turned(StageMap.YawAlong(item.Place)),
            PathBlockView = new { isBlocking = item["blocking"]?.AsBool() ?? true, persistState = item["persist"] },
            SignalReceiverView = new { groupId = item.Group },
        };

    private static object Bridge(StageObject item, StageFile stage)
    {
        // The span between the outermost squares must be one less than their number along one axis
        // and zero along the other. Three squares from (2, 3) to (4, 3) span (2, 0) and pass; (0,
        // 0) with (2, 0) spans 2 instead of 1, and a corner spans both axes, so both fail.
        var span = item.Places.Aggregate(Vector2.Max) - item.Places.Aggregate(Vector2.Min);
        var length = item.Places.Count;
        if (length > 3 || (span != new Vector2(length - 1, 0) && span != new Vector2(0, length - 1)))
            throw item.Entry.Fault("a bridge covers one to three neighbouring squares in a line");
        // A single square has no direction of its own, so it runs east only if there is floor on
        // both its east and west side, and otherwise north.
        var runsEast =
            length > 1
                ? span.X > 0
                : stage.Map.HasFloor(item.Place + Vector2.UnitX) && stage.Map.HasFloor(item.Place - Vector2.UnitX);
        // The length is one to three by now, which limits the prefab to three names. The group is
        // optional here, and without one the bridge gets no receiver.
        return new
        {
            prefab = $"{Prefabs}bridge-{length}",
            with = new { theme = stage.Theme },
            rotation = Nodes.Turned(runsEast ? 90 : 0),
            CollapsedPathView = new { isCollapsed = item["collapsed"]?.AsBool() ?? true },
            SignalReceiverView = item["group"] is { } groupId ? new { groupId } : null,
            CollapsedPathMemorizer = stage.Memory(item["remember"]),
            MemoryLoader = stage.Memory(item["recall"]),
            PreGameStartModifier = Marker(item["recall"] is not null),
            PreGameStartCollapsedPathModule = Marker(item["recall"] is not null),
        };
    }

    private static object Mist(StageObject item, StageFile stage)
    {
        // The default of 90 passes the check below, so a fault there can only come from a written
        // 'towards', and Require finds it.
        var yaw = item["towards"]?.AsDirection() ?? 90;
        if (yaw % 90 != 0)
            throw item.Entry.Require("towards").Unexpected("north, east, south or west");
        // Yaws 90 and 270 run along X, 0 and 180 along Z; 0 and 90 count upwards. From here on
        // depth is the map's extent along the mist's way and width the one across it.
        var (alongX, increasing) = (yaw % 180 != 0, yaw < 180);
        var (depth, width) = alongX ? (stage.Map.Width, stage.Map.Depth) : (stage.Map.Depth, stage.Map.Width);
        var pace = item["pace"]?.AsPositive() ?? 10;
        // By default the mist starts one step outside the map: at -1 when it counts upwards, at
        // depth when it counts downwards.
        var start = item["start"]?.AsInt() ?? (increasing ? -1 : depth);

        // The shown front keeps step with the real one only over a whole number of squares.
        var squares = Math.Max(stage.Horizon / pace, Math.Abs(start) + depth) + 1;
        // The duration covers both the horizon and the way across the map, and the extra square
        // makes up for what the integer division drops. With a horizon of 305, a pace of 10, a
        // start of -1 and a depth of 8, squares is max(30, 9) + 1 = 31 and the duration 310.
        return new
        {
            prefab = Prefabs + "mist",
            with = new { width, depth },
            position = stage.Map.Centre.OnGround(),
            rotation = Nodes.Turned(yaw),
            MistView = new
            {
                startValue = start,
                mistType = alongX ? MistType.XAxis : MistType.ZAxis,
                isIncreaseDirection = increasing,
                timeslotPerBlock = pace,
                duration = squares * pace,
            },
        };
    }

    /// <summary>
    /// 'reversed' is used twice for an emitter: as isReverse here and for the TenetComponent that
    /// Write adds.
    /// </summary>
    private static object Emitter(StageObject item, StageFile stage) =>
        new
        {
            SignalEmitterView = new { emitSignalTimeslots = item["times"], isReverse = item["reversed"] },
            SignalSenderView = new { groupId = item.Group },
            MemoryLoader = stage.Memory(item["recall"]),
        };

    private static object Recorder(StageObject item, StageFile stage) =>
        new
        {
            SignalRecorderView = new { },
            SignalReceiverView = new { groupId = item.Group },
            SignalRecorderMemorizer = stage.Memory(item["remember"]),
        };

    /// <summary>
    /// The three keys exclude each other: none of them, or more than one, ends in the fault. 'who'
    /// counts only with 'exitBy', where a missing value means both; the prefab then gets the flag
    /// and no name. A condition sets 'on' if it begins with 'NO_', in upper or lower case.
    /// </summary>
    private static object Relic(StageObject item, StageFile stage)
    {
        var id = item.Entry.Require("id");
        var who = item["who"]?.AsText() ?? "both";
        return (item["condition"], item["until"], item["exitBy"]) switch
        {
            ({ } condition, null, null) => new
            {
                prefab = Prefabs + "relic",
                with = new
                {
                    id,
                    condition,
                    on = condition.AsText().StartsWith("NO_", StringComparison.OrdinalIgnoreCase),
                },
            },
            (null, { } timeslot, null) => new { prefab = Prefabs + "relic-timed", with = new { id, timeslot } },
            (null, null, { } timeslot) => new
            {
                prefab = Prefabs + "relic-exit",
                with = new
                {
                    id,
                    timeslot,
                    both = who == "both",
                    who = who == "both" ? null : item["who"],
                },
            },
            _ => throw item.Entry.Fault("a relic takes one of 'condition', 'until' and 'exitBy'"),
        };
    }

    private static object Prop(StageObject item, StageFile stage) =>
        new { prefab = item.Entry.Require("model"), PropView = new { } };
}
