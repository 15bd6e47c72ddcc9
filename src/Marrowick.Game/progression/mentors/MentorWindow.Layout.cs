namespace Marrowick.Progression;

public sealed partial class MentorWindow
{
    private RectNode _speech = null!;

    protected override RectNode BuildPanel()
    {
        var speech = _speech = Theme.Column(
                MentorDialogWidget.Build(out _dialogWidget, out _),
                Theme.Outlined(Text("Tutorial.TapToContinue"), Theme.Fonts.Caption).Aligned(Align.End))
            .Named("Speech").Wide(Theme.Sizes.Sheet).Pinned(Anchor.Bottom, y: TutorialDialogueWindow.BottomMargin).Spaced(Theme.Space.Tiny);
        var panel = new RectNode("Panel").Stretched().With(Theme.Flat(Theme.Colors.Dim, radius: 0)).Clickable(out _continueButton)
            .Containing(speech);
        panel.Add(new UIAnimationContainer(Transitions.Fade(panel), Transitions.Slide(speech, new Vector2(0, -Theme.Sizes.Picture))));
        return panel.With(new CanvasSafeArea());
    }
}
