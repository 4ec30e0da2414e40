/*
 * Checks the geometry that shapes and dotted lines generate. Shapes are written as scene text,
 * loaded through a MeshRenderer and judged by the signed volume that VolumeOf sums from their
 * triangles; dotted lines are judged by comparing vertices before and after a point moves.
 */
namespace Quenvar.Tests;

public sealed class MeshTests
{
    // The volume is summed over the triangles with their signs, so a hole or a face turned inwards shows in it.
    [Theory]
    [InlineData("!BoxMesh { size: [1, 2, 3] }", 6)]
    [InlineData("!BoxMesh { size: 2, bevel: 0.1 }", 7.885f)]
    [InlineData("!SphereMesh { radius: 1, sides: 48 }", 4.189f)]
    [InlineData("!CylinderMesh { radius: 1, topRadius: 0, height: 3, sides: 4 }", 2)]
    [InlineData("!CapsuleMesh { radius: 1, height: 4, sides: 48 }", 10.47f)]
    [InlineData("!TubeMesh { path: [[0, 0, 0], [0, 0, 5]], radius: 1, sides: 48 }", 16.96f)]
    [InlineData("!ExtrusionMesh { outline: [[0, 0], [0, 2], [1, 2], [1, 1], [2, 1], [2, 0]], depth: 1 }", 3)]
    [InlineData("!ArchMesh { width: 2, height: 2, thickness: 0.5, depth: 1, sides: 32 }", 2.178f)]
    [InlineData("!BoxMesh { at: [2, 0, 1], mirror: true, around: 3, copies: [[0, 0, 0], [0, 2, 0]] }", 12)]
    [InlineData("!CompoundMesh { parts: [!BoxMesh {}], scale: [-2, 1, 1] }", 2)]
    public void A_shape_is_closed_and_faces_outwards_whether_fine_or_coarse(string shape, float volume)
    {
        using var game = TestGame.WithScene($"- MeshRenderer: {{ mesh: {shape} }}");
        var mesh = game.Find<MeshRenderer>().Mesh!;

        // The fine mesh may be off by 1 percent and the coarse one by 4, as fewer sides cut more
        // off a round shape. The expected numbers follow from the shape: the four-sided cone has a
        // square base of area 2, so 2 * 3 / 3 = 2.
        Assert.Equal(volume, VolumeOf(mesh.Geometry), volume * 0.01f);
        Assert.Equal(volume, VolumeOf(mesh.Coarse), volume * 0.04f);
    }

    [Fact]
    public void Dots_stay_where_they_are_while_the_start_of_their_line_is_walked_off()
    {
        using var game = TestGame.WithScene(
            "- LineRenderer: { dotSpacing: 0.4, points: [[0, 0, 0], [2, 0, 0], [2, 0, 1]] }"
        );
        var line = game.Find<LineRenderer>();
        var before = line.Geometry.Vertices.ToArray();

        line.Points[0] = new Vector3(0.7f, 0, 0);

        var after = line.Geometry.Vertices.ToArray();
        // Zip pairs the vertices from the front and stops at the shorter list. The dots that
        // vanish must therefore be the last in vertex order, although they lie at the start of the
        // line.
        Assert.InRange(after.Length, 1, before.Length - 1);
        Assert.All(
            after.Zip(before),
            pair => Assert.True(Vector3.Distance(pair.First.Position, pair.Second.Position) < 1e-4f)
        );
    }

    /// <summary>
    /// Each triangle and the origin span a tetrahedron whose signed volume is a triple product over
    /// 6. Over a closed surface the parts outside the shape cancel out, so the origin may lie
    /// anywhere. Only the first submesh is counted.
    /// </summary>
    private static float VolumeOf(Geometry geometry)
    {
        var vertices = geometry.Vertices.ToArray();
        return geometry
            .Indices(0)
            .ToArray()
            .Select(index => vertices[index].Position)
            .Chunk(3)
            .Sum(p => Vector3.Dot(p[0], Vector3.Cross(p[1], p[2])) / 6);
    }
}
