/*
 * Holds the balance tables that apply across locations, with lookups over them. Each lookup by key
 * scans its list and takes the first matching row, so a duplicate further down has no effect. What
 * a missing row means differs: constants, card upgrades and invitations give null, star thresholds
 * fall back to the common settings, and star ratings use the last row.
 */
namespace Marrowick.Economy;

/// <summary>The balance numbers that belong to no single location.</summary>
public sealed class GlobalEconomy : EconomyFile
{
    public ShopEconomy ShopEconomy { get; init; } = new();

    public List<GameConstantEconomy> GameConstants { get; init; } = [];

    public List<CardChestData> CardChests { get; init; } = [];

    public List<CardGlobalEconomyData> CardsEconomyList { get; init; } = [];

    /// <summary>The payout of each pinata hit, as a fraction of a day's income.</summary>
    public List<float> PinataData { get; init; } = [];

    public List<CardRewardData> StampCardData { get; init; } = [];

    public List<TransportEconomyData> TransportItems { get; init; } = [];

    public ExtraCoinsData ExtraCoinsData { get; init; } = new();

    public EpicServiceData EpicServiceData { get; init; } = new();

    public EggData EggData { get; init; } = new();

    public List<DailyIncomeBoostEconomyData> DailyIncomeBoostDataList { get; init; } = [];

    public List<DailyResourceBoostEconomyData> DailyResourceBoostDataList { get; init; } = [];

    public List<StarEconomyData> LocationStarsDistribution { get; init; } = [];

    /// <summary>
    /// Must hold at least one row, and its last row matters: GetStarsRating uses it for a total
    /// that no row lists. With rows for 1, 2 and 3 stars in that order, totals 0 and 7 both get the
    /// rating of 3.
    /// </summary>
    public List<StarRelatedData> StarRelatedData { get; init; } = [];

    public List<LocationInvitationData> LocationInvitations { get; init; } = [];

    public List<AdsBonusEconomy> AdsConsecutiveBonuses { get; init; } = [];

    public List<ManagerTypeLocationsTypeDictionary> ManagerLocationsMapping { get; init; } = [];

    public List<TripleRewardsCardEconomy> TripleRewardsCardEconomies { get; init; } = [];

    public List<CollectibleItemEconomyData> Collectibles { get; init; } = [];

    public List<CollectibleChallengeEconomyData> CollectibleChallenges { get; init; } = [];

    public string? GetGameConstantValue(string key) => GameConstants.Find(constant => constant.Id == key)?.Value;

    /// <summary>
    /// Distinct covers a type listed in two rows; GetCardUpgrades would still read only the first
    /// of them.
    /// </summary>
    public List<CardType> GetCardTypes() => [.. CardsEconomyList.Select(card => card.CardType).Distinct()];

    public List<CardEconomyData>? GetCardUpgrades(CardType type) => CardsEconomyList.Find(card => card.CardType == type)?.Levels;

    /// <summary>The location's own star thresholds, or else the common ones.</summary>
    public float[] GetStarsDistribution(string locationId) =>
        LocationStarsDistribution.Find(row => row.LocationId == locationId)?.LocationStarsDistribution
        ?? Get.Settings.Economy.LocationStarsDistribution;

    /// <summary>The rating of a star total; a total without a row gets the last one.</summary>
    public float GetStarsRating(int stars) =>
        (StarRelatedData.Find(row => row.StarAmount == stars) ?? StarRelatedData[^1]).Rating;

    public LocationInvitationData? GetInvitationToLocation(string locationId) =>
        LocationInvitations.Find(invitation => invitation.LocationId == locationId);
}
