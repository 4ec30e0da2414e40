namespace Quenvar.Engine;

/// <summary>The per-user folder that holds everything the game keeps. Names are relative to it.</summary>
public sealed class DataFolder(string root)
{
    public string Root { get; } = Path.GetFullPath(root);

    /// <summary>The bytes of a write go to the disk in pieces of this length.</summary>
    public const int PieceLength = 64 * 1024;

    /// <summary>
    /// Called before each step of a write, and before each piece of its bytes; throwing from it makes the write fail
    /// there, as a disk that fills up part-way through would.
    /// </summary>
    public Action<string, WriteStep>? BeforeWriteStep { get; set; }

    public string PathOf(string name) => Path.Join(Root, name);

    public bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>The file's bytes, or null if there is no such file. One that cannot be opened throws.</summary>
    public byte[]? Read(string name)
    {
        try
        {
            return File.ReadAllBytes(PathOf(name));
        }
        catch (Exception missing) when (missing is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Replaces a file so that, whatever happens, either the old or the new one is there whole.</summary>
    public void Write(string name, ReadOnlySpan<byte> bytes) => Replace(PathOf(name), name, bytes);

    /// <summary>Replaces a file given by its path, which may lie outside the folder, in the same way as <see cref="Write"/>.</summary>
    public void WriteAt(string path, ReadOnlySpan<byte> bytes)
    {
        var fullPath = Path.GetFullPath(path);
        Replace(fullPath, Path.GetRelativePath(Root, fullPath), bytes);
    }

    /// <summary>Removes a file, if it is there. One that cannot be removed throws.</summary>
    public void Delete(string name)
    {
        string path = PathOf(name);
        if (!File.Exists(path))
            return;
        BeforeWriteStep?.Invoke(name, WriteStep.Delete);
        File.Delete(path);
    }

    private void Replace(string path, string name, ReadOnlySpan<byte> bytes)
    {
        string temporary = path + ".tmp";
        try
        {
            BeforeWriteStep?.Invoke(name, WriteStep.Create);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                for (var start = 0; start == 0 || start < bytes.Length; start += PieceLength)
                {
                    BeforeWriteStep?.Invoke(name, WriteStep.Write);
                    file.Write(bytes[start..Math.Min(start + PieceLength, bytes.Length)]);
                }
                BeforeWriteStep?.Invoke(name, WriteStep.Flush);
                file.Flush(flushToDisk: true);
            }

            BeforeWriteStep?.Invoke(name, WriteStep.Rename);
            File.Move(temporary, path, overwrite: true);
        }
        catch when (File.Exists(temporary))
        {
            File.Delete(temporary);
            throw;
        }
    }
}

public enum WriteStep
{
    Create,
    Write,
    Flush,
    Rename,
    Delete,
}
