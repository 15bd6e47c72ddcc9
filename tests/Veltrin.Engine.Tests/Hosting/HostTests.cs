using System.Globalization;
using Microsoft.Extensions.Time.Testing;
using Veltrin.Engine.Sdl.Hosting;

namespace Veltrin.Engine.Tests;

public sealed class HostTests : EngineTest
{
    [Fact]
    public void The_log_keeps_its_newest_lines_in_two_capped_files()
    {
        var path = Path.Combine(Application.DataFolder, "game.log");
        for (var run = 0; run < 5; run++)
        {
            using var log = new LogFile(path, maxBytes: 1000);
            for (var line = 0; line < 30; line++)
                Log.Warning($"<color=red>run {run}</color> line {line}");
        }

        var files = new DirectoryInfo(Application.DataFolder).GetFiles();
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(file.Length, 1, 1000));
        Assert.EndsWith("[Warning] run 4 line 29", File.ReadLines(path).Last());
    }

    [Fact]
    public void A_log_that_cannot_be_written_harms_nobody_and_recovers()
    {
        var obstacle = Directory.CreateDirectory(Path.Combine(Application.DataFolder, "game.log"));
        using (new LogFile(obstacle.FullName))
        {
            Log.Info("lost");
            obstacle.Delete();
            Log.Info("kept");
        }

        Assert.EndsWith("kept", Assert.Single(File.ReadAllLines(obstacle.FullName)));
    }

    [Fact]
    public void Frames_keep_their_rate_and_a_late_one_is_not_raced_after()
    {
        var clock = new FakeTimeProvider();
        var pacer = new FramePacer(clock);

        Assert.Equal(15, RestAfter(5));
        Assert.Equal(13, RestAfter(15 + 2 + 5));
        Assert.Equal(0, RestAfter(500));
        Assert.Equal(15, RestAfter(5));
        Assert.False(pacer.BeginFrame().FollowsGap);

        clock.Advance(TimeSpan.FromHours(2));
        Assert.True(pacer.BeginFrame().FollowsGap);
        Assert.False(pacer.BeginFrame().FollowsGap);

        double RestAfter(int milliseconds)
        {
            clock.Advance(TimeSpan.FromMilliseconds(milliseconds));
            return pacer.EndFrame(framesPerSecond: 50).TotalMilliseconds;
        }
    }

    [Fact]
    public void Waking_from_sleep_is_a_resume_with_no_pause_to_erase_the_absence()
    {
        List<bool> heard = [];
        Application.PauseChanged += heard.Add;
        Application.ResumeAfterGap();

        Assert.Equal([false], heard);
        Assert.False(Application.IsPaused);
    }

    /// <summary>
    /// Some X servers hand the window every click twice, the copy right behind the click; it may be read with the
    /// click or only in the next frame. Either way it is one click. A press read later, or elsewhere, or after the
    /// pointer has moved, is the player's own. Steps: d and u press and let go at a spot (D and U at another) at a
    /// time in milliseconds, m moves away and back, and | ends a frame's reading.
    /// </summary>
    [Theory]
    [InlineData("d0 u0.06 d0.2 u0.23 |", 1)]
    [InlineData("d0 u0.06 | d63 u63.1 |", 1)]
    [InlineData("d0 u0.06 d0.2 | u63 |", 1)]
    [InlineData("d0 u0.06 | | d120 u200 |", 2)]
    [InlineData("d0 u0.06 D0.2 U0.3 |", 2)]
    [InlineData("d0 u0.06 | m d63 u90 |", 2)]
    public void A_click_that_the_window_is_handed_twice_counts_once(string steps, int clicks)
    {
        var filter = new ClickEchoFilter();
        var (spot, elsewhere) = (new Vector2(425, 297), new Vector2(40, 80));
        var (presses, releases) = (0, 0);
        foreach (var step in steps.Split(' '))
        {
            if (step == "|")
            {
                filter.EndPump();
            }
            else if (step == "m")
            {
                filter.Moved(elsewhere);
                filter.Moved(spot);
            }
            else
            {
                var down = char.ToLowerInvariant(step[0]) == 'd';
                var at = char.IsUpper(step[0]) ? elsewhere : spot;
                var nanoseconds = (ulong)(double.Parse(step[1..], CultureInfo.InvariantCulture) * 1e6);
                if (filter.Accepts(down, nanoseconds, at))
                    _ = down ? presses++ : releases++;
            }
        }

        Assert.Equal((clicks, clicks), (presses, releases));
    }
}
