namespace Marrowick.Shop;

/// <summary>A short word about a purchase or a restore, drawn above the other windows.</summary>
public abstract class PurchaseMessagePopup : AbstractPopupBase
{
    private Label _text = null!;

    public override bool IsTopMost => true;

    public override bool IsBackButtonAvailable => true;

    public string Message => _text.Text;

    public void Set(string customText) => _text.Text = customText;

    protected abstract Wording Title { get; }

    protected override RectNode BuildPanel() =>
        Theme.Dialog(Title,
            Theme.Paragraph(out _text),
            Theme.PrimaryButton(Text("Window.Ok")).ClosingWindow().Centered());
}

/// <summary>Says why a purchase failed, or how a restore went; so its look is neutral.</summary>
public sealed class PurchaseErrorPopup : PurchaseMessagePopup
{
    protected override Wording Title => Text("PurchaseMessage.Title");
}

/// <summary>Says that a purchase went through. No flow of the game opens it.</summary>
public sealed class PurchaseSuccessPopup : PurchaseMessagePopup
{
    protected override Wording Title => Text("PurchaseMessage.Title");
}
