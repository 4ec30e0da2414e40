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

    public void Draw()
    {
        var gl = gpu.Gl;
        gpu.Shaders.Use("interface").Bind("uSource", TextureSlot.Source, texture);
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
        if (covered.Width <= 0 || covered.Height <= 0)
            return;

        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(covered.Left, pixels.Height - covered.Bottom, (uint)covered.Width, (uint)covered.Height);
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
