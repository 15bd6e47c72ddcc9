/*
 * Steps the tweens through each frame: Update runs the frame and fixed passes, LateUpdate runs the
 * late pass and then drops tweens that are no longer scheduled. The passes share one list, which
 * keeps the order of Add, and each tween moves only in the pass that matches its phase.
 */
namespace Veltrin.Engine.Tweens;

/// <summary>Advances the living tweens, in the order in which they were made.</summary>
internal static class TweenRunner
{
    private const float FixedStep = 0.02f;

    private static readonly List<Tween> Tweens = [];
    private static float _fixedRemainder;

    static TweenRunner() => Runtime.ResetOnShutdown(() =>
    {
        Tweens.Clear();
        _fixedRemainder = 0;
    });

    public static void Add(Tween tween) => Tweens.Add(tween);

    public static void Update()
    {
        Advance(TweenPhase.Frame, Time.Delta);

        var due = _fixedRemainder + Time.Delta;
        // Only whole fixed steps are handed on and the rest is carried over: 0.015 left plus a
        // 0.016 frame makes 0.031, so tweens advance 0.02 and 0.011 stays.
        _fixedRemainder = due % FixedStep;
        Advance(TweenPhase.Fixed, due - _fixedRemainder);
    }

    public static void LateUpdate()
    {
        Advance(TweenPhase.Late, Time.Delta);
        // Removal waits until after the passes, because they walk the list by index up to a count
        // taken beforehand.
        Tweens.RemoveAll(static tween => !tween.IsScheduled);
    }

    public static void KillAll(object owner)
    {
        for (int i = 0, count = Tweens.Count; i < count; i++)
        {
            if (Tweens[i].IsScheduled && Tweens[i].BelongsTo(owner))
                Tweens[i].Kill();
        }
    }

    // Tweens that callbacks make during the pass lie beyond the count, and wait for the next frame.
    private static void Advance(TweenPhase phase, float seconds)
    {
        for (int i = 0, count = Tweens.Count; i < count; i++)
        {
            var tween = Tweens[i];
            if (!tween.IsScheduled)
                continue;

            // Orphans are killed in the frame pass whatever their own phase, so they are gone
            // before the fixed and late passes.
            if (phase == TweenPhase.Frame && tween.IsOrphaned)
                tween.Kill();
            else if (tween.Phase == phase)
                tween.Advance(tween.UsesRealTime ? Time.RealDelta : seconds);
        }
    }
}
