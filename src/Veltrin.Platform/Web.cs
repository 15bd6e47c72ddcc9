namespace Veltrin.Platform;

/// <summary>Small HTTP requests, bounded in time and size and kept off the calling thread.</summary>
public static class Web
{
    private const int MaxAnswerBytes = 1 << 20;

    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient { MaxResponseContentBufferSize = MaxAnswerBytes });

    public static bool IsAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";

    /// <summary>The body of the answer. Fails on a network error, an error status and when the time is up.</summary>
    public static Task<string> GetTextAsync(Uri address, TimeSpan timeout) =>
        WithinAsync(timeout, cancellation => Client.Value.GetStringAsync(address, cancellation));

    /// <summary>Runs an exchange on the thread pool, since even its first step may block to resolve a name or a proxy.</summary>
    internal static Task<T> WithinAsync<T>(TimeSpan timeout, Func<CancellationToken, Task<T>> exchange) => Task.Run(async () =>
    {
        using var deadline = new CancellationTokenSource(timeout);
        try
        {
            return await exchange(deadline.Token);
        }
        catch (OperationCanceledException)
        {
            // Callers tell a failure from a cancellation, and a silent server is a failure.
            throw new TimeoutException("The server did not answer in time.");
        }
    });
}
