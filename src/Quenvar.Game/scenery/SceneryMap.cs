using Quenvar.Stages;

/// <summary>
/// A stage's ground as its scenery sees it: the stage's map, redrawn with its bridges and exits marked. Squares have
/// whole coordinates; y of a vector here is the world's z.
/// </summary>
public sealed class SceneryMap
{
    public const char Exit = 'E';
    public const char Bridge = 'b';

    private readonly StageMap drawing;

    public SceneryMap(string text)
    {
        drawing = new StageMap(new ContentScalar(text, new ContentLocation(nameof(StageScenery), 1)));
        Size = new Vector2(drawing.Width, drawing.Depth);
        Squares = [.. drawing.Places.Where(place => StageMap.IsSquare(place) && IsGround(place))];
    }

    public Vector2 Size { get; }
    public Vector2 Centre => drawing.Centre;

    /// <summary>Every square with ground.</summary>
    public IReadOnlyList<Vector2> Squares { get; }

    /// <summary>Every side of a square beyond which there is no ground.</summary>
    public IEnumerable<(Vector2 Square, Vector2 Outward)> Rim =>
        Squares.SelectMany(square =>
            StageMap.Sides.Where(side => !IsGround(square + side)).Select(side => (square, side))
        );

    /// <summary>The middle of every edge with a wall.</summary>
    public IEnumerable<Vector2> Walls => drawing.Walls;

    /// <summary>The sign on a square, or on an edge when a coordinate is a half.</summary>
    public char this[Vector2 place] => drawing[place];

    public bool IsGround(Vector2 square) => this[square] is '.' or StageMap.Channel or StageMap.Block or Exit;

    public bool IsWall(Vector2 edge) => drawing.IsWalled(edge);

    public bool IsCatWall(Vector2 edge) => drawing.HasCatHole(edge);

    /// <summary>Whether nothing of the stage lies beyond a square in a direction, so that a gap there is no part of the puzzle.</summary>
    public bool IsOpen(Vector2 square, Vector2 direction) =>
        Enumerable.Range(1, (int)(Size.X + Size.Y)).All(step => this[square + direction * step] == StageMap.Nothing);
}
