using System.Text;

namespace Quenvar.Bench;

/// <summary>A square stage that has 150 walls and 12 patrolling ghosts for every 24 by 24 squares.</summary>
static class Maze
{
    // Each ghost goes round a block of this size. The characters keep to a walled lane, the two southern rows.
    const int BlockWidth = 6;
    const int BlockDepth = 8;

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

    /// <summary>The map's lines from south to north.</summary>
    static char[][] Map(int side)
    {
        int size = side * 2 - 1;
        char[][] map =
        [
            .. Enumerable
                .Range(0, size)
                .Select(z => Enumerable.Range(0, size).Select(x => x % 2 + z % 2 == 0 ? '.' : ' ').ToArray()),
        ];
        (map[0][0], map[2][0], map[0][^1]) = ('G', 'C', 'E');
        for (int x = 0; x < size; x += 2)
            map[3][x] = '-';

        var random = new Random(1);
        for (int left = 150 * side * side / (24 * 24) - side; left > 0; )
        {
            var (x, z) = (random.Next(size), random.Next(4, size));
            if ((x + z) % 2 == 0 || map[z][x] != ' ')
                continue;

            map[z][x] = x % 2 == 1 ? '|' : '-';
            left--;
        }

        return map;
    }
}
