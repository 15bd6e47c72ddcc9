/*
 * Fades its targets together, to their own opacity on opening and to zero on any other trigger.
 * VInit records those opacities, and HandleTrigger reads them for each tween it builds.
 */
namespace Marrowick.UI;

/// <summary>Fades groups and graphics between nothing and the opacity that they were built with.</summary>
public sealed class UIAnimFade(UIAnimTiming timing) : UIAnimation(timing)
{
    private readonly List<Faded> _targets = [];

    public bool ZeroAlphaFromStart { get; init; } = true;

    public IReadOnlyList<CanvasGroup> CanvasGroups { get; init; } = [];

    public IReadOnlyList<Graphic> Graphics { get; init; } = [];

    protected override void VInit()
    {
        foreach (var graphic in Graphics)
            _targets.Add(new Faded(() => graphic.Alpha, alpha => graphic.Alpha = alpha, graphic.Alpha));
        foreach (var group in CanvasGroups)
            _targets.Add(new Faded(() => group.Alpha, alpha => group.Alpha = alpha, group.Alpha));

        // Zeroing waits until every opacity is recorded; done earlier, a target listed twice would
        // record 0 and stay invisible.
        if (ZeroAlphaFromStart)
            _targets.ForEach(target => target.Set(0));
    }

    protected override Tween HandleTrigger(UITransitionTrigger trigger, float seconds, Curve curve)
    {
        var sequence = Tween.Sequence();
        // A group built at 0.6 goes to 0.6 on Open, not to 1.
        foreach (var (get, set, resting) in _targets)
            sequence.With(Tween.To(get, set, trigger == UITransitionTrigger.Open ? resting : 0, seconds).Eased(curve));

        return sequence;
    }

    private sealed record Faded(Func<float> Get, Action<float> Set, float Resting);
}
