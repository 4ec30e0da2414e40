namespace Quenvar.Engine;

/// <summary>
/// Keeps a data folder to one run at a time, so that two runs never write their progress over each other's. The lock is
/// the system's own on an open file: it goes with the process that holds it however that process ends, so a crash or a
/// kill leaves nothing that keeps the next run out. The file itself stays, and is empty.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "quenvar.lock";

    private readonly FileStream? file;

    private DataFolderLock(FileStream? file) => this.file = file;

    /// <summary>
    /// Whether this run holds the folder. A folder in which no file can be made has nothing to keep from another run,
    /// so it is run without the lock.
    /// </summary>
    public bool IsHeld => file is not null;

    /// <summary>Takes the folder for this run, or gives null while another run has it.</summary>
    public static DataFolderLock? Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new(
                new FileStream(Path.Join(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None)
            );
        }
        catch (IOException held) when (IsHeldElsewhere(held))
        {
            return null;
        }
        catch (Exception unwritable) when (unwritable is IOException or UnauthorizedAccessException)
        {
            return new(null);
        }
    }

    public void Dispose() => file?.Dispose();

    // The system's code for a file that another process has locked.
    private static bool IsHeldElsewhere(IOException fault) =>
        OperatingSystem.IsWindows() ? (fault.HResult & 0xFFFF) is 32 or 33
        : OperatingSystem.IsMacOS() ? fault.HResult == 35
        : fault.HResult == 11;
}
