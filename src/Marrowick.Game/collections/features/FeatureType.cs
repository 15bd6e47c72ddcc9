namespace Marrowick.Collections;

/// <summary>The bonus features that can be locked. The status file stores the numbers.</summary>
public enum FeatureType
{
    Default = 0,
    LandmarkChest = 1,
    Pinata = 2,
    Pets = 3,
    ExtraCoins = 4,
    EpicService = 5,
    Inventory = 6,
    IncomeBoost = 7,
    Egg = 8,
    BreweryEvent = 9,
}

/// <summary>Whether a feature may be used.</summary>
public enum FeatureStatusType
{
    Locked = 0,
    Unlocked = 1,
    LockedByProgress = 2,
    OnMaintenance = 3,
}
