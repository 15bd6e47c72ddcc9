namespace Veltrin.Engine.Tweens;

/// <summary>The part of the frame in which a tween advances.</summary>
public enum TweenPhase
{
    Frame,
    Late,

    /// <summary>With the frame, but only in whole steps of a fiftieth of a second.</summary>
    Fixed,

    /// <summary>Only when its holder calls <see cref="Tween.Advance"/>.</summary>
    Manual,
}

/// <summary>How each further lap of a repeating tween begins.</summary>
public enum RepeatMode
{
    Restart,
    BackAndForth,

    /// <summary>From where the lap before ended, going as far again.</summary>
    Accumulate,
}

/// <summary>A change over time. It plays from the moment it is made, and reads its start value when it first moves.</summary>
public abstract partial class Tween
{
    /// <summary>The lap count of a tween that repeats until it is killed.</summary>
    public const int Forever = -1;

    private Ease _ease;
    private Curve? _curve;
    private int _laps = 1;
    private RepeatMode _repeatMode;
    private float _delay;
    private bool _reusable;
    private object? _owner;
    private Action? _stepped;
    private Action? _completed;
    private Action? _ended;

    // A double, because an endless tween may run for days.
    private double _elapsed;
    private long _lap;
    private bool _finished;
    private bool _paused;
    private bool _moved;
    private bool _nested;

    private protected Tween(float seconds, Ease ease = Easing.Default)
    {
        LapSeconds = seconds > 0 ? seconds : 0;
        _ease = ease;
        TweenRunner.Add(this);
    }

    /// <summary>False once it has been killed or, unless it is reusable, has completed.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool IsRunning => IsAlive && !_paused && !_finished;

    /// <summary>The delay and all laps; infinite when it repeats forever.</summary>
    public float TotalSeconds => _laps == Forever ? float.PositiveInfinity : _delay + LapSeconds * _laps;

    internal TweenPhase Phase { get; private set; }

    internal bool UsesRealTime { get; private set; }

    /// <summary>Whether the runner drives it, rather than a sequence or nobody.</summary>
    internal bool IsScheduled => IsAlive && !_nested;

    internal virtual bool IsOrphaned => _owner is Node { IsDestroyed: true } or Component { IsDestroyed: true };

    private protected float LapSeconds { get; set; }

    public Tween Eased(Ease ease)
    {
        (_ease, _curve) = (ease, null);
        return this;
    }

    /// <summary>Follows a curve stretched over the lap. Values are not clamped, and the curve need not end at 1.</summary>
    public Tween Eased(Curve curve)
    {
        _curve = curve;
        return this;
    }

    /// <summary>Plays so many laps in all, or <see cref="Forever"/>.</summary>
    public Tween Repeat(int laps, RepeatMode mode = RepeatMode.Restart)
    {
        _laps = laps < 0 ? Forever : Math.Max(laps, 1);
        _repeatMode = mode;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _delay = Math.Max(seconds, 0);
        return this;
    }

    /// <summary>Ignores the time factor, so that it also plays during a pause.</summary>
    public Tween InRealTime()
    {
        UsesRealTime = true;
        return this;
    }

    public Tween InPhase(TweenPhase phase)
    {
        Phase = phase;
        return this;
    }

    /// <summary>Names whose tween it is, for <see cref="KillAll"/>. It dies with an owning node or component.</summary>
    public Tween OwnedBy(object owner)
    {
        _owner = owner;
        return this;
    }

    /// <summary>Stays alive after completing, so that it can be restarted.</summary>
    public Tween Reusable()
    {
        _reusable = true;
        return this;
    }

    /// <summary>Called after every move, the last included.</summary>
    public Tween WhenStepped(Action action)
    {
        _stepped += action;
        return this;
    }

    /// <summary>Called when the end is reached, by time or by <see cref="Complete"/>; never when it is killed.</summary>
    public Tween WhenCompleted(Action action)
    {
        _completed += action;
        return this;
    }

    /// <summary>Called once, however it ends: inside <see cref="Kill"/>, or right after the completion callback.</summary>
    public Tween WhenEnded(Action action)
    {
        _ended += action;
        return this;
    }

    /// <summary>Stops it where it is, or at its end values when asked to complete first. Harmless on a dead tween.</summary>
    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();
        if (!IsAlive)
            return;

        IsAlive = false;
        Notify(_ended);
    }

    /// <summary>Jumps to the end and runs the callbacks. An endless tween has no end and plays on.</summary>
    public void Complete()
    {
        if (IsAlive && !_finished && _laps != Forever)
            MoveTo(TotalSeconds);
    }

    public void Pause() => _paused = true;

    public void Resume() => _paused = false;

    /// <summary>Puts the start values back and pauses.</summary>
    public void Rewind()
    {
        if (!IsAlive)
            return;

        Undo(carried: 0);
        _paused = true;
    }

    public void Restart()
    {
        Rewind();
        Resume();
    }

    /// <summary>Moves a running tween on. Only tweens of the manual phase need this from outside.</summary>
    public void Advance(float seconds)
    {
        if (IsRunning)
            MoveTo(_elapsed + seconds);
    }

    internal virtual bool BelongsTo(object owner) => ReferenceEquals(_owner, owner);

    /// <summary>Hands the tween over to a sequence, which from now on drives it.</summary>
    internal void Nest()
    {
        if (_nested || _moved || !IsAlive || _laps == Forever)
            throw new ArgumentException("Only a new tween that has an end can become part of a sequence.");

        _nested = true;
        _reusable = true;
    }

    /// <summary>Shows the tween as it is so long after its start, on top of the laps that its sequence has accumulated.</summary>
    internal void Seek(double elapsed, long carried)
    {
        var atEnd = (float)elapsed >= TotalSeconds;
        if (!IsAlive || (atEnd && _finished))
            return;
        if (elapsed < _delay && !atEnd)
        {
            Undo(carried);
            _elapsed = elapsed;
            return;
        }

        _elapsed = elapsed;
        _moved = true;
        _finished = atEnd;
        ShowLap(elapsed - _delay, carried * LapsGained);
        if (IsAlive)
            Notify(_stepped);

        // Each callback may have killed or restarted the tween.
        if (IsAlive && _finished && atEnd)
            Notify(_completed);
        if (_finished && !_reusable)
            Kill();
    }

    /// <summary>Returns to the state before the first move.</summary>
    internal void Undo(long carried)
    {
        if (_moved)
            ShowStart(carried * LapsGained);

        (_elapsed, _lap, _moved, _finished) = (0, 0, false, false);
    }

    /// <summary>Shows the state at a fraction of one lap, after so many accumulated laps.</summary>
    private protected abstract void Show(float fraction, long carried);

    private protected virtual void ShowStart(long carried) => Show(0, carried);

    /// <summary>Plays out a lap that ended between two frames and prepares the next.</summary>
    private protected virtual void TurnLap(RepeatMode mode, bool backward, long carried)
    {
    }

    /// <summary>The eased share of the way, which passes 1 as laps accumulate.</summary>
    private protected float Progress(float fraction, long carried) =>
        carried == 0 ? Shape(fraction) : Shape(fraction) + carried * Shape(1);

    private int LapsGained => _repeatMode == RepeatMode.Accumulate ? _laps : 1;

    private static void Notify(Action? callback)
    {
        if (callback is not null)
            Guard.Run(callback);
    }

    private float Shape(float fraction) => _curve?.Evaluate(fraction * _curve.EndTime) ?? _ease.Evaluate(fraction);

    private void MoveTo(double elapsed)
    {
        if (IsOrphaned)
        {
            Kill();
            return;
        }

        try
        {
            Seek(elapsed, carried: 0);
        }
        catch (Exception exception)
        {
            // It would fail again in every frame.
            Log.Exception(exception);
            Kill();
        }
    }

    private void ShowLap(double played, long carried)
    {
        var laps = LapSeconds > 0 ? played / LapSeconds : 0;
        var lap = _finished ? _laps - 1 : Math.Min((long)laps, _laps == Forever ? long.MaxValue : _laps - 1);
        var fraction = _finished || LapSeconds == 0 ? 1 : (float)Math.Min(laps - lap, 1);

        for (; _lap < lap && IsAlive; _lap++)
            TurnLap(_repeatMode, IsBackward(_lap), carried + Gained(_lap));

        _lap = lap;
        if (IsAlive)
            Show(IsBackward(lap) ? 1 - fraction : fraction, carried + Gained(lap));
    }

    private bool IsBackward(long lap) => _repeatMode == RepeatMode.BackAndForth && lap % 2 == 1;

    private long Gained(long lap) => _repeatMode == RepeatMode.Accumulate ? lap : 0;
}
