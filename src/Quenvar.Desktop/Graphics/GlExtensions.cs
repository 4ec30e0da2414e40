/*
 * Short forms of the OpenGL calls that describe a float attribute of the bound vertex array and
 * that turn a capability on or off by a flag.
 */
using Silk.NET.OpenGL;

namespace Quenvar.Desktop;

internal static class GlExtensions
{
    /// <summary>Feeds an attribute with floats from the bound array buffer.</summary>
    public static unsafe void Attribute(
        this GL gl,
        uint location,
        int floats,
        int stride,
        int offset,
        bool perInstance = false
    )
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, floats, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
        // A divisor of 1 steps the attribute once an instance, 0 once a vertex.
        gl.VertexAttribDivisor(location, perInstance ? 1u : 0u);
    }

    public static void Switch(this GL gl, EnableCap capability, bool isOn)
    {
        if (isOn)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}
