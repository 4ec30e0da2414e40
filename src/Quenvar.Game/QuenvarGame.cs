using System.Reflection;

/// <summary>What a host needs to know to run this game on the engine.</summary>
public static class QuenvarGame
{
    public const string BootstrapScene = "scenes/Bootstrap";

    /// <summary>The length of a frame where the host counts frames instead of reading a clock.</summary>
    public const float CountedFrame = 1f / 45;

    public static Assembly Assembly => typeof(QuenvarGame).Assembly;

    /// <inheritdoc cref="FindContentFolder(string)"/>
    public static string? FindContentFolder() => FindContentFolder(AppContext.BaseDirectory);

    /// <summary>
    /// The content folder beside the program or in its Mac bundle's resources, even one that cannot be read, so that the
    /// player hears why; otherwise, in a working copy, the first folder above the program that holds the game's content.
    /// </summary>
    public static string? FindContentFolder(string programFolder)
    {
        var program = new DirectoryInfo(programFolder);
        string[] shipped =
        [
            Path.Join(program.FullName, "content"),
            .. program.Parent is { } contents ? [Path.Join(contents.FullName, "Resources", "content")] : (string[])[],
        ];
        if (shipped.FirstOrDefault(Directory.Exists) is { } beside)
            return beside;

        for (var folder = program.Parent; folder is not null; folder = folder.Parent)
        {
            string content = Path.Join(folder.FullName, "content");
            if (Directory.Exists(Path.Join(content, "text")))
                return content;
        }

        return null;
    }
}
