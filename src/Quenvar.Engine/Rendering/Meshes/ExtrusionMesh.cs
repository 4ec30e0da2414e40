namespace Quenvar.Engine;

/// <summary>An outline in the xy plane, convex or not, with a depth along z.</summary>
public sealed class ExtrusionMesh : Mesh
{
    public required List<Vector2> Outline { get; set; }
    public float Depth { get; set; } = 0.1f;
    public float Bevel { get; set; }

    protected override void Shape(Geometry geometry) => Prism.Add(geometry, Outline, Depth, Bevel);
}
