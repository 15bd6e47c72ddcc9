namespace Marrowick.Services;

/// <summary>The happy moments at which the game may ask for a rating. Saved by number.</summary>
public enum AppRatingTriggerType
{
    DoubleRoom_Location1,
    DoubleRoom_Location2,
    PurchasingManagerOrNoAds,
    ConstructingLandmark,
}
