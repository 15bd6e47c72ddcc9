/*
 * Builds the events of the shop, purchases, boosts, reward cards and the piggy bank. Most builders
 * go through Send, which adds the common parameters and raises SendEvent; PurchaseSuccessFB
 * instead calls the platform's social log directly, so its record does not pass through
 * AnalyticsService. ShopClose depends on the session's list of purchased items, which it reads and
 * then empties for the next visit.
 */
using Veltrin.Platform.Store;

namespace Marrowick.Services;

// The shop, purchases, free items and boosts.
public sealed partial class AnalyticsEvents
{
    /// <summary>
    /// A refresh of the open shop has no label, and goes without one: the main service refuses a parameter without a value.
    /// </summary>
    public void ShopOpen(string? type)
    {
        if (type is null)
            Send("Shop_Open", LocationProgress);
        else
            Send("Shop_Open", LocationProgress, ("Type", type));
    }

    public void ShopClose(long gapTicks)
    {
        // A tick is 100 nanoseconds, so a gap of 50,000,000 ticks is sent as 5 seconds.
        var seconds = (float)TimeSpan.FromTicks(gapTicks).TotalSeconds;
        // The list must be read before it is cleared below, or Purchase_made would be false after
        // every visit.
        Send("Shop_Close", LocationProgress, ("Gap", seconds), ("Purchase_made", Session.ShopPurchasedItems.Count > 0));
        Session.ShopPurchasedItems.Clear();
    }

    public void PurchaseSuccess(IAPItemInfo item, string? purchaseToken)
    {
        // Without a purchase token nothing is reported, neither the purchase nor the ad-removal
        // event.
        if (string.IsNullOrEmpty(purchaseToken))
            return;
        // A bundle that contains the ad-removal manager sends one more event, ahead of the
        // purchase itself and without the common parameters.
        if (item.RewardArray.ManagerRewards.Exists(manager => manager.Type == ManagerOfferType.AdsOff))
            SendBare("fb_mobile_spent_credits");

        // The main service receives at most the first 99 characters of the token, because
        // PlatformAnalyticsService cuts longer text.
        Send("Purchase_Success", LocationProgress, ("Purchase_ID", item.StoreId), ("PurchaseToken", purchaseToken), ("Amount", item.Price));
    }

    /// <summary>Goes straight to the social network's purchase log.</summary>
    public void PurchaseSuccessFB(IAPItemInfo item, string? purchaseToken)
    {
        if (string.IsNullOrEmpty(purchaseToken))
            return;

        // The user and the location are added by hand, since this path skips SendWithTail and with
        // it GetSP.
        var parameters = ParametersOf(("Purchase_ID", item.StoreId), ("UserID", Progress.UserID), ("Location_ID", Progress.ActiveLocation));
        Get.Platform.Social.LogPurchase(item.Price, "USD", parameters);
    }

    public void PurchaseFailed(string purchaseID, PurchaseFailureReason reason) =>
        Send("Purchase_Failed", LocationProgress, ("Purchase_ID", purchaseID), ("Result", reason.ToString()));

    public void FirstTimePurchase(string purchaseId) => Send("First_Time_Purchase", ("Purchase_ID", purchaseId));

    public void ShopHardAvailable(float amount) => Send("Shop_Hard_Available", ("Amount", amount));

    public void ShopHardCollected(float amount, float gap) => Send("Shop_Hard_Collected", ("Amount", amount), ("Gap", gap));

    /// <summary>
    /// The title comes from the item's own data, so each free item can report under a different
    /// event name.
    /// </summary>
    public void SocialFreeRewardClaim(ShopFreeItemInfo info) =>
        Send(info.AnalyticEventName, ("Type", nameof(CurrencyType.Hard)), ("Amount", (float)info.GemsCount));

    /// <summary>
    /// Digits turns the number into text, so Type reaches the main service as a string; a plain int
    /// would arrive as a long.
    /// </summary>
    public void IncomeBoostPurchased(int type) => Send("n_hours_reward_buy", ("Type", Digits(type)));

    public void ResourceBoostPurchased(int type, ResourceType resourceType, float amount) =>
        Send("Resource_n_hours_reward_buy", ("Type", Digits(type)), ("Amount", amount), ("ResourceType", resourceType));

    public void TripleRewardCardTrigger(string cardID) => Send("TripleRewardCard_Trigger", ("Type", cardID));

    public void TripleRewardCardOpen(string cardID) => Send("TripleRewardCard_Open", ("Type", cardID));

    public void TripleRewardCardClaim(string cardID, string partId) => Send("TripleRewardCard_Claim", ("Type", cardID), ("Result", partId));

    /// <param name="purchaseAvailableCount">Which purchase of the piggy bank this would be, counted from 1.</param>
    /// <param name="step">The player's stars.</param>
    public void PiggyBankAvailable(int purchaseAvailableCount, int step) =>
        Send("Piggy_Available", ("Type", Digits(purchaseAvailableCount)), ("Step", step));

    public void PiggyBankPurchased(int step, string source, float amount) =>
        Send("Piggy_Purchased", ("Step", step), ("Source", source), ("Amount", amount));
}
