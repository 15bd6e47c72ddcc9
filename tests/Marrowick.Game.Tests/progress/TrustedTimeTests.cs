/*
 * Checks where the game takes its time from: the device clock while no server has answered, and
 * the served time afterwards. Loopback servers or a failing time source take the network's place,
 * handed over by configuration or session options before the start. Answers come in on another
 * thread, so the tests play on with Await until NetworkTimeHelper reports an outcome.
 */
using Veltrin.Platform.Tests;

namespace Marrowick.Tests.ProgressTests;

public sealed class TrustedTimeTests
{
    private const string WorldClockAnswer = """{"currentDateTime":"2031-05-04T09:30Z"}""";

    private static readonly DateTime Truth = new(2031, 5, 4, 9, 30, 0, DateTimeKind.Utc);

    [Fact]
    public void With_no_server_the_device_clock_serves_and_nobody_is_asked()
    {
        using var game = TestGame.Boot(new SessionOptions { UtcOffset = TimeSpan.FromHours(5.5) });
        var attempts = 0;
        NetworkTimeHelper.OnNetworkTimeGet += _ => attempts++;
        game.DeviceClock.Now += TimeSpan.FromDays(2);

        Assert.Equal(Clock.UtcNow, NetworkTimeHelper.GetTime(force: true));
        // Of the offset of 5.5 hours only the 5 whole ones are expected to count.
        Assert.Equal(Clock.UtcNow.AddHours(5), NetworkTimeHelper.GetLocalTime());
        game.Run(seconds: 4);
        Assert.Equal(0, attempts);
    }

    [Fact]
    public void A_slow_answer_holds_up_no_frame_and_then_outweighs_the_device_clock()
    {
        var hesitation = new TaskCompletionSource();
        using var server = new LoopbackWebServer(WorldClockAnswer) { Hesitation = hesitation.Task };
        using var game = new TestGame().Configured(new() { WorldClock = server.Address });
        game.Start();
        // The request must have arrived before the next second is played, or that second would say
        // nothing about a pending answer.
        game.Await(() => !server.RequestLines.IsEmpty);
        game.Run(seconds: 1);
        Assert.Equal(Clock.UtcNow, NetworkTimeHelper.GetTime());

        hesitation.SetResult();
        game.Await(() => NetworkTimeHelper.HasNetworkTime);
        // The jump of thirty days must not show: after two seconds of play the time is 09:30:02 on
        // the served day.
        game.DeviceClock.Now += TimeSpan.FromDays(30);
        game.Run(seconds: 2);

        Assert.Equal(Truth.AddSeconds(2), NetworkTimeHelper.GetTime(), TimeSpan.FromMilliseconds(10));
    }

    [Fact]
    public void Nonsense_is_retried_until_the_time_server_gives_a_sound_answer()
    {
        using var web = new LoopbackWebServer("<html>Please sign in</html>");
        using var time = new LoopbackTimeServer(new byte[48]);
        using var game = new TestGame().Configured(new() { WorldClock = web.Address, TimeServer = time.Address });
        game.Start();
        List<bool> outcomes = [];
        NetworkTimeHelper.OnNetworkTimeGet += outcomes.Add;
        game.Await(() => outcomes.Count >= 2);
        Assert.DoesNotContain(true, outcomes);

        time.Answer = LoopbackTimeServer.Packet(Truth);
        game.Await(() => outcomes[^1]);

        Assert.Equal(Truth, NetworkTimeHelper.GetTime());
        // At least two attempts have failed, yet the log is to hold one complaint.
        Assert.Single(game.Complaints, entry => entry.Message.Contains("No trusted time"));
    }

    [Fact]
    public void Without_a_network_attempts_do_not_pile_up()
    {
        using var game =
            TestGame.Boot(new SessionOptions { Platform = desktop => desktop with { TimeSource = new Unreachable() } });
        var attempts = 0;
        NetworkTimeHelper.OnNetworkTimeGet += _ => attempts++;

        // Each of the 600 frames asks for the time, but only five to seven attempts may end
        // meanwhile.
        for (var frame = 0; frame < 60 * 10; frame++)
        {
            NetworkTimeHelper.GetTime();
            game.Step();
        }

        Assert.InRange(attempts, 5, 7);
    }

    private sealed class Unreachable : Veltrin.Platform.TrustedTime.ITimeSource
    {
        public bool IsConfigured => true;

        /// <summary>
        /// The failure comes through the task, as with a real request, not as an exception from the
        /// call itself.
        /// </summary>
        public Task<DateTime> AskWorldClockAsync() => Task.FromException<DateTime>(new IOException("No route."));

        public Task<DateTime> AskTimeServerAsync() => AskWorldClockAsync();
    }
}
