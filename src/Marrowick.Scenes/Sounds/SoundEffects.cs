/*
 * Builds a table of clip shells, each a key, a length in seconds, a volume and a delegate that
 * composes the sound on a tape. Four arrays, grouped by use, are joined once into All, which
 * SoundCatalog registers by name and from which it makes a spawner for each sound that does not
 * loop. Entries are made through Ui, Sfx, Loop and Placed, which set the audio group, looping and
 * 3D flags. Loop also serves the ambiences and the music.
 */
using static Veltrin.Engine.Audio.Instruments;

namespace Marrowick.Scenes.Sounds;

/// <summary>The short sounds. The tuned ones share the key of C, so that they agree when they overlap.</summary>
public static class SoundEffects
{
    /// <summary>
    /// Names must differ among the sounds that do not loop, mentors included:
    /// SoundCatalog.BuildAudio keys them with ToDictionary, which throws on a duplicate.
    /// </summary>
    public static IReadOnlyList<AudioClipShell> All { get; } = [.. Interface(), .. Rewards(), .. Yard(), .. Mentors()];

    /// <summary>
    /// In a phrase a space parts the notes, a plus sounds them together and a dash rests; each
    /// lasts one beat unless a colon gives its length. So "E3+E4 C3+C4" at a beat of 0.12 is two
    /// octaves, at 0 and 0.12 s.
    /// </summary>
    private static AudioClipShell[] Interface() =>
    [
        Ui(SoundKeys.Click, 0.14f, volume: 0.4f, tape => Wood(tape, 0, 784, 0, 1)),
        Ui(SoundKeys.Tab, 0.2f, volume: 0.35f, tape => tape.Play(Wood, "E5 A5", beat: 0.05f)),
        Ui(SoundKeys.Open, 0.5f, volume: 0.3f, tape =>
        {
            tape.Whoosh(0, 0.16f, (500, 1500), 0.3f);
            tape.Play(Marimba, "G4 C5", beat: 0.07f, at: 0.03f);
        }),
        Ui(SoundKeys.Close, 0.45f, volume: 0.25f, tape =>
        {
            // Mirrors the opening sound: the sweep falls instead of rising, and the same two notes
            // come in reverse.
            tape.Whoosh(0, 0.14f, (1300, 450), 0.3f);
            tape.Play(Marimba, "C5 G4", beat: 0.06f);
        }),
        Ui(SoundKeys.Refuse, 0.5f, volume: 0.45f, tape => tape.Play(Marimba, "E3+E4 C3+C4", beat: 0.12f)),
        Ui(SoundKeys.Coins, 0.7f, volume: 0.35f, tape => tape.Coins(6, 0, 0.36f)),
        Ui(SoundKeys.Gems, 1, volume: 0.35f, tape => tape.Play(Chime, "E6 G6 C7 E7", beat: 0.06f)),
        Ui(SoundKeys.Purchase, 1.2f, volume: 0.5f, tape =>
        {
            tape.Coins(3, 0, 0.12f, volume: 0.6f);
            // Scatter gives each of the three coins its own 0.04 s slot, so the bell at 0.08
            // enters with the last coin.
            tape.Play(Bell, "G5 C6", beat: 0.09f, at: 0.08f);
        }),
        Ui(SoundKeys.Claim, 1.3f, volume: 0.55f, tape =>
        {
            tape.Play(Lute, "C4 G4 C5 E5", beat: 0.07f);
            // Four lute notes of 0.07 s end at 0.28, just where this chord comes in.
            tape.Play(Chime, "G5+C6", beat: 0.2f, at: 0.28f, volume: 0.6f);
        }),
        Ui(SoundKeys.Star, 3, volume: 0.8f, tape => Fanfare(tape, "G4 C5 E5 G5:2 E5 G5+C6:6", "C3+G3:3 G3+D4:3 C3+G3+E4:6")),
    ];

    private static AudioClipShell[] Rewards() =>
    [
        Ui(SoundKeys.ShardCount, 0.8f, volume: 0.35f, tape => tape.Play(Marimba, "C5 D5 E5 G5 A5 C6 D6 E6", beat: 0.06f)),
        Ui(SoundKeys.CardCommon, 1.4f, volume: 0.5f, tape => Fanfare(tape, "G4 C5:3", "- C3:3")),
        Ui(SoundKeys.CardRare, 1.7f, volume: 0.55f, tape => Fanfare(tape, "G4 C5 E5:4", "-:2 C3+G3:4")),
        Ui(SoundKeys.CardEpic, 2.1f, volume: 0.65f, tape => Fanfare(tape, "A4 C5 F5 E5+G5:5", "F3:3 C3+G3:5")),
        Ui(SoundKeys.CardLegendary, 2.8f, volume: 0.75f, tape =>
            Fanfare(tape, "Ab4 C5 Eb5 Bb4 D5 F5 E5+G5+C6:7", "Ab2+Eb3:3 Bb2+F3:3 C3+G3+E4:7")),
        Ui(SoundKeys.Stamp, 1, volume: 0.65f, tape =>
        {
            // An instrument called directly takes start, pitch, length and volume. Drum and wood
            // share start 0 to make one blow, and the chime waits until 0.16.
            Drum(tape, 0, 130, 0.1f, 1);
            Wood(tape, 0, 310, 0.1f, 0.8f);
            tape.Play(Chime, "G5 C6", beat: 0.08f, at: 0.16f, volume: 0.5f);
        }),
        Ui(SoundKeys.InventoryOpen, 0.5f, volume: 0.4f, tape =>
        {
            Wood(tape, 0, 980, 0, 0.7f);
            tape.Tone(0.06f, 0.28f, (170, 290), 0.2f, Envelope.Swell, new Timbre(4, 0.04f));
            tape.Whoosh(0.1f, 0.3f, (500, 1400), 0.3f);
        }),
        Ui(SoundKeys.InventoryClose, 0.45f, volume: 0.45f, tape =>
        {
            tape.Whoosh(0, 0.15f, (1200, 400), 0.3f);
            tape.Play(Wood, "A3 A5", beat: 0.08f, at: 0.12f);
        }),
        Ui(SoundKeys.PigBreak, 0.9f, volume: 0.7f, tape =>
        {
            Drum(tape, 0, 150, 0.1f, 1);
            tape.Crack(9, 0, 0.2f);
            // Later shards are quieter: 0.6 at 0.1 s, down to about 0.1 near 0.6 s. The stretch
            // must end before 0.7, where the volume would reach zero and then turn negative.
            tape.Scatter(8, 0.1f, 0.6f, at => Wood(tape, at, tape.Dice.Range(1300f, 2600), 0, 0.7f - at));
        }),
        Ui(SoundKeys.CoinRain, 2.1f, volume: 0.45f, tape => tape.Coins(42, 0, 1.7f)),
        Ui(SoundKeys.EggCrack, 0.25f, volume: 0.55f, tape =>
        {
            Wood(tape, 0, 620, 0, 0.5f);
            tape.Crack(5, 0, 0.12f);
        }),
        Ui(SoundKeys.EggOpen, 1.8f, volume: 0.6f, tape =>
        {
            tape.Crack(7, 0, 0.15f);
            tape.Bubble(0.14f, 420, 0.9f);
            tape.Play(Harp, "C5 E5 G5 C6 E6", beat: 0.06f, at: 0.2f);
            // Five harp notes of 0.06 s from 0.2 end at 0.5, and the glitter takes over there.
            tape.Glitter(0.5f, 0.3f);
        }),
        Loop(SoundKeys.EggWarmLoop, 3, AudioGroup.UI, volume: 0.3f, tape =>
        {
            // The four starts lie in slots of 0.75 s and at most 1.35 s apart, so each swell of
            // 1.8 s overlaps the next. The last runs past the 3 s end.
            tape.Scatter(4, 0, 3, at => tape.Noise(at, 1.8f, 240, 0.3f, Envelope.Swell));
            tape.Scatter(4, 0, 3, at => tape.Tone(at, 1.6f, 196, 0.15f, Envelope.Swell, new Timbre(0.5f)));
            tape.Crack(14, 0, 3, volume: 0.3f);
        }),
    ];

    /// <summary>
    /// BuildAudio looks up MissClick, NewGemLine, Build and NewLine by key, so these four must stay
    /// in the table and must not loop, or the lookup throws.
    /// </summary>
    private static AudioClipShell[] Yard() =>
    [
        Sfx(SoundKeys.MissClick, 0.16f, volume: 0.18f, tape => tape.Bubble(0, 300, 1)),
        Sfx(SoundKeys.Build, 2.2f, volume: 0.7f, tape =>
        {
            tape.Play(Wood, "D4 D4 F4", beat: 0.15f);
            // The three knocks take up 0.45 s; six lute notes from 0.5 then run to 0.71, where the
            // glitter joins.
            tape.Play(Lute, "C3 G3 C4 E4 G4 C5", beat: 0.035f, at: 0.5f, volume: 0.7f);
            tape.Glitter(0.7f, 0.25f);
        }),
        Sfx(SoundKeys.Upgrade, 0.9f, volume: 0.5f, tape =>
        {
            tape.Play(Wood, "E4 G4", beat: 0.08f);
            tape.Play(Chime, "G5 C6", beat: 0.07f, at: 0.15f, volume: 0.7f);
        }),
        Sfx(SoundKeys.NewLine, 1.3f, volume: 0.4f, tape => tape.Play(Lute, "C4 E4 G4 C5", beat: 0.05f, at: 0.1f)),
        Sfx(SoundKeys.NewGemLine, 1.7f, volume: 0.55f, tape =>
        {
            tape.Play(Harp, "C5 D5 E5 G5 A5 C6", beat: 0.05f, at: 0.05f);
            tape.Glitter(0.35f, 0.45f);
        }),
        Sfx(SoundKeys.CoinChestAppear, 1.2f, volume: 0.45f, tape =>
        {
            Wood(tape, 0, 220, 0.2f, 1);
            tape.Coins(5, 0.03f, 0.25f, volume: 0.5f);
            tape.Play(Chime, "C6 G6", beat: 0.1f, at: 0.25f, volume: 0.5f);
        }),
        Placed(Sfx(SoundKeys.Splash, 0.8f, volume: 0.45f, tape =>
        {
            tape.Noise(0, 0.55f, (2200, 700), 0.8f, Envelope.Struck);
            tape.Scatter(7, 0.02f, 0.6f, at => tape.Bubble(at, tape.Dice.Range(350f, 900), 0.7f - at));
        })),
        Placed(Sfx(SoundKeys.Thwack, 0.3f, volume: 0.55f, tape =>
        {
            Drum(tape, 0, 170, 0, 1);
            tape.Noise(0, 0.12f, (1800, 700), 0.7f, Envelope.Struck);
        })),
        Placed(Sfx(SoundKeys.Dig, 0.55f, volume: 0.45f, tape =>
        {
            tape.Noise(0, 0.2f, (2400, 900), 1, new Envelope(0.03f, 0.16f), focus: 2);
            tape.Scatter(5, 0.25f, 0.42f, at => tape.Noise(at, 0.05f, 380, 0.6f, Envelope.Struck));
        })),
        // Wooden swords knock once a stroke, the stroke of a bout in the ring.
        Placed(Loop(SoundKeys.SwordsLoop, 1.1f, AudioGroup.Sfx, volume: 0.35f, tape =>
        {
            // One knock in a loop of 1.1 s, so the loop's length sets the time between strokes.
            Wood(tape, 0.5f, 330, 0.08f, 1);
            tape.Noise(0.5f, 0.06f, (2600, 1200), 0.5f, Envelope.Struck);
        })),
        Placed(Sfx(SoundKeys.Toll, 3.6f, volume: 0.35f, tape =>
        {
            foreach (var at in new[] { 0f, 0.8f, 1.6f })
                Bell(tape, at, 392, 1, 0.6f - (at * 0.25f));
        })),
        Placed(Loop(SoundKeys.StablesLoop, 14, AudioGroup.Ambient, volume: 0.7f, tape =>
        {
            // The beat is drawn once for each phrase, so its five beats keep an even pace, 0.8 to
            // 1.2 s in all, while the next phrase may go faster or slower.
            tape.Scatter(4, 0, 14, at => tape.Play(Wood, "A3 E3 -:2 G3", beat: tape.Dice.Range(0.16f, 0.24f), at, volume: 0.6f));
            tape.Scatter(5, 0, 14, at => tape.Whoosh(at, 0.7f, (3000, 2200), 0.07f));
            // Six bursts of 0.06 s crowd into 0.3 s, which makes a single flutter in each round of
            // 14 s.
            tape.Scatter(6, 8, 8.3f, at => tape.Noise(at, 0.06f, 330, 0.5f, Envelope.Swell, focus: 2));
        })),

        // A jet falling into its basin: a steady rush with drops plinking in it.
        Placed(Loop(SoundKeys.FountainLoop, 9, AudioGroup.Ambient, volume: 0.5f, tape =>
        {
            // Starts are at most 2.7 s apart and each rush lasts 3 s, so neighbours overlap and
            // the water does not break off between them.
            tape.Scatter(6, 0, tape.Seconds, at => tape.Noise(at, 3, (1900, 2300), 0.12f, Envelope.Swell, focus: 0.6f));
            tape.Scatter(70, 0, tape.Seconds, at => tape.Bubble(at, tape.Dice.Range(600f, 1500), tape.Dice.Range(0.1f, 0.3f)));
            tape.Reverberate(0.2f, 0.8f);
        })),

        // The cleaver comes down twice a second, as the cook's arm does; the broom swishes to and fro.
        Placed(Loop(SoundKeys.ChoppingLoop, 1, AudioGroup.Sfx, volume: 0.2f, tape =>
        {
            // The blows stay half a second apart across the loop's seam too, from 0.75 to 1.25.
            foreach (var at in new[] { 0.25f, 0.75f })
            {
                Wood(tape, at, 523, 0, 0.8f);
                tape.Noise(at, 0.04f, 1400, 0.3f, Envelope.Struck);
            }
        })),
        Placed(Loop(SoundKeys.SweepingLoop, 1, AudioGroup.Sfx, volume: 0.15f, tape =>
        {
            tape.Whoosh(0.05f, 0.35f, (2600, 1800), 0.25f);
            // The second stroke reverses the first one's sweep. Both leave 0.15 s of rest, the
            // second across the seam, so the rhythm stays even.
            tape.Whoosh(0.55f, 0.35f, (1800, 2600), 0.25f);
        })),

        // A cauldron on the boil: bubbles coming up slow and deep through a low simmer.
        Placed(Loop(SoundKeys.CauldronLoop, 6, AudioGroup.Ambient, volume: 0.35f, tape =>
        {
            // The stretch stops at 5.8 so that the last bubble, 0.07 s long, ends within the 6 s
            // loop.
            tape.Scatter(16, 0, 5.8f, at => tape.Bubble(at, tape.Dice.Range(220f, 520), 0.3f));
            tape.Noise(0, 6, 260, 0.05f, Envelope.Swell, focus: 2);
        })),
    ];

    private static AudioClipShell[] Mentors() =>
    [
        Mentor(MentorType.Baron, "D3 A2 D3:2", beat: 0.13f, gruffness: 3),
        Mentor(MentorType.Woman, "E4 A4 G4:2", beat: 0.11f, gruffness: 1.6f),
        Mentor(MentorType.John, "G3 A3 C4:1.5", beat: 0.1f, gruffness: 2.4f),
        Mentor(MentorType.Morgan, "A3:2 F3 B3:2", beat: 0.12f, gruffness: 1.8f),
        Mentor(MentorType.Biker, "G2 G2:2", beat: 0.13f, gruffness: 5),
        Mentor(MentorType.King, "C3 G3:2 E3 C3:2", beat: 0.11f, gruffness: 2.8f),
        Mentor(MentorType.Fisherman, "B2:1.5 E3:2.5", beat: 0.14f, gruffness: 4),
    ];

    /// <summary>
    /// Melody and bass both start at 0 and share one beat, so their lengths should agree: for the
    /// rare card 1+1+4 beats stand over 2+4. The caller's clip length must also leave room for the
    /// ringing; the star's 12 beats take 1.32 s of its 3.
    /// </summary>
    private static void Fanfare(Tape tape, Phrase melody, Phrase bass)
    {
        const float beat = 0.11f;
        tape.Play(Bell, melody, beat, volume: 0.7f);
        tape.Play(Reed, melody, beat, volume: 0.5f);
        tape.Play(Lute, bass, beat, volume: 0.6f);
        // Falls on the start of the last melody note: beat 2 for the rare card, or 0.22 s. The
        // melody must hold at least one note.
        tape.Glitter(melody.Notes[^1].Beat * beat, 0.2f);
        tape.Reverberate(0.35f, 1.2f);
    }

    /// <summary>
    /// The enum member's name becomes the sound's key, so renaming a member renames its sound. The
    /// length follows the phrase: the Baron's 4 beats at 0.13 make 0.52 s, and 0.15 is added for
    /// the voice to die away.
    /// </summary>
    private static AudioClipShell Mentor(MentorType mentor, Phrase syllables, float beat, float gruffness) =>
        Ui(mentor.ToString(), syllables.Beats * beat + 0.15f, volume: 0.3f, tape => tape.Murmur(syllables, beat, gruffness));

    /// <summary>
    /// Copies the shell that Sfx makes and changes only the group.
    /// </summary>
    private static AudioClipShell Ui(string name, float seconds, float volume, Action<Tape> compose) =>
        Sfx(name, seconds, volume, compose) with { Group = AudioGroup.UI };

    /// <summary>
    /// Leaves IsLooping unset, which is how BuildAudio picks the sounds that get a spawner.
    /// </summary>
    private static AudioClipShell Sfx(string name, float seconds, float volume, Action<Tape> compose) =>
        new(name) { Clip = new SoundClip(name, seconds, compose), Group = AudioGroup.Sfx, VolumeMult = volume };

    /// <summary>
    /// Returns a copy marked as 3D, so it can wrap what Sfx or Loop returns without altering it.
    /// </summary>
    private static AudioClipShell Placed(AudioClipShell shell) => shell with { Spacial3d = true };

    /// <summary>
    /// Sets the clip seamless and the shell looping together. The looping flag also keeps the sound
    /// out of BuildAudio's spawners, though SoundCatalog still registers it as an asset.
    /// </summary>
    internal static AudioClipShell Loop(string name, float seconds, AudioGroup group, float volume, Action<Tape> compose) =>
        new(name)
        {
            Clip = new SoundClip(name, seconds, compose) { IsSeamless = true },
            Group = group,
            VolumeMult = volume,
            IsLooping = true,
        };
}
