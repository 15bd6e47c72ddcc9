namespace Marrowick.UI;

public sealed partial class LoadingScreenWindow
{
    private const float PictureSize = 820;
    private const float NameSize = 150;

    private static readonly UIAnimTiming Lifting = new(DurationIn: 0, DurationOut: 0.35f);

    /// <summary>The game's name under a picture of an inn, filling the screen. The splash screen shows the same.</summary>
    public static RectNode BuildTitleCard() =>
        Theme.Column(
                Theme.Radiant(Theme.Icon("icons/title/inn", PictureSize)),
                Theme.Outlined("Marrowick", NameSize).Inked(Theme.Colors.Cream),
                Theme.Outlined(Text("Loading.Motto")).Inked(Theme.Colors.Selected),
                Theme.Gap(Theme.Space.Huge),
                Theme.Spinner())
            .Named("TitleCard").With(Theme.Flat(Theme.Colors.Teal, radius: 0))
            .Spaced(Theme.Space.None).Padded(Theme.Space.Large).Justified(Align.Center).Stretched();

    // The picture lies beside the panel, so that it can fade away over a game that is already playable.
    protected override RectNode BuildPanel()
    {
        var card = BuildTitleCard().With(new CanvasGroup { BlocksPointer = false }, out var group);
        var fade = card.Add(new UIAnimFade(Lifting) { CanvasGroups = [group] });
        Node.Add(card.With(new UIAnimationContainer(fade)).AsElement(out _curtain, opened: false));
        return new RectNode("Panel").With(new PointerArea()).Stretched();
    }
}
