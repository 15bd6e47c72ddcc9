using Veltrin.Platform.Store;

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
        popup?.Set(Lang.Format(
            "PurchaseFailed.Text", ESheet.Interface, StringUtils.AddColorTag(failed.LocalizedTitle, TitleColour), ReasonText(failed.Reason)));
    }

    /// <summary>Why the store turned a purchase down, in the player's words rather than the store's.</summary>
    public static string ReasonText(PurchaseFailureReason reason) => Lang.Get("PurchaseFailed." + reason, ESheet.Interface);
}
