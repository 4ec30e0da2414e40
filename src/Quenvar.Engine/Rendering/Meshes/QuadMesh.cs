/*
 * Lays four corners in the xz plane, with a crease along each side, and fills them with one quad.
 */
namespace Quenvar.Engine;

/// <summary>A flat rectangle that faces up.</summary>
public sealed class QuadMesh : Mesh
{
    /// <summary>Along x and z.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    protected override void Shape(Geometry geometry)
    {
        var (x, z) = (Size.X / 2, Size.Y / 2);
        ReadOnlySpan<Vector3> corners = [new(-x, 0, -z), new(x, 0, -z), new(x, 0, z), new(-x, 0, z)];
        for (var i = 0; i < corners.Length; i++)
        {
            geometry.Add(corners[i], Vector3.UnitY);
            geometry.AddEdge(corners[i], corners[(i + 1) % corners.Length]);
        }
        // The fixed indices hold because Build hands Shape an empty geometry, where these corners
        // are the first vertices.
        geometry.AddQuad(0, 1, 2, 3);
    }
}
