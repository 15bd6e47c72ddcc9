namespace Veltrin.Engine.Audio;

/// <summary>Sums what is playing for the sound device. Until a device opens it, no sound is made at all.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    // Beyond so many sounds at once another short one adds only noise.
    private const int CrowdSize = 40;
    private const float Knee = 0.7f;
    private const float LimiterAttack = 1 / (0.001f * SampleRate);
    private const float LimiterRelease = 1 / (0.25f * SampleRate);

    private static readonly Lock Gate = new();
    private static readonly List<Voice> Voices = [];
    private static float _limiterGain = 1;

    static Mixer() => Runtime.ResetOnShutdown(Close);

    public static bool IsOpen { get; private set; }

    /// <summary>Declares that somebody will call <see cref="Render"/> from now until the engine shuts down.</summary>
    public static void Open() => IsOpen = true;

    /// <summary>Fills a buffer with the next frames, left and right in turn, all within -1 to 1. Safe on any thread.</summary>
    public static void Render(Span<float> stereo)
    {
        stereo.Clear();
        lock (Gate)
        {
            for (var i = Voices.Count - 1; i >= 0; i--)
            {
                Voices[i].AddTo(stereo);
                if (Voices[i].HasEnded)
                    Voices.RemoveAt(i);
            }

            Limit(stereo);
        }
    }

    /// <summary>Starts a voice; none when nobody listens or there is no room for it.</summary>
    internal static Voice? Start(SoundClip clip, bool loops, Vector2 gains)
    {
        if (!IsOpen)
            return null;

        clip.Prepare();
        lock (Gate)
        {
            if (!loops && Voices.Count >= CrowdSize)
                return null;

            Voices.Add(new Voice(clip, loops, gains));
            return Voices[^1];
        }
    }

    private static void Close()
    {
        IsOpen = false;
        lock (Gate)
        {
            Voices.Clear();
            _limiterGain = 1;
        }
    }

    // Turns a loud passage down as a whole, and rounds off the peaks that are too quick for that.
    private static void Limit(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            var peak = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            var allowed = peak > Knee ? Knee / peak : 1;
            _limiterGain += (allowed - _limiterGain) * (allowed < _limiterGain ? LimiterAttack : LimiterRelease);
            stereo[i] = Round(stereo[i] * _limiterGain);
            stereo[i + 1] = Round(stereo[i + 1] * _limiterGain);
        }
    }

    private static float Round(float sample)
    {
        const float headroom = 0.98f - Knee;
        var excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + headroom * MathF.Tanh(excess / headroom), sample);
    }
}
