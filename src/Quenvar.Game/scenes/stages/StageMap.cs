namespace Quenvar.Stages;

/// <summary>A stage's drawn map. A place is a world x and z: whole on a square, with one half on an edge.</summary>
public sealed class StageMap
{
    public const char Nothing = ' ';
    public const char Channel = '=';
    public const char Block = '#';

    /// <summary>North, east, south and west: a quarter turn each.</summary>
    public static readonly IReadOnlyList<Vector2> Sides = [new(0, 1), new(1, 0), new(0, -1), new(-1, 0)];

    private readonly string[] lines;

    public StageMap(ContentNode drawing)
    {
        lines = [.. drawing.AsText().TrimEnd().Replace('_', Nothing).Split('\n').Select(line => line.TrimEnd())];
        Width = lines.Max(line => line.Length) / 2 + lines.Max(line => line.Length) % 2;
        Depth = lines.Length / 2 + 1;
        if (lines.Length % 2 == 0)
            throw drawing.Fault("a map starts and ends with a row of squares, and has one line between two rows");

        foreach (var (row, line) in lines.Index())
        foreach (var (column, sign) in line.Index())
        {
            if (sign != Nothing && !Fits(sign, column, row))
                throw new ContentException(
                    new ContentFault(
                        drawing.Location with
                        {
                            Line = drawing.Location.Line + 1 + row,
                        },
                        $"'{sign}' cannot stand in column {column + 1} of this line of the map"
                    )
                );
        }
    }

    public int Width { get; }
    public int Depth { get; }

    public Vector2 Centre => new Vector2(Width - 1, Depth - 1) / 2;

    /// <summary>Every square that someone can stand on, from the south-west.</summary>
    public IEnumerable<Vector2> Squares => Places.Where(HasFloor);

    public IEnumerable<Vector2> Walls => Places.Where(IsWalled);

    /// <summary>Every square and every edge between two, from the south-west, a row at a time.</summary>
    public IEnumerable<Vector2> Places =>
        from z in Enumerable.Range(0, 2 * Depth - 1)
        from x in Enumerable.Range(0, 2 * Width - 1)
        select new Vector2(x, z) / 2;

    public char this[Vector2 place]
    {
        get
        {
            var (column, row) = ((int)MathF.Round(place.X * 2), lines.Length - 1 - (int)MathF.Round(place.Y * 2));
            return row >= 0 && row < lines.Length && column >= 0 && column < lines[row].Length
                ? lines[row][column]
                : Nothing;
        }
    }

    public static bool IsSquare(Vector2 place) => float.IsInteger(place.X) && float.IsInteger(place.Y);

    /// <summary>The yaw of a wall or door on an edge; at 0 it runs along x.</summary>
    public static float YawAlong(Vector2 edge) => float.IsInteger(edge.X) ? 0 : 90;

    public bool HasFloor(Vector2 place) => IsSquare(place) && this[place] is not (Nothing or Block);

    public bool IsWalled(Vector2 edge) => this[edge] is '|' or '-' || HasCatHole(edge);

    public bool HasCatHole(Vector2 edge) => this[edge] is ':' or '~';

    public bool IsBetweenSquares(Vector2 place) =>
        Sides.Any(side => HasFloor(place + side / 2) && HasFloor(place - side / 2));

    public IEnumerable<Vector2> Marked(char mark) => Places.Where(place => this[place] == mark);

    /// <summary>The places that a mark, a pair of coordinates or a list of those stands for.</summary>
    public List<Vector2> ReadPlaces(ContentNode node) =>
        node switch
        {
            ContentList
            and [ContentScalar x, ContentScalar z] when !IsMark(x) || !IsMark(z) || IsDigit(x) && IsDigit(z) =>
            [
                new(x.AsFloat(), z.AsFloat()),
            ],
            ContentList { Count: > 0 } list => [.. list.SelectMany(ReadPlaces)],
            ContentScalar { Text: [var mark] } when Marked(mark).ToList() is { Count: > 0 } places => places,
            _ => throw node.Unexpected("a mark that is on the map, or [x, z]"),
        };

    /// <summary>One square that can be stood on.</summary>
    public Vector2 ReadSquare(ContentNode node) =>
        ReadPlaces(node) switch
        {
            [var place] when HasFloor(place) => place,
            [var place] => throw node.Fault($"there is no floor at {Describe(place)}"),
            _ => throw node.Fault($"the mark {node} stands on the map more than once"),
        };

    /// <summary>The map as a full rectangle of the signs that <paramref name="sign"/> chooses.</summary>
    public string Redraw(Func<Vector2, char> sign) =>
        string.Join('\n', Places.Chunk(2 * Width - 1).Reverse().Select(row => string.Concat(row.Select(sign))));

    public static string Describe(Vector2 place) => $"[{place.X}, {place.Y}]";

    private static bool IsMark(ContentScalar node) => node.Text.Length == 1;

    private static bool IsDigit(ContentScalar node) => char.IsAsciiDigit(node.Text[0]);

    private static bool Fits(char sign, int column, int row) =>
        (column % 2, row % 2) switch
        {
            (1, 1) => sign == '+',
            _ when char.IsAsciiLetterOrDigit(sign) => true,
            (0, 0) => sign is '.' or '*' or Channel or Block,
            (1, 0) => sign is '|' or ':',
            _ => sign is '-' or '~',
        };
}
