/*
 * Serves one canned reply over loopback HTTP so that web clients can be tested without a network.
 * The constructor starts listening and runs an accept loop in the background, which hands each
 * connection to its own AnswerAsync. Dispose cancels the token that the waits share.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Veltrin.Platform.Tests;

/// <summary>A real HTTP server on this computer that gives every request the same answer.</summary>
public sealed class LoopbackWebServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();

    public LoopbackWebServer(string body)
    {
        Body = body;
        // Listening starts before the constructor returns, so Address already holds the port the
        // system picked.
        _listener.Start();
        _ = Task.Run(AcceptAsync);
    }

    public string Address => $"http://{_listener.LocalEndpoint}";

    public string Body { get; set; }

    public int Status { get; set; } = 200;

    /// <summary>The server says nothing until this has completed.</summary>
    public Task Hesitation { get; set; } = Task.CompletedTask;

    public ConcurrentQueue<string> RequestLines { get; } = [];

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Dispose();
    }

    private async Task AcceptAsync()
    {
        // The answer is not awaited, so a hesitating reply does not hold up other connections.
        while (!_stop.IsCancellationRequested)
            _ = AnswerAsync(await _listener.AcceptTcpClientAsync(_stop.Token));
    }

    private async Task AnswerAsync(TcpClient client)
    {
        using var connection = client;
        var reader = new StreamReader(client.GetStream());
        RequestLines.Enqueue(await reader.ReadLineAsync(_stop.Token) ?? "");
        // Skips the headers up to the blank line, or to the end if the client hangs up.
        while (await reader.ReadLineAsync(_stop.Token) is { Length: > 0 })
            continue;

        await Hesitation.WaitAsync(_stop.Token);
        // The length counts UTF-8 bytes, not characters: "é" counts as 2. Status and Body are read
        // after the hesitation, so changes made meanwhile apply.
        var head = $"HTTP/1.1 {Status} Answer\r\nContent-Length: {Encoding.UTF8.GetByteCount(Body)}\r\nConnection: close\r\n\r\n";
        await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(head + Body), _stop.Token);
    }
}
