/*
 * Passes whole numbers to the show callback, at once or step by step from a tween, and completes a
 * running tween first so that two don't compete for the counter.
 */
namespace Marrowick.Economy;

/// <summary>The number on a counter: a rise counts up, a fall is shown at once.</summary>
internal sealed class CountUp(Component owner, Action<long> show)
{
    private const float Seconds = 0.7f;

    private Tween? _tween;
    private long _shown;

    public void Change(float from, float to)
    {
        if (to > from)
            AnimateValue(from, to, Seconds);
        else
            SetValue(to);
    }

    public void SetValue(float value)
    {
        _tween?.Complete();
        show((long)value);
    }

    public void AnimateValue(float fromValue, float toValue, float duration)
    {
        _tween?.Complete();
        _shown = (long)fromValue;
        _tween = Tween.Value(fromValue, toValue, duration, Step).Eased(Ease.InOutSine).OwnedBy(owner)
            .WhenEnded(() => _tween = null);
    }

    private void Step(float value)
    {
        // Shows a number only when its whole part changes: counting from 5 to 8, 5.7 is skipped,
        // since AnimateValue put 5 in _shown.
        if ((long)value == _shown)
            return;

        _shown = (long)value;
        show(_shown);
    }
}
