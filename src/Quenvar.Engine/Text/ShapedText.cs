using System.Text;

namespace Quenvar.Engine;

/// <summary>A line's first glyph, the one after its last, and its width in text sizes.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);

/// <summary>A text as one endless row of glyphs at size 1, which can be broken into lines of any width.</summary>
internal sealed class ShapedText
{
    /// <summary>The height of an inline sprite, in text sizes.</summary>
    public const float SpriteHeight = 1.3f;

    const float SpriteMargin = 0.08f;

    bool[]? breaks;

    public ShapedText(RichText text, Font font, float characterSpacing)
    {
        Text = text;
        for (var start = 0; start < text.Plain.Length; )
            start = ShapeRun(start, font);

        for (var i = 0; i < Glyphs.Count; i++)
        {
            var glyph = Glyphs[i];
            var scale = text.Styles[glyph.Character].Scale;
            var advance = glyph.Advance > 0 ? glyph.Advance + characterSpacing : 0;
            Glyphs[i] = glyph with { Advance = advance * scale, Offset = glyph.Offset * scale };
        }

        List<TextLine> lines = [];
        Wrap(float.MaxValue, lines);
        NaturalWidth = lines.Max(line => line.Width);
    }

    public RichText Text { get; }
    public List<Glyph> Glyphs { get; } = [];

    /// <summary>The width of the longest line when nothing wraps.</summary>
    public float NaturalWidth { get; }

    /// <summary>Breaks at every newline, and wherever a line would grow wider than the given number of text sizes.</summary>
    /// <returns>False if a word had to be cut because it is wider than a line.</returns>
    public bool Wrap(float width, List<TextLine> lines)
    {
        lines.Clear();
        var wordsAreWhole = true;
        var (start, x) = (0, 0f);
        for (var i = 0; i < Glyphs.Count; i++)
        {
            if (CharacterOf(i) == '\n')
            {
                lines.Add(Line(start, i));
                (start, x) = (i + 1, 0);
                continue;
            }

            x += Glyphs[i].Advance;
            if (x <= width + 1e-3f || i == start || CharacterOf(i) == ' ' || Glyphs[i].Advance == 0)
                continue;

            var lastBreak = i;
            while (lastBreak > start && !MayBeginLine(lastBreak))
                lastBreak--;
            wordsAreWhole &= lastBreak > start;
            var end = lastBreak > start ? lastBreak : i;
            lines.Add(Line(start, end));
            (start, i, x) = (end, end - 1, 0);
        }
        lines.Add(Line(start, Glyphs.Count));
        return wordsAreWhole;
    }

    char CharacterOf(int glyph) => Text.Plain[Glyphs[glyph].Character];

    bool MayBeginLine(int glyph) =>
        Glyphs[glyph].Character != Glyphs[glyph - 1].Character
        && (breaks ??= LineBreaks.Find(Text.Plain))[Glyphs[glyph].Character];

    TextLine Line(int start, int end)
    {
        while (end > start && CharacterOf(end - 1) == ' ')
            end--;
        var width = 0f;
        for (var i = start; i < end; i++)
            width += Glyphs[i].Advance;
        return new TextLine(start, end, width);
    }

    /// <summary>Shapes the longest stretch that has one face and one style, and says where it ends.</summary>
    int ShapeRun(int start, Font font)
    {
        var (plain, style) = (Text.Plain, Text.Styles[start]);
        if (style.Sprite is { } name)
        {
            var width = SpriteHeight * (Sprite.Inline(name)?.Aspect ?? 0);
            Glyphs.Add(new Glyph(null, false, 0, start, width + 2 * SpriteMargin, new Vector2(SpriteMargin, 0)));
            return start + 1;
        }
        if (char.IsControl(plain[start]))
        {
            Glyphs.Add(new Glyph(null, false, 0, start, 0, default));
            return start + 1;
        }

        var face = font.FaceFor(RuneAt(start).Value, style.Bold);
        var end = start;
        do end += RuneAt(end).Utf16SequenceLength;
        while (
            end < plain.Length
            && Text.Styles[end] == style
            && !char.IsControl(plain[end])
            && font.FaceFor(RuneAt(end).Value, style.Bold) == face
        );
        face.Face.Shape(plain, start, end - start, face.Thicken, Glyphs);
        return end;
    }

    Rune RuneAt(int index) => Rune.TryGetRuneAt(Text.Plain, index, out var rune) ? rune : Rune.ReplacementChar;
}
