namespace Marrowick.Shop;

/// <summary>Shows the store's work on a purchase, and why one failed.</summary>
public sealed class UIIapItemPurchaseHandler : Service
{
    private const string TitleColour = "#57BA4A";

    private static PopupManager Popups => PopupManager.Instance;

    public override void Init()
    {
        Subscribe<EventIapItemPurchaseInitiated>(_ => Popups.ShowPopup(PopupType.IapConnectionPopup));
        Subscribe<EventShopItemPurchased>(_ => Popups.HidePopupByType(PopupType.IapConnectionPopup));
        Subscribe<EventIapItemPurchaseFailed>(OnPurchaseFailed);
    }

    private static void OnPurchaseFailed(EventIapItemPurchaseFailed failed)
    {
        Popups.HidePopupByType(PopupType.IapConnectionPopup);
        var popup = Popups.GetPopupByType<PurchaseErrorPopup>(PopupType.OperationFailedPopup);
        Popups.ShowPopup(PopupType.OperationFailedPopup);
        popup?.Set($"Item {StringUtils.AddColorTag(failed.LocalizedTitle, TitleColour)} purchase failed.\nReason: {failed.Reason}");
    }
}
