/*
 * Renders sound into buffers and judges it by its samples: peaks, silence, jumps between
 * neighbours and the balance of left and right. Hum starts a source on an opened mixer and Listen
 * takes the next stretch of output, so consecutive calls continue the same sound.
 */
namespace Veltrin.Engine.Tests;

public sealed class MixerTests : EngineTest
{
    private readonly SoundClip _hum = new("hum", 1, tape => tape.Tone(0, 1, 100, 1, new Envelope(0.01f, 0.01f)));

    [Fact]
    public void Nothing_is_rendered_while_nobody_listens()
    {
        var rendered = false;
        // The clip's callback only notes that it was called. The source still keeps time: it plays
        // at 0.25 seconds and is over by 0.75, past its half second.
        var clip = new SoundClip("idle", 0.5f, _ => rendered = true);
        var source = Live().Add(new SoundSource { Clip = clip, PlayOnEnable = true });

        Play(0.25f);
        Assert.True(source.IsPlaying);
        Play(0.5f);
        Assert.False(source.IsPlaying || rendered);
    }

    [Fact]
    public void Levels_reach_playing_sounds_and_neither_they_nor_a_stop_click()
    {
        // A level of -6.02 decibels halves the amplitude, and it reaches the source through the
        // parent of its group.
        var master = new MixerGroup("Master", decibels: -6.02f);
        var group = new MixerGroup("Effects", parent: master);
        var source = Hum(group);
        List<float> heard = [.. Listen(0.1025f)];
        Assert.Equal(Tape.Peak / 2, heard.Max(), 0.03f);

        foreach (var (change, audible) in new (Action, bool)[]
            { (() => group.Decibels = -1000, false), (() => group.Decibels = 0, true), (source.Stop, false) })
        {
            change();
            Step();
            heard.AddRange(Listen(0.1f));
            Assert.Equal(audible, heard.TakeLast(1000).Any(sample => sample != 0));
        }

        // A click is a sudden jump between neighbouring samples. The stretches were joined into
        // one list, so the seams where levels changed are checked too.
        Assert.True(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max() < 0.01f);
    }

    [Fact]
    public void A_crowd_of_sounds_never_clips()
    {
        for (var i = 0; i < 60; i++)
            Hum();

        // Sixty sounds at once must stay below full scale, yet the lower bound keeps them from
        // being turned down to a whisper.
        Assert.InRange(Listen(0.5f).Max(Math.Abs), 0.6f, 0.99f);
    }

    [Theory]
    [InlineData(0, true, true)]
    [InlineData(12, false, true)]
    [InlineData(-12, true, false)]
    [InlineData(100, false, false)]
    public void A_placed_sound_comes_from_its_side(float x, bool left, bool right)
    {
        // The listener stands away from the origin, so only the offset x between source and
        // listener may decide the side.
        Live().Add<SoundListener>().Node.Position = new Vector3(50, 0, 0);
        var source = Hum();
        (source.SpatialBlend, source.Node.Position) = (1, new Vector3(50 + x, 0, 0));
        Step();
        // This stretch is thrown away so that the change of level is over before measuring.
        Listen(0.1f);

        var stereo = new float[2000];
        Mixer.Render(stereo);

        Assert.Equal((left, right), (stereo.Chunk(2).Max(pair => pair[0]) > 0.4f, stereo.Chunk(2).Max(pair => pair[1]) > 0.4f));
    }

    [Fact]
    public void Phrases_know_their_pitches_and_beats()
    {
        var phrase = new Phrase("A4:2 - | A3+C#5:0.5");

        // A4 fills beats 0 to 2, the dash rests for one, the bar line takes no time, and both
        // notes of the chord start at 3 and last half a beat, which makes 3.5. The cast cuts
        // 554.37 to 554.
        Assert.Equal([(0, 440), (3, 220), (3, 554)], phrase.Notes.Select(note => (note.Beat, (int)note.Pitch)));
        Assert.Equal(3.5f, phrase.Beats);
        Assert.Throws<FormatException>(() => new Phrase("H4"));
    }

    /// <summary>The left channel of the next stretch.</summary>
    private static float[] Listen(float seconds)
    {
        var stereo = new float[2 * (int)(seconds * Mixer.SampleRate)];
        Mixer.Render(stereo);
        return [.. stereo.Where((_, index) => index % 2 == 0)];
    }

    private SoundSource Hum(MixerGroup? group = null)
    {
        // The clip is rendered and the mixer opened before the source starts, since without a
        // listener nothing would be rendered.
        _hum.Render();
        Mixer.Open();
        return Live().Add(new SoundSource { Clip = _hum, Group = group, PlayOnEnable = true });
    }
}
