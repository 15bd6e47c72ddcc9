namespace Veltrin.Engine.Audio;

/// <summary>What a clip is composed on: tones and noise are added at their times, in seconds and hertz.</summary>
/// <remarks>Volumes only weigh the layers against each other: the finished tape is always brought to the same peak.</remarks>
public sealed class Tape
{
    /// <summary>The peak of every finished clip.</summary>
    public const float Peak = 0.8f;

    private const float Rate = Mixer.SampleRate;
    private const float HighestPitch = 16000;

    // A tone that has rung out has fallen to e to the minus this: about 60 dB.
    private const float RingDepth = 7;

    private readonly float[] _samples;
    private readonly bool _seamless;

    internal Tape(float seconds, bool seamless) => (_samples, _seamless) = (new float[Math.Max(Count(seconds), 1)], seamless);

    public float Seconds => _samples.Length / Rate;

    /// <summary>For scattering drops and chirps; the same at every rendering.</summary>
    public RandomStream Dice { get; } = new(seed: 7);

    /// <summary>A pure tone that is struck and rings out.</summary>
    public void Ring(float at, float pitch, float seconds, float volume, float attack = 0.003f)
    {
        if (pitch > HighestPitch)
            return;

        // A point spiralling in on the origin gives a fading sine for four multiplications a sample.
        var turn = Complex.FromPolarCoordinates(Math.Exp(-RingDepth / (seconds * Rate)), Math.Tau * pitch / Rate);
        var (x, y) = ((double)volume, 0.0);
        var (start, count, rise) = (Count(at), Count(seconds), attack * Rate);
        for (var i = 0; i < count; i++)
        {
            (x, y) = (x * turn.Real - y * turn.Imaginary, x * turn.Imaginary + y * turn.Real);
            Add(start + i, i < rise ? (float)y * i / rise : (float)y);
        }
    }

    /// <summary>A held tone that may slide from one pitch to another.</summary>
    public void Tone(float at, float seconds, Sweep pitch, float volume, Envelope envelope, Timbre timbre = default)
    {
        var (start, count, phase) = (Count(at), Count(seconds), 0f);
        for (var i = 0; i < count; i++)
        {
            var time = i / Rate;
            var vibrato = timbre.Vibrato * Math.Min(time * 3, 1) * MathF.Sin(time * 5.2f * MathF.Tau);
            phase = (phase + pitch.At(time / seconds) * (1 + vibrato) / Rate) % 1;
            var angle = phase * MathF.Tau;
            var wave = MathF.Sin(angle + timbre.Brightness * MathF.Sin(angle + 1));
            Add(start + i, wave * volume * envelope.At(time, seconds));
        }
    }

    /// <summary>Noise about a pitch: wind, water, cloth, crackle. The higher the focus, the more it whistles.</summary>
    public void Noise(float at, float seconds, Sweep pitch, float volume, Envelope envelope, float focus = 1)
    {
        var (start, count, low, band) = (Count(at), Count(seconds), 0f, 0f);
        for (var i = 0; i < count; i++)
        {
            // A state-variable filter, solved so that it is stable at any pitch.
            var time = i / Rate;
            var tuning = MathF.Tan(MathF.PI * Math.Min(pitch.At(time / seconds), HighestPitch) / Rate);
            var passed = (band + tuning * (Dice.Range(-1f, 1f) - low)) / (1 + tuning * (tuning + 1 / focus));
            low += 2 * tuning * passed;
            band = 2 * passed - band;
            Add(start + i, passed * volume * envelope.At(time, seconds) * 0.7f / MathF.Sqrt(tuning * focus));
        }
    }

    /// <summary>Puts everything so far in a room that rings for so many seconds.</summary>
    public void Reverberate(float amount, float seconds) => Reverb.Apply(_samples, amount, seconds, _seamless);

    internal float[] Finish()
    {
        RemoveOffset();
        if (!_seamless)
            FadeEnds();

        var peak = 0f;
        foreach (var sample in _samples)
            peak = Math.Max(peak, Math.Abs(sample));

        for (var i = 0; i < _samples.Length && peak > 0; i++)
            _samples[i] *= Peak / peak;

        return _samples;
    }

    private static int Count(float seconds) => (int)(seconds * Rate);

    private void Add(int index, float value)
    {
        if ((uint)index < (uint)_samples.Length)
            _samples[index] += value;
        else if (_seamless && index > 0)
            _samples[index % _samples.Length] += value;
    }

    // Bright tones lean to one side, which would thump at their ends. A loop's filter is warmed up on its own tail.
    private void RemoveOffset()
    {
        const float pull = 20 * MathF.Tau / Rate;
        var offset = 0f;
        for (var i = _seamless ? Math.Max(_samples.Length - Mixer.SampleRate, 0) : _samples.Length; i < _samples.Length; i++)
            offset += (_samples[i] - offset) * pull;

        foreach (ref var sample in _samples.AsSpan())
        {
            offset += (sample - offset) * pull;
            sample -= offset;
        }
    }

    private void FadeEnds()
    {
        var (rise, fall) = (Math.Min(Count(0.001f), _samples.Length), Math.Min(Count(0.15f), _samples.Length / 4));
        for (var i = 0; i < rise; i++)
            _samples[i] *= (float)i / rise;
        for (var i = 0; i < fall; i++)
            _samples[^(i + 1)] *= (float)i / fall;
    }
}
