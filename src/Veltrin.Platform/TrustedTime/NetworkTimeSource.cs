/*
 * Gives two ways to learn UTC from the network, both bounded by the same timeout. The world
 * clock's JSON text is fetched through Web and parsed here, while SntpClient reads the time
 * server's binary answer. Either result must pass Plausible before the caller sees it. Both
 * methods are async, so a missing address also surfaces as a failed task, not as a throw at the
 * call.
 */
using System.Globalization;
using System.Text.Json;

namespace Veltrin.Platform.TrustedTime;

/// <summary>Asks the configured world-clock service over HTTP and the configured time server over SNTP.</summary>
public sealed class NetworkTimeSource(string? worldClock, string? timeServer, TimeSpan timeout) : ITimeSource
{
    private const string UtcNowPath = "/api/json/utc/now";

    public bool IsConfigured => worldClock is not null || timeServer is not null;

    public async Task<DateTime> AskWorldClockAsync()
    {
        var service = worldClock ?? throw new InvalidOperationException("No world-clock service is configured.");
        var answer = await Web.GetTextAsync(new Uri(service.TrimEnd('/') + UtcNowPath), timeout).ConfigureAwait(false);
        var time = JsonSerializer.Deserialize<WorldClockTime>(answer, JsonSerializerOptions.Web)?.CurrentDateTime
            ?? throw new FormatException("The world clock's answer holds no time.");
        // A time without an offset is read as UTC, and one with an offset is converted:
        // 12:00+02:00 becomes 10:00.
        var utc = DateTimeOffset.Parse(time, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal).UtcDateTime;
        return Plausible(utc);
    }

    public async Task<DateTime> AskTimeServerAsync()
    {
        var server = timeServer ?? throw new InvalidOperationException("No time server is configured.");
        return Plausible(await SntpClient.AskAsync(server, timeout).ConfigureAwait(false));
    }

    // An answer is trusted for the whole run, and the game keeps moments as 32-bit Unix seconds.
    private static DateTime Plausible(DateTime utc) =>
        (utc - DateTime.UnixEpoch).TotalSeconds is > 0 and < int.MaxValue
            ? utc
            : throw new FormatException("The server's time is out of range.");

    private sealed record WorldClockTime(string? CurrentDateTime);
}
