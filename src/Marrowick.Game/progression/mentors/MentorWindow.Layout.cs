/*
 * Lays out the story window as a dimmed, clickable panel with the speech column at its bottom, and
 * fills the fields that the story and tap handling use.
 */
namespace Marrowick.Progression;

public sealed partial class MentorWindow
{
    protected override RectNode BuildPanel()
    {
        _tapToContinue = Theme.Outlined(Text("Tutorial.TapToContinue"), Theme.Fonts.Caption).Aligned(Align.End);
        // PlaceSpeech restores this same width and bottom margin, so change both together.
        var speech = _speech = Theme.Column(MentorDialogWidget.Build(out _dialogWidget, out _), _tapToContinue)
            .Named("Speech").Wide(Theme.Sizes.Sheet).Pinned(Anchor.Bottom, y: TutorialDialogueWindow.BottomMargin).Spaced(Theme.Space.Tiny);
        var panel = new RectNode("Panel").Stretched().With(Theme.Flat(Theme.Colors.Dim, radius: 0)).Clickable(out _continueButton)
            .Containing(speech);
        panel.Add(new UIAnimationContainer(Transitions.Fade(panel)));
        return panel.With(new CanvasSafeArea());
    }
}
