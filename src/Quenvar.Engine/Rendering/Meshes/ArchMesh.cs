/*
 * Traces the arch's outline from foot to foot and passes it to Prism, with the inner outline
 * appended when there is a frame.
 */
namespace Quenvar.Engine;

/// <summary>A round-headed arch that stands on its origin and faces z.</summary>
public sealed class ArchMesh : Mesh
{
    public float Width { get; set; } = 1;
    public float Height { get; set; } = 1.5f;

    /// <summary>Of the frame; 0 fills the opening.</summary>
    public float Thickness { get; set; }
    public float Depth { get; set; } = 0.1f;
    public float Bevel { get; set; }

    /// <summary>Segments in the curve.</summary>
    public int Sides { get; set; } = 10;

    protected override void Shape(Geometry geometry)
    {
        var outer = Opening(Width / 2);
        // The inner outline runs backwards, so both join at the feet into one loop.
        Prism.Add(
            geometry,
            Thickness > 0 ? outer.Concat(Opening(Width / 2 - Thickness).Reverse()) : outer,
            Depth,
            Bevel
        );
    }

    private IEnumerable<Vector2> Opening(float radius)
    {
        // Uses Width rather than the radius, so both curves share a centre: 1 by default. The
        // minimum keeps the foot and the curve's first point apart.
        var spring = MathF.Max(Height - Width / 2, 0.001f);
        yield return new Vector2(radius, 0);
        for (var step = 0; step <= Sides; step++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * step / Sides);
            yield return new Vector2(cos * radius, spring + sin * radius);
        }
        yield return new Vector2(-radius, 0);
    }
}
