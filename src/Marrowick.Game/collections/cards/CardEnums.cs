namespace Marrowick.Collections;

/// <summary>What a card shows.</summary>
public enum CardTypeGroup
{
    Pet = 0,
    Generic = 1,
    Visitor = 2,
}

/// <summary>The rarity of cards, collectibles and chests. The values from 101 name special chests.</summary>
public enum RarityType
{
    Common = 0,
    Rare = 1,
    Epic = 2,
    Legendary = 3,
    Halloween = 101,
    Egg = 102,
    NewYear = 103,
    Valentine = 104,
    Visitor = 105,
    StPatricks = 106,
}
