/*
 * Ties the restore events to two popups: the request opens the loading one, and the result closes
 * it and opens a message.
 */
namespace Marrowick.Shop;

/// <summary>Keeps the player waiting while purchases are restored, then says how it went.</summary>
public sealed class UIRestorePurchaseHandler : Service
{
    private static PopupManager Popups => PopupManager.Instance;

    public override void Init()
    {
        SubscribeOnView<EventRequestRestorePurchases>(_ => Popups.ShowPopup(PopupType.GenericLoadingPopup));
        // Success and failure share one popup and differ in its text; the switch waits for the
        // next update.
        Subscribe<EventPurchaseRestoreResult>(result => RoutineRunner.NextUpdate(() =>
        {
            Popups.HidePopupByType(PopupType.GenericLoadingPopup);
            var popup = Popups.GetPopupByType<PurchaseErrorPopup>(PopupType.OperationFailedPopup);
            Popups.ShowPopup(PopupType.OperationFailedPopup);
            popup?.Set(Lang.Get(result.Success ? "RestorePurchase.Success" : "RestorePurchase.Fail", ESheet.Interface));
        }));
    }
}
