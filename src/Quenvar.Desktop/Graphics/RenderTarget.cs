/*
 * Owns one OpenGL framebuffer and the textures attached to it. Use binds it, sets the viewport
 * and, when width, height or sample count differ from the last call, deletes the textures and has
 * Attach make new ones; ResolveInto blits the result into a second target. No texture exists
 * before the first Use, so Color and Depth are 0 until then. A change of size or samples discards
 * the picture and gives new texture names, so read Color and Depth after Use and don't keep them.
 */
using Silk.NET.OpenGL;

namespace Quenvar.Desktop;

/// <summary>A framebuffer whose textures are remade whenever it is used at another size.</summary>
/// <param name="color">Null for depth alone.</param>
internal sealed unsafe class RenderTarget(GL gl, InternalFormat? color, bool hasDepth = false)
{
    private readonly uint framebuffer = gl.GenFramebuffer();
    private int sampleCount;

    public uint Color { get; private set; }
    public uint Depth { get; private set; }
    public int Width { get; private set; }
    public int Height { get; private set; }
    /// <summary>
    /// Infinite until the first Use has set a size.
    /// </summary>
    public Vector2 Texel => new(1f / Width, 1f / Height);

    public void Use(int width, int height, int samples = 1)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        // Sizes are clamped to at least 1 while Width and Height start at 0, so the first call
        // never returns here.
        if ((width, height, samples) == (Width, Height, sampleCount))
            return;

        (Width, Height, sampleCount) = (width, height, samples);
        // OpenGL ignores the name 0, which covers the first call and a target that lacks one of
        // the two.
        gl.DeleteTextures([Color, Depth]);
        if (color is { } format)
        {
            Color = Attach(FramebufferAttachment.ColorAttachment0, format, PixelFormat.Rgba, TextureMinFilter.Linear);
        }
        else
        {
            // Without a colour texture the framebuffer only counts as complete once it neither
            // draws to nor reads from one. The setting belongs to the framebuffer bound above.
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }
        if (!hasDepth)
            return;

        // Depth on its own is a shadow map, which is read by filtered comparison.
        var filter = color is null ? TextureMinFilter.Linear : TextureMinFilter.Nearest;
        Depth = Attach(
            FramebufferAttachment.DepthAttachment,
            InternalFormat.DepthComponent32f,
            PixelFormat.DepthComponent,
            filter
        );
        // Acts on the depth texture that Attach has left bound to Texture2D.
        if (color is null)
            gl.TexParameter(
                TextureTarget.Texture2D,
                TextureParameterName.TextureCompareMode,
                (int)TextureCompareMode.CompareRefToTexture
            );
    }

    /// <summary>Copies itself into another target of its size, averaging its samples, and leaves that one in use.</summary>
    public void ResolveInto(RenderTarget other, ClearBufferMask buffers)
    {
        other.Use(Width, Height);
        // Use has bound the other target for both reading and drawing, so only the reading side is
        // turned back to this one. The order matters.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        // Nearest is the only filter OpenGL accepts when depth is among the buffers.
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, buffers, BlitFramebufferFilter.Nearest);
    }

    /// <summary>
    /// Relies on Use having bound the framebuffer and stored the new size and sample count.
    /// </summary>
    private uint Attach(
        FramebufferAttachment attachment,
        InternalFormat format,
        PixelFormat layout,
        TextureMinFilter filter
    )
    {
        var texture = gl.GenTexture();
        var target = sampleCount > 1 ? TextureTarget.Texture2DMultisample : TextureTarget.Texture2D;
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(target, texture);
        if (sampleCount > 1)
        {
            // Multisampled textures take no filter or wrap settings, hence none here.
            gl.TexImage2DMultisample(target, (uint)sampleCount, format, (uint)Width, (uint)Height, true);
        }
        else
        {
            gl.TexImage2D(target, 0, format, (uint)Width, (uint)Height, 0, layout, PixelType.Float, null);
            gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)filter);
            gl.TexParameter(target, TextureParameterName.TextureMagFilter, (int)filter);
            gl.TexParameter(target, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
            gl.TexParameter(target, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        }
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, target, texture, 0);
        return texture;
    }
}
