using SkiaSharp;

namespace Quenvar.Engine;

/// <summary>A silent film, kept as an animated WebP file.</summary>
public sealed class VideoClip : Asset, IContentCheck
{
    /// <summary>From the content folder.</summary>
    public required string File { get; init; }

    internal SKCodec Open() =>
        SKCodec.Create(App.Content.PathOf(File))
        ?? throw new InvalidDataException($"{File} is not an animated picture.");

    void IContentCheck.Check(ContentCheck check)
    {
        if (!System.IO.File.Exists(check.Library.PathOf(File)))
            check.Fail("file", $"there is no file '{File}' in the content folder");
    }
}
