/*
 * Puts the target button inside a stretched miss button, which takes the taps that land beside it.
 */
namespace Marrowick.Progression;

public sealed partial class TutorialAskClickWindow
{
    protected override RectNode BuildPanel() =>
        new RectNode("Panel").Stretched().Clickable(out _missButton).Containing(
            new RectNode("Target").As(out _buttonRoot).Clickable(out _targetButton),
            TutorialPointerWidget.Build(out _pointer));
}
