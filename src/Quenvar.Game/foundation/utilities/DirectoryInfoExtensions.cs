/*
 * Copies a folder into another by making a subfolder of the same name there, filling it with the
 * files and, on request, calling itself for each subfolder. An exception midway leaves in place
 * what has been copied so far.
 */
namespace Dravenkolis.Utils;

public static class DirectoryInfoExtensions
{
    public static void CopyTo(this DirectoryInfo source, string destinationDirectory) =>
        source.CopyTo(destinationDirectory, recursive: false);

    /// <summary>Copies the folder, under its own name, into another. Files that are there already are replaced.</summary>
    public static void CopyTo(this DirectoryInfo source, string rootDestinationDirectory, bool recursive)
    {
        if (string.IsNullOrEmpty(rootDestinationDirectory))
            throw new ArgumentNullException("destinationDirectory");
        var target = Path.Join(rootDestinationDirectory, source.Name);
        // Both paths end in a separator here, so /a/b may go into /a/bc although the names begin
        // alike. Copying /a/b into /a is refused too, since the target would then be the source.
        if (AsFolder(target).StartsWith(AsFolder(source.FullName), StringComparison.Ordinal))
            throw new ArgumentException("A folder cannot be copied into itself.", nameof(rootDestinationDirectory));

        Directory.CreateDirectory(target);
        foreach (var file in source.GetFiles())
            file.CopyTo(Path.Join(target, file.Name), overwrite: true);
        // The target becomes the new root, to which each subfolder adds its own name.
        foreach (var folder in recursive ? source.GetDirectories() : [])
            folder.CopyTo(target, recursive);
    }

    private static string AsFolder(string path) =>
        Path.TrimEndingDirectorySeparator(Path.GetFullPath(path)) + Path.DirectorySeparatorChar;
}
