/*
 * Compares the sound catalogue with the keys the game asks for, and renders each clip to samples
 * to judge its peaks, loudness and ends without playing it.
 */
using Marrowick.Scenes.Sounds;

namespace Marrowick.Tests.ScenesTests;

public sealed class SoundCatalogTests
{
    [Fact]
    public void Every_key_and_mentor_has_a_sound_that_can_be_muted()
    {
        // GetValue(null) can read only static fields, so an instance field in SoundKeys would make
        // this throw. Mentor names serve as sound keys too, except Default.
        var keys = typeof(SoundKeys).GetFields().Select(key => (string)key.GetValue(null)!)
            .Concat(Enum.GetNames<MentorType>().Except([nameof(MentorType.Default)]));

        Assert.Empty(keys.Except(SoundCatalog.All.Select(shell => shell.Name)));
        Assert.DoesNotContain(SoundCatalog.All, shell => shell.Group == AudioGroup.Undefined);
        Assert.All(Soundscapes.All, place => Assert.True(place.Music.Clip!.Length >= 60));
    }

    [Fact]
    public void Every_sound_is_audible_and_neither_clips_nor_clicks_at_its_ends() => Assert.All(SoundCatalog.All, shell =>
    {
        var samples = shell.Clip!.Render().ToArray();
        Assert.True(samples.All(sample => Math.Abs(sample) < 0.81f), $"{shell.Name} clips.");
        // The mean square of 0.001 equals a root mean square of about 0.032, where peaks may reach
        // 0.81.
        Assert.True(samples.Average(sample => sample * sample) > 0.001f, $"{shell.Name} can hardly be heard.");

        // A loop's seam may be as steep as the samples around it; any other sound begins and ends in silence.
        var around = shell.IsLooping ? samples[..500].Zip(samples[1..501], (a, b) => Math.Abs(a - b)).Max() * 1.5f : 0;
        Assert.True(Math.Abs(samples[0] - samples[^1]) <= around, $"{shell.Name} clicks.");
    });
}
