/*
 * Opens a font file on first request and keeps its typeface under the file name until Shutdown
 * disposes them all, so callers must not dispose what Get returns.
 */
namespace Quenvar.Engine;

/// <summary>The font files that the run has opened so far.</summary>
internal sealed class Typefaces : EngineSystem
{
    readonly Dictionary<string, Typeface> byFile = [];

    public Font DefaultFont => field ??= App.Content.Load<Font>("fonts/fonts#latin");

    public Typeface Get(string file)
    {
        if (!byFile.TryGetValue(file, out var face))
            byFile[file] = face = new Typeface(App.Content.PathOf($"fonts/{file}"));
        return face;
    }

    protected internal override void Shutdown()
    {
        foreach (var face in byFile.Values)
            face.Dispose();
    }
}
