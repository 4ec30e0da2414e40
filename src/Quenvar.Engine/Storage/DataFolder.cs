namespace Quenvar.Engine;

/// <summary>The per-user folder that holds everything the game keeps. Names are relative to it.</summary>
public sealed class DataFolder(string root)
{
    public string Root { get; } = Path.GetFullPath(root);

    /// <summary>Called before each step of a write; throwing from it makes the write fail there.</summary>
    public Action<string, WriteStep>? BeforeWriteStep { get; set; }

    internal bool HasRefusedWrite { get; set; }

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
    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        string path = PathOf(name);
        string temporary = path + ".tmp";
        try
        {
            BeforeWriteStep?.Invoke(name, WriteStep.Create);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                BeforeWriteStep?.Invoke(name, WriteStep.Write);
                file.Write(bytes);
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
}
