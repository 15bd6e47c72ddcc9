namespace Veltrin.Engine.Tweens;

/// <summary>Holds a tween that a template describes, for others to play, pause and restart.</summary>
public sealed class TweenPlayer(Func<Node, Tween> build) : Component
{
    private Tween? _tween;

    /// <summary>Whether it starts over whenever its node becomes active.</summary>
    public bool PlayOnEnable { get; init; }

    public bool IsPlaying => _tween is { IsRunning: true };

    /// <summary>Starts the tween, or goes on from where it was paused.</summary>
    public void Play()
    {
        if (_tween is not { IsAlive: true })
            _tween = build(Node).Reusable().OwnedBy(this);

        _tween.Resume();
    }

    public void Restart()
    {
        Rewind();
        Play();
    }

    public void Pause() => _tween?.Pause();

    /// <summary>Puts the start values back and pauses.</summary>
    public void Rewind() => _tween?.Rewind();

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Restart();
    }

    protected override void OnDisable()
    {
        if (PlayOnEnable)
            Rewind();
    }
}
