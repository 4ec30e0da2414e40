/// <summary>A stage's ground, read from the text of its map. Squares have whole coordinates; y of a vector here is the world's z.</summary>
public sealed class SceneryMap
{
    public const char Channel = '=';
    public const char Block = '#';
    public const char Exit = 'E';
    public const char Bridge = 'b';

    public static readonly IReadOnlyList<Vector2> Sides = [new(0, 1), new(1, 0), new(0, -1), new(-1, 0)];

    private readonly string[] lines;

    public SceneryMap(string text)
    {
        lines = text.TrimEnd('\n').Split('\n');
        Size = new Vector2((lines.Max(line => line.Length) + 1) / 2, (lines.Length + 1) / 2);
        Squares = [.. Places(step: 1).Where(IsGround)];
    }

    public Vector2 Size { get; }
    public Vector2 Centre => (Size - Vector2.One) / 2;

    /// <summary>Every square with ground.</summary>
    public IReadOnlyList<Vector2> Squares { get; }

    /// <summary>Every side of a square beyond which there is no ground.</summary>
    public IEnumerable<(Vector2 Square, Vector2 Outward)> Rim =>
        Squares.SelectMany(square => Sides.Where(side => !IsGround(square + side)).Select(side => (square, side)));

    /// <summary>The middle of every edge with a wall.</summary>
    public IEnumerable<Vector2> Walls => Places(step: 0.5f).Where(IsWall);

    /// <summary>The sign on a square, or on an edge when a coordinate is a half.</summary>
    public char this[Vector2 place]
    {
        get
        {
            int column = (int)(place.X * 2),
                line = (int)((Size.Y - 1 - place.Y) * 2);
            return line >= 0 && line < lines.Length && column >= 0 && column < lines[line].Length
                ? lines[line][column]
                : ' ';
        }
    }

    public bool IsGround(Vector2 square) => this[square] is '.' or Channel or Block or Exit;

    public bool IsWall(Vector2 edge) => this[edge] is '|' or '-' || IsCatWall(edge);

    public bool IsCatWall(Vector2 edge) => this[edge] is ':' or '~';

    /// <summary>Whether nothing of the stage lies beyond a square in a direction, so that a gap there is no part of the puzzle.</summary>
    public bool IsOpen(Vector2 square, Vector2 direction) =>
        Enumerable.Range(1, (int)(Size.X + Size.Y)).All(step => this[square + direction * step] == ' ');

    private IEnumerable<Vector2> Places(float step)
    {
        for (float z = 0; z <= Size.Y - 1; z += step)
        for (float x = 0; x <= Size.X - 1; x += step)
            yield return new Vector2(x, z);
    }
}
