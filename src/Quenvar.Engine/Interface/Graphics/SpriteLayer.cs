using SkiaSharp;

namespace Quenvar.Engine;

/// <summary>One filled and one stroked path of a drawn sprite, in SVG path data. A path inside another cuts a hole.</summary>
public sealed class SpriteLayer
{
    SKPath? fillPath;
    SKPath? strokePath;

    public string? Fill { get; init; }
    public string? Stroke { get; init; }
    public float Width { get; init; } = 2;

    /// <summary>Multiplied by the image's colour.</summary>
    public Color? Color { get; init; }

    internal bool IsWellFormed =>
        new[] { Fill, Stroke }.All(data => data is null || SKPath.ParseSvgPathData(data) is not null);

    internal void Draw(Brush brush, Color tint, float greyscale)
    {
        var own = Color ?? Engine.Color.White;
        var grey = 0.3f * own.R + 0.59f * own.G + 0.11f * own.B;
        var color = Engine.Color.Lerp(own, new Color(grey, grey, grey, own.A), greyscale) * tint;
        if (Fill is not null)
            brush.Canvas.DrawPath(fillPath ??= Parse(Fill), brush.Paint(color));
        if (Stroke is not null)
            brush.Canvas.DrawPath(strokePath ??= Parse(Stroke), brush.Paint(color, Width));
    }

    static SKPath Parse(string data)
    {
        var path = SKPath.ParseSvgPathData(data) ?? throw new FormatException($"'{data}' is not SVG path data.");
        path.FillType = SKPathFillType.EvenOdd;
        return path;
    }
}
