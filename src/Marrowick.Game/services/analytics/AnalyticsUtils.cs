namespace Marrowick.Services;

/// <summary>What the event builders read of the rest of the game.</summary>
public sealed class AnalyticsUtils
{
    public ProgressSurfingService ProgressSurfing { get; } = Get.Service<ProgressSurfingService>();

    public GameStatisticService GameStatisticService { get; } = Get.Service<GameStatisticService>();

    public CurrencySystem CurrencySystem { get; } = Get.Service<CurrencySystem>();

    public LocationsCacheSystem LocationsCacheSystem { get; } = Get.Service<LocationsCacheSystem>();

    /// <summary>The coins that an offer pays, for the two that pay coins.</summary>
    public static float GetRVProfit(string offerName) => offerName switch
    {
        nameof(AdsOfferType.RichGuy) => Get.ViewVars.RichGuyRewardAmount.Value,
        nameof(AdsOfferType.RemoveNegativeProfit) => Get.ViewVars.RemoveNegativeProfitAmount.Value,
        _ => 0,
    };

    /// <summary>Whether gems were spent for a stated reason.</summary>
    public static bool IsHardSpending(EventCurrencyChanged change) =>
        change is { Type: CurrencyType.Hard, Delta: < 0, ResourceEventType.Length: > 0 };

    /// <summary>The number that the economy gives to the furthest inn the player owns.</summary>
    public int MaxUnlockedLocationNumber() => LocationsCacheSystem.GetData(ProgressSurfing.GetMaxUnlockedLocationId()) is { } location
        ? LocationInfoUtil.GetLocationEconomy<LocationEconomy>(location)?.LocationId ?? 0
        : 0;
}
