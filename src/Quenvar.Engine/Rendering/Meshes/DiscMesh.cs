/*
 * Joins two circles of upward-facing vertices with quads, and fades by giving each circle its own
 * alpha for the renderer to blend between.
 */
namespace Quenvar.Engine;

/// <summary>A flat disc or ring that faces up and can fade towards either rim.</summary>
public sealed class DiscMesh : Mesh
{
    public float Radius { get; set; } = 0.5f;
    public float InnerRadius { get; set; }
    public float InnerAlpha { get; set; } = 1;
    public float OuterAlpha { get; set; } = 1;
    public int Sides { get; set; } = 32;

    protected override void Shape(Geometry geometry)
    {
        // The last pair of vertices repeats the place of the first to close the ring, so 32 sides
        // take 33 pairs.
        for (var side = 0; side <= Sides; side++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * ((float)side / Sides - 0.5f));
            var outward = new Vector3(sin, 0, cos);
            var inner = geometry.Add(
                new Vertex(outward * InnerRadius, Vector3.UnitY, new Vector4(Vector3.One, InnerAlpha))
            );
            var outer = geometry.Add(new Vertex(outward * Radius, Vector3.UnitY, new Vector4(Vector3.One, OuterAlpha)));
            // Vertices alternate inner and outer, so the previous pair lies two indices back. With
            // an inner radius of 0, AddTriangle drops the half of each quad that has no area.
            if (side > 0)
                geometry.AddQuad(inner - 2, outer - 2, outer, inner);
        }
    }
}
