namespace Veltrin.Engine.Audio;

/// <summary>Plays one clip at a time from its node's place. Disabling it stops the sound.</summary>
public sealed class SoundSource : Component
{
    private Voice? _voice;
    private double _secondsLeft;

    public SoundClip? Clip { get; set; }

    public bool Loops { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>0 is heard alike everywhere; 1 comes from its side and fades with the distance from the listener.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>With none, the sound bypasses every fader.</summary>
    public MixerGroup? Group { get; set; }

    /// <summary>Whether it starts whenever its node becomes active.</summary>
    public bool PlayOnEnable { get; init; }

    /// <summary>Counted in real time, and the same whether or not there is a device to hear it on.</summary>
    public bool IsPlaying => _secondsLeft > 0;

    private Vector2 Gains =>
        Volume * (Group?.Gain ?? 1)
        * (SpatialBlend > 0 ? Vector2.Lerp(Vector2.One, SoundListener.GainsAt(Node.Position), SpatialBlend) : Vector2.One);

    /// <summary>Plays the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsActiveAndEnabled)
            return;

        _secondsLeft = Loops ? double.PositiveInfinity : Clip.Length;
        _voice = Mixer.Start(Clip, Loops, Gains);
    }

    public void Stop()
    {
        _voice?.Stop();
        (_voice, _secondsLeft) = (null, 0);
    }

    protected override void OnEnable()
    {
        Clip?.Prepare();
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnLateUpdate()
    {
        _secondsLeft -= Time.RealDelta;

        // The device may have opened after the loop began.
        if (_voice is null && Loops && IsPlaying && Mixer.IsOpen)
            Play();

        _voice?.SetGains(Gains);
    }
}
