/*
 * Keeps the refund last announced by event until a game-time minute comes when neither the offline
 * income popup nor the refund popup is showing, then grants it and explains it. The coins are in
 * the inventory before the window opens, so nothing the player does there affects the grant.
 */
namespace Marrowick.Economy;

/// <summary>Hands over the coins that the repair of an old save found owing, at the first quiet minute.</summary>
public sealed class RefundCurrencySystem : Service
{
    private RewardDataEntity? _refundReward;

    public override void Init()
    {
        Subscribe<EventRefundCurrency>(refund => _refundReward = refund.RefundReward);
        Get.Service<GameTimeService>().OnGameTimeMinute += _ => TryHandOver();
    }

    private void TryHandOver()
    {
        if (_refundReward is not { } reward)
            return;

        var popups = PopupManager.Instance;
        if (popups.IsPopupShowed(PopupType.OfflineIncomeWindow) || popups.IsPopupShowed(PopupType.RefundCurrencyWindow))
            return;

        // Cleared before the grant, so the next minute finds null and cannot pay the same refund
        // again.
        _refundReward = null;

        Get.Service<InventoryService>().AddItem(reward, showEffect: true);
        var description = Lang.Get("Refund_v040_L2RestaurantTables", ESheet.Interface);
        popups.ShowPopup(PopupType.RefundCurrencyWindow, new RefundCurrencyData(description, reward));
    }
}
