/*
 * Outlines a sphere as a half circle, from -90 to 90 degrees, for RevolvedMesh.
 */
namespace Quenvar.Engine;

public sealed class SphereMesh : RevolvedMesh
{
    public float Radius { get; set; } = 0.5f;

    protected override IReadOnlyList<Vector2> Outline() =>
        [.. Bend(Vector2.Zero, Radius, -90, 90, Math.Max(Sides / 2, 2))];
}
