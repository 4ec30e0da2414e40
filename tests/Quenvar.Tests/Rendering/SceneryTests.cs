/*
 * Checks how SceneryLayout dresses a text map with the pieces of a theme's kit. Each test loads a
 * kit, lays out a map for one view direction and asks which pieces Stage placed where. The kit
 * comes from App.Content, so an empty TestGame is started first.
 */
namespace Quenvar.Tests;

public sealed class SceneryTests
{
    /// <summary>
    /// Squares stand in the even columns and walls between them, and the bottom row is z = 0. So
    /// the '|' in column 9 of the middle row is at x = 4.5, z = 1, and the '-' in column 2 above
    /// that row at x = 1, z = 1.5.
    /// </summary>
    private const string Map = """
        . . . . . . .
          -       ~
        . .   . #|. E

        . = = . . . .
        """;

    [Theory]
    [InlineData("terraces")]
    [InlineData("gardens")]
    [InlineData("waterworks")]
    [InlineData("library")]
    [InlineData("clockwork")]
    public void Scenery_shows_the_map_as_it_is_and_leaves_gaps_and_reserved_squares_clear(string theme)
    {
        using var game = TestGame.Empty();
        var kit = App.Content.Load<SceneryKit>($"themes/{theme}#kit");
        var view = Vector2.Normalize(new(-0.4f, 1));
        var pieces = new SceneryLayout(new SceneryMap(Map), kit, view, new HashSet<Vector2> { new(-1, 1) })
            .Stage()
            .ToList();

        // The map has 20 squares, and the two '=' get channels instead of tiles, which leaves 18.
        Assert.Equal(18, pieces.Count(placed => kit.tiles.Contains(placed.Piece)));
        Assert.Equal([(1, 0, 90), (2, 0, 90)], Where(kit.channel));
        Assert.Equal([(4.5f, 1, 90), (1, 1.5f, 0)], Where(kit.wall));
        Assert.Equal([(5, 1.5f, 0)], Where(kit.catWall));
        // No railing may stand inside the map, nor at x = -0.5 in the middle row, where the way to
        // the reserved square (-1, 1) has to stay open.
        Assert.DoesNotContain(
            Where(kit.railing),
            railing => railing.Z is >= 0 and <= 2 && railing.X >= 0 || railing is (-0.5f, 1, _)
        );
        Assert.Contains(pieces, placed => kit.backdrops.Contains(placed.Piece));
        Assert.DoesNotContain(
            pieces,
            placed => placed.Position == new Vector3(2, 0, 1) || placed.Position == new Vector3(-1, 0, 1)
        );
        // A triangle without area can give a normal that isn't a number, and the sum's length
        // would carry that through to this check.
        Assert.All(
            new SceneryMesh(pieces).Coarse.Vertices.ToArray(),
            vertex => Assert.True(float.IsFinite((vertex.Position + vertex.Normal).Length()))
        );

        List<(float X, float Z, float Yaw)> Where(SceneryPiece piece) =>
            [
                .. pieces
                    .Where(placed => placed.Piece == piece)
                    .Select(placed => (placed.Position.X, placed.Position.Z, MathF.Round(placed.Yaw))),
            ];
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    [InlineData(-0.4f, -1)]
    public void No_lantern_stands_between_the_camera_and_its_square(float x, float z)
    {
        using var game = TestGame.Empty();
        var kit = App.Content.Load<SceneryKit>("themes/terraces#kit");
        var view = Vector2.Normalize(new(x, z));
        var map = new SceneryMap(".");

        var lanterns = new SceneryLayout(map, kit, view, new HashSet<Vector2>())
            .Stage()
            .Where(placed => placed.Piece == kit.lantern)
            .ToList();

        Assert.NotEmpty(lanterns);
        // The map's only square is at the origin, so the dot product tells how far a lantern lies
        // along the view. Values below zero are on the camera's side, and a lantern may reach only
        // 0.2 that way.
        Assert.All(
            lanterns,
            lantern => Assert.True(Vector2.Dot(new Vector2(lantern.Position.X, lantern.Position.Z), view) > -0.2f)
        );
    }

    [Fact]
    public void A_gap_drawn_with_underscores_gets_the_same_scenery_as_one_drawn_with_spaces()
    {
        using var game = TestGame.Empty();
        var kit = App.Content.Load<SceneryKit>("themes/terraces#kit");

        Assert.Equal(Scenery("  . . .\n\n. . . ."), Scenery("_ . . .\n\n. . . ."));

        List<SceneryPlacement> Scenery(string map) =>
            [.. new SceneryLayout(new SceneryMap(map), kit, Vector2.UnitY, new HashSet<Vector2>()).Stage()];
    }
}
