using Silk.NET.OpenGL;
using SkiaSharp;

namespace Quenvar.Desktop;

/// <summary>
/// Lays the interface over the picture at the window's own resolution. It is painted in memory, and only what changed
/// is painted and uploaded again.
/// </summary>
internal sealed unsafe class InterfacePass(Gpu gpu) : IDisposable
{
    private readonly uint texture = gpu.Gl.GenTexture();
    private SKBitmap? pixels;
    private SKCanvas? canvas;

    public uint Texture => texture;

    /// <summary>What the interface covers, in the texture's rows from the top; empty when it covers nothing.</summary>
    public SKRectI Covered { get; private set; }

    /// <summary>Brings the texture up to date with the interface.</summary>
    public void Paint()
    {
        var gl = gpu.Gl;
        gl.ActiveTexture(TextureUnit.Texture0 + (int)TextureSlot.Source);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        bool isNew = pixels is null || (pixels.Width, pixels.Height) != (Screen.Width, Screen.Height);
        if (isNew)
            Allocate();

        var (changed, covered) = Canvases.Repaint(canvas!, isNew);
        changed.Intersect(pixels!.Info.Rect);
        if (!changed.IsEmpty)
        {
            gl.PixelStore(PixelStoreParameter.UnpackRowLength, pixels.Width);
            gl.TexSubImage2D(
                TextureTarget.Texture2D,
                0,
                changed.Left,
                changed.Top,
                (uint)changed.Width,
                (uint)changed.Height,
                PixelFormat.Bgra,
                PixelType.UnsignedByte,
                (void*)pixels.GetAddress(changed.Left, changed.Top)
            );
            gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        }
        Covered = covered.Width > 0 && covered.Height > 0 ? covered : SKRectI.Empty;
    }

    /// <summary>Lays the painted interface over the window.</summary>
    public void Draw()
    {
        if (Covered.IsEmpty)
            return;
        var gl = gpu.Gl;
        gpu.Shaders.Use("interface").Bind("uSource", TextureSlot.Source, texture);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(Covered.Left, pixels!.Height - Covered.Bottom, (uint)Covered.Width, (uint)Covered.Height);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gpu.DrawFullScreen();
    }

    public void Dispose()
    {
        canvas?.Dispose();
        pixels?.Dispose();
    }

    private void Allocate()
    {
        Dispose();
        pixels = new SKBitmap(Screen.Width, Screen.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        canvas = new SKCanvas(pixels);
        var gl = gpu.Gl;
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)pixels.Width,
            (uint)pixels.Height,
            0,
            PixelFormat.Bgra,
            PixelType.UnsignedByte,
            null
        );
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Nearest);
    }
}
