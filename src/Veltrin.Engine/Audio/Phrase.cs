using System.Globalization;

namespace Veltrin.Engine.Audio;

/// <summary>A note of a phrase, timed in beats.</summary>
public readonly record struct Note(float Beat, float Beats, float Pitch);

/// <summary>Notes written as text: "G4 B4:2 - C5+E5+G5:0.5" is a beat, two beats, a rest and a short chord.</summary>
/// <remarks>Sharps and flats are "F#4" and "Bb3". Bar lines ("|") are only for the reader.</remarks>
public sealed class Phrase
{
    private const string Letters = "C D EF G A B";

    private readonly List<Note> _notes = [];

    public Phrase(string text)
    {
        foreach (var word in text.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = word.Split(':');
            var beats = parts.Length > 1 ? float.Parse(parts[1], CultureInfo.InvariantCulture) : 1;
            if (parts[0] != "-")
                _notes.AddRange(parts[0].Split('+').Select(name => new Note(Beats, beats, PitchOf(name))));

            Beats += beats;
        }
    }

    public IReadOnlyList<Note> Notes => _notes;

    public float Beats { get; }

    public static implicit operator Phrase(string text) => new(text);

    /// <summary>The hertz of a note such as "A4".</summary>
    public static float PitchOf(string name)
    {
        if (name is not [>= 'A' and <= 'G' and var letter, .. ("" or "#" or "b") and var sign, >= '0' and <= '9' and var octave])
            throw new FormatException($"'{name}' is not a note such as C4, F#5 or Bb3.");

        var semitone = Letters.IndexOf(letter) + (sign == "#" ? 1 : sign == "b" ? -1 : 0) + 12 * (octave - '4');
        return Transpose(440, semitone - Letters.IndexOf('A'));
    }

    public static float Transpose(float pitch, int semitones) => pitch * MathF.Pow(2, semitones / 12f);

    /// <summary>Plays the notes from a moment on, each a little unlike the last, as a hand would.</summary>
    public void Play(Tape tape, Instrument instrument, float beatSeconds, float at = 0, float volume = 1)
    {
        foreach (var note in _notes)
        {
            var touch = tape.Dice.Range(0.85f, 1f);
            instrument(tape, at + note.Beat * beatSeconds, note.Pitch, note.Beats * beatSeconds, volume * touch);
        }
    }
}
