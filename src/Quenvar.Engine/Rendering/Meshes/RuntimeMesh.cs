namespace Quenvar.Engine;

/// <summary>A mesh that code fills, and may refill every frame without allocating.</summary>
public sealed class RuntimeMesh(string name) : Mesh
{
    public string Label => name;

    public override Geometry Geometry { get; } = new();

    public override Geometry Coarse => Geometry;

    /// <summary>Replaces the triangles with a sheet that faces up. Vertices without a colour are white.</summary>
    public void Set(ReadOnlySpan<Vector3> positions, ReadOnlySpan<Color> colors, ReadOnlySpan<int> triangles)
    {
        Geometry.Clear();
        for (var i = 0; i < positions.Length; i++)
            Geometry.Add(
                new Vertex(positions[i], Vector3.UnitY, i < colors.Length ? colors[i].ToVector() : Vector4.One)
            );
        for (var i = 0; i + 2 < triangles.Length; i += 3)
            Geometry.AddTriangle(triangles[i], triangles[i + 1], triangles[i + 2]);
    }

    protected override void Shape(Geometry geometry) { }
}
