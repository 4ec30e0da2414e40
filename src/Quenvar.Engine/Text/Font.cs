namespace Quenvar.Engine;

/// <summary>An ordered list of font files: a character is drawn with the first that has it.</summary>
public sealed class Font : Asset, IContentCheck
{
    public static Font Default => App.System<Typefaces>().DefaultFont;

    /// <summary>File names in the content's <c>fonts</c> folder.</summary>
    public required string[] Faces { get; init; }

    /// <summary>Tried first for bold text. What they lack is drawn from <see cref="Faces"/>, thickened.</summary>
    public string[] Bold { get; init; } = [];

    /// <summary>The distance between baselines, in text sizes.</summary>
    public float LineHeight { get; init; } = 1.32f;

    public bool Covers(int codePoint) => FirstWith(Faces, codePoint) is not null;

    internal (Typeface Face, bool Thicken) FaceFor(int codePoint, bool bold) =>
        bold && FirstWith(Bold, codePoint) is { } face
            ? (face, false)
            : (FirstWith(Faces, codePoint) ?? App.System<Typefaces>().Get(Faces[0]), bold);

    void IContentCheck.Check(ContentCheck check)
    {
        if (Faces.Length == 0)
            check.Fail("faces", "expected at least one face");

        foreach (var (field, files) in new[] { ("faces", Faces), ("bold", Bold) })
        {
            foreach (string file in files)
            {
                // Opening every face is left to the content check, so that starting the game opens only what it draws.
                if (
                    check.RequireFile(field, $"fonts/{file}") is { } path
                    && check.Library.IsChecking
                    && !Typeface.IsFont(path)
                )
                    check.Fail(field, $"'{file}' is not a font");
            }
        }
    }

    static Typeface? FirstWith(string[] files, int codePoint)
    {
        var typefaces = App.System<Typefaces>();
        foreach (var file in files)
        {
            var face = typefaces.Get(file);
            if (face.Has(codePoint))
                return face;
        }
        return null;
    }
}
