namespace Quenvar.Engine;

/// <summary>
/// A file of the data folder that holds something the player would miss. Trouble with it never stops play and never
/// costs what is on disk: a damaged file is kept aside, and one that cannot be opened is not written in this run.
/// </summary>
/// <param name="maxLength">The longest file that is read; a longer one is taken for damaged.</param>
public sealed class StoredFile(DataFolder folder, string name, int maxLength = StoredFile.DefaultMaxLength)
{
    public const int DefaultMaxLength = 16 * 1024 * 1024;

    private bool isOffLimits;
    private bool hasRefusedDelete;

    public string Path { get; } = folder.PathOf(name);

    /// <summary>Whether the last write left the file as it was, because the disk or the folder would not take it.</summary>
    public bool IsRefusingWrites { get; private set; }

    /// <summary>Where this run kept the file when it found it damaged, or null if it did not.</summary>
    public string? SetAsidePath { get; private set; }

    public bool Exists => File.Exists(Path);

    /// <summary>The file's bytes, or null if it is missing, cannot be opened or is absurdly large.</summary>
    public byte[]? Read() => Load(bytes => bytes);

    /// <summary>What <paramref name="decode"/> makes of the file. It answers null for a damaged one.</summary>
    public T? Load<T>(Func<byte[], T?> decode)
        where T : class
    {
        if (isOffLimits || !Exists)
            return null;
        try
        {
            if (new FileInfo(Path).Length <= maxLength && decode(File.ReadAllBytes(Path)) is { } value)
                return value;
            SetAside();
        }
        catch (Exception failure) when (IsFileSystemFailure(failure))
        {
            isOffLimits = true;
            App.Current.Faults.Note($"{Path} cannot be read and is left alone until the next start: {failure.Message}");
        }
        return null;
    }

    /// <summary>Replaces the file whole or not at all, and says which.</summary>
    public bool Write(byte[] bytes)
    {
        if (isOffLimits)
        {
            IsRefusingWrites = true;
            return false;
        }
        try
        {
            folder.Write(name, bytes);
            IsRefusingWrites = false;
            return true;
        }
        catch (Exception failure) when (IsFileSystemFailure(failure))
        {
            // Each file is named, so that the log says what was lost; a file that keeps failing is named once.
            if (!IsRefusingWrites)
                App.Current.Faults.Note($"{Path} cannot be written: {failure.Message}");
            IsRefusingWrites = true;
            return false;
        }
    }

    /// <summary>Whether the file is <paramref name="length"/> bytes long and begins with the given ones.</summary>
    public bool Matches(ReadOnlySpan<byte> start, long length)
    {
        if (!Exists)
            return false;
        try
        {
            using var file = File.OpenHandle(Path);
            var found = new byte[start.Length];
            return RandomAccess.GetLength(file) == length
                && RandomAccess.Read(file, found, 0) == found.Length
                && start.SequenceEqual(found);
        }
        catch (Exception failure) when (IsFileSystemFailure(failure))
        {
            return false;
        }
    }

    /// <summary>Removes the file, and says whether it is gone. One that cannot be removed is reported once.</summary>
    public bool Delete()
    {
        if (isOffLimits)
            return !Exists;
        try
        {
            folder.Delete(name);
            return true;
        }
        catch (Exception failure) when (IsFileSystemFailure(failure))
        {
            if (!hasRefusedDelete)
                App.Current.Faults.Note($"{Path} cannot be deleted: {failure.Message}");
            hasRefusedDelete = true;
            return false;
        }
    }

    private void SetAside()
    {
        var aside = $"{Path}.damaged";
        for (var number = 2; System.IO.Path.Exists(aside); number++)
            aside = $"{Path}.damaged-{number}";
        File.Move(Path, aside);
        SetAsidePath = aside;
        App.Current.Faults.Note($"{Path} is damaged and was kept as {aside}.");
    }

    private static bool IsFileSystemFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;
}
