namespace Marrowick.Economy;

/// <summary>The economy numbers that are the same for every test group.</summary>
public sealed class EconomySettings
{
    public string StartLocationId { get; init; } = "Location1";

    public float StartGold { get; init; } = 8000;

    /// <summary>How much of an absence earns, before any bonus.</summary>
    public int LocationOfflineIncomeRealSeconds { get; init; } = 7200;

    public float CheckinIncome { get; init; } = 10;

    public float CheckoutIncome { get; init; } = 10;

    /// <summary>Turns the daily income of rooms and parking into an hourly one.</summary>
    public float PassiveIncomeDivider { get; init; } = 24;

    public float AdsRewardResourceMult { get; init; } = 5;

    public int GuestsSpawnedByTaxiAds_Regular { get; init; } = 3;

    public int GuestsSpawnedByTaxiAds_Event { get; init; } = 5;

    public int GuestsSpawnedByTaxiAds_EventCart { get; init; } = 4;

    public float VipCampaignEarningsBonusMult { get; init; } = 1;

    public float VipCampaignEarningsMaxSeconds { get; init; } = 7200;

    public float DoubleProfitOfferBonusMult { get; init; } = 1;

    public float ExtendedOfflineIncomeBonusHours { get; init; } = 8;

    public List<HardOfferEconomy> HardOffers { get; init; } = [];

    /// <summary>The star thresholds of a location that has none of its own.</summary>
    public float[] LocationStarsDistribution { get; init; } = [0.1f, 0.3f, 0.48f, 0.71f, 1f];

    /// <summary>The offer of that type; one that is not listed costs nothing.</summary>
    public HardOfferEconomy GetHardOffer(HardOfferType type) => HardOffers.Find(offer => offer.Type == type);
}

/// <summary>The offers paid in gems.</summary>
public enum HardOfferType
{
    TripleOfflineIncome = 0,
}

/// <summary>The gem price of an offer.</summary>
public readonly record struct HardOfferEconomy(HardOfferType Type, float HardCurrencyPrice);
