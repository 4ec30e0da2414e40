using System.Runtime.InteropServices;

namespace Quenvar.Engine;

/// <param name="Glow">0 is lit by the scene, 1 is self-lit, more blooms.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector4 Color, float Glow = 0);

/// <summary>A crease of a shape, which a blueprint draws as a line.</summary>
public readonly record struct MeshEdge(Vector3 From, Vector3 To);

/// <summary>The triangles of a mesh, by material slot, and its creases.</summary>
public sealed partial class Geometry
{
    private readonly List<Vertex> vertices = [];
    private readonly List<List<int>> slots =
    [
        [],
    ];
    private readonly List<MeshEdge> creases = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<MeshEdge> Edges => CollectionsMarshal.AsSpan(creases);
    public int SlotCount => slots.Count;
    public Bounds Bounds { get; private set; } = Bounds.Empty;

    /// <summary>How far the shapes that fill it may stray from their true form, to save triangles.</summary>
    public float Tolerance { get; init; }

    /// <summary>Changes whenever the geometry is refilled.</summary>
    public int Version { get; private set; }

    public ReadOnlySpan<int> Indices(int slot) => CollectionsMarshal.AsSpan(slots[slot]);

    public void Clear()
    {
        vertices.Clear();
        creases.Clear();
        foreach (var slot in slots)
            slot.Clear();
        Bounds = Bounds.Empty;
        Version++;
    }

    public int Add(Vertex vertex)
    {
        vertices.Add(vertex);
        Bounds = Bounds.Including(vertex.Position);
        return vertices.Count - 1;
    }

    public int Add(Vector3 position, Vector3 normal) => Add(new Vertex(position, normal, Vector4.One));

    /// <summary>Corners may come in any order: the triangle faces the way their normals point. One without area is dropped.</summary>
    public void AddTriangle(int a, int b, int c, int slot = 0)
    {
        var (first, second, third) = (vertices[a], vertices[b], vertices[c]);
        var face = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (face.LengthSquared() < 1e-16f)
            return;
        if (Vector3.Dot(face, first.Normal + second.Normal + third.Normal) < 0)
            (b, c) = (c, b);
        while (slots.Count <= slot)
            slots.Add([]);
        slots[slot].Add(a);
        slots[slot].Add(b);
        slots[slot].Add(c);
    }

    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    public void AddEdge(Vector3 from, Vector3 to)
    {
        if (Vector3.DistanceSquared(from, to) > 1e-8f)
            creases.Add(new MeshEdge(from, to));
    }

    /// <summary>Adds a placed and tinted copy of other geometry.</summary>
    public void Append(
        Geometry other,
        in Matrix4x4 placement,
        Vector4 tint,
        float glow = 0,
        int slot = 0,
        bool edges = true
    )
    {
        Matrix4x4.Invert(placement, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var first = vertices.Count;
        foreach (var vertex in other.Vertices)
        {
            var normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, forNormals));
            Add(
                new Vertex(
                    Vector3.Transform(vertex.Position, placement),
                    normal,
                    vertex.Color * tint,
                    vertex.Glow + glow
                )
            );
        }
        for (var from = 0; from < other.SlotCount; from++)
        {
            var indices = other.Indices(from);
            for (var i = 0; i < indices.Length; i += 3)
                AddTriangle(first + indices[i], first + indices[i + 1], first + indices[i + 2], from + slot);
        }
        if (!edges)
            return;
        foreach (var edge in other.Edges)
            AddEdge(Vector3.Transform(edge.From, placement), Vector3.Transform(edge.To, placement));
    }
}
