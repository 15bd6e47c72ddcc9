using Veltrin.Platform.Store;

namespace Marrowick.Shop;

/// <summary>
/// The desktop store's purchase sheet: the product and its price, and a plain word that no real money is charged. It
/// can also end a purchase with any of the store's failure reasons. Every way out but the buy button cancels.
/// </summary>
public sealed partial class StoreSheetWindow : AbstractPopupBase
{
    private static readonly PurchaseFailureReason[] Failures =
        [.. Enum.GetValues<PurchaseFailureReason>().Where(reason => reason != PurchaseFailureReason.UserCancelled)];

    private PurchaseSheet? _sheet;

    public override bool IsTopMost => true;

    public override bool IsBackButtonAvailable => true;

    public override void HandleCloseButton() => Answer(sheet => sheet.Cancel());

    protected override void OnShow(object? args)
    {
        // A second sheet cannot come while one is open: the store turns that purchase down itself.
        _sheet = args as PurchaseSheet ?? throw new ArgumentException("The sheet needs its purchase.", nameof(args));
        base.OnShow(args);
        _failureChoice.Options = [.. Failures.Select(UIIapItemPurchaseHandler.ReasonText)];
        var product = _sheet.Product;
        _productTitle.Text = product.LocalizedTitle;
        _price.Text = ShopPrices.Of(product.LocalizedPrice, product.IsoCurrencyCode);
        _picture.Sprite = Get.Settings.IconSettings.ShopIcons.Find(product.Id) ?? "icons/hud/gift";
    }

    protected override void MapButtonClickCallbacks()
    {
        MapButton(_buyButton, () => Answer(sheet => sheet.Confirm()));
        MapButton(_cancelButton, HandleCloseButton);
        MapButton(_failButton, () => Answer(sheet => sheet.Fail(Failures[_failureChoice.Selected])));
    }

    private void Answer(Action<PurchaseSheet> answer)
    {
        var sheet = _sheet;
        _sheet = null;
        Hide();
        if (sheet is not null)
            answer(sheet);
    }
}
