using SkiaSharp;

namespace Quenvar.Engine;

/// <summary>Text in a box, with the tags that <see cref="RichText"/> reads.</summary>
public sealed class Label : Graphic, IMeasurable
{
    readonly List<TextLine> lines = [];
    (string Text, Font Font, bool Bold, bool Rich, float Spacing) shapedFor;
    ShapedText? shaped;
    (Vector2 Room, float Size, float MinSize, bool Wrap, TextOverflow Overflow) fittedFor;
    float? fittedSize;
    TextBlock? block;
    Anchor blockAlign;
    (float Width, float Size, int Lines)? measured;

    public string Text { get; set; } = "";

    /// <summary>None for <see cref="Font.Default"/>.</summary>
    public Font? Font { get; set; }
    public float Size { get; set; } = 20;
    public bool Bold { get; set; }

    /// <summary>Added after every letter, in hundredths of the size.</summary>
    public float CharacterSpacing { get; set; }
    public Anchor Align { get; set; }
    public bool Wrap { get; set; } = true;

    /// <summary>Off for text that the player typed.</summary>
    public bool ReadsTags { get; set; } = true;
    public TextOverflow Overflow { get; set; }

    /// <summary>The size that shrinking stops at.</summary>
    public float MinSize { get; set; } = 14;

    public float OutlineWidth { get; set; }
    public Color OutlineColor { get; set; } = new(0, 0, 0, 0.7f);

    /// <summary>The width of a soft shadow in the outline's colour, which keeps text legible over the scene.</summary>
    public float Shadow { get; set; }

    /// <summary>The width of the longest line when nothing wraps.</summary>
    public float PreferredWidth => MathF.Ceiling(Shaped.NaturalWidth * Size);
    public float PreferredHeight => HeightAt(Box.Width);

    /// <summary>The size that the text is drawn at in its present box.</summary>
    public float ShownSize => FitTo(new Vector2(Box.Width, Box.Height));

    /// <summary>Whether the text, as it is drawn, stays inside its box with every word whole.</summary>
    public bool Fits => FitsAt(ShownSize, new Vector2(Box.Width, Box.Height));

    float LineHeight => (Font ?? Font.Default).LineHeight;

    ShapedText Shaped
    {
        get
        {
            var wanted = (Text ?? "", Font ?? Font.Default, Bold, ReadsTags, CharacterSpacing);
            if (shaped is not null && wanted == shapedFor)
                return shaped;

            (shapedFor, fittedSize, measured) = (wanted, null, null);
            var style = new TextStyle(Bold, false, 1, null, null);
            var text = ReadsTags ? RichText.Parse(shapedFor.Text, style) : RichText.Literal(shapedFor.Text, style);
            return shaped = new ShapedText(text, shapedFor.Font, CharacterSpacing / 100);
        }
    }

    public float HeightAt(float width)
    {
        var text = Shaped;
        if (measured is not { } known || known.Width != width || known.Size != Size)
        {
            List<TextLine> wrapped = [];
            text.Wrap(Wrap ? width / Size : float.MaxValue, wrapped);
            measured = known = (width, Size, wrapped.Count);
        }
        return MathF.Ceiling(known.Lines * LineHeight * Size);
    }

    internal override bool IsVisible => Color.A > 0 && !string.IsNullOrEmpty(Text);

    internal override float Overhang(Vector2 size)
    {
        var shown = FitTo(size);
        var spill = MathF.Max(
            lines.Count * LineHeight * shown - size.Y,
            Wrap ? 0 : Shaped.NaturalWidth * shown - size.X
        );
        return MathF.Max(0, spill) + shown / 2 + OutlineWidth + Shadow * 2;
    }

    internal override void Fingerprint(ref HashCode hash)
    {
        hash.Add(HashCode.Combine(Text, Font, Size, Bold, CharacterSpacing, Align, Wrap, Overflow));
        hash.Add(HashCode.Combine(MinSize, OutlineWidth, OutlineColor, Shadow, ReadsTags));
    }

    internal override void Draw(Brush brush, SKRect area, float opacity)
    {
        var size = FitTo(new Vector2(area.Width, area.Height));
        if (block is null || blockAlign != Align)
        {
            block?.Dispose();
            (block, blockAlign) = (new TextBlock(Shaped, lines, size, LineHeight, area.Width, Align.Point().X), Align);
        }

        if (Overflow == TextOverflow.Clip)
            brush.Clip(area, 0);
        var spare = area.Height - lines.Count * LineHeight * size;
        brush.Canvas.Translate(area.Left, area.Top + spare * (1 - Align.Point().Y));

        var (color, dark) = (Color.Faded(opacity), OutlineColor.Faded(opacity * Color.A));
        if (Shadow > 0)
            block.DrawSilhouette(brush.Canvas, brush.Blurred(dark, Shadow), Shadow / 4);
        if (OutlineWidth > 0)
            block.DrawSilhouette(brush.Canvas, brush.Paint(dark, OutlineWidth * 2), 0);
        block.Draw(brush.Canvas, brush.Paint(color), color);
        block.DrawSprites(brush, color);
    }

    protected override void OnDestroy() => block?.Dispose();

    /// <summary>Breaks the text into <see cref="lines"/> for a box, and gives the size that they are meant for.</summary>
    float FitTo(Vector2 room)
    {
        _ = Shaped;
        var wanted = (room, Size, MinSize, Wrap, Overflow);
        if (fittedSize is { } known && wanted == fittedFor)
            return known;

        var size = Size;
        while (!FitsAt(size, room) && Overflow == TextOverflow.Shrink && size > MinSize)
            size = MathF.Max(MinSize, size - MathF.Max(0.5f, size / 32));

        block?.Dispose();
        (block, fittedFor, fittedSize) = (null, wanted, size);
        return size;
    }

    bool FitsAt(float size, Vector2 room) =>
        Shaped.Wrap(Wrap ? room.X / size : float.MaxValue, lines)
        && (Wrap || Shaped.NaturalWidth * size <= room.X + 0.5f)
        // The spacing above the first line and below the last may stick out.
        && ((lines.Count - 1) * LineHeight + 1) * size <= room.Y + 0.5f;
}

/// <summary>What a label does with text that is too large for its box.</summary>
public enum TextOverflow
{
    Shrink,
    Spill,
    Clip,
}
