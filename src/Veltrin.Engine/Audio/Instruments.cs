namespace Veltrin.Engine.Audio;

/// <summary>Plays one note on a tape. Struck instruments ring as long as they like; blown ones hold for the seconds.</summary>
public delegate void Instrument(Tape tape, float at, float pitch, float seconds, float volume);

/// <summary>The band.</summary>
public static class Instruments
{
    /// <summary>A gut string plucked near the bridge.</summary>
    public static void Lute(Tape tape, float at, float pitch, float seconds, float volume) =>
        Pluck(tape, at, pitch, ring: 1.6f + seconds, volume, pluckedAt: 0.19f, harmonics: 9);

    /// <summary>A long string plucked near its middle.</summary>
    public static void Harp(Tape tape, float at, float pitch, float seconds, float volume) =>
        Pluck(tape, at, pitch, ring: 2.2f + seconds, volume, pluckedAt: 0.4f, harmonics: 4);

    public static void Bell(Tape tape, float at, float pitch, float seconds, float volume) =>
        Strike(tape, at, pitch, 1.2f + seconds, volume, [(1, 1), (2, 0.35f), (3.01f, 0.2f), (4.16f, 0.12f), (5.43f, 0.06f)]);

    /// <summary>A small metal bar, as in a musical box.</summary>
    public static void Chime(Tape tape, float at, float pitch, float seconds, float volume) =>
        Strike(tape, at, pitch, 0.8f + seconds, volume, [(1, 1), (2.76f, 0.16f), (5.4f, 0.05f)]);

    /// <summary>A tuned wooden bar.</summary>
    public static void Marimba(Tape tape, float at, float pitch, float seconds, float volume) =>
        Strike(tape, at, pitch, 0.5f + seconds / 2, volume, [(1, 1), (4, 0.22f), (9.9f, 0.04f)]);

    /// <summary>A knock on wood.</summary>
    public static void Wood(Tape tape, float at, float pitch, float seconds, float volume)
    {
        Strike(tape, at, pitch, Math.Min(0.08f + seconds / 3, 0.2f), volume, [(1, 1), (1.58f, 0.5f), (2.71f, 0.3f)]);
        tape.Noise(at, 0.02f, pitch * 3, volume * 0.25f, Envelope.Struck);
    }

    /// <summary>A small piece of metal meeting another.</summary>
    public static void Coin(Tape tape, float at, float pitch, float seconds, float volume) =>
        Strike(tape, at, pitch, 0.25f + seconds, volume, [(1, 1), (1.007f, 0.5f), (1.72f, 0.4f), (2.33f, 0.25f)]);

    /// <summary>A hand drum.</summary>
    public static void Drum(Tape tape, float at, float pitch, float seconds, float volume)
    {
        tape.Tone(at, Math.Min(0.15f + seconds / 4, 0.3f), (pitch * 1.4f, pitch * 0.8f), volume, Envelope.Struck);
        tape.Noise(at, 0.05f, pitch * 6, volume * 0.2f, Envelope.Struck);
    }

    /// <summary>A wooden whistle, with a little breath.</summary>
    public static void Flute(Tape tape, float at, float pitch, float seconds, float volume)
    {
        tape.Tone(at, seconds + 0.05f, pitch, volume * 0.5f, new Envelope(0.05f, 0.14f), new Timbre(0.35f, 0.005f));
        tape.Noise(at, Math.Min(seconds, 0.16f), pitch * 2, volume * 0.05f, Envelope.Swell, focus: 5);
    }

    /// <summary>A small squeeze-box: two reeds, a hair apart.</summary>
    public static void Reed(Tape tape, float at, float pitch, float seconds, float volume)
    {
        tape.Tone(at, seconds + 0.03f, pitch * 0.998f, volume * 0.28f, new Envelope(0.04f, 0.1f), new Timbre(1.6f));
        tape.Tone(at, seconds + 0.03f, pitch * 1.002f, volume * 0.18f, new Envelope(0.05f, 0.1f), new Timbre(1.2f));
    }

    private static void Pluck(Tape tape, float at, float pitch, float ring, float volume, float pluckedAt, int harmonics)
    {
        for (var harmonic = 1; harmonic <= harmonics; harmonic++)
        {
            var share = MathF.Sin(harmonic * MathF.PI * pluckedAt) / MathF.Sin(MathF.PI * pluckedAt) / (harmonic * harmonic);
            tape.Ring(at, pitch * harmonic, ring / (0.6f + 0.4f * harmonic), volume * share * 0.8f);
        }
    }

    private static void Strike(
        Tape tape, float at, float pitch, float ring, float volume, ReadOnlySpan<(float Ratio, float Share)> overtones)
    {
        foreach (var (ratio, share) in overtones)
            tape.Ring(at, pitch * ratio, ring / MathF.Pow(ratio, 0.8f), volume * share * 0.7f, attack: 0.002f);
    }
}
