using System.Buffers.Binary;
using System.Net.Sockets;

namespace Veltrin.Platform.TrustedTime;

/// <summary>One exchange of the Simple Network Time Protocol (RFC 4330).</summary>
internal static class SntpClient
{
    private const int DefaultPort = 123;
    private const int PacketBytes = 48;
    private const int TransmitTimestampOffset = 40;
    private const byte Version4ClientMode = 0x23;

    private static readonly DateTime Epoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// The port is optional, but a path or query is refused: host:1123 passes, host/x does not.
    /// </summary>
    public static bool IsServer(string text) =>
        Uri.TryCreate("udp://" + text, UriKind.Absolute, out var address) && address is { Host.Length: > 0, PathAndQuery: "/" };

    public static Task<DateTime> AskAsync(string server, TimeSpan timeout) => Web.WithinAsync(timeout, async cancellation =>
    {
        var address = new Uri("udp://" + server);
        using var socket = new Socket(SocketType.Dgram, ProtocolType.Udp);

        // A connected socket receives datagrams from that server only.
        await socket.ConnectAsync(address.IdnHost, address.Port < 0 ? DefaultPort : address.Port, cancellation);

        var request = new byte[PacketBytes];
        request[0] = Version4ClientMode;
        await socket.SendAsync(request, cancellation);

        var answer = new byte[512];
        var length = await socket.ReceiveAsync(answer, cancellation);
        return ReadTransmitTime(answer.AsSpan(0, length));
    });

    private static DateTime ReadTransmitTime(ReadOnlySpan<byte> answer)
    {
        if (answer.Length < PacketBytes)
            throw new FormatException("The time server's answer is too short.");

        var seconds = BinaryPrimitives.ReadUInt32BigEndian(answer[TransmitTimestampOffset..]);
        var fraction = BinaryPrimitives.ReadUInt32BigEndian(answer[(TransmitTimestampOffset + sizeof(uint))..]);
        if (seconds == 0 && fraction == 0)
            throw new FormatException("The time server's answer holds no time.");

        // The fraction counts parts of a second, so 0x80000000 adds about half a second;
        // 2,208,988,800 whole seconds reach the start of 1970.
        return Epoch.AddSeconds(seconds).AddSeconds((double)fraction / uint.MaxValue);
    }
}
