namespace Veltrin.Engine;

/// <summary>A seeded source of random numbers that gives the same sequence on every machine.</summary>
public sealed class RandomStream(int seed)
{
    private const int FloatSteps = 1 << 24;

    private ulong _state = (ulong)seed;

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => Range(0, FloatSteps + 1) / (float)FloatSteps;

    /// <summary>Both ends included.</summary>
    public float Range(float min, float max) => min + ((max - min) * Value);

    /// <summary>The upper end is excluded; an empty range gives its lower end.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(NextBits() % (ulong)((long)max - min)));

    public bool Chance(float probability) => probability > 0 && Value <= probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public void Shuffle<T>(IList<T> items)
    {
        for (var last = items.Count - 1; last > 0; last--)
        {
            var other = Range(0, last + 1);
            (items[last], items[other]) = (items[other], items[last]);
        }
    }

    private ulong NextBits()
    {
        var bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}

/// <summary>The run's random source. What only decorates (scenery, sparks) takes a <see cref="RandomStream"/> of its own.</summary>
public static class Rng
{
    private static RandomStream _stream = new(0);

    /// <inheritdoc cref="RandomStream.Value"/>
    public static float Value => _stream.Value;

    public static void Seed(int seed) => _stream = new RandomStream(seed);

    /// <inheritdoc cref="RandomStream.Range(float, float)"/>
    public static float Range(float min, float max) => _stream.Range(min, max);

    /// <inheritdoc cref="RandomStream.Range(int, int)"/>
    public static int Range(int min, int max) => _stream.Range(min, max);

    public static bool Chance(float probability) => _stream.Chance(probability);

    public static T Pick<T>(IReadOnlyList<T> items) => _stream.Pick(items);

    public static void Shuffle<T>(IList<T> items) => _stream.Shuffle(items);
}
