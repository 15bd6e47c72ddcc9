namespace Marrowick.Ads;

/// <summary>What a rewarded video can pay for.</summary>
public enum AdsOfferType
{
    CleanRooms,
    RichGuy,
    SkipNight,
    Taxi,
    VipCampaign,
    OfflineIncomeX2,
    RemoveNegativeProfit,
    TaxiEventGuest,
    TaxiEventCart,
    ImportResource,
}
