/*
 * Wraps a linked program's handle and sets its uniforms by name. Set and Bind write to whichever
 * program is current, so call Use on this one first; it returns the program to allow chaining.
 */
using Silk.NET.OpenGL;

namespace Quenvar.Desktop;

/// <summary>A linked program. Setting a uniform that its variant has no use for does nothing.</summary>
internal sealed unsafe class ShaderProgram(GL gl, uint handle)
{
    private readonly Dictionary<string, int> locations = [];

    /// <summary>The frame whose shared uniforms it holds.</summary>
    public long Frame { get; set; } = -1;

    public ShaderProgram Use()
    {
        gl.UseProgram(handle);
        return this;
    }

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value);

    public void Set(string name, Color value) => Set(name, value.ToVector());

    /// <summary>
    /// Sent untransposed: the rows of the matrix become GLSL's columns, so the shader multiplies
    /// with the vector on the right.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            gl.Uniform4(Locate(name), (uint)values.Length, (float*)first);
    }

    public void Bind(string name, TextureSlot slot, uint texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        // A sampler takes the number of the texture unit, not the texture's name.
        Set(name, (int)slot);
    }

    private int Locate(string name)
    {
        // An unknown name is cached as -1, a location at which OpenGL ignores writes.
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }
}

internal enum TextureSlot
{
    /// <summary>
    /// Values are texture unit numbers, counted from 0. RenderTarget binds the textures it makes to
    /// unit 0, which displaces whatever Source held.
    /// </summary>
    Source,
    Depth,
    Sky,
    Shadow,
    Bloom,
    Occlusion,
    Temporary,
}
