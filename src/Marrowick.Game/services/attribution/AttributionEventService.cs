/*
 * Turns game events into reports for the attribution SDK. Init subscribes handlers that each
 * choose an AttributionEventConstant, and Track sends the token that AttributionTokens holds for
 * it. Purchases and social actions are not subscribed to; callers report them through the public
 * methods. Location and landmark reports are chosen by adding an offset to an enum member, so the
 * order of the enum matters.
 */
using Veltrin.Platform.Attribution;
using static Marrowick.Services.AttributionEventConstant;

namespace Marrowick.Services;

/// <summary>Reports the milestones and purchases that the attribution service wants to hear of.</summary>
public sealed class AttributionEventService : Service
{
    /// <summary>
    /// The index here is the offset ForLocation adds, so the order must match the runs _1_ to _5_
    /// in the enum: Location3 has index 2, and Landmark_1_End + 2 is Landmark_3_End.
    /// </summary>
    private static readonly string[] KnownLocations = ["Location1", "Location2", "Location3", "Location4", "Location5"];

    private ProgressSurfingService _progress = null!;

    public override void Init()
    {
        _progress = Get.Service<ProgressSurfingService>();
        Subscribe<EventCurrencyChanged>(e => TrackWhen(AnalyticsUtils.IsHardSpending(e), Hard_Spent));
        // A watched video counts only while AdsOff is not among the active manager offers.
        Subscribe<EventRWWatched>(_ => TrackWhen(!Get.ViewVars.ActiveManagerOffers.Value.Contains(ManagerOfferType.AdsOff), RV_Watched));
        Subscribe<EventTutorialModuleCompleted>(e =>
            TrackWhen(e.CompletedModuleId == ProgressSurfingService.StartTutorialModuleId, Tutorial_Completed));
        Subscribe<EventPetChestBought>(e => Track(ChestPurchase(e.ChestRarity)));
        Subscribe<EventLocationCompleted>(e => Track(ForLocation(Location_1_Passed, e.LocationId)));
        // An ended build is reported only if it completed the landmark; a null landmark fails the
        // pattern and sends nothing.
        Subscribe<EventLandmarkBuildEnded>(e =>
            TrackWhen(_progress.GetLandmark(e.LocationId) is { IsCompleted: true }, ForLocation(Landmark_1_End, e.LocationId)));
        // Level 0 limits the report to the landmark's first build; later upgrades send nothing.
        Subscribe<EventLandmarkStartBuild>(e =>
            TrackWhen(_progress.GetLandmark(e.LocationId) is { UpgradeLevel: 0 }, ForLocation(Landmark_1_Start, e.LocationId)));
    }

    /// <summary>Reports a purchase with its revenue, under the catalogue item's own token when it has one.</summary>
    public void TrackPurchase(string storeId, decimal price, string currency, string? purchaseToken, string? eventToken)
    {
        Log.Info(FormattableString.Invariant($"Tracking the purchase of {storeId} for {price} {currency}"));
        // A null, empty or blank event token falls back to the general Purchase token.
        Get.Platform.Attribution.Track(new AttributionEvent(string.IsNullOrWhiteSpace(eventToken) ? TokenOf(Purchase) : eventToken)
        {
            Revenue = (double)price,
            Currency = currency,
            TransactionId = purchaseToken,
            CallbackParameters = { ["item_id"] = storeId },
        });
    }

    public void FirstTimePurchase(string purchaseID) => Get.Platform.Attribution.Track(
        new AttributionEvent(TokenOf(First_Time_Purchase)) { CallbackParameters = { ["Purchase_ID"] = purchaseID } });

    public void TrackSocialLike() => Track(Social_like);

    public void TrackSocialLogin() => Track(Social_login);

    public void TrackDiscord() => Track(Discord_login);

    public void TrackRateUS() => Track(Rate_us_Redirection);

    private static string TokenOf(AttributionEventConstant report) => AttributionTokens.Asset[report];

    private static void Track(AttributionEventConstant report) => Get.Platform.Attribution.Track(new AttributionEvent(TokenOf(report)));

    /// <summary>
    /// The token is looked up only when the condition holds, but the report argument is worked out
    /// either way.
    /// </summary>
    private static void TrackWhen(bool condition, AttributionEventConstant report)
    {
        if (condition)
            Track(report);
    }

    /// <summary>A location's member of a run of five; any other location counts as the first.</summary>
    private static AttributionEventConstant ForLocation(AttributionEventConstant first, string locationId) =>
        first + Math.Max(0, Array.IndexOf(KnownLocations, locationId));

    private static AttributionEventConstant ChestPurchase(RarityType rarity) => rarity switch
    {
        RarityType.Common => Pet_Chest_1_Purchase,
        RarityType.Rare => Pet_Chest_2_Purchase,
        RarityType.Epic => Pet_Chest_3_Purchase,
        RarityType.Legendary => Pet_Chest_4_Purchase,
        _ => Pet_Chest_Event_Purchase,
    };
}
