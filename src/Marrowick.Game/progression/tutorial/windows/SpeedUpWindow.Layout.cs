/*
 * Builds the speed-up button's panel and fills the fields that the rest of the class pulses, swaps
 * and listens to.
 */
namespace Marrowick.Progression;

public sealed partial class SpeedUpWindow
{
    /// <summary>
    /// Both icons share one stack, so whichever is active shows in the same spot of the button.
    /// </summary>
    protected override RectNode BuildPanel() =>
        new RectNode("Panel").Stretched().Containing(
            Theme.Stack(
                    Theme.ButtonWith(Tone.Video, out _holdButton,
                            Theme.Stack(
                                Theme.Icon("icons/ui/fast_forward", Theme.Sizes.Icon).As(out _enabledIcon),
                                Theme.Icon("icons/ui/play", Theme.Sizes.Icon).As(out _disabledIcon)),
                            Theme.Line(Text("Tutorial.HoldToSpeedUp")))
                        .Named("HoldButton").As(out _holdButtonRoot))
                .Named("HoldPlace").As(out _holdPlace).Pinned(Anchor.BottomRight, -Theme.Space.Large, Theme.Sizes.IconButton + Theme.Space.Huge))
            .With(new CanvasSafeArea());
}
