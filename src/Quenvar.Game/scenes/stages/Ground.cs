/*
 * Builds two things from one stage map: the objects that carry the rules, in Logic, and the map of
 * signs that the scenery is drawn from, in Scenery. Logic joins floors, walls and rims under one
 * "Ground" object. Scenery redraws the map place by place through ScenerySign, which lets doors,
 * bridges and exits show in it. Squares lie on whole coordinates, and the edges between them half
 * a step further.
 */
namespace Quenvar.Stages;

/// <summary>Expands the map: the logic of its squares and walls, and the scenery that draws them.</summary>
internal static class Ground
{
    /// <summary>
    /// Cutscene triggers find their floor by this name, so both sides must go on getting it from
    /// here. The square (3, 2) is "Floor 3 2".
    /// </summary>
    public static string FloorName(Vector2 square) => $"Floor {square.X} {square.Y}";

    public static ContentMap Logic(StageFile stage) =>
        stage
            .Root.Require("map")
            .Write(new { name = "Ground", children = Floors(stage).Concat(Walls(stage.Map)).Concat(Rims(stage.Map)) });

    public static ContentMap Scenery(StageFile stage) =>
        stage.Theme.Write(
            new
            {
                prefab = "prefabs/stage/look",
                with = new { theme = stage.Theme },
                StageScenery = new { map = stage.Map.Redraw(place => ScenerySign(stage, place)) },
            }
        );

    private static IEnumerable<object> Floors(StageFile stage)
    {
        var unclickable = Squares("unclickable");
        var paradoxFree = Squares("paradoxFree");
        return stage.Map.Squares.Select(square => new
        {
            name = FloorName(square),
            prefab = "prefabs/stage/floor",
            position = square.OnGround(),
            GridView = new
            {
                isChannel = stage.Map[square] == StageMap.Channel,
                blockPlayerInput = unclickable.Contains(square),
                ignoreTimeParadoxKill = paradoxFree.Contains(square),
            },
        });

        // A missing key gives an empty list. One place without floor is enough to refuse the whole
        // key, since a flag there would have no floor to sit on.
        List<Vector2> Squares(string key) =>
            stage.Root.Find(key) is not { } places ? []
            : stage.Map.ReadPlaces(places) is var squares && squares.TrueForAll(stage.Map.HasFloor) ? squares
            : throw places.Fault($"'{key}' names a place without floor");
    }

    private static IEnumerable<object> Walls(StageMap map) =>
        map.Walls.Select(edge => OnEdge(map.HasCatHole(edge) ? "wall-channel" : "wall", edge));

    // Sight goes over plain floor only, so a cone must be seen to end where it does. A channel is filled instead: a cat
    // in it sees out over the floor, for a ray that starts inside a shape passes through it, but no sight goes in.
    private static IEnumerable<object> Rims(StageMap map) =>
        (
            from square in map.Squares
            where IsPlain(map, square)
            from side in StageMap.Sides
            where !map.HasFloor(square + side) && !map.IsWalled(square + side / 2)
            select OnEdge("rim", square + side / 2)
        ).Concat(
            from square in map.Squares
            where map[square] == StageMap.Channel
            select (object)new { prefab = "prefabs/stage/channel-rim", position = square.OnGround() }
        );

    /// <summary>
    /// Channels have floor but are not plain, so they get no edge rims and are filled by a prefab
    /// of their own.
    /// </summary>
    private static bool IsPlain(StageMap map, Vector2 square) =>
        map.HasFloor(square) && map[square] != StageMap.Channel;

    /// <summary>
    /// The edge is the midpoint between two squares, and its yaw turns the piece to lie along it.
    /// </summary>
    private static object OnEdge(string prefab, Vector2 edge) =>
        new
        {
            prefab = "prefabs/stage/" + prefab,
            position = edge.OnGround(),
            rotation = Nodes.Turned(StageMap.YawAlong(edge)),
        };

    private static char ScenerySign(StageFile stage, Vector2 place)
    {
        bool Holds(string kind) => stage.OfKind(kind).Any(item => item.Places.Contains(place));

        var drawn = stage.Map[place];
        // A place that is not a square is an edge. A door there wins over the wall's own sign, and
        // an edge with neither is left empty.
        if (!StageMap.IsSquare(place))
            return Holds("door") ? 'd'
                : stage.Map.IsWalled(place) ? drawn
                : StageMap.Nothing;
        // These signs pass through before any item is looked up, so a bridge or an exit on such a
        // square does not change what is drawn.
        if (drawn is StageMap.Nothing or StageMap.Block or StageMap.Channel)
            return drawn;
        // A bridge wins over an exit on the same square, and any other sign on the map becomes
        // plain floor.
        return Holds("bridge") ? 'b'
            : Holds("exit") ? 'E'
            : '.';
    }
}
