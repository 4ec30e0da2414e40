using System.Text;

namespace Quenvar.Bench;

/// <summary>A square stage that has 150 walls and 12 patrolling ghosts for every 24 by 24 squares.</summary>
static class Maze
{
    // Each ghost goes round a block of this size. The characters keep to a walled lane, the two southern rows.
    const int BlockWidth = 6;
    const int BlockDepth = 8;

    /// <summary>The side of the smallest stage, in squares.</summary>
    const int Tile = 24;

    public static string Write(int side, int horizon)
    {
        var stage = new StringBuilder($"theme: terraces\nhorizon: {horizon}\nmap: |\n");
        foreach (var line in Map(side).Reverse())
            stage.AppendLine($"  {new string(line)}");

        stage.AppendLine("objects:");
        for (int x = 0; x < side; x += BlockWidth)
        {
            for (int z = 0; z < side; z += BlockDepth)
            {
                var (east, south, north) = (x + BlockWidth - 1, z + 2, z + BlockDepth - 1);
                stage.AppendLine(
                    $"  Ghost {x} {z}: {{ is: ghost, at: [{x}, {south}], "
                        + $"patrol: [move {east} {south}, move {east} {north}, wait 5, move {x} {north}, look, move {x} {south}] }}"
                );
            }
        }

        return stage.ToString();
    }

    /// <summary>
    /// The map's lines from south to north. A larger stage is made of copies of the smallest, each with its lane and
    /// its walls, so that comparing two stages compares only how much there is of the same: with walls drawn afresh
    /// for each, a few ghosts whose rounds happen to be blocked would weigh on one stage and not the other.
    /// </summary>
    static char[][] Map(int side)
    {
        if (side % Tile != 0)
            throw new ArgumentOutOfRangeException(nameof(side), $"A stage is made of squares of {Tile} by {Tile}.");

        int size = side * 2 - 1;
        char[][] map =
        [
            .. Enumerable
                .Range(0, size)
                .Select(z => Enumerable.Range(0, size).Select(x => x % 2 + z % 2 == 0 ? '.' : ' ').ToArray()),
        ];
        var tile = Walls();
        for (int east = 0; east < size; east += Tile * 2)
        {
            for (int north = 0; north < size; north += Tile * 2)
            {
                foreach (var (x, z, wall) in tile)
                    map[north + z][east + x] = wall;
            }
        }
        (map[0][0], map[2][0], map[0][^1]) = ('G', 'C', 'E');
        return map;
    }

    /// <summary>Those of the smallest stage: the lane's, and the others where they fall.</summary>
    static List<(int X, int Z, char Wall)> Walls()
    {
        const int size = Tile * 2 - 1;
        List<(int X, int Z, char Wall)> walls = [];
        for (int x = 0; x < size; x += 2)
            walls.Add((x, 3, '-'));

        var random = new Random(1);
        while (walls.Count < 150)
        {
            var (x, z) = (random.Next(size), random.Next(4, size));
            if ((x + z) % 2 == 0 || walls.Contains((x, z, '-')) || walls.Contains((x, z, '|')))
                continue;

            walls.Add((x, z, x % 2 == 1 ? '|' : '-'));
        }
        return walls;
    }
}
