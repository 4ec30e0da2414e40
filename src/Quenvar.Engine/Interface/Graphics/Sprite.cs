using SkiaSharp;

namespace Quenvar.Engine;

/// <summary>A picture for the interface: a bitmap, a drawing in SVG path data, or the cap of a key or button.</summary>
public sealed class Sprite : Asset, IContentCheck
{
    SKImage? bitmap;
    ShapedText? shapedCaption;

    /// <summary>A PNG, JPEG or WebP file, from the content folder.</summary>
    public string? File { get; init; }

    /// <summary>The size of the grid that the paths are drawn on, with y downwards.</summary>
    public Vector2 Size { get; init; } = new(24);

    /// <summary>A path filled in the image's colour.</summary>
    public string? Fill { get; init; }

    /// <summary>A path stroked in the image's colour.</summary>
    public string? Stroke { get; init; }

    /// <summary>Further paths, from the bottom up, which may have colours of their own.</summary>
    public SpriteLayer[] Layers { get; init; } = [];

    /// <summary>A word or letter drawn in the middle.</summary>
    public string? Caption { get; init; }

    /// <summary>Draws a cap with corners of this radius, as wide as the caption needs.</summary>
    public float? Cap { get; init; }

    public float Aspect =>
        Bitmap is { } picture ? (float)picture.Width / picture.Height
        : Cap is not null && Caption is not null ? MathF.Max(Size.X, CaptionWidth + Size.Y / 2) / Size.Y
        : Size.X / Size.Y;

    /// <summary>The names that a text's sprite tags can use.</summary>
    public static IEnumerable<string> InlineNames => InlineSheets.SelectMany(NamesIn);

    static string[] InlineSheets => ["images/glyphs", "images/icons"];

    internal bool IsPicture => Bitmap is not null;
    internal bool IsColoured => IsPicture || Array.Exists(Layers, layer => layer.Color is not null);

    /// <summary>Counts the changes of a picture that moves.</summary>
    internal int Revision { get; private set; }

    SKImage? Bitmap => bitmap ??= File is null ? null : Decode(App.Content.PathOf(File));
    ShapedText ShapedCaption =>
        shapedCaption ??= new(RichText.Literal(Caption!, new(true, false, 1, null, null)), Font.Default, 0);
    float CaptionSize => Size.Y * 0.52f;
    float CaptionWidth => ShapedCaption.Glyphs.Sum(glyph => glyph.Advance) * CaptionSize;

    SpriteLayer[] AllLayers => field ??= [.. Layers, new SpriteLayer { Fill = Fill, Stroke = Stroke }];

    /// <summary>The sprite that a text's tag names, or none.</summary>
    public static Sprite? Inline(string name) =>
        InlineSheets
            .Where(sheet => NamesIn(sheet).Contains(name))
            .Select(sheet => App.Content.Load<Sprite>($"{sheet}#{name}"))
            .FirstOrDefault();

    /// <summary>A picture with one pixel for each unit of the grid.</summary>
    public SKImage Rasterize()
    {
        SKImageInfo size = new(Maths.CeilToInt(Size.Y * Aspect), Maths.CeilToInt(Size.Y));
        using var surface = SKSurface.Create(size);
        using var brush = new Brush { Canvas = surface.Canvas };
        Draw(brush, size.Rect, Color.White);
        return surface.Snapshot();
    }

    void IContentCheck.Check(ContentCheck check)
    {
        if (File is not null && !System.IO.File.Exists(check.Library.PathOf(File)))
            check.Fail("file", $"there is no file '{File}' in the content folder");
        if (check.Library.IsChecking && !AllLayers.All(layer => layer.IsWellFormed))
            check.Fail("expected SVG path data");
    }

    /// <summary>Takes over a picture, and frees the one before it.</summary>
    internal void Show(SKImage? picture)
    {
        bitmap?.Dispose();
        bitmap = picture;
        Revision++;
    }

    internal void Draw(Brush brush, SKRect place, Color tint, float greyscale = 0)
    {
        if (Bitmap is { } picture)
        {
            brush.Picture(picture, place, tint, greyscale);
            return;
        }

        var grid = new SKRect(0, 0, Size.Y * Aspect, Size.Y);
        brush.Canvas.Save();
        brush.Canvas.Translate(place.Location);
        brush.Canvas.Scale(place.Width / grid.Width, place.Height / grid.Height);
        if (Cap is { } radius)
        {
            brush.Box(grid, radius, tint.Faded(0.14f));
            brush.Ring(grid, radius, Size.Y / 16, tint.Faded(0.85f));
        }
        foreach (var layer in AllLayers)
            layer.Draw(brush, tint, greyscale);
        if (Caption is not null)
        {
            TextLine line = new(0, ShapedCaption.Glyphs.Count, CaptionWidth / CaptionSize);
            using var text = new TextBlock(ShapedCaption, [line], CaptionSize, Size.Y / CaptionSize, grid.Width, 0.5f);
            text.Draw(brush.Canvas, brush.Paint(tint), tint);
        }
        brush.Canvas.Restore();
    }

    static IEnumerable<string> NamesIn(string sheet) =>
        App.Content.Node(sheet).AsMap().Entries.Select(entry => entry.Key);

    static SKImage Decode(string path)
    {
        using var encoded =
            SKImage.FromEncodedData(path) ?? throw new InvalidDataException($"{path} is missing or is not a picture.");
        return encoded.ToRasterImage(ensurePixelData: true);
    }
}
