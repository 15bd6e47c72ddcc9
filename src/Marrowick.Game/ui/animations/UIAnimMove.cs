namespace Marrowick.UI;

/// <summary>Slides its node in from one anchored position to where it was built, and out to another.</summary>
public sealed class UIAnimMove(UIAnimTiming timing) : UIAnimation(timing)
{
    private Vector2 _resting;

    public Vector2 From { get; init; }

    public Vector2 To { get; init; }

    /// <summary>The range of the random share that is added to <see cref="From"/>; the other factors work alike.</summary>
    public Vector2 FromRandomizeFactor { get; init; }

    public Vector2 ToRandomizeFactor { get; init; }

    public Vector2 DurationInRandomizeFactor { get; init; }

    public Vector2 DurationOutRandomizeFactor { get; init; }

    protected override void VInit() => _resting = RectNode.AnchoredPosition;

    protected override Tween HandleTrigger(UITransitionTrigger trigger, float seconds, Curve curve)
    {
        if (trigger == UITransitionTrigger.Close)
            return MoveTo(To * Vary(ToRandomizeFactor), seconds * Vary(DurationOutRandomizeFactor)).Eased(curve);

        RectNode.AnchoredPosition = From * Vary(FromRandomizeFactor);
        return MoveTo(_resting, seconds * Vary(DurationInRandomizeFactor)).Eased(curve);
    }

    private static float Vary(Vector2 factor) => factor == Vector2.Zero ? 1 : 1 + Rng.Range(factor.X, factor.Y);

    private Tween MoveTo(Vector2 position, float seconds) =>
        Tween.To(() => RectNode.AnchoredPosition, value => RectNode.AnchoredPosition = value, position, seconds);
}
