using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Quenvar.Desktop;

/// <summary>
/// Lays the interface over the picture at the window's own resolution. It is painted in memory, and only what changed
/// is painted and uploaded again.
/// </summary>
/// <remarks>
/// The interface lies in a few places about the edges, but what holds them all is most of the window: it is laid only
/// over the tiles that hold some of it, since a software renderer pays for every pixel that it is asked to look at.
/// </remarks>
internal sealed unsafe class InterfacePass(Gpu gpu) : IDisposable
{
    private const int Tile = 32;

    private readonly uint texture = gpu.Gl.GenTexture();
    private readonly uint layout = gpu.Gl.GenVertexArray();
    private readonly uint corners = gpu.Gl.GenBuffer();
    private readonly List<Vector2> drawn = [];
    private SKBitmap? pixels;
    private SKCanvas? canvas;
    private bool[,] isHeld = new bool[0, 0];
    private bool isDrawnStale;

    /// <summary>Brings the texture up to date with the interface.</summary>
    public void Paint()
    {
        var gl = gpu.Gl;
        gl.ActiveTexture(TextureUnit.Texture0 + (int)TextureSlot.Source);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        bool isNew = pixels is null || (pixels.Width, pixels.Height) != (Screen.Width, Screen.Height);
        if (isNew)
            Allocate();

        var (changed, _) = Canvases.Repaint(canvas!, isNew);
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
            FindHeldTiles(changed);
        }
    }

    /// <summary>Lays the painted interface over the window.</summary>
    public void Draw()
    {
        var gl = gpu.Gl;
        gl.BindVertexArray(layout);
        if (isDrawnStale)
            ListHeldTiles();
        if (drawn.Count == 0)
            return;
        var program = gpu.Shaders.Use("interface");
        program.Bind("uSource", TextureSlot.Source, texture);
        program.Set("uScreen", new Vector2(pixels!.Width, pixels.Height));
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)drawn.Count);
        gl.Disable(EnableCap.Blend);
    }

    public void Dispose()
    {
        canvas?.Dispose();
        pixels?.Dispose();
    }

    /// <summary>Looks again at the tiles that a repaint touched for any pixel that is not wholly clear.</summary>
    private void FindHeldTiles(SKRectI changed)
    {
        var rows = pixels!.GetPixelSpan();
        var width = pixels.Width;
        for (var row = changed.Top / Tile; row <= (changed.Bottom - 1) / Tile; row++)
        {
            for (var column = changed.Left / Tile; column <= (changed.Right - 1) / Tile; column++)
            {
                var (left, top) = (column * Tile, row * Tile);
                var (right, bottom) = (Math.Min(left + Tile, width), Math.Min(top + Tile, pixels.Height));
                var isAnyHeld = false;
                for (var y = top; y < bottom && !isAnyHeld; y++)
                    isAnyHeld = MemoryMarshal
                        .Cast<byte, uint>(rows.Slice((y * width + left) * 4, (right - left) * 4))
                        .ContainsAnyExcept(0u);
                isHeld[column, row] = isAnyHeld;
            }
        }
        isDrawnStale = true;
    }

    /// <summary>Two triangles for each run of held tiles along a row, in pixels from the top left.</summary>
    private void ListHeldTiles()
    {
        isDrawnStale = false;
        drawn.Clear();
        var (columns, rows) = (isHeld.GetLength(0), isHeld.GetLength(1));
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                if (!isHeld[column, row])
                    continue;
                var first = column;
                while (column + 1 < columns && isHeld[column + 1, row])
                    column++;
                var (left, top) = (first * Tile, row * Tile);
                var (right, bottom) = (
                    Math.Min((column + 1) * Tile, pixels!.Width),
                    Math.Min(top + Tile, pixels.Height)
                );
                drawn.AddRange([
                    new(left, top),
                    new(right, top),
                    new(left, bottom),
                    new(left, bottom),
                    new(right, top),
                    new(right, bottom),
                ]);
            }
        }
        var gl = gpu.Gl;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, corners);
        gl.BufferData<Vector2>(
            BufferTargetARB.ArrayBuffer,
            CollectionsMarshal.AsSpan(drawn),
            BufferUsageARB.DynamicDraw
        );
        gl.Attribute(0, 2, sizeof(Vector2), 0);
    }

    private void Allocate()
    {
        Dispose();
        pixels = new SKBitmap(Screen.Width, Screen.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        canvas = new SKCanvas(pixels);
        isHeld = new bool[(pixels.Width + Tile - 1) / Tile, (pixels.Height + Tile - 1) / Tile];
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
