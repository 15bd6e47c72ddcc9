namespace Localization;

/// <summary>The languages; their names appear in file names and in the stored preference.</summary>
public enum LanguageCode
{
    /// <summary>No language.</summary>
    N = 0,
    DE = 37,
    EN = 44,
    ES = 57,
    FR = 82,
    IT = 105,
    KO = 117,
    PL = 145,
    PT_BR = 148,
    RU = 154,
}

/// <summary>The sheets that texts are sorted into; a member's name is the sheet's title.</summary>
public enum ESheet
{
    Common = 0,
    Interface = 1,
    Tutorials = 2,
    Buildings = 3,
    BuildingUpgrades = 4,
    Quests = 5,
    StoryQuests = 6,
    Characters = 7,
    Locations = 8,
    Pets = 9,
    PushNotifications = 10,
    InventoryItems = 11,
    Bundles = 12,
    Questsv2 = 13,
    Questbook = 14,
    AdsBonus = 15,
    Cards = 16,
    Collectibles = 17,
}
