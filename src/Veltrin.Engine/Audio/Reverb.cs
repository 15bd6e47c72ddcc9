/*
 * Adds a room's echo to samples in place: parallel feedback delays sum into a separate wet buffer,
 * which is smeared in series and then mixed over the dry sound.
 */
namespace Veltrin.Engine.Audio;

/// <summary>A soft room, made of echoes whose delays share no rhythm.</summary>
internal static class Reverb
{
    private const float Dullness = 0.35f;

    private static readonly int[] EchoDelays = [1259, 1427, 1637, 1831, 2053, 2269];
    private static readonly int[] SmearDelays = [443, 163];

    public static void Apply(float[] samples, float amount, float seconds, bool seamless)
    {
        // A loop's room has already heard the loop's end when the loop begins.
        var lead = seamless ? Math.Min((int)(2 * seconds * Mixer.SampleRate), samples.Length) : 0;
        var wet = new float[lead + samples.Length];
        foreach (var delay in EchoDelays)
        {
            var line = new float[delay];
            // Each line fades to a thousandth in the given seconds, whatever its delay: 1259
            // samples at one second keep about 0.82 per pass.
            var feedback = MathF.Pow(0.001f, delay / (seconds * Mixer.SampleRate));
            var dulled = 0f;
            for (var i = 0; i < wet.Length; i++)
            {
                ref var echo = ref line[i % delay];
                wet[i] += echo;
                dulled = echo + (dulled - echo) * Dullness;
                // Lead is at most the clip's length, so the index cannot be negative: with lead 3
                // and length 10, i = 0 reads sample 7.
                echo = samples[(i - lead + samples.Length) % samples.Length] + dulled * feedback;
            }
        }

        foreach (var delay in SmearDelays)
            Smear(wet, delay);

        for (var i = 0; i < samples.Length; i++)
            samples[i] += wet[lead + i] * amount / EchoDelays.Length;
    }

    /// <summary>
    /// An all-pass filter: it spreads echoes in time but keeps each frequency's level.
    /// </summary>
    private static void Smear(float[] samples, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            ref var held = ref line[i % delay];
            var fed = samples[i] + held * 0.6f;
            (samples[i], held) = (held - fed * 0.6f, fed);
        }
    }
}
