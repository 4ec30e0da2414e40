using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using SDL;
using static SDL.SDL3;

namespace Quenvar.Desktop;

/// <summary>What the error stream of the game leads to, as far as it tells whether anyone reads it.</summary>
public enum ErrorStream
{
    /// <summary>There is none, or it is closed.</summary>
    Missing,
    Terminal,
    File,
    Pipe,

    /// <summary>The null device, or another device that is not a terminal.</summary>
    NullDevice,
    Socket,

    /// <summary>Anything else that the system can join a stream to.</summary>
    Other,
}

/// <summary>
/// Tells the player why the game will not start, in a message box where the line on the error stream would reach nobody.
/// </summary>
internal static unsafe partial class LaunchNotice
{
    public const string BadOptions =
        "Quenvar cannot start with the options that it was given. Start it without them, or mend the shortcut that gives them.";

    /// <summary>
    /// On the desktop, a terminal, a file or a pipe means that a person or a script reads the error stream, and the line
    /// there is the whole notice: nothing waits on a box that nobody may be there to close. A game started from Explorer
    /// has no error stream at all; one started from the Finder writes it to the null device, and one started from a
    /// Linux desktop's menu to the null device or to a socket of the desktop's journal. Nobody reads those, so only then
    /// is the player told in a box as well. A run that counts its frames or only checks the content is always a script's.
    /// </summary>
    public static bool ShowsBox(ErrorStream stream, bool isUnattended) =>
        !isUnattended && stream is not (ErrorStream.Terminal or ErrorStream.File or ErrorStream.Pipe);

    /// <summary>Shows <paramref name="text"/> in a box titled with the game's name, where the rule above asks for one.</summary>
    public static void Show(
        string text,
        bool isUnattended,
        SDL_MessageBoxFlags kind = SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR
    )
    {
        // The box needs no window and no video, so that it can say that there is neither.
        if (ShowsBox(StandardError(), isUnattended))
            SDL_ShowSimpleMessageBox(kind, "Quenvar", OperatingSystem.IsLinux() ? Wrap(text) : text, null);
    }

    /// <summary>
    /// Breaks each paragraph into lines of at most <paramref name="width"/> characters where it has spaces. The box on
    /// Linux breaks no line, and would run off the screen; those of Windows and the Mac break the lines to their own
    /// width, and would break them again short of these.
    /// </summary>
    public static string Wrap(string text, int width = 64) =>
        string.Join('\n', text.Split('\n').Select(paragraph => WrapLine(paragraph, width)));

    private static string WrapLine(string paragraph, int width)
    {
        var lines = new List<string>();
        string line = "";
        foreach (string word in paragraph.Split(' '))
        {
            if (line.Length > 0 && line.Length + 1 + word.Length > width)
            {
                lines.Add(line);
                line = word;
            }
            else
                line = line.Length == 0 ? word : $"{line} {word}";
        }
        lines.Add(line);
        return string.Join('\n', lines);
    }

    /// <summary>What the error stream of this process leads to.</summary>
    public static ErrorStream StandardError()
    {
        if (OperatingSystem.IsWindows())
            return OnWindows();
        if (!Console.IsErrorRedirected)
            return ErrorStream.Terminal;
        if (OperatingSystem.IsLinux())
            return FromLink(ReadLink("/proc/self/fd/2"));
        return OperatingSystem.IsMacOS() ? OnMac() : ErrorStream.Other;
    }

    /// <summary>Reads what Linux names a process's descriptor by: a path, or a kind with its number.</summary>
    public static ErrorStream FromLink(string? target) =>
        target switch
        {
            null or "" => ErrorStream.Missing,
            "/dev/null" => ErrorStream.NullDevice,
            _ when target.StartsWith("socket:", StringComparison.Ordinal) => ErrorStream.Socket,
            _ when target.StartsWith("pipe:", StringComparison.Ordinal) => ErrorStream.Pipe,
            // A terminal is told by asking it, before the link is read.
            _ when target.StartsWith('/') => ErrorStream.File,
            _ => ErrorStream.Other,
        };

    private static string? ReadLink(string path)
    {
        try
        {
            return new FileInfo(path).LinkTarget;
        }
        catch (Exception unreadable) when (unreadable is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    [SupportedOSPlatform("windows")]
    private static ErrorStream OnWindows()
    {
        const int StandardErrorHandle = -12;
        nint handle = GetStdHandle(StandardErrorHandle);
        if (handle == 0 || handle == -1)
            return ErrorStream.Missing;
        return GetFileType(handle) switch
        {
            FileTypeDisk => ErrorStream.File,
            FileTypePipe => ErrorStream.Pipe,
            FileTypeChar => GetConsoleMode(handle, out _) ? ErrorStream.Terminal : ErrorStream.NullDevice,
            _ => ErrorStream.Other,
        };
    }

    private const uint FileTypeDisk = 1;
    private const uint FileTypeChar = 2;
    private const uint FileTypePipe = 3;

    [LibraryImport("kernel32.dll")]
    [SupportedOSPlatform("windows")]
    private static partial nint GetStdHandle(int which);

    [LibraryImport("kernel32.dll")]
    [SupportedOSPlatform("windows")]
    private static partial uint GetFileType(nint handle);

    [LibraryImport("kernel32.dll")]
    [SupportedOSPlatform("windows")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool GetConsoleMode(nint handle, out uint mode);

    /// <summary>
    /// The Mac's status of a file has the type in the top bits of its mode, a 16-bit number 4 bytes in; an Intel Mac
    /// names the call that fills that layout apart.
    /// </summary>
    [SupportedOSPlatform("macos")]
    private static ErrorStream OnMac()
    {
        const int KindMask = 0xF000;
        byte* status = stackalloc byte[256];
        int failed =
            RuntimeInformation.ProcessArchitecture == Architecture.X64 ? IntelStatus(2, status) : Status(2, status);
        if (failed != 0)
            return ErrorStream.Missing;
        return (*(ushort*)(status + 4) & KindMask) switch
        {
            0x1000 => ErrorStream.Pipe,
            0x2000 => ErrorStream.NullDevice,
            0x8000 => ErrorStream.File,
            0xC000 => ErrorStream.Socket,
            _ => ErrorStream.Other,
        };
    }

    [LibraryImport("libc", EntryPoint = "fstat")]
    [SupportedOSPlatform("macos")]
    private static partial int Status(int descriptor, byte* status);

    [LibraryImport("libc", EntryPoint = "fstat$INODE64")]
    [SupportedOSPlatform("macos")]
    private static partial int IntelStatus(int descriptor, byte* status);
}
