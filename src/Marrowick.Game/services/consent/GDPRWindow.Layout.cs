/*
 * Builds the node tree of the terms window. Build creates only the canvas with the component on
 * it; the dialog from BuildPanel is added later, by OnStart.
 */
namespace Marrowick.Services;

public sealed partial class GDPRWindow
{
    private const int CanvasOrder = 3;

    public static RectNode Build() => CanvasRoot.OnScreen(nameof(GDPRWindow), CanvasOrder).With(new GDPRWindow());

    /// <summary>
    /// The paragraph call assigns _termsText first, because the localized text and the click
    /// handler both use that label.
    /// </summary>
    private RectNode BuildPanel() =>
        Theme.Dialog(Text("Terms.Title"),
            Theme.Medallion(Theme.Icon("icons/services/scroll", Theme.Sizes.IconLarge), Theme.Sizes.Picture),
            Theme.Paragraph(out _termsText)
                .With(new LocalizedText(_termsText, "Terms.Text"))
                .With(new PointerArea())
                .Tuned<PointerArea>(area => area.Clicked += OnTermsClicked),
            Theme.PrimaryButton(Text("Terms.Accept"), OnAccept).Named("AcceptButton").Centered()).WithoutClose()
            // They always lie over the title card.
            .Tuned<WindowFrame>(frame => frame.Backdrop!.Color = Theme.Colors.OverTitleCard);
}
