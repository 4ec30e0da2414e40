using HarfBuzzSharp;
using SkiaSharp;

namespace Quenvar.Engine;

/// <summary>One font file, opened both for shaping and for drawing.</summary>
internal sealed class Typeface : IDisposable
{
    readonly HarfBuzzSharp.Font shaper;
    readonly float unitsPerEm;
    readonly string path;
    SKTypeface? outlines;

    public Typeface(string path)
    {
        this.path = path;
        using var blob = ReadBlob(path);
        using var face = new Face(blob, 0);
        unitsPerEm = face.UnitsPerEm;
        shaper = new HarfBuzzSharp.Font(face);
        shaper.SetFunctionsOpenType();
    }

    /// <summary>Whether a file holds a face with glyphs, which a file of any other kind opens as without complaint.</summary>
    public static bool IsFont(string path)
    {
        using var blob = ReadBlob(path);
        using var face = new Face(blob, 0);
        return face.GlyphCount > 0;
    }

    /// <summary>
    /// The file's bytes, read here: on Windows the shaping library would open the path in the system's code page, which
    /// cannot name a folder with letters outside it, and every text of the game would then be blank.
    /// </summary>
    static Blob ReadBlob(string path)
    {
        var data = SKData.CreateCopy(File.ReadAllBytes(path));
        return new Blob(data.Data, (int)data.Size, MemoryMode.ReadOnly, data.Dispose);
    }

    public SKTypeface Outlines => outlines ??= SKTypeface.FromFile(path);

    public bool Has(int codePoint) => shaper.TryGetNominalGlyph(codePoint, out _);

    /// <summary>Appends the glyphs of a stretch of the text, measured for a text size of 1.</summary>
    public void Shape(string text, int start, int length, bool thicken, List<Glyph> glyphs)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text, start, length);
        buffer.Language = new Language("und");
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer);

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var offset = new Vector2(positions[i].XOffset, -positions[i].YOffset) / unitsPerEm;
            var advance = positions[i].XAdvance / unitsPerEm;
            glyphs.Add(new Glyph(this, thicken, (ushort)infos[i].Codepoint, (int)infos[i].Cluster, advance, offset));
        }
    }

    public void Dispose()
    {
        shaper.Dispose();
        outlines?.Dispose();
    }
}

/// <param name="Face">None for an inline sprite.</param>
/// <param name="Character">The index of the first character that the glyph stands for.</param>
internal readonly record struct Glyph(
    Typeface? Face,
    bool Thicken,
    ushort Id,
    int Character,
    float Advance,
    Vector2 Offset
);
