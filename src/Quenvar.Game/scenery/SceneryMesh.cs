/// <summary>Pieces of scenery in their places, as one mesh.</summary>
public sealed class SceneryMesh(IReadOnlyList<SceneryPlacement> placements) : Mesh
{
    protected override void Shape(Geometry geometry)
    {
        foreach (var (piece, position, yaw, shade, scale) in placements)
        {
            // With row vectors the leftmost matrix acts first: the piece is scaled and turned
            // about its own origin, then moved. Translating earlier would swing it around the
            // world's origin.
            var placement =
                Matrix4x4.CreateScale(scale)
                * Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw))
                * Matrix4x4.CreateTranslation(position);
            geometry.Append(piece.mesh.PartFor(geometry), placement, new Vector4(shade, shade, shade, 1));
        }
    }
}
