/*
 * Tells reward kinds apart, so that RewardArray can find the list for an entity. New kinds need a
 * number not used before.
 */
namespace Marrowick.Economy;

/// <summary>The kinds of prize. Saved by number.</summary>
public enum RewardType
{
    SoftCurrency = 0,
    HardCurrency = 1,
    PetChest = 2,
    Pet = 3,
    SoftCurrencyInH = 4,
    Manager = 5,
    Resource = 6,
    Building = 7,
    Upgrade = 8,
    UpgradeAllGemObjects = 9,
    ResourceInH = 10,
    GuestSkinUnlock = 11,
    TripleRewardPart = 12,
    PiggyBank = 13,
}
