namespace Marrowick.Scenes.Sounds;

/// <summary>A melody and its chords, one chord to a bar, each written as its root and "m" for minor: "C3 A2m F2 G2".</summary>
public sealed record Strain(Phrase Melody, string Chords);

/// <summary>Two strains as a piece that loops: verse, verse answered, refrain, verse, and the chords alone.</summary>
public sealed record Tune(string Name, float BeatsPerMinute, int BeatsPerBar, Strain Verse, Strain Refrain)
{
    public Instrument Lead { get; init; } = Instruments.Flute;

    /// <summary>Takes the melody when the verse comes round the second time.</summary>
    public Instrument Answer { get; init; } = Instruments.Chime;

    public Instrument Accompaniment { get; init; } = Instruments.Lute;

    /// <summary>The notes picked through each bar, evenly: 0 is the root, 1 the third, 2 the fifth, 3 the octave...</summary>
    public IReadOnlyList<int> Picking { get; init; } = [0, 2, 4, 3, 4, 2];

    private float Beat => 60 / BeatsPerMinute;

    public AudioClipShell Arrange()
    {
        (Strain Strain, Instrument? Voice)[] form =
            [(Verse, Lead), (Verse, Answer), (Refrain, Lead), (Verse, Lead), (Refrain, null)];
        return SoundEffects.Loop(Name, form.Sum(part => SecondsOf(part.Strain)), AudioGroup.Music, volume: 1, tape =>
        {
            var at = 0f;
            foreach (var (strain, voice) in form)
            {
                Accompany(tape, strain, at);
                if (voice is not null)
                    strain.Melody.Play(tape, voice, Beat, at, volume: 0.75f);

                at += SecondsOf(strain);
            }

            tape.Reverberate(0.45f, 1.9f);
        });
    }

    private float SecondsOf(Strain strain)
    {
        var bars = strain.Chords.Split(' ').Length;
        return MathF.Abs(strain.Melody.Beats - bars * BeatsPerBar) < 0.01f
            ? bars * BeatsPerBar * Beat
            : throw new InvalidOperationException($"'{Name}' has {bars} chords for {strain.Melody.Beats} beats.");
    }

    private void Accompany(Tape tape, Strain strain, float at)
    {
        var bar = BeatsPerBar * Beat;
        var step = bar / Picking.Count;
        foreach (var chord in strain.Chords.Split(' '))
        {
            var root = Phrase.PitchOf(chord.TrimEnd('m'));
            int[] triad = [0, chord.EndsWith('m') ? 3 : 4, 7];
            Instruments.Harp(tape, at, root, bar, 0.4f);
            for (var i = 0; i < Picking.Count; i++)
            {
                var pitch = Phrase.Transpose(root, triad[Picking[i] % 3] + 12 * (Picking[i] / 3));
                Accompaniment(tape, at + i * step + tape.Dice.Range(0, 0.012f), pitch, step, tape.Dice.Range(0.24f, 0.34f));
            }

            at += bar;
        }
    }
}
