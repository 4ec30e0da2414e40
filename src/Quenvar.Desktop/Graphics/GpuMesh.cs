using Silk.NET.OpenGL;

namespace Quenvar.Desktop;

/// <summary>Geometry as the graphics card holds it. Attribute locations match Shaders/instance.glsl.</summary>
/// <param name="startsAtAnyInstance">
/// Whether a draw can begin anywhere in a buffer of instances. Each layout then points at its buffer once and never
/// changes: a driver may settle how it reads a layout only once the layout has stopped changing, and ready its shaders
/// again for the settled way, which a change of worlds would meet long after they were readied.
/// </param>
internal sealed unsafe class GpuMesh(GL gl, Geometry geometry, bool startsAtAnyInstance) : IDisposable
{
    private const uint FirstInstanceAttribute = 5;
    private const uint HullNormalAttribute = 4;

    /// <summary>A layout for the surface and one for the creases, for each buffer of instances that they are drawn from.</summary>
    private readonly Dictionary<(bool IsCrease, uint Instances), uint> layouts = [];

    /// <summary>The layouts that also read the hull's normals.</summary>
    private readonly HashSet<uint> hulled = [];
    private readonly List<uint> buffers = [];
    private int surfaceVersion = -1;
    private int hullVersion = -1;
    private int creaseVersion = -1;

    private enum Buffer
    {
        Vertices,
        Indices,
        HullNormals,
        CreaseCorners,
        CreaseIndices,
    }

    public long LastUsed { get; set; }

    /// <param name="part">What of the slot to draw; all of it when there is none.</param>
    public void DrawSurface(int slot, MeshPart? part, InstanceRange instances, bool needsHull = false)
    {
        var layout = Use(isCrease: false, instances);
        if (surfaceVersion != geometry.Version)
            UploadSurface();
        if (needsHull && hullVersion != geometry.Version)
            UploadHullNormals();
        if (needsHull && hulled.Add(layout))
        {
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, Handle(Buffer.HullNormals));
            gl.Attribute(HullNormalAttribute, 3, sizeof(Vector3), 0);
        }
        Draw(IndicesBefore(slot) + (part?.First ?? 0), part?.Count ?? geometry.Indices(slot).Length, instances);
    }

    public void DrawCreases(MeshPart? part, InstanceRange instances)
    {
        Use(isCrease: true, instances);
        if (creaseVersion != geometry.Version)
            UploadCreases();
        Draw((part?.FirstEdge ?? 0) * 6, (part?.EdgeCount ?? geometry.Edges.Length) * 6, instances);
    }

    public void Dispose()
    {
        gl.DeleteVertexArrays([.. layouts.Values]);
        foreach (var buffer in buffers)
            gl.DeleteBuffer(buffer);
    }

    private int IndicesBefore(int slot) => slot == 0 ? 0 : IndicesBefore(slot - 1) + geometry.Indices(slot - 1).Length;

    /// <summary>Binds the layout that draws from these instances, pointing a new one at its buffers.</summary>
    private uint Use(bool isCrease, InstanceRange instances)
    {
        var key = (isCrease, startsAtAnyInstance ? instances.Buffer : 0);
        if (layouts.TryGetValue(key, out var layout))
        {
            gl.BindVertexArray(layout);
            return layout;
        }
        layouts[key] = layout = gl.GenVertexArray();
        gl.BindVertexArray(layout);
        if (isCrease)
        {
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, Handle(Buffer.CreaseCorners));
            gl.Attribute(0, 3, sizeof(CreaseCorner), 0);
            gl.Attribute(1, 3, sizeof(CreaseCorner), 3 * sizeof(float));
            gl.Attribute(2, 2, sizeof(CreaseCorner), 6 * sizeof(float));
            gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, Handle(Buffer.CreaseIndices));
        }
        else
        {
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, Handle(Buffer.Vertices));
            gl.Attribute(0, 3, sizeof(Vertex), 0);
            gl.Attribute(1, 3, sizeof(Vertex), 3 * sizeof(float));
            gl.Attribute(2, 4, sizeof(Vertex), 6 * sizeof(float));
            gl.Attribute(3, 1, sizeof(Vertex), 10 * sizeof(float));
            gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, Handle(Buffer.Indices));
        }
        if (startsAtAnyInstance)
            PointAtInstances(instances.Buffer, 0);
        return layout;
    }

    private void PointAtInstances(uint buffer, int first)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        for (var row = 0; row < sizeof(Instance) / sizeof(Vector4); row++)
            gl.Attribute(
                FirstInstanceAttribute + (uint)row,
                4,
                sizeof(Instance),
                first * sizeof(Instance) + row * sizeof(Vector4),
                perInstance: true
            );
    }

    private void Draw(int firstIndex, int indexCount, InstanceRange instances)
    {
        if (indexCount == 0)
            return;
        var indices = (void*)(firstIndex * sizeof(int));
        if (startsAtAnyInstance)
        {
            gl.DrawElementsInstancedBaseInstance(
                PrimitiveType.Triangles,
                (uint)indexCount,
                DrawElementsType.UnsignedInt,
                indices,
                (uint)instances.Count,
                (uint)instances.First
            );
            return;
        }
        PointAtInstances(instances.Buffer, instances.First);
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            (uint)indexCount,
            DrawElementsType.UnsignedInt,
            indices,
            (uint)instances.Count
        );
    }

    private void UploadSurface()
    {
        surfaceVersion = geometry.Version;
        Upload(Buffer.Vertices, BufferTargetARB.ArrayBuffer, geometry.Vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, Handle(Buffer.Indices));
        gl.BufferData(
            BufferTargetARB.ElementArrayBuffer,
            (nuint)(IndicesBefore(geometry.SlotCount) * sizeof(int)),
            null,
            BufferUsageARB.StaticDraw
        );
        for (var slot = 0; slot < geometry.SlotCount; slot++)
            gl.BufferSubData(
                BufferTargetARB.ElementArrayBuffer,
                IndicesBefore(slot) * sizeof(int),
                geometry.Indices(slot)
            );
    }

    // An outline pushes vertices outwards; those that share a place must move together, or it cracks at every crease.
    private void UploadHullNormals()
    {
        hullVersion = geometry.Version;
        var vertices = geometry.Vertices.ToArray();
        var normalsAt = vertices.ToLookup(vertex => Vector3.Round(vertex.Position * 2000), vertex => vertex.Normal);
        var normals = vertices.Select(vertex =>
            normalsAt[Vector3.Round(vertex.Position * 2000)].Distinct().Aggregate(Vector3.Add)
        );
        Upload<Vector3>(Buffer.HullNormals, BufferTargetARB.ArrayBuffer, [.. normals]);
    }

    // Core profiles have no wide lines, so each crease is a quad that the shader turns to the camera.
    private void UploadCreases()
    {
        creaseVersion = geometry.Version;
        var edges = geometry.Edges.ToArray();
        ReadOnlySpan<CreaseCorner> corners =
        [
            .. edges.SelectMany(edge =>
                new CreaseCorner[]
                {
                    new(edge.From, edge.To, -1, 1),
                    new(edge.From, edge.To, 1, 1),
                    new(edge.To, edge.From, 1, -1),
                    new(edge.To, edge.From, -1, -1),
                }
            ),
        ];
        Upload(Buffer.CreaseCorners, BufferTargetARB.ArrayBuffer, corners);
        int[] quad = [0, 1, 2, 0, 2, 3];
        Upload<int>(
            Buffer.CreaseIndices,
            BufferTargetARB.ElementArrayBuffer,
            [.. Enumerable.Range(0, edges.Length * 6).Select(i => i / 6 * 4 + quad[i % 6])]
        );
    }

    private void Upload<T>(Buffer buffer, BufferTargetARB target, ReadOnlySpan<T> data)
        where T : unmanaged
    {
        gl.BindBuffer(target, Handle(buffer));
        gl.BufferData(target, data, BufferUsageARB.StaticDraw);
    }

    private uint Handle(Buffer buffer)
    {
        while (buffers.Count <= (int)buffer)
            buffers.Add(gl.GenBuffer());
        return buffers[(int)buffer];
    }

    private readonly record struct CreaseCorner(Vector3 Position, Vector3 OtherEnd, float Side, float Heading);
}

internal readonly record struct InstanceRange(uint Buffer, int First, int Count);
