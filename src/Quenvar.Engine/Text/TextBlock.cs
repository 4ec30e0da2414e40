using SkiaSharp;

namespace Quenvar.Engine;

/// <summary>Lines of shaped text, placed and ready to draw. The origin is the top left corner, and y grows downwards.</summary>
internal sealed class TextBlock : IDisposable
{
    // Half the height of a capital: lines are centred on it, so that a word sits in the middle of its button.
    const float Middle = 0.36f;

    readonly List<(SKTextBlob Blob, Color? Color)> runs = [];
    readonly List<(Sprite Sprite, SKRect Place)> sprites = [];

    /// <param name="alignment">0 for the left edge to 1 for the right edge of <paramref name="width"/>.</param>
    public TextBlock(ShapedText text, List<TextLine> lines, float size, float lineHeight, float width, float alignment)
    {
        for (var row = 0; row < lines.Count; row++)
        {
            var line = lines[row];
            var pen = new Vector2((width - line.Width * size) * alignment, ((row + 0.5f) * lineHeight + Middle) * size);
            for (var i = line.Start; i < line.End; )
                i = AddRun(text, i, line.End, size, ref pen);
        }
    }

    public void Draw(SKCanvas canvas, SKPaint paint, Color color)
    {
        foreach (var run in runs)
        {
            paint.Color = (run.Color is { } own ? own.WithAlpha(own.A * color.A) : color).ToSkia();
            canvas.DrawText(run.Blob, 0, 0, paint);
        }
    }

    /// <summary>Draws the letters all in the paint's own colour, for an outline or a shadow.</summary>
    public void DrawSilhouette(SKCanvas canvas, SKPaint paint, float drop)
    {
        foreach (var run in runs)
            canvas.DrawText(run.Blob, 0, drop, paint);
    }

    public void DrawSprites(Brush brush, Color color)
    {
        foreach (var (sprite, place) in sprites)
            sprite.Draw(brush, place, sprite.IsColoured ? Color.White.WithAlpha(color.A) : color);
    }

    public void Dispose()
    {
        foreach (var run in runs)
            run.Blob.Dispose();
    }

    int AddRun(ShapedText text, int start, int lineEnd, float size, ref Vector2 pen)
    {
        var first = text.Glyphs[start];
        var style = text.Text.Styles[first.Character];
        if (first.Face is null)
        {
            if (style.Sprite is { } name && Sprite.Inline(name) is { } sprite)
            {
                var height = ShapedText.SpriteHeight * style.Scale * size;
                var (left, top) = (pen.X + first.Offset.X * size, pen.Y - Middle * size - height / 2);
                sprites.Add((sprite, SKRect.Create(left, top, height * sprite.Aspect, height)));
            }
            pen.X += first.Advance * size;
            return start + 1;
        }

        var ids = new List<ushort>();
        var places = new List<SKPoint>();
        var end = start;
        for (; end < lineEnd; end++)
        {
            var glyph = text.Glyphs[end];
            if (glyph.Face != first.Face || text.Text.Styles[glyph.Character] != style)
                break;
            ids.Add(glyph.Id);
            places.Add(new SKPoint(pen.X + glyph.Offset.X * size, pen.Y + glyph.Offset.Y * size));
            pen.X += glyph.Advance * size;
        }

        using var font = new SKFont(first.Face.Outlines, size * style.Scale, skewX: style.Italic ? -0.2f : 0)
        {
            Embolden = first.Thicken,
            Subpixel = true,
            Hinting = SKFontHinting.None,
        };
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(ids.ToArray(), font, places.ToArray());
        runs.Add((builder.Build()!, style.Color));
        return end;
    }
}
