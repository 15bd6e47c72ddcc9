/*
 * Answers lookups from two layers, the active values and then the defaults, while a fetch fills a
 * separate snapshot that changes no answer until Activate is called. With no source the packaged
 * file is read inside FetchAsync; otherwise a background task reads the address or file and saves
 * the snapshot to the cache. LastFetch brings that cache back on first use, so an earlier run's
 * values can be activated before any new fetch.
 */
using System.Text.Json;

namespace Veltrin.Platform.RemoteConfig;

/// <summary>Values from one JSON object: the packaged file, or a configured file or HTTP address, which is cached.</summary>
public sealed class JsonRemoteConfiguration(string packagedFile, string? source, string dataFolder, TimeSpan timeout)
    : IRemoteConfiguration
{
    private readonly string _cacheFile = Path.Combine(dataFolder, "remote-config-cache.json");
    private IReadOnlyDictionary<string, string> _defaults = new Dictionary<string, string>();
    private Dictionary<string, string> _active = [];
    private Task _fetching = Task.CompletedTask;
    /// <summary>
    /// Volatile because the background download replaces it while other threads may read it.
    /// </summary>
    private volatile Snapshot? _fetched;
    private bool _isCacheRead;

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults) => _defaults = defaults;

    /// <summary>
    /// Only null falls through, so an active empty text still hides the default.
    /// </summary>
    public string GetString(string key) => _active.GetValueOrDefault(key) ?? _defaults.GetValueOrDefault(key) ?? "";

    /// <summary>
    /// With nothing fetched yet, the values in force stay.
    /// </summary>
    public void Activate() => _active = LastFetch()?.Values ?? _active;

    public Task FetchAsync(TimeSpan cacheTime)
    {
        var now = Clock.UtcNow;

        // A fetch dated in the future means that the clock was set back; it would otherwise stay fresh for too long.
        if (LastFetch() is { } last && last.FetchedAt <= now && now - last.FetchedAt < cacheTime)
            return Task.CompletedTask;

        // A running fetch is shared rather than doubled. A failed one also counts as completed, so
        // the next call tries again.
        if (_fetching.IsCompleted)
            _fetching = source is null ? ReadPackaged(now) : Task.Run(() => DownloadAsync(source, now));

        return _fetching;
    }

    // Read at once, so that a run without outside services replays exactly.
    private Task ReadPackaged(DateTime now)
    {
        try
        {
            // Parsing comes before the assignment, so a bad file leaves the previous snapshot in
            // place.
            _fetched = new Snapshot(packagedFile, now, Parse(File.ReadAllText(packagedFile)));
            return Task.CompletedTask;
        }
        catch (Exception e) when (IsUnreadable(e))
        {
            return Task.FromException(e);
        }
    }

    private async Task DownloadAsync(string from, DateTime now)
    {
        var text = Web.IsAddress(from)
            ? await Web.GetTextAsync(new Uri(from), timeout)
            : await File.ReadAllTextAsync(Path.Combine(dataFolder, from));
        _fetched = new Snapshot(from, now, Parse(text));
        // The snapshot is already set here: if this write fails, the task fails, but Activate can
        // still use the values in this run.
        AtomicFile.Write(_cacheFile, JsonSerializer.SerializeToUtf8Bytes(_fetched));
    }

    private Snapshot? LastFetch()
    {
        if (!_isCacheRead)
        {
            // Marked before reading, so the cache is tried once only and cannot later overwrite a
            // newer fetch.
            _isCacheRead = true;
            _fetched = source is not null && File.Exists(_cacheFile) ? ReadCache() : null;
        }

        return _fetched;
    }

    private Snapshot? ReadCache()
    {
        try
        {
            var cached = JsonSerializer.Deserialize<Snapshot>(File.ReadAllText(_cacheFile), JsonSerializerOptions.Strict);
            // Values cached from another source are dropped, so changing the setting forces a new
            // fetch.
            return cached?.Source == source ? cached : null;
        }
        catch (Exception e) when (IsUnreadable(e))
        {
            Log.Warning($"Ignoring {_cacheFile}: {e.Message}");
            return null;
        }
    }

    /// <summary>Texts are taken as they are; numbers, lists and objects as their compact JSON.</summary>
    private static Dictionary<string, string> Parse(string json)
    {
        // The JSON text "null" deserializes to null without an error, hence the explicit throw.
        var members = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json)
            ?? throw new JsonException("Expected an object of values.");
        return members
            .Where(member => member.Value.ValueKind != JsonValueKind.Null)
            .ToDictionary(member => member.Key, member => AsText(member.Value));
    }

    /// <summary>
    /// For example, "on" gives on without quotes, and [1, 2] gives [1,2].
    /// </summary>
    private static string AsText(JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? value.ToString() : JsonSerializer.Serialize(value);

    private static bool IsUnreadable(Exception e) => e is JsonException || AtomicFile.IsDiskFailure(e);

    private sealed record Snapshot(string Source, DateTime FetchedAt, Dictionary<string, string> Values);
}
