/*
 * Builds a closed tube by placing a ring of vertices at each kept point of the path, then joining
 * neighbouring rings with quads and closing both ends with a fan. The path is rounded first when
 * Smooth is set. Ring vertices must be added before the two tips, because the triangles find them
 * by ring * sides + side.
 */
namespace Quenvar.Engine;

/// <summary>A round tube along a path: a tail, a pipe, a vine.</summary>
public sealed class TubeMesh : Mesh
{
    public required List<Vector3> Path { get; set; }
    public float Radius { get; set; } = 0.05f;
    public float? EndRadius { get; set; }
    public bool Smooth { get; set; } = true;
    public int Sides { get; set; } = 8;

    protected override void Shape(Geometry geometry)
    {
        var line = Smooth ? Spline.Through(Path) : Path;
        var kept = geometry.Keep(line);
        var path = kept.ConvertAll(index => line[index]);
        var sides = geometry.Sides(Sides, Radius);
        if (path.Count < 2)
            return;
        var last = path.Count - 1;
        // The first sideways vector must not run along the heading, or the projection below would
        // leave nothing to normalize.
        var across = MathF.Abs(Heading(0).X) < 0.9f ? Vector3.UnitX : Vector3.UnitY;
        for (var ring = 0; ring <= last; ring++)
        {
            var heading = Heading(ring);
            // Carrying the previous ring's vector over and removing its part along the new heading
            // keeps the rings from twisting against each other.
            across = Vector3.Normalize(across - heading * Vector3.Dot(across, heading));
            for (var side = 0; side < sides; side++)
            {
                var normal = Vector3.Transform(
                    across,
                    Quaternion.CreateFromAxisAngle(heading, MathF.Tau * side / sides)
                );
                geometry.Add(path[ring] + normal * RadiusAt(ring), normal);
            }
        }

        // Each tip sits 0.6 of a radius beyond its end, which makes the caps blunt cones.
        var start = geometry.Add(path[0] - Heading(0) * RadiusAt(0) * 0.6f, -Heading(0));
        var end = geometry.Add(path[last] + Heading(last) * RadiusAt(last) * 0.6f, Heading(last));
        for (var side = 0; side < sides; side++)
        {
            var next = (side + 1) % sides;
            geometry.AddTriangle(start, side, next);
            geometry.AddTriangle(end, last * sides + side, last * sides + next);
            for (var ring = 0; ring < last; ring++)
                geometry.AddQuad(
                    ring * sides + side,
                    ring * sides + next,
                    (ring + 1) * sides + next,
                    (ring + 1) * sides + side
                );
        }

        Vector3 Heading(int ring) => Vector3.Normalize(path[Math.Min(ring + 1, last)] - path[Math.Max(ring - 1, 0)]);
        // Tapers by index in the unthinned line, not by ring: with kept indexes 0, 3 and 9, the
        // middle ring is a third of the way to EndRadius.
        float RadiusAt(int ring) => float.Lerp(Radius, EndRadius ?? Radius, (float)kept[ring] / kept[last]);
    }
}
