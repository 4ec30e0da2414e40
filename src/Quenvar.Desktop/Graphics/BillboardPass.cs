/*
 * Uploads the frame's billboards as per-instance data and draws a strip of four vertices once for
 * each of them. A frame without billboards returns before any OpenGL call. The first draw that has
 * some also describes the buffer to the vertex array, and later draws just refill that same
 * buffer.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quenvar.Desktop;

/// <summary>All particles and halos, in one call.</summary>
internal sealed unsafe class BillboardPass(Gpu gpu)
{
    private readonly uint layout = gpu.Gl.GenVertexArray();
    private readonly uint buffer = gpu.Gl.GenBuffer();

    /// <summary>The layout is pointed at the buffer once and left so, as the meshes' layouts are.</summary>
    private bool isLaidOut;

    public void Draw(in View view)
    {
        var billboards = view.Frame.Billboards;
        if (billboards.Count == 0)
            return;
        var gl = gpu.Gl;
        view.Apply(gpu.Shaders.Use("billboard"));
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Billboard>(
            BufferTargetARB.ArrayBuffer,
            CollectionsMarshal.AsSpan(billboards),
            BufferUsageARB.StreamDraw
        );
        if (!isLaidOut)
        {
            isLaidOut = true;
            // The offsets have to match Billboard's memory layout: eight floats, then an integer
            // at byte 32 and a float at byte 36. The pointers refer to the buffer bound at this
            // moment.
            gl.Attribute(0, 4, sizeof(Billboard), 0, perInstance: true);
            gl.Attribute(1, 4, sizeof(Billboard), 4 * sizeof(float), perInstance: true);
            gl.Attribute(2, 1, sizeof(Billboard), 9 * sizeof(float), perInstance: true);
            gl.EnableVertexAttribArray(3);
            gl.VertexAttribIPointer(3, 1, VertexAttribIType.Int, (uint)sizeof(Billboard), (void*)(8 * sizeof(float)));
            gl.VertexAttribDivisor(3, 1);
        }
        gl.DrawArraysInstanced(PrimitiveType.TriangleStrip, 0, 4, (uint)billboards.Count);
    }
}
