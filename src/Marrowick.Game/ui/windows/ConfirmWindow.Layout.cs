namespace Marrowick.UI;

public sealed partial class ConfirmWindow
{
    protected override RectNode BuildPanel() =>
        Theme.Dialog(out _titleText,
            Theme.Medallion(Theme.Icon("icons/hud/cat", Theme.Sizes.IconLarge), Theme.Sizes.Picture),
            Theme.Paragraph(out _descriptionText),
            Theme.EvenRow(
                Theme.SecondaryButton("", out _cancelButton),
                Theme.PrimaryButton("", out _confirmButton)));
}
