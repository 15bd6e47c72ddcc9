namespace Veltrin.Engine.Tweens;

/// <summary>Tweens, waits and calls on one time line. Set a part's ease, delay and laps before adding it.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _parts = [];
    private float _lastStart;

    internal Sequence()
        : base(seconds: 0, Ease.Linear)
    {
    }

    internal override bool IsOrphaned
    {
        get
        {
            foreach (var part in _parts)
            {
                if (part.Tween.IsOrphaned)
                    return true;
            }

            return base.IsOrphaned;
        }
    }

    /// <summary>Plays a tween after everything added so far.</summary>
    public Sequence Then(Tween tween)
    {
        _lastStart = LapSeconds;
        return With(tween);
    }

    /// <summary>Plays a tween together with the one added last.</summary>
    public Sequence With(Tween tween)
    {
        tween.Nest();
        _parts.Add((_lastStart, tween));
        LapSeconds = Math.Max(LapSeconds, _lastStart + tween.TotalSeconds);
        return this;
    }

    public Sequence Wait(float seconds)
    {
        _lastStart = LapSeconds;
        LapSeconds += Math.Max(seconds, 0);
        return this;
    }

    /// <summary>Makes a call once everything added so far has played; also when the sequence is completed early.</summary>
    public Sequence Call(Action action) => Then(After(0, action));

    internal override bool BelongsTo(object owner)
    {
        foreach (var part in _parts)
        {
            if (part.Tween.BelongsTo(owner))
                return true;
        }

        return base.BelongsTo(owner);
    }

    private protected override void Show(float fraction, long carried)
    {
        var time = Progress(fraction, carried: 0) * LapSeconds;
        UndoPartsAfter(time, carried);
        for (var i = 0; i < _parts.Count && IsAlive && _parts[i].Start <= time; i++)
        {
            // Rounding must not leave a part a hair short of its end when its successor begins.
            var (start, tween) = _parts[i];
            tween.Seek(time >= start + tween.TotalSeconds ? tween.TotalSeconds : time - start, carried);
        }
    }

    private protected override void ShowStart(long carried) => UndoPartsAfter(float.NegativeInfinity, carried);

    private protected override void TurnLap(RepeatMode mode, bool backward, long carried)
    {
        Show(backward ? 0 : 1, carried);
        if (IsAlive && mode != RepeatMode.BackAndForth)
            ShowStart(mode == RepeatMode.Accumulate ? carried + 1 : carried);
    }

    // Last first, so that of several parts on one property the earliest has the last word.
    private void UndoPartsAfter(float time, long carried)
    {
        for (var i = _parts.Count - 1; i >= 0 && _parts[i].Start > time; i--)
            _parts[i].Tween.Undo(carried);
    }
}
