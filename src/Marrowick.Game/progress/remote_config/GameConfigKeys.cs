/*
 * Names the remote values for GameConfigService, which fetches, stores, defaults and checks them
 * under these strings. A new key needs an entry in both Defaults and Rules there, because GetValue
 * indexes both and throws without one.
 */
namespace Marrowick.Progress;

/// <summary>The keys of the remote configuration, as <see cref="GeneralStatistic.GameConfigs"/> stores it.</summary>
public static class GameConfigKeys
{
    public const string EconomyAB = "EconomyAB";
    public const string MinVersion = "MinVersion";
    public const string BlockVersion = "BlockVersion";
    public const string VipCampaignTime = "VipCampaignTime";
    public const string AdsOffStoreId = "ManagerType_AdsOff";
    public const string TrackingGroup = "TrackingGroup";
    public const string IsTrackingFeatureActive = "IsTrackingFeatureActive";
    public const string PiggyBankEconomyData = "PiggyBankEconomyData";
    public const string TimeLimitedLocations = "TimeLimitedLocationsConfig";
}
