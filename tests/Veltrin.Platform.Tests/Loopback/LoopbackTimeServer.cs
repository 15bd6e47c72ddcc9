/*
 * Answers SNTP requests over loopback UDP so that time clients can be tested without a network. A
 * background loop started by the constructor queues each request, then sends the forged answer, if
 * any, and the real one. Both are read anew per request, so a test can change them in between.
 */
using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Veltrin.Platform.Tests;

/// <summary>A real SNTP server on this computer that gives every request the same answer, or none.</summary>
public sealed class LoopbackTimeServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, which Address then reports.
    /// </summary>
    private readonly UdpClient _socket = new(new IPEndPoint(IPAddress.Loopback, 0));
    private readonly UdpClient _impostor = new(new IPEndPoint(IPAddress.Loopback, 0));

    public LoopbackTimeServer(byte[]? answer)
    {
        Answer = answer;
        _ = Task.Run(ServeAsync);
    }

    public string Address => $"{_socket.Client.LocalEndPoint}";

    public byte[]? Answer { get; set; }

    /// <summary>Sent ahead of the answer, from another port.</summary>
    public byte[]? ForgedAnswer { get; set; }

    public ConcurrentQueue<byte[]> Requests { get; } = [];

    /// <summary>
    /// Seconds since 1900 go to byte 40 and the binary fraction to byte 44, both big-endian; a
    /// fraction of 0x80000000 is half a second. The other bytes stay zero.
    /// </summary>
    public static byte[] Packet(DateTime utc, uint fraction = 0)
    {
        var packet = new byte[48];
        BinaryPrimitives.WriteUInt32BigEndian(packet.AsSpan(40), (uint)(utc - new DateTime(1900, 1, 1)).TotalSeconds);
        BinaryPrimitives.WriteUInt32BigEndian(packet.AsSpan(44), fraction);
        return packet;
    }

    public void Dispose()
    {
        _socket.Dispose();
        _impostor.Dispose();
    }

    private async Task ServeAsync()
    {
        while (true)
        {
            // Disposing the socket makes this throw, which is how the endless loop ends.
            var request = await _socket.ReceiveAsync();
            Requests.Enqueue(request.Buffer);
            if (ForgedAnswer is { } forged)
                await _impostor.SendAsync(forged, request.RemoteEndPoint);

            if (Answer is { } answer)
                await _socket.SendAsync(answer, request.RemoteEndPoint);
        }
    }
}
