namespace Marrowick.UI;

/// <summary>Says what went wrong. It is shown with an array of two texts: the title and the body.</summary>
public sealed partial class ErrorWindow : AbstractPopupBase
{
    private Label _title = null!;
    private Label _bodyText = null!;
    private Button _okButton = null!;

    public override bool IsTopMost => true;

    public override bool IsBackButtonAvailable => true;

    protected override void OnShow(object? args)
    {
        if (args is not string[] { Length: 2 } texts)
            throw new ArgumentException("The error window needs a title and a body.", nameof(args));

        base.OnShow(args);
        (_title.Text, _bodyText.Text) = (texts[0], texts[1]);
    }

    protected override void MapButtonClickCallbacks() => MapButton(_okButton, HandleCloseButton);
}
