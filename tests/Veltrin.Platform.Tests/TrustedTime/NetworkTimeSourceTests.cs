/*
 * Checks how NetworkTimeSource reads the time from a web clock and from a time server, using
 * loopback servers that each test starts and disposes. Mostly one of the two is asked alone, with
 * null as the other's address. Good answers must come to Truth, and bad or missing ones must throw
 * rather than yield a time.
 */
using Veltrin.Platform.TrustedTime;

namespace Veltrin.Platform.Tests;

public sealed class NetworkTimeSourceTests : PlatformTest
{
    private static readonly DateTime Truth = new(2031, 5, 4, 9, 30, 0, DateTimeKind.Utc);

    /// <summary>
    /// The three spellings name one instant: without seconds, without a zone, which must count as
    /// UTC, and 11:30 at two hours ahead, which is 09:30 UTC.
    /// </summary>
    [Theory]
    [InlineData("2031-05-04T09:30Z")]
    [InlineData("2031-05-04T09:30:00")]
    [InlineData("2031-05-04T11:30:00+02:00")]
    public async Task The_world_clock_is_read_as_utc(string time)
    {
        using var server = new LoopbackWebServer($$"""{"$id":"1","currentDateTime":"{{time}}","utcOffset":"00:00:00"}""");

        Assert.Equal(Truth, await new NetworkTimeSource(server.Address + "/", null, Patience).AskWorldClockAsync());
        Assert.StartsWith("GET /api/json/utc/now ", Assert.Single(server.RequestLines));
    }

    /// <summary>
    /// The first body is a good one, so only its status can make it fail. The last parses, but to
    /// DateTime's default value, which must be refused too.
    /// </summary>
    [Theory]
    [InlineData(503, """{"currentDateTime":"2031-05-04T09:30Z"}""")]
    [InlineData(200, "<html>Please sign in</html>")]
    [InlineData(200, "{}")]
    [InlineData(200, """{"currentDateTime":"teatime"}""")]
    [InlineData(200, """{"currentDateTime":"0001-01-01T00:00Z"}""")]
    public async Task Nonsense_from_the_world_clock_is_a_failure(int status, string body)
    {
        using var server = new LoopbackWebServer(body) { Status = status };

        await Assert.ThrowsAnyAsync<Exception>(new NetworkTimeSource(server.Address, null, Patience).AskWorldClockAsync);
    }

    [Fact]
    public async Task Only_the_time_server_that_was_asked_is_believed()
    {
        // 1 << 31 is half of the 32-bit fraction's range, hence the half second expected below.
        using var server = new LoopbackTimeServer(LoopbackTimeServer.Packet(Truth, fraction: 1u << 31));
        server.ForgedAnswer = LoopbackTimeServer.Packet(Truth.AddYears(1));

        var time = await new NetworkTimeSource(null, server.Address, Patience).AskTimeServerAsync();

        Assert.Equal(Truth.AddSeconds(0.5), time, TimeSpan.FromMilliseconds(1));
        Assert.Equal([0x23, .. new byte[47]], Assert.Single(server.Requests));
    }

    [Fact]
    public async Task A_short_or_blank_datagram_is_a_failure()
    {
        // One answer is a byte short of the 48, the other has the full length but holds only
        // zeros.
        foreach (var answer in new[] { LoopbackTimeServer.Packet(Truth)[..47], new byte[48] })
        {
            using var server = new LoopbackTimeServer(answer);
            await Assert.ThrowsAsync<FormatException>(new NetworkTimeSource(null, server.Address, Patience).AskTimeServerAsync);
        }
    }

    [Fact]
    public async Task Silent_servers_are_given_up_on()
    {
        // Nothing completes this task, so the web server never gets to its answer.
        using var web = new LoopbackWebServer("") { Hesitation = new TaskCompletionSource().Task };
        using var time = new LoopbackTimeServer(answer: null);
        var source = new NetworkTimeSource(web.Address, time.Address, Impatience);

        await Assert.ThrowsAsync<TimeoutException>(source.AskWorldClockAsync);
        await Assert.ThrowsAsync<TimeoutException>(source.AskTimeServerAsync);
    }
}
