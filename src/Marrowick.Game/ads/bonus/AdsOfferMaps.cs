/*
 * Holds the two lookups behind an offer's window: the offer alone picks the popup, the offer and
 * the location together pick the ladder. AdsBonusService uses both when a window is requested.
 */
namespace Marrowick.Ads;

/// <summary>Which window offers which video, and which bonus ladder its videos climb on each kind of location.</summary>
public static class AdsOfferMaps
{
    /// <summary>
    /// None makes the service open nothing. Taxi and TaxiEventGuest share a popup and differ only
    /// in their ladders.
    /// </summary>
    public static PopupType GetPopupType(AdsOfferType type) => type switch
    {
        AdsOfferType.CleanRooms => PopupType.WatchAdsForCleanRoomsWindow,
        AdsOfferType.RichGuy => PopupType.WatchAdsForRichGuyWindow,
        AdsOfferType.SkipNight => PopupType.WatchAdsForSkipNightWindow,
        AdsOfferType.Taxi or AdsOfferType.TaxiEventGuest => PopupType.WatchAdsForSpawnGuestsWindow,
        AdsOfferType.VipCampaign => PopupType.VipCampaignWindow,
        AdsOfferType.TaxiEventCart => PopupType.WatchAdsForSpawnCartsWindow,
        AdsOfferType.ImportResource => PopupType.WatchAdsForImportResourceWindow,
        _ => PopupType.None,
    };

    /// <summary>
    /// Arms are tried from the top, so a named location stands above its offer's catch-all:
    /// SkipNight gives Brewery_SkipNight at the brewery and Regular_SkipNight where neither event
    /// matches. For TaxiEventGuest and ImportResource the catch-all is the fishing ladder, so
    /// another event location would land there without an arm of its own. Null opens the window
    /// without a ladder.
    /// </summary>
    public static AdsBonusType? GetAdsBonusType(AdsOfferType type, LocationType location) => (type, location) switch
    {
        (AdsOfferType.CleanRooms, _) => AdsBonusType.Regular_CleanRooms,
        (AdsOfferType.RichGuy, LocationType.FishingEvent) => AdsBonusType.Fishing_RichGuy,
        (AdsOfferType.RichGuy, _) => AdsBonusType.Regular_RichGuy,
        (AdsOfferType.SkipNight, LocationType.BreweryEvent) => AdsBonusType.Brewery_SkipNight,
        (AdsOfferType.SkipNight, LocationType.FishingEvent) => AdsBonusType.Fishing_SkipNight,
        (AdsOfferType.SkipNight, _) => AdsBonusType.Regular_SkipNight,
        (AdsOfferType.Taxi, _) => AdsBonusType.Regular_Taxi,
        (AdsOfferType.VipCampaign, LocationType.BreweryEvent) => AdsBonusType.Brewery_VipCampaign,
        (AdsOfferType.VipCampaign, LocationType.FishingEvent) => AdsBonusType.Fishing_VipCampaign,
        (AdsOfferType.VipCampaign, _) => AdsBonusType.Regular_VipCampaign,
        (AdsOfferType.TaxiEventGuest, LocationType.BreweryEvent) => AdsBonusType.Brewery_Taxi,
        (AdsOfferType.TaxiEventGuest, _) => AdsBonusType.Fishing_Taxi,
        (AdsOfferType.TaxiEventCart, _) => AdsBonusType.Brewery_TaxiCarts,
        (AdsOfferType.ImportResource, LocationType.BreweryEvent) => AdsBonusType.Brewery_ImportResource,
        (AdsOfferType.ImportResource, _) => AdsBonusType.Fishing_ImportResource,
        _ => null,
    };
}
