/*
 * Checks where remote values come from: defaults, a packaged file, a configured file or web
 * address, and a cache kept between runs. Start creates a new instance over the same folder, which
 * stands for a new run of the game, and FetchAle fetches, activates and reads one value. Time is
 * moved by hand through DeviceClock to age the cache.
 */
using Veltrin.Platform.RemoteConfig;

namespace Veltrin.Platform.Tests;

public sealed class JsonRemoteConfigurationTests : PlatformTest
{
    private static readonly TimeSpan CacheTime = TimeSpan.FromHours(12);

    [Fact]
    public async Task Packaged_values_count_once_activated_and_a_configured_file_replaces_them()
    {
        WriteFile("packaged.json", """{ "Ale": "dark", "Mugs": 1.5, "Menu": [ { "Hot": true } ], "Bread": null }""");
        WriteFile("mine.json", """{ "Mugs": 7 }""");

        var packaged = Start(source: null);
        await packaged.FetchAsync(CacheTime);
        // Fetched values stay out of sight until Activate, so the default still shows.
        Assert.Equal("default", packaged.GetString("Ale"));
        packaged.Activate();
        Assert.Equal(
            ["dark", "1.5", """[{"Hot":true}]""", ""],
            new[] { "Ale", "Mugs", "Menu", "Bread" }.Select(packaged.GetString));

        var configured = Start("mine.json");
        // The configured file replaces the packaged one as a whole: it has no "Ale", so the
        // default returns and not "dark".
        Assert.Equal("default", await FetchAle(configured));
        Assert.Equal("7", configured.GetString("Mugs"));
    }

    [Fact]
    public async Task A_fetch_serves_for_twelve_hours_also_across_runs()
    {
        using var server = new LoopbackWebServer("""{ "Ale": "first" }""");
        Assert.Equal("first", await FetchAle(Start(server.Address)));

        server.Body = """{ "Ale": "second" }""";
        DeviceClock.Advance(TimeSpan.FromHours(11.9));
        Assert.Equal("first", await FetchAle(Start(server.Address)));
        // 11.9 + 0.1 hours make exactly the cache time, and a copy of that age is already too old.
        DeviceClock.Advance(TimeSpan.FromHours(0.1));
        Assert.Equal("second", await FetchAle(Start(server.Address)));

        server.Body = """{ "Ale": "after the clock was set back" }""";
        // The cached copy now seems to come from the future, so its age means nothing and it must
        // be fetched again.
        DeviceClock.AdjustTime(DeviceClock.GetUtcNow().AddYears(-1));
        Assert.Equal("after the clock was set back", await FetchAle(Start(server.Address)));

        server.Body = """{ "Ale": "from another address" }""";
        // A cached copy serves just the address it came from.
        Assert.Equal("from another address", await FetchAle(Start(server.Address + "/other")));
    }

    /// <summary>
    /// The first row has a valid body but an error status; the others succeed but hold no JSON
    /// object.
    /// </summary>
    [Theory]
    [InlineData(500, "{}")]
    [InlineData(200, "<html>")]
    [InlineData(200, "[1]")]
    [InlineData(200, "null")]
    public async Task A_failed_fetch_keeps_what_was_known(int status, string body)
    {
        using var server = new LoopbackWebServer("""{ "Ale": "known" }""");
        await FetchAle(Start(server.Address));
        (server.Status, server.Body) = (status, body);
        // Without this the cached copy would still be fresh and the failing server would not be
        // asked.
        DeviceClock.Advance(CacheTime);

        var remote = Start(server.Address);
        await Assert.ThrowsAnyAsync<Exception>(() => remote.FetchAsync(CacheTime));
        remote.Activate();

        Assert.Equal("known", remote.GetString("Ale"));
    }

    [Fact]
    public async Task A_damaged_cache_is_fetched_again()
    {
        // This cache names the right source but lacks the rest, so it must be reported and passed
        // over, not taken as empty.
        WriteFile("remote-config-cache.json", """{ "Source": "mine.json" }""");
        WriteFile("mine.json", """{ "Ale": "fresh" }""");

        Assert.Equal("fresh", await FetchAle(Start("mine.json")));
        Assert.Contains("remote-config-cache.json", Assert.Single(Complaints));
    }

    private static async Task<string> FetchAle(IRemoteConfiguration remote)
    {
        await remote.FetchAsync(CacheTime);
        remote.Activate();
        return remote.GetString("Ale");
    }

    private JsonRemoteConfiguration Start(string? source)
    {
        // A null source leaves the packaged file alone; otherwise it is a file name in the folder
        // or a web address.
        var remote = new JsonRemoteConfiguration(Path.Combine(Folder, "packaged.json"), source, Folder, Patience);
        remote.SetDefaults(new Dictionary<string, string> { ["Ale"] = "default" });
        return remote;
    }
}
