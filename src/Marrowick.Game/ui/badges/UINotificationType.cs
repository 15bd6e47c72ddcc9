namespace Marrowick.UI;

/// <summary>The kinds of badge. The numbers are stored in the statistics file.</summary>
public enum UINotificationType
{
    NewDailyGems,
    NewDailyChest,
    New14dStampReward,
    LandmarkUnlocked,
    LandmarkComplete,
    PetCardUnlocked,
    NextLocationAvailable,
    LandmarkAnotherLocation,
    NewInventoryItem,
    EventLocationRewardAvailable,
    PiggyBankReadyForPurchase,
    CollectibleChallengeRewardAvailable,
}
