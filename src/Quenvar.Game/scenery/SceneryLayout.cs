using Quenvar.Stages;

/// <summary>One piece in its place.</summary>
/// <param name="Shade">Multiplies its colours, so that no two stones are quite alike.</param>
public readonly record struct SceneryPlacement(
    SceneryPiece Piece,
    Vector3 Position,
    float Yaw = 0,
    float Shade = 1,
    float Scale = 1
);

/// <summary>Decides where a kit's pieces go on a map. The same map always gets the same scenery.</summary>
/// <param name="view">The direction in which the camera looks over the ground.</param>
/// <param name="reserved">Squares off the floor that the stage needs for something else.</param>
public sealed class SceneryLayout(SceneryMap map, SceneryKit kit, Vector2 view, IReadOnlySet<Vector2> reserved)
{
    private const float PierSpacing = 2.5f;
    private const float LanternSpacing = 3.5f;
    private const int MostLanterns = 6;

    /// <summary>How nearly a corner may point at the camera and still hold a lantern, as a cosine.</summary>
    private const float NearCorner = 0.6f;

    private const float BackdropSpacing = 1.9f;
    private const float HangingSpacing = 2.2f;
    private const float LeastTowerSpacing = 4.6f;
    private const int TownReach = 4;

    /// <summary>From the top down, which is the order in which they hide each other.</summary>
    public IEnumerable<SceneryPlacement> Stage() => Walls().Concat(Ornaments()).Concat(Floor()).Concat(Supports());

    /// <summary>Towers stay below the floor and clear of the piers, so they hide nothing from any side.</summary>
    public IEnumerable<SceneryPlacement> Town()
    {
        // A larger stage is seen from farther off, and the same number of towers must fill its view.
        float spacing = MathF.Max(map.Size.Length() * 0.34f, LeastTowerSpacing);
        var right = new Vector2(view.Y, -view.X);

        int count = 0;
        for (int row = -2; row <= TownReach + 1; row++)
        for (int column = -TownReach; column <= TownReach; column++)
        {
            var cell = new Vector2(column, row);
            var jitter = new Vector2(Chance(cell, 1) + row % 2, Chance(cell, 2)) * 0.45f;
            var place = map.Centre + (right * (column + jitter.X - 0.25f) + view * (row + jitter.Y)) * spacing;
            float top = -3.5f - 5 * Chance(cell, 3);

            // Seen from above, a tower's top shows where the ground nearer to the camera would be.
            var seenAt = place + view * top * 0.8f;
            bool isCrowded = map.Squares.Any(square =>
                Vector2.Distance(square, place) < 2.5f || Vector2.Distance(square, seenAt) < 3.2f
            );
            if (!isCrowded && Chance(cell, 4) < 0.68f && Math.Abs(column) <= TownReach - 1 + row / 2)
                yield return new(
                    kit.towers[count++ % kit.towers.Count],
                    new Vector3(place.X, top, place.Y),
                    90 * (int)(Chance(cell, 5) * 4),
                    Scale: 0.8f + 0.35f * Chance(cell, 6)
                );
        }
    }

    private static SceneryPlacement At(SceneryPiece piece, Vector2 place, Vector2 facing = default) =>
        new(piece, new Vector3(place.X, 0, place.Y), float.RadiansToDegrees(MathF.Atan2(facing.X, facing.Y)));

    /// <summary>As many as fit, first come first served, with a least distance between them.</summary>
    private static IEnumerable<T> Spaced<T>(IEnumerable<T> candidates, Func<T, Vector2> place, float distance)
    {
        List<Vector2> taken = [];
        foreach (
            var candidate in candidates.Where(candidate =>
                taken.TrueForAll(other => Vector2.Distance(other, place(candidate)) >= distance)
            )
        )
        {
            taken.Add(place(candidate));
            yield return candidate;
        }
    }

    private float Chance(Vector2 place, int question) =>
        Scatter.Value((int)(place.X * 2), (int)(place.Y * 2), question + map.Squares.Count * 16);

    private SceneryPiece Pick(List<SceneryPiece> pieces, Vector2 place) =>
        pieces[(int)(Chance(place, 0) * pieces.Count)];

    private IEnumerable<SceneryPlacement> Floor()
    {
        foreach (var square in map.Squares)
        {
            if (map[square] == StageMap.Channel)
            {
                var ways = StageMap.Sides.Where(side => Leads(square + side) > 0).ToList();
                bool turns =
                    ways.Count == 2
                        ? ways[0] != -ways[1]
                        : ways.Where(side => map[square + side] == StageMap.Channel).DistinctBy(Vector2.Abs).Count()
                            > 1;
                yield return turns
                    ? At(kit.channelJunction, square)
                    : At(
                        kit.channel,
                        square,
                        StageMap.Sides.Take(2).MaxBy(side => Leads(square + side) + Leads(square - side))
                    );
                continue;
            }
            if (map[square] == StageMap.Block)
                yield return At(Pick(kit.blocks, square), square, -Vector2.UnitY);
            yield return At(kit.tiles[(int)(square.X + square.Y) % kit.tiles.Count], square) with
            {
                Shade = 0.97f + 0.05f * Chance(square, 1),
            };
        }

        int Leads(Vector2 square) =>
            map[square] switch
            {
                StageMap.Channel => 3,
                '.' or SceneryMap.Exit => 1,
                _ => 0,
            };
    }

    private IEnumerable<SceneryPlacement> Walls()
    {
        var walls = map
            .Walls.Select(edge => (Edge: edge, Along: float.IsInteger(edge.X) ? Vector2.UnitX : Vector2.UnitY))
            .ToList();
        var ends = walls.SelectMany(wall =>
            new[] { (Place: wall.Edge + wall.Along / 2, wall.Along), (Place: wall.Edge - wall.Along / 2, wall.Along) }
        );
        foreach (var meeting in ends.GroupBy(end => end.Place, end => end.Along))
        {
            if (meeting.Count() != 2 || meeting.First() != meeting.Last())
                yield return At(kit.post, meeting.Key);
        }
        foreach (var (edge, along) in walls)
            yield return At(map.IsCatWall(edge) ? kit.catWall : kit.wall, edge, new Vector2(along.Y, along.X));
    }

    private IEnumerable<SceneryPlacement> Supports()
    {
        var outermost = map
            .Rim.GroupBy(side => side.Square)
            .OrderByDescending(sides => Corners(sides.Key).Count())
            .Select(sides => sides.Key);
        var piers = Spaced(outermost, square => square, PierSpacing).ToList();
        foreach (var (square, outward) in map.Rim)
            yield return At(kit.cornice, square + outward / 2, outward);
        foreach (var (place, outward) in map.Squares.SelectMany(Corners))
            yield return At(kit.corner, place, outward with { X = 0 });
        foreach (var (square, outward) in map.Rim.Where(side => !piers.Contains(side.Square)))
            yield return At(kit.arch, square + outward / 2, outward);
        foreach (var square in piers)
            yield return At(Pick(kit.piers, square), square) with
            {
                Shade = 0.94f + 0.1f * Chance(square, 2),
            };
    }

    private IEnumerable<SceneryPlacement> Ornaments()
    {
        var open = map
            .Rim.Where(side =>
                map[side.Square] != SceneryMap.Exit
                && map.IsOpen(side.Square, side.Outward)
                && !reserved.Contains(side.Square + side.Outward)
            )
            .OrderBy(side => Chance(side.Square + side.Outward / 2, 3))
            .ToList();
        var far = open.FindAll(side => Vector2.Dot(side.Outward, view) > 0);
        foreach (var (square, outward) in far.Where(side => !map.IsWall(side.Square + side.Outward / 2)))
            yield return At(kit.railing, square + outward / 2, outward);

        var roomy = far.Where(side => HidesNothing(side.Square + side.Outward));
        foreach (
            var (index, (square, outward)) in Spaced(roomy, side => side.Square + side.Outward, BackdropSpacing).Index()
        )
            yield return At(
                kit.backdrops[(index + map.Squares.Count) % kit.backdrops.Count],
                square + outward,
                outward
            );
        foreach (
            var (index, (square, outward)) in Spaced(
                    open.Except(far),
                    side => side.Square + side.Outward / 2,
                    HangingSpacing
                )
                .Index()
        )
            yield return At(kit.hangings[index % kit.hangings.Count], square + outward / 2, outward);

        // A lantern on a corner that points at the camera would stand in front of its square and of whoever is on it.
        var corners = map
            .Squares.Where(square => map[square] != SceneryMap.Exit)
            .SelectMany(Corners)
            .Where(corner => Vector2.Dot(Vector2.Normalize(corner.Outward), view) > -NearCorner)
            .OrderByDescending(corner => Vector2.Distance(corner.Place, map.Centre));
        foreach (var (place, outward) in Spaced(corners, corner => corner.Place, LanternSpacing).Take(MostLanterns))
            yield return At(kit.lantern, place, outward);
    }

    private bool HidesNothing(Vector2 square) =>
        Enumerable.Range(1, 3).All(step => IsEmptyAcross(square + view * step))
        && StageMap.Sides.Count(side => map.IsGround(square + side)) == 1
        && !StageMap.Sides.Any(side =>
            reserved.Contains(square + side) || map[square + side] is SceneryMap.Bridge or SceneryMap.Exit
        );

    private bool IsEmptyAcross(Vector2 place) =>
        Enumerable
            .Range(-1, 3)
            .All(side => map[Vector2.Round(place + new Vector2(view.Y, -view.X) * side * 0.6f)] == StageMap.Nothing);

    /// <summary>The corners of a square that stick out of the stage.</summary>
    private IEnumerable<(Vector2 Place, Vector2 Outward)> Corners(Vector2 square) =>
        StageMap
            .Sides.Select(side => (First: side, Second: new Vector2(side.Y, -side.X)))
            .Where(sides => !map.IsGround(square + sides.First) && !map.IsGround(square + sides.Second))
            .Select(sides => (square + (sides.First + sides.Second) / 2, sides.First + sides.Second));
}
