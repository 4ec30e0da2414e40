/*
 * Pins down the geometry that simulation relies on: the squares under a line, angles, approximate
 * roots, rounding to cells and radius checks. Several expected values look slightly off but are
 * the rule, so a more exact formula would break these tests and could change how a stage plays
 * out.
 */
namespace Quenvar.Tests;

public class FinderTests
{
    /// <summary>
    /// Towards (3, 1) the line passes exactly through the corner between (1, 0) and (2, 1), so it
    /// steps diagonally. Towards (-2, 3) it meets no corner and takes every side step, 1 + 2 + 3
    /// squares.
    /// </summary>
    [Theory]
    [InlineData(3, 0, "(0, 0) (1, 0) (2, 0) (3, 0)")]
    [InlineData(2, 2, "(0, 0) (1, 1) (2, 2)")]
    [InlineData(3, 1, "(0, 0) (1, 0) (2, 1) (3, 1)")]
    [InlineData(-2, 3, "(0, 0) (0, 1) (-1, 1) (-1, 2) (-2, 2) (-2, 3)")]
    [InlineData(0, 0, "(0, 0)")]
    public void A_line_crosses_every_square_under_it_and_corners_diagonally(int x, int y, string squares) =>
        Assert.Equal(squares, string.Join(' ', Walk(new FloorPosition(x, y))));

    [Fact]
    public void A_line_ends_on_its_target_however_far_and_in_whatever_direction()
    {
        for (int x = -70; x <= 70; x++)
        for (int y = -70; y <= 70; y++)
            Assert.Equal(new FloorPosition(x, y), Walk(new FloorPosition(x, y))[^1]);
    }

    /// <summary>
    /// (1, 3) lies 18.435 degrees from north, or 71.565 from east, which is octant 1. A direction
    /// on a border falls to the lower octant: south is 270 from east, and 270 / 45 = 6 gives 5.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 90, 0)]
    [InlineData(0, -1, 180, 5)]
    [InlineData(-1, 0, 270, 3)]
    [InlineData(1, 3, 18.435f, 1)]
    [InlineData(-3, -1, 251.565f, 4)]
    [InlineData(0, 0, 0, 1)]
    public void Bearings_go_clockwise_from_north_and_octants_the_other_way_from_east(
        int x,
        int y,
        float bearing,
        int octant
    )
    {
        Assert.Equal(bearing, AngleFinder.GetAngleBetweenPosition(default, new FloorPosition(x, y)), 0.001f);
        Assert.Equal(octant, AngleFinder.GetOctant(default, new FloorPosition(x, y)));
    }

    [Fact]
    public void Turns_and_comparisons_go_the_shorter_way_round()
    {
        // 350 is rewritten as the equal angle nearest to 10, which is -10.
        Assert.Equal(-10, AngleFinder.ClampDifference(350, 10));
        Assert.Equal(45, AngleFinder.BoundDifference(90, 0, 45));
        // Near 720 the angle 270 reads as 630, 90 short, and the limit of 45 raises it to 675.
        Assert.Equal(675, AngleFinder.BoundDifference(270, 720, 45));
        Assert.True(AngleFinder.IsAngleEqual(359.9999f, 0));
        Assert.False(AngleFinder.IsAngleEqual(359.99f, 0));
    }

    /// <summary>
    /// Exact for 0 and 4, but 2 gives 1.5 instead of 1.414 and 25 gives 5.125. A true root could
    /// order paths differently.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 1.5f)]
    [InlineData(4, 2)]
    [InlineData(25, 5.125f)]
    public void The_root_that_orders_paths_keeps_its_error(float square, float root) =>
        Assert.Equal(root, Approximate.Sqrt(square));

    [Fact]
    public void Halves_round_to_the_even_neighbour()
    {
        // The results fit 2p + 1, which gives 3.5, 4 and 4.5, all rounded to 4.
        Assert.All([1.25f, 1.5f, 1.75f], position => Assert.Equal(4, CellFinder.PositionToCellIndex(position)));
        Assert.Equal(new FloorPosition(0, 0), new Cell(2, 1).floorPosition);
        Assert.Equal(new FloorPosition(2, 0), new Cell(4, 1).floorPosition);
    }

    [Fact]
    public void The_reach_of_the_power_excludes_its_rim_and_that_of_sight_includes_it()
    {
        // Two cells make a square, so the offset of 6 and 8 cells is 3 and 4 squares, a distance
        // of exactly 5.
        Assert.False(CellFinder.IsInRadius(new Cell(1, 1), new Cell(7, 9), 5));
        Assert.True(AngleFinder.IsInRadius(new FloorPosition(0, 0), new FloorPosition(3, 4), 5));
    }

    [Fact]
    public void An_absent_cell_differs_from_nothing()
    {
        Cell? absent = null;
        Assert.True(new Cell(3, 5) == new Cell(3, 5));
        Assert.True(new Cell(3, 5) != absent);
        Assert.False(absent != new Cell(3, 5));
        Assert.False(absent == new Cell(3, 5));
    }

    private static List<FloorPosition> Walk(FloorPosition target)
    {
        List<FloorPosition> squares = [];
        foreach (var square in new FloorLine(default, target))
        {
            squares.Add(square);
            // The longest line tested has at most 70 + 70 + 1 = 141 squares, so 200 is reached
            // only by a line that runs on.
            Assert.True(squares.Count < 200, $"The line to {target} does not end.");
        }
        return squares;
    }
}
