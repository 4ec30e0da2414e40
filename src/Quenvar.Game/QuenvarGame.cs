using System.Reflection;

/// <summary>What a host needs to know to run this game on the engine.</summary>
public static class QuenvarGame
{
    public const string BootstrapScene = "scenes/Bootstrap";

    /// <summary>The length of a frame where the host counts frames instead of reading a clock.</summary>
    public const float CountedFrame = 1f / 45;

    public static Assembly Assembly => typeof(QuenvarGame).Assembly;

    /// <summary>The content folder beside the program or, in a working copy, in a folder above it.</summary>
    public static string? FindContentFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string content = Path.Join(folder.FullName, "content");
            if (Directory.Exists(Path.Join(content, "text")))
                return content;
        }

        return null;
    }
}
