namespace Veltrin.Engine.Sdl.Hosting;

/// <summary>Measures frames, says how long to sleep between them, and notices when they have stopped for a while.</summary>
public sealed class FramePacer
{
    private static readonly TimeSpan ShortestGap = TimeSpan.FromSeconds(10);

    private readonly TimeProvider _clock;
    private readonly long _origin;
    private TimeSpan _frameStart;
    private TimeSpan _due;
    private DateTimeOffset _frameDate;

    public FramePacer(TimeProvider clock)
    {
        _clock = clock;
        _origin = clock.GetTimestamp();
        _frameDate = clock.GetUtcNow();
    }

    private TimeSpan Now => _clock.GetElapsedTime(_origin);

    /// <summary>Starts a frame: the seconds since the last one, and whether that was an absence rather than a hitch.</summary>
    public (float Seconds, bool FollowsGap) BeginFrame()
    {
        var (now, date) = (Now, _clock.GetUtcNow());

        // Only the calendar keeps counting while the system sleeps.
        var frame = ((float)(now - _frameStart).TotalSeconds, date - _frameDate >= ShortestGap);
        (_frameStart, _frameDate) = (now, date);
        return frame;
    }

    /// <summary>How long to rest. Oversleeping is made up for in the next frame; a late frame is not.</summary>
    public TimeSpan EndFrame(int framesPerSecond)
    {
        var now = Now;
        _due += TimeSpan.FromSeconds(1.0 / framesPerSecond);
        if (_due < now)
            _due = now;
        return _due - now;
    }
}
