/*
 * Gathers the built geometry of its parts, coarse ones if the target has a tolerance, with their
 * placement and colour already applied.
 */
namespace Quenvar.Engine;

/// <summary>Several shapes drawn as one.</summary>
public sealed class CompoundMesh : Mesh
{
    public List<Mesh> Parts { get; set; } = [];

    protected override void Shape(Geometry geometry)
    {
        foreach (var part in Parts)
            geometry.Append(part.PartFor(geometry), Matrix4x4.Identity, Vector4.One);
    }
}
