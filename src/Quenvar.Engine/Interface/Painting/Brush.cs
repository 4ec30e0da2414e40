/*
 * Draws rounded boxes, rings, shadows and pictures with SkiaSharp. Canvas must be set before any
 * drawing call. The drawing methods go through Paint, which resets the one shared paint, so a
 * paint that it returns holds its settings only until the next call. PaintColors turns the
 * engine's float colours into Skia's bytes.
 */
using SkiaSharp;

namespace Quenvar.Engine;

/// <summary>The few shapes that the interface is drawn from. Every call takes over the one paint.</summary>
internal sealed class Brush : IDisposable
{
    readonly SKPaint paint = new()
    {
        IsAntialias = true,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
    readonly SKRoundRect outline = new();

    public SKCanvas Canvas { get; set; } = null!;

    /// <param name="strokeWidth">0 to fill.</param>
    public SKPaint Paint(Color color, float strokeWidth = 0, SKShader? shader = null)
    {
        paint.Color = color.ToSkia();
        paint.IsStroke = strokeWidth > 0;
        paint.StrokeWidth = strokeWidth;
        paint.Shader = shader;
        // Blurred and Picture set a filter after this method returns, so a filter left from the
        // shape before must be cleared here.
        paint.MaskFilter = null;
        paint.ColorFilter = null;
        return paint;
    }

    public SKPaint Blurred(Color color, float width)
    {
        // The native paint keeps its own reference to the filter, so disposing the wrapper on
        // return does not take the blur away.
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, width / 2.5f);
        Paint(color).MaskFilter = blur;
        return paint;
    }

    public void Box(SKRect area, float radius, Color color, SKShader? shader = null)
    {
        if (color.A > 0)
            Canvas.DrawRoundRect(area, radius, radius, Paint(color, 0, shader));
    }

    /// <summary>Draws a line along the inside of the area's edge.</summary>
    public void Ring(SKRect area, float radius, float width, Color color, SKShader? shader = null)
    {
        // A stroke straddles its path, so the path moves in by half the width: a ring 4 wide runs
        // 2 inside the edge and covers 0 to 4. The width must be above 0, since Paint takes 0 to
        // mean fill.
        area.Inflate(-width / 2, -width / 2);
        radius = MathF.Max(0, radius - width / 2);
        Canvas.DrawRoundRect(area, radius, radius, Paint(color, width, shader));
    }

    /// <summary>Draws a shadow outside the area only, so that it does not darken a translucent shape.</summary>
    public void Shadow(SKRect area, float radius, float width, Color color)
    {
        Canvas.Save();
        Clip(area, radius, SKClipOperation.Difference);
        Canvas.DrawRoundRect(area, radius, radius, Blurred(color, width));
        Canvas.Restore();
    }

    /// <summary>
    /// Narrows the clip until the caller restores the canvas, so a Save must come first.
    /// </summary>
    public void Clip(SKRect area, float radius, SKClipOperation operation = SKClipOperation.Intersect)
    {
        outline.SetRect(area, radius, radius);
        Canvas.ClipRoundRect(outline, operation, antialias: radius > 0);
    }

    public void Picture(SKImage picture, SKRect place, Color tint, float greyscale)
    {
        using var filter = tint is { R: 1, G: 1, B: 1 } && greyscale == 0 ? null : Tinting(tint, greyscale);
        // The filter tints only red, green and blue; the tint's alpha comes in through the paint.
        Paint(Color.White.WithAlpha(tint.A)).ColorFilter = filter;
        Canvas.DrawImage(picture, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest), paint);
    }

    public void Dispose()
    {
        paint.Dispose();
        outline.Dispose();
    }

    static SKColorFilter Tinting(Color tint, float greyscale)
    {
        ReadOnlySpan<float> channels = [tint.R, tint.G, tint.B];
        ReadOnlySpan<float> brightness = [0.3f, 0.59f, 0.11f];
        var matrix = new float[20];
        // Each row mixes one output channel, from the plain channel at greyscale 0 to the weighted
        // brightness at 1. With a red tint of 1 and greyscale 0.5, the first row is 0.65, 0.295,
        // 0.055.
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
            matrix[row * 5 + column] = channels[row] * float.Lerp(row == column ? 1 : 0, brightness[column], greyscale);
        // Row 3, column 3 passes the alpha through unchanged.
        matrix[18] = 1;
        return SKColorFilter.CreateColorMatrix(matrix);
    }
}

internal static class PaintColors
{
    public static Color Faded(this Color color, float opacity) => color.WithAlpha(color.A * opacity);

    public static SKColor ToSkia(this Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    /// <summary>
    /// Adding 0.5 before the cast rounds to nearest, so 0.5 becomes 128; the clamp comes first to
    /// keep the result within a byte.
    /// </summary>
    static byte Byte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
