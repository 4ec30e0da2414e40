/*
 * Paint renders the sky into a small texture, and DrawBackdrop later stretches it behind the
 * scene. Paint must come first in a frame, and it leaves its own target bound, so the caller has
 * to bind the scene's target in between.
 */
using Silk.NET.OpenGL;

namespace Quenvar.Desktop;

/// <summary>The sky is painted small, once; the backdrop and every surface that fades into it read that picture.</summary>
internal sealed class SkyPass(Gpu gpu)
{
    private const int Lines = 120;

    private readonly RenderTarget picture = new(gpu.Gl, InternalFormat.Rgba8);

    public uint Texture => picture.Color;

    public void Paint(in View view)
    {
        var sky = view.Frame.Effects.Get<Sky>();
        var background = view.Camera.Background;
        // Keeps the view's proportions at a fixed height: 1920 by 1080 gives 120 * 1920 / 1080 =
        // 213 columns. Multiplying first keeps the whole-number division from losing the ratio.
        picture.Use(Lines * view.Width / view.Height, Lines);
        var program = gpu.Shaders.Use("sky");
        view.Apply(program);
        program.Set("uBottom", background);
        // Without a Sky effect all three bands take the camera's background, which makes a plain
        // sky.
        program.Set("uMiddle", sky?.Middle ?? background);
        program.Set("uTop", sky?.Top ?? background);
        program.Set("uClouds", sky?.Clouds ?? default);
        program.Set("uSunglow", sky?.Sunglow ?? default);
        gpu.DrawFullScreen();
    }

    /// <summary>Fills whatever the surfaces have left empty.</summary>
    public void DrawBackdrop(in View view)
    {
        var sky = view.Frame.Effects.Get<Sky>();
        // Zeros also drop both variants, so low quality or a missing Sky runs the plainest
        // backdrop.
        var (stars, grid) = view.Quality.HasDetail && sky is not null ? (sky.Stars, sky.Grid) : (0, 0);
        var program = gpu.Shaders.Use("backdrop", (stars > 0 ? Variant.Stars : 0) | (grid > 0 ? Variant.Grid : 0));
        view.Apply(program);
        program.Bind("uSky", TextureSlot.Sky, Texture);
        program.Set("uStars", stars);
        program.Set("uGrid", grid);
        gpu.DrawFullScreen();
    }
}
