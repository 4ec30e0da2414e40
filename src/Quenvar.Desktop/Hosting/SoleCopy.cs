using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using static SDL.SDL3;

namespace Quenvar.Desktop;

/// <summary>
/// The one copy of the game that runs on a data folder. It holds the folder's lock, and listens on a socket in the folder
/// for a later copy, which asks it to bring its window forward and then gives up.
/// </summary>
internal sealed unsafe partial class SoleCopy : IDisposable
{
    private const string SocketName = "quenvar.socket";
    private const byte WillRaise = 1;
    private const int AnyProcess = -1;

    private readonly DataFolderLock held;
    private readonly Socket? listener;
    private readonly string socketPath;
    private int raiseRequests;

    private SoleCopy(DataFolderLock held, string folder)
    {
        this.held = held;
        socketPath = Path.Join(folder, SocketName);
        listener = held.IsHeld ? Listen(socketPath) : null;
        if (listener is not null)
            new Thread(Answer) { IsBackground = true, Name = "Later copies" }.Start();
    }

    /// <summary>
    /// Takes the data folder for this run. While another copy has it, asks that copy to bring its window forward and
    /// refuses to run; unless <paramref name="isUnattended"/>, a player who may have no console is told in a message box.
    /// </summary>
    public static SoleCopy Take(string folder, bool isUnattended)
    {
        if (DataFolderLock.Take(folder) is { } held)
            return new SoleCopy(held, folder);

        string running = $"Quenvar is already running on the data folder '{Path.GetFullPath(folder)}'";

        // Windows lets only the program in front bring a window forward, and this copy, just started, is in front.
        if (OperatingSystem.IsWindows())
            AllowSetForegroundWindow(AnyProcess);
        if (AskToRaise(Path.Join(folder, SocketName)))
            throw new LaunchException($"{running}; that copy has been asked to bring its window forward.");

        // A script that runs counted frames would wait for ever on a box that nobody closes.
        LaunchNotice.Show(
            $"{running}.\n\nOnly one copy can play on a folder at a time, so this one will not start.",
            isUnattended,
            SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION
        );
        throw new LaunchException($"{running}.");
    }

    [LibraryImport("user32.dll")]
    [SupportedOSPlatform("windows")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AllowSetForegroundWindow(int processId);

    /// <summary>Whether a later copy has asked for the window since this was last asked.</summary>
    public bool TakeRaiseRequest() => Interlocked.Exchange(ref raiseRequests, 0) > 0;

    public void Dispose()
    {
        if (listener is not null)
        {
            listener.Dispose();
            TryDelete(socketPath);
        }
        held.Dispose();
    }

    /// <summary>Null where the folder cannot hold a socket, or its path is too long to name one.</summary>
    private static Socket? Listen(string path)
    {
        Socket? socket = null;
        try
        {
            // Not every system that runs the Windows build can make such a socket: Wine cannot.
            socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            // What is there was left by a copy that was killed: the lock says that no copy listens on it now.
            TryDelete(path);
            socket.Bind(new UnixDomainSocketEndPoint(path));
            socket.Listen();
            return socket;
        }
        catch (Exception unusable) when (unusable is SocketException or IOException or ArgumentOutOfRangeException)
        {
            socket?.Dispose();
            return null;
        }
    }

    private static bool AskToRaise(string path)
    {
        try
        {
            using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified)
            {
                ReceiveTimeout = 2000,
            };
            socket.Connect(new UnixDomainSocketEndPoint(path));
            Span<byte> answer = stackalloc byte[1];
            return socket.Receive(answer) == 1 && answer[0] == WillRaise;
        }
        catch (Exception unanswered) when (unanswered is SocketException or IOException or ArgumentOutOfRangeException)
        {
            return false;
        }
    }

    private void Answer()
    {
        try
        {
            while (true)
            {
                using var asker = listener!.Accept();
                Interlocked.Exchange(ref raiseRequests, 1);
                try
                {
                    asker.Send([WillRaise]);
                }
                catch (SocketException)
                {
                    // It did not wait for the answer.
                }
            }
        }
        catch (Exception closed) when (closed is SocketException or ObjectDisposedException)
        {
            // The game is ending.
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception kept) when (kept is IOException or UnauthorizedAccessException)
        {
            // Binding then fails, and this copy goes without being asked.
        }
    }
}
