namespace Marrowick.Progression;

public sealed partial class TutorialDialogueWindow
{
    private const float SpeechMargin = Theme.Space.Huge;

    // Below the counters and the clock at the top of the screen.
    private const float TopMargin = Theme.Sizes.Picture;

    protected override RectNode BuildPanel()
    {
        _speech = Theme.Column(
                MentorDialogWidget.Build(out _dialog, out _),
                Theme.Caption(Text("Tutorial.TapToContinue")).Aligned(Align.End))
            .Named("Speech").Wide(Theme.Sizes.Sheet).Pinned(Anchor.Bottom, y: SpeechMargin).Spaced(Theme.Space.Tiny);
        var panel = new RectNode("Panel").Stretched().Clickable(out _continueButton).Containing(
            _speech, TutorialPointerWidget.Build(out _pointer));
        panel.Add(new UIAnimationContainer(Transitions.Fade(panel)));
        return panel.With(new CanvasSafeArea());
    }
}
