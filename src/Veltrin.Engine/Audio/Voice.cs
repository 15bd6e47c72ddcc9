namespace Veltrin.Engine.Audio;

/// <summary>One playing of a clip. The main thread only says how loud it should be; the device's thread glides there.</summary>
internal sealed class Voice(SoundClip clip, bool loops, Vector2 gains)
{
    // From full to nothing in 30 ms: quick enough to feel immediate, slow enough not to click.
    private const float Glide = 1 / (0.03f * Mixer.SampleRate);

    private volatile float _wantedLeft = gains.X;
    private volatile float _wantedRight = gains.Y;
    private volatile bool _stopping;

    // A seamless clip does not begin in silence, so it is faded in.
    private Vector2 _gains = clip.IsSeamless ? default : gains;
    private int _position;

    public bool HasEnded { get; private set; }

    public void SetGains(Vector2 wanted) => (_wantedLeft, _wantedRight) = (wanted.X, wanted.Y);

    public void Stop() => _stopping = true;

    public void AddTo(Span<float> stereo)
    {
        var stopping = _stopping;
        if (clip.Samples is not { } samples)
        {
            HasEnded = stopping;
            return;
        }

        var wanted = stopping ? default : new Vector2(_wantedLeft, _wantedRight);
        for (var i = 0; i + 1 < stereo.Length && _position < samples.Length; i += 2)
        {
            _gains += Vector2.Clamp(wanted - _gains, new Vector2(-Glide), new Vector2(Glide));
            stereo[i] += samples[_position] * _gains.X;
            stereo[i + 1] += samples[_position] * _gains.Y;
            if (++_position == samples.Length && loops)
                _position = 0;
        }

        HasEnded = _position == samples.Length || (stopping && _gains == default);
    }
}
