namespace Marrowick.Progression;

public sealed partial class TutorialDialogueWindow
{
    // Above the buttons at the foot of the HUD and the badges that stand on them: in a tall window the line spans the
    // whole width, so the buttons are below it rather than beside it.
    public const float BottomMargin = Theme.Sizes.HudButton + Theme.Space.Medium + Theme.Space.Large;

    // Below the counters and the clock at the top of the screen.
    private const float TopMargin = Theme.Sizes.Picture;

    // The narrowest that a line beside a window may be and still read well.
    private const float LeastBesideWidth = Theme.Sizes.Dialog;

    protected override RectNode BuildPanel()
    {
        _tapToContinue = Theme.Outlined(Text("Tutorial.TapToContinue"), Theme.Fonts.Caption).Aligned(Align.End);
        _speech = Theme.Column(MentorDialogWidget.Build(out _dialog, out _), _tapToContinue)
            .Named("Speech").Wide(Theme.Sizes.Sheet).Pinned(Anchor.Bottom, y: BottomMargin).Spaced(Theme.Space.Tiny);
        var panel = new RectNode("Panel").Stretched().Clickable(out _continueButton).Containing(
            _speech, TutorialPointerWidget.Build(out _pointer));
        panel.Add(new UIAnimationContainer(Transitions.Fade(panel)));
        return panel.With(new CanvasSafeArea());
    }
}
