using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quenvar.Desktop;

/// <summary>What every pass draws with: the context, the shaders, the meshes and this frame's instances.</summary>
internal sealed class Gpu(GL gl)
{
    private const int FramesKeptUnused = 300;

    /// <summary>How many draws a driver that draws in software is sent before it is told to start on them.</summary>
    private const int DrawsPerFlush = 16;

    private readonly Dictionary<Geometry, GpuMesh> meshes = [];
    private readonly Dictionary<Batch, InstanceRange> ranges = [];
    private readonly List<Instance> instances = [];
    private readonly uint instanceBuffer = gl.GenBuffer();
    private readonly uint looseInstances = gl.GenBuffer();
    private readonly uint noVertices = gl.GenVertexArray();
    private int unflushed;

    public GL Gl => gl;

    /// <summary>Whether a draw can begin at any instance of its buffer, rather than at the first.</summary>
    public bool StartsAtAnyInstance { get; } = CanStartAtAnyInstance(gl);

    public ShaderLibrary Shaders { get; } = new(gl);
    public long FrameNumber { get; private set; }

    /// <summary>Set while the frames' times are written down.</summary>
    public FrameTimes? Times { get; set; }

    /// <summary>
    /// Set for a driver that draws on the processor. It takes the draws in on this thread and rasterises them on its
    /// own threads only once flushed, which is when something first reads the picture: its threads would wait while the
    /// whole scene is sent, and the game while they draw it. Flushed every few draws, they draw what has been sent
    /// while the rest is on its way.
    /// </summary>
    public bool FlushesOften { get; init; }

    public void BeginFrame(Frame frame)
    {
        FrameNumber++;
        foreach (var (geometry, mesh) in meshes)
        {
            if (FrameNumber - mesh.LastUsed > FramesKeptUnused && meshes.Remove(geometry))
                mesh.Dispose();
        }

        ranges.Clear();
        instances.Clear();
        Gather(frame.Opaque);
        Gather(frame.Translucent);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData<Instance>(
            BufferTargetARB.ArrayBuffer,
            CollectionsMarshal.AsSpan(instances),
            BufferUsageARB.StreamDraw
        );
    }

    public void DrawSurface(Batch batch, bool needsHull = false)
    {
        // The world is left-handed, so a face that looks at the camera runs clockwise.
        gl.FrontFace(batch.Surface.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        var (surface, range) = (batch.Surface, ranges[batch]);
        Times?.Counted(range.Count, surface.IndexCount);
        MeshOf(surface.Geometry).DrawSurface(surface.Slot, surface.Part, range, needsHull);
        Sent();
    }

    public void DrawSurface(Geometry geometry, Instance instance) =>
        DrawLoose(geometry, 0, null, isMirrored: false, [instance]);

    /// <summary>Draws what no batch holds, such as a shape that two worlds draw as one.</summary>
    public void DrawSurface(Geometry geometry, int slot, MeshPart? part, bool isMirrored, List<Instance> instances) =>
        DrawLoose(geometry, slot, part, isMirrored, CollectionsMarshal.AsSpan(instances));

    private void DrawLoose(
        Geometry geometry,
        int slot,
        MeshPart? part,
        bool isMirrored,
        ReadOnlySpan<Instance> instances
    )
    {
        gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, looseInstances);
        gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
        Times?.Counted(instances.Length, part?.Count ?? geometry.Indices(slot).Length);
        MeshOf(geometry).DrawSurface(slot, part, new InstanceRange(looseInstances, 0, instances.Length));
        Sent();
    }

    public void DrawCreases(Batch batch)
    {
        Times?.Counted(ranges[batch].Count, batch.Surface.EdgeCount * 6);
        MeshOf(batch.Surface.Geometry).DrawCreases(batch.Surface.Part, ranges[batch]);
        Sent();
    }

    public void UseWindow()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)Screen.Width, (uint)Screen.Height);
    }

    /// <summary>One triangle that covers the target.</summary>
    public void DrawFullScreen()
    {
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    private static bool CanStartAtAnyInstance(GL gl)
    {
        var version = gl.GetInteger(GetPName.MajorVersion) * 10 + gl.GetInteger(GetPName.MinorVersion);
        if (version >= 42)
            return true;
        var count = gl.GetInteger(GetPName.NumExtensions);
        for (uint i = 0; i < count; i++)
        {
            if (gl.GetStringS(StringName.Extensions, i) == "GL_ARB_base_instance")
                return true;
        }
        return false;
    }

    private void Sent()
    {
        if (!FlushesOften || ++unflushed < DrawsPerFlush)
            return;
        unflushed = 0;
        gl.Flush();
    }

    private void Gather(List<Batch> batches)
    {
        foreach (var batch in batches)
        {
            ranges[batch] = new InstanceRange(instanceBuffer, instances.Count, batch.Instances.Count);
            instances.AddRange(batch.Instances);
        }
    }

    private GpuMesh MeshOf(Geometry geometry)
    {
        if (!meshes.TryGetValue(geometry, out var mesh))
            meshes[geometry] = mesh = new GpuMesh(gl, geometry, StartsAtAnyInstance);
        mesh.LastUsed = FrameNumber;
        return mesh;
    }
}
