using System.Diagnostics;

namespace Marrowick.Tools.Bench;

/// <summary>Durations of one kind of work, measured one after another, and what they come to.</summary>
internal sealed class Timings
{
    private readonly List<double> _milliseconds = [];

    public int Count => _milliseconds.Count;

    /// <summary>Runs the work once and keeps how long it took.</summary>
    public void Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        Add(Stopwatch.GetElapsedTime(start));
    }

    public void Add(TimeSpan duration) => _milliseconds.Add(duration.TotalMilliseconds);

    /// <summary>The duration that this share of the measurements did not exceed, as a nearest rank.</summary>
    public double Percentile(double share)
    {
        if (_milliseconds.Count == 0)
            throw new InvalidOperationException("Nothing was measured.");

        var sorted = _milliseconds.Order().ToList();
        var rank = (int)Math.Ceiling(share * sorted.Count);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Count - 1)];
    }

    public double Median => Percentile(0.5);
}
