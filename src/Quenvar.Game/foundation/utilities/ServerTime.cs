using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Dravenkolis.Utils;

/// <summary>Asks an SNTP server for the time. The call blocks, for up to three seconds.</summary>
public static class ServerTime
{
    /// <summary>The preferences that name the server. With no host, nothing is sent.</summary>
    public const string HostKey = "TIME_SERVER_HOST";
    public const string PortKey = "TIME_SERVER_PORT";

    private const int DefaultPort = 123;
    private const int TimeoutMilliseconds = 3000;
    private const int PacketLength = 48;
    private const byte ClientOfVersion3 = 0x1B;
    private const int ModeMask = 7;
    private const int ServerMode = 4;
    private const int TransmitTimeOffset = 40;

    private static readonly DateTime Epoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>The server's time, or this machine's if no sound answer comes; either way in the local zone.</summary>
    public static DateTime Get() => ((Resolve() is { } server ? Ask(server) : null) ?? App.UtcNow).ToLocalTime();

    public static uint SwapEndianness(uint x) => BinaryPrimitives.ReverseEndianness(x);

    private static IPEndPoint? Resolve()
    {
        try
        {
            var host = Preferences.GetString(HostKey);
            ArgumentException.ThrowIfNullOrWhiteSpace(host);
            return Dns.GetHostAddresses(host, AddressFamily.InterNetwork) is [var first, ..]
                ? new IPEndPoint(first, Preferences.GetInt(PortKey, DefaultPort))
                : throw new SocketException((int)SocketError.HostNotFound);
        }
        catch (Exception failure) when (failure is SocketException or ArgumentException)
        {
            Log.Info($"Error getting server time, returning local time instead: {failure.Message}");
            return null;
        }
    }

    private static DateTime? Ask(IPEndPoint server)
    {
        try
        {
            var packet = new byte[PacketLength];
            packet[0] = ClientOfVersion3;
            using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
            socket.Connect(server);
            socket.ReceiveTimeout = TimeoutMilliseconds;
            socket.Send(packet);
            var length = socket.Receive(packet);
            var transmitted = BinaryPrimitives.ReadUInt64BigEndian(packet.AsSpan(TransmitTimeOffset));
            if (length < PacketLength || (packet[0] & ModeMask) != ServerMode || transmitted == 0)
                throw new InvalidDataException("The answer is not a time server's.");

            // The upper half counts seconds, and the lower half fractions of one.
            return Epoch.AddMilliseconds((transmitted >> 32) * 1000 + ((uint)transmitted * 1000UL >> 32));
        }
        catch (Exception failure) when (failure is SocketException or InvalidDataException)
        {
            Log.Info($"[DKS Utils] Error getting server time, returning local time instead: {failure.Message}");
            return null;
        }
    }
}
