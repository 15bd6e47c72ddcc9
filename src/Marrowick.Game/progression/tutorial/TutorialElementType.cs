namespace Marrowick.Progression;

/// <summary>The on-screen elements that a tutorial can point at.</summary>
public enum TutorialElementType
{
    AskClickUpgrade1 = 1,
    AskClickUpgrade4 = 2,
    AskClickPurchaseUpgrade = 3,
    AskClickClose = 4,
    AskClickEmployeeTab = 5,
    AskClickHire = 6,
    AskClickAds = 7,
    AskClickStartAds = 8,
    AskClickQuests = 9,
    AskClickInventory = 10,
    AskClickPurchaseBuilding = 11,
    AskClickPurchaseDoubleBedroom = 12,
    AskClickInnsButton = 13,
    AskClickTravelLocation2 = 14,
    AskClickCollectibles = 15,
    AskClickCollectiblesPoolTab = 16,
    PointToEventProgress = 17,
    PointToResourceProduction = 18,
    PointToResourceAmount = 19,
}
