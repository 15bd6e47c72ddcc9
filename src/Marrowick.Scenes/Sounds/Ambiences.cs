namespace Marrowick.Scenes.Sounds;

/// <summary>What is heard out of doors.</summary>
public static class Ambiences
{
    /// <summary>A breeze in long grass, small birds, a far cuckoo and a passing bee.</summary>
    public static AudioClipShell Meadow { get; } = SoundEffects.Loop("amb_meadow", 47, AudioGroup.Ambient, volume: 0.9f, tape =>
    {
        Breeze(tape, pitch: 420, volume: 0.06f);
        tape.Scatter(6, 0, tape.Seconds, at => tape.Whoosh(at, 6, (2600, 3400), 0.008f));
        tape.Scatter(13, 0, tape.Seconds, at => Birdsong(tape, at));
        tape.Play(Instruments.Flute, "E5 C5:1.5 -:2 E5 C5:1.5", beat: 0.22f, at: 29, volume: 0.16f);
        tape.Tone(12, 3.5f, (225, 205), 0.035f, Envelope.Swell, new Timbre(3.5f, 0.02f));
        tape.Reverberate(0.3f, 1.4f);
    });

    /// <summary>Surf on the rocks below the cliffs, gulls overhead and a far bell buoy.</summary>
    public static AudioClipShell Harbour { get; } = SoundEffects.Loop("amb_harbour", 43, AudioGroup.Ambient, volume: 0.9f, tape =>
    {
        Breeze(tape, pitch: 520, volume: 0.05f);
        tape.Scatter(9, 0, tape.Seconds, at => tape.Noise(at, 4.5f, (Near(tape, 260), Near(tape, 900)), Near(tape, 0.1f), Envelope.Swell, focus: 0.5f));
        tape.Scatter(7, 0, tape.Seconds, at => Gull(tape, at));
        foreach (var at in new[] { 11f, 31f })
            tape.Tone(at, 3, (392, 392), 0.04f, Envelope.Swell, new Timbre(2.7f, 0.01f));
        tape.Reverberate(0.35f, 1.8f);
    });

    /// <summary>Water lapping at the jetty, wind in dry leaves, a diver calling across the lake and a grumbling goose.</summary>
    public static AudioClipShell Lakeside { get; } = SoundEffects.Loop("amb_lakeside", 43, AudioGroup.Ambient, volume: 0.9f, tape =>
    {
        Breeze(tape, pitch: 900, volume: 0.05f);
        tape.Scatter(30, 0, tape.Seconds, at => tape.Noise(at, 1.4f, (Near(tape, 380), Near(tape, 520)), 0.03f, Envelope.Swell, focus: 0.6f));
        tape.Scatter(6, 0, tape.Seconds, at => Birdsong(tape, at));
        tape.Tone(9, 2.6f, (560, 760), 0.04f, Envelope.Swell, new Timbre(2, 0.01f));
        tape.Tone(27, 2.2f, (760, 600), 0.035f, Envelope.Swell, new Timbre(2, 0.01f));
        tape.Scatter(3, 0, tape.Seconds, at => tape.Tone(at, 0.25f, (330, 290), 0.05f, Envelope.Swell, new Timbre(6, 0.05f)));
        tape.Reverberate(0.4f, 1.8f);
    });

    /// <summary>A warm wind over the dunes, the trickle of the pool, doves in the palms and a camel bell on the road.</summary>
    public static AudioClipShell Oasis { get; } = SoundEffects.Loop("amb_oasis", 41, AudioGroup.Ambient, volume: 0.9f, tape =>
    {
        Breeze(tape, pitch: 300, volume: 0.07f);
        tape.Scatter(40, 0, tape.Seconds, at => tape.Noise(at, 0.5f, (Near(tape, 2400), Near(tape, 3200)), 0.01f, Envelope.Swell, focus: 0.7f));
        tape.Scatter(5, 0, tape.Seconds, at => Dove(tape, at));
        foreach (var at in new[] { 7f, 8.1f, 9.3f, 24f, 25.2f })
            Instruments.Bell(tape, at, 880, 1.2f, 0.05f);
        tape.Reverberate(0.3f, 1.5f);
    });

    /// <summary>Wind over the snow and round the towers, a fire crackling in the hall and a far horn from the pass.</summary>
    public static AudioClipShell Keep { get; } = SoundEffects.Loop("amb_keep", 45, AudioGroup.Ambient, volume: 0.9f, tape =>
    {
        Breeze(tape, pitch: 300, volume: 0.07f);
        tape.Scatter(6, 0, tape.Seconds, at => tape.Whoosh(at, 5, (500, 1400), 0.02f));
        tape.Scatter(40, 0, tape.Seconds, at => tape.Noise(at, 0.06f, (Near(tape, 1800), Near(tape, 3000)), Near(tape, 0.03f), Envelope.Swell, focus: 0.4f));
        foreach (var at in new[] { 14f, 36f })
            tape.Tone(at, 3.2f, (196, 196), 0.035f, Envelope.Swell, new Timbre(3, 0.01f));
        tape.Reverberate(0.45f, 2.2f);
    });

    private static void Breeze(Tape tape, float pitch, float volume) => tape.Scatter(
        (int)(tape.Seconds / 3.5f), 0, tape.Seconds,
        at => tape.Noise(at, 9, (Near(tape, pitch), Near(tape, pitch)), Near(tape, volume), Envelope.Swell, focus: 0.8f));

    /// <summary>A soft coo in three parts, the middle one longest.</summary>
    private static void Dove(Tape tape, float at)
    {
        var pitch = Near(tape, 520);
        foreach (var (after, seconds) in new[] { (0f, 0.35f), (0.45f, 0.6f), (1.15f, 0.3f) })
            tape.Tone(at + after, seconds, (pitch, pitch * 0.92f), 0.05f, Envelope.Swell, new Timbre(1.2f, 0.01f));
    }

    /// <summary>Two or three falling cries.</summary>
    private static void Gull(Tape tape, float at)
    {
        var pitch = Near(tape, 1700);
        for (var left = tape.Dice.Range(2, 4); left > 0; left--)
        {
            tape.Tone(at, 0.28f, (pitch, pitch * 0.7f), tape.Dice.Range(0.05f, 0.12f), Envelope.Swell, new Timbre(1.5f, 0.04f));
            at += tape.Dice.Range(0.32f, 0.45f);
        }
    }

    private static void Birdsong(Tape tape, float at)
    {
        var (pitch, slide, volume) = (Near(tape, 3100), tape.Dice.Range(0.7f, 1.4f), tape.Dice.Range(0.08f, 0.3f));
        var chirp = tape.Dice.Range(0.05f, 0.13f);
        for (var left = tape.Dice.Range(2, 7); left > 0; left--)
        {
            tape.Tone(at, chirp, (pitch, pitch * slide), volume, Envelope.Swell);
            at += chirp * tape.Dice.Range(1.3f, 1.9f);
            pitch *= tape.Dice.Range(0.93f, 1.06f);
        }
    }

    private static float Near(Tape tape, float value) => value * tape.Dice.Range(0.7f, 1.3f);
}
