namespace Marrowick.Shop;

/// <summary>The managers on sale. The numbers are stored in the progress file.</summary>
public enum ManagerOfferType
{
    DoubleProfitRegular,
    AdsOff,
    ExtendedOfflineIncomeRegular,
    DoubleProfitBrewery,
    ExtendedOfflineIncomeBrewery,
    DoubleProfitFishing,
    ExtendedOfflineIncomeFishing,
    FishPoolManager,
}

/// <summary>What a manager does, wherever they work.</summary>
public enum ManagerOfferBonusType
{
    DoubleProfit,
    AdsOff,
    ExtendedOfflineIncome,
    FishPoolManager,
}
