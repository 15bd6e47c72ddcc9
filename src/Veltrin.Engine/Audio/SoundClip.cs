namespace Veltrin.Engine.Audio;

/// <summary>A sound written as code. Its length is known at once; its samples are made off the frame, when needed.</summary>
/// <param name="name">For messages.</param>
/// <param name="seconds">The length, the ring of the last note included.</param>
/// <param name="compose">Plays the sound onto a tape. It runs on another thread, so it must touch nothing else.</param>
public sealed class SoundClip(string name, float seconds, Action<Tape> compose)
{
    private volatile float[]? _samples;
    private Task? _preparation;

    public string Name => name;

    public float Length => seconds;

    /// <summary>Whether what rings past the end comes round to the beginning, so that it loops without a seam.</summary>
    public bool IsSeamless { get; init; }

    /// <summary>The finished samples, or none yet.</summary>
    internal float[]? Samples => _samples;

    /// <summary>Starts making the samples in the background, if anybody can hear them.</summary>
    public void Prepare()
    {
        if (_samples is null && Mixer.IsOpen)
            _preparation ??= Task.Run(RenderOrFallSilent);
    }

    /// <summary>The samples, mono at <see cref="Mixer.SampleRate"/>; made on the calling thread if need be.</summary>
    public ReadOnlySpan<float> Render()
    {
        if (_samples is { } ready)
            return ready;

        var tape = new Tape(seconds, IsSeamless);
        compose(tape);
        return _samples = tape.Finish();
    }

    private void RenderOrFallSilent()
    {
        try
        {
            Render();
        }
        catch (Exception exception)
        {
            _samples = [0];
            MainThread.Post(() => Log.Exception(exception, $"Sound '{name}'"));
        }
    }
}
