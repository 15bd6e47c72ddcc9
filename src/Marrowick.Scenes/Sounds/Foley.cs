using static Veltrin.Engine.Audio.Instruments;

namespace Marrowick.Scenes.Sounds;

/// <summary>Small gestures that many of the sounds are made of.</summary>
internal static class Foley
{
    public static void Play(this Tape tape, Instrument instrument, Phrase notes, float beat, float at = 0, float volume = 1) =>
        notes.Play(tape, instrument, beat, at, volume);

    /// <summary>Does something so many times, at random moments within a stretch.</summary>
    public static void Scatter(this Tape tape, int count, float from, float to, Action<float> play)
    {
        for (var i = 0; i < count; i++)
            play(from + (to - from) * (i + tape.Dice.Value * 0.8f) / count);
    }

    public static void Coins(this Tape tape, int count, float from, float to, float volume = 1) =>
        tape.Scatter(
            count, from, to, at => Coin(tape, at, tape.Dice.Range(2100f, 3400), 0.05f, volume * tape.Dice.Range(0.5f, 1)));

    public static void Glitter(this Tape tape, float at, float volume) =>
        tape.Play(Chime, "G6 C7 E7 D7 G7", beat: 0.06f, at, volume);

    public static void Whoosh(this Tape tape, float at, float seconds, Sweep pitch, float volume) =>
        tape.Noise(at, seconds, pitch, volume, Envelope.Swell, focus: 1.5f);

    /// <summary>Something thin breaking: a shell, a twig, a crock.</summary>
    public static void Crack(this Tape tape, int count, float from, float to, float volume = 1) =>
        tape.Scatter(
            count, from, to, at => tape.Noise(at, 0.025f, tape.Dice.Range(1500f, 4200), volume, Envelope.Struck, focus: 4));

    public static void Bubble(this Tape tape, float at, float pitch, float volume) =>
        tape.Tone(at, 0.07f, (pitch, pitch * 1.8f), volume, Envelope.Struck);

    /// <summary>Wordless speech: a syllable for each note, sagging a little as a voice does.</summary>
    public static void Murmur(this Tape tape, Phrase syllables, float beat, float gruffness)
    {
        foreach (var note in syllables.Notes)
        {
            var (at, seconds) = (note.Beat * beat, note.Beats * beat * 0.9f);
            var pitch = new Sweep(note.Pitch * 1.05f, note.Pitch * 0.95f);
            tape.Tone(at, seconds, pitch, 0.6f, new Envelope(0.025f, 0.06f), new Timbre(0.8f, 0.02f));
            tape.Tone(at, seconds, pitch, 0.5f, Envelope.Swell, new Timbre(gruffness, 0.02f));
        }
    }
}
