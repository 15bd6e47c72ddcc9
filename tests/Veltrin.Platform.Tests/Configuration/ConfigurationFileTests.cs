/*
 * Checks how the configuration file in the data folder becomes PlatformSettings: a missing file is
 * silent, a sound one is read leniently, and a damaged one yields the defaults and one logged
 * explanation. It also checks which addresses the browser refuses.
 */
using Veltrin.Platform.Configuration;
using Veltrin.Platform.Links;

namespace Veltrin.Platform.Tests;

public sealed class ConfigurationFileTests : PlatformTest
{
    [Fact]
    public void Without_a_file_nothing_is_configured()
    {
        using var services = PlatformServices.ForDesktop(Folder, Folder);

        Assert.False(services.Cloud.IsAvailable);
        Assert.False(services.TimeSource.IsConfigured);
        Assert.Empty(Complaints);
    }

    [Fact]
    public void A_hand_written_file_is_read()
    {
        // A key in another case, a comment and a trailing comma are all accepted, as people write
        // them by hand.
        WriteFile(ConfigurationFile.Name, """{ "cloudFolder": "sync", /* mine */ "TimeServer": "localhost:1123", }""");

        Assert.Equal(
            new PlatformSettings { CloudFolder = "sync", TimeServer = "localhost:1123" }, ConfigurationFile.Load(Folder));
    }

    /// <summary>
    /// The rows run from broken JSON, located by its line, through unknown keys and wrong types to
    /// values of the right type that are not acceptable. The second argument is the part of the
    /// complaint that points to the cause.
    /// </summary>
    [Theory]
    [InlineData("", "line 1")]
    [InlineData("null", "an object")]
    [InlineData("{\n\"CloudFolder\": \"sync", "line 2")]
    [InlineData("""{ "CloudFodler": "sync" }""", "CloudFodler")]
    [InlineData("""{ "CloudFolder": 3 }""", "CloudFolder")]
    [InlineData("""{ "CloudFolder": " " }""", "CloudFolder must be")]
    [InlineData("""{ "CloudAccount": null }""", "CloudAccount")]
    [InlineData("""{ "CloudAccount": "../other" }""", "CloudAccount must be")]
    [InlineData("""{ "WorldClock": "clock.example.org" }""", "WorldClock must be")]
    [InlineData("""{ "TimeServer": "http://time.example.org" }""", "TimeServer must be")]
    [InlineData("""{ "StorePage": "file:///bin/sh" }""", "StorePage must be")]
    public void A_damaged_file_is_explained_and_ignored(string text, string explanation)
    {
        WriteFile(ConfigurationFile.Name, text);

        // One bad entry discards the whole file, so nothing is half configured.
        Assert.Equal(new PlatformSettings(), ConfigurationFile.Load(Folder));
        var line = Assert.Single(Complaints);
        Assert.Contains(ConfigurationFile.Name, line);
        Assert.Contains(explanation, line);
    }

    /// <summary>
    /// On Unix, .NET parses "/bin/true" as an absolute file address, so being absolute is not
    /// enough to be opened.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("/bin/true")]
    [InlineData("file:///bin/true")]
    public void Only_web_addresses_are_opened(string? address) => Assert.False(new SystemBrowser().Open(address));
}
