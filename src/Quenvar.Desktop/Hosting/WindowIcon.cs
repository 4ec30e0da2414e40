using SkiaSharp;

namespace Quenvar.Desktop;

/// <summary>A clock face with a cat's ears, against the dusk.</summary>
internal static class WindowIcon
{
    /// <summary>The size at which the drawing's figures are given; any other size scales them.</summary>
    private const float Design = 128;

    public static SKImage Draw(int size = 128)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(size, 1);
        using var surface = SKSurface.Create(new SKImageInfo(size, size));
        var canvas = surface.Canvas;
        canvas.Scale(size / Design);
        using var dusk = SKShader.CreateLinearGradient(
            default,
            new SKPoint(0, Design),
            [new SKColor(0xFF3B2F78), new SKColor(0xFFD0668C)],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = dusk,
            StrokeCap = SKStrokeCap.Round,
            // Below 32 pixels the hands would fade into the face: they keep a pixel and a half.
            StrokeWidth = Math.Max(7, 1.5f * Design / size),
        };
        canvas.DrawRoundRect(2, 2, 124, 124, 28, 28, paint);

        (paint.Shader, paint.Color) = (null, 0xFFFFB733);
        using var ears = SKPath.ParseSvgPathData("M23 58L24 14L58 30ZM105 58L104 14L70 30Z");
        canvas.DrawPath(ears, paint);
        canvas.DrawCircle(64, 70, 44, paint);
        paint.Color = 0xFFFFF6E0;
        canvas.DrawCircle(64, 70, 35, paint);
        paint.Color = 0xFF2B2350;
        canvas.DrawLine(64, 70, 64, 45, paint);
        canvas.DrawLine(64, 70, 47, 80, paint);
        return surface.Snapshot();
    }
}
