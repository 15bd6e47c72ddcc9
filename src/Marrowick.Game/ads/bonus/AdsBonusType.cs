namespace Marrowick.Ads;

/// <summary>The ladders that watched videos climb. The numbers are stored in the progress file.</summary>
public enum AdsBonusType
{
    Regular_RichGuy,
    Regular_VipCampaign,
    Regular_SkipNight,
    Regular_CleanRooms,
    Regular_Taxi,
    Brewery_VipCampaign,
    Brewery_SkipNight,
    Brewery_Taxi,
    Brewery_TaxiCarts,
    Brewery_ImportResource,
    Fishing_ImportResource,
    Fishing_Taxi,
    Fishing_SkipNight,
    Fishing_VipCampaign,
    Fishing_RichGuy,
}
