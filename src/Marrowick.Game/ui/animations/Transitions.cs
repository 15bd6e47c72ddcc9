namespace Marrowick.UI;

/// <summary>
/// The game's few ways of coming and going, as steps of a layout: <c>Theme.Row(...).Popping().AsElement(out _row)</c>.
/// </summary>
public static class Transitions
{
    private const float PopScale = 0.8f;

    // A container waits for the sum of its animations, so each is kept short.
    private static readonly UIAnimTiming FadeTiming = new(0.12f, 0.1f);

    private static readonly UIAnimTiming PopTiming = new(0.24f, 0.1f)
    {
        CurveIn = new Curve(new CurveKey(0, 0, 0, 3), new CurveKey(0.6f, 1.15f), new CurveKey(1, 1)),
    };

    private static readonly UIAnimTiming SlideTiming = new(0.22f, 0.12f)
    {
        CurveIn = new Curve(new CurveKey(0, 0, 0, 2.6f), new CurveKey(1, 1)),
    };

    /// <summary>Fades a node with all below it.</summary>
    public static UIAnimation Fade(RectNode node) =>
        node.Add(new UIAnimFade(FadeTiming) { CanvasGroups = [node.Get<CanvasGroup>() ?? node.Add<CanvasGroup>()] });

    /// <summary>Grows a node to its size with a little overshoot.</summary>
    public static UIAnimation Pop(RectNode node) => node.Add(new UIAnimScale(PopTiming)
    {
        ScaleFromStart = new Vector3(PopScale),
        CustomScaleIn = Vector3.One,
        CustomScaleOut = new Vector3(PopScale),
    });

    /// <summary>Slides a node, already pinned, in from and out to a place this far away.</summary>
    public static UIAnimation Slide(RectNode node, Vector2 away) =>
        node.Add(new UIAnimMove(SlideTiming) { From = node.AnchoredPosition + away, To = node.AnchoredPosition + away });

    extension(RectNode node)
    {
        public RectNode Fading() => node.With(new UIAnimationContainer(Fade(node)));

        public RectNode Popping() => node.With(new UIAnimationContainer(Fade(node), Pop(node)));

        public RectNode Sliding(Vector2 away) => node.With(new UIAnimationContainer(Fade(node), Slide(node, away)));

        /// <summary>Makes the node something that opens and closes.</summary>
        public RectNode AsElement(out UIElement element, bool opened = true) =>
            node.With(new UIElement { OpenedInitially = opened }, out element);
    }
}
