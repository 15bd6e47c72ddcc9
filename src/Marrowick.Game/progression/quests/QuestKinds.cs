namespace Marrowick.Progression;

/// <summary>Chooses the text sheet of a task's title.</summary>
public enum QuestType
{
    Default,
    Story,
}

/// <summary>What a quest task asks of the player.</summary>
public enum QuestTaskType
{
    HireEmployees,
    PurchaseBuilding,
    PurchaseBuildingUpgrade,
    PurchaseBuildingUpgradeMultiple,
    CollectStars,
    Landmark,
    CollectVIPPatronDonations,
    StartX2VIPMarketingCampaign,
    CompleteAllSoftCurrencyUpgradesInBuilding,
}

/// <summary>Which of a quest book's stories a line belongs to.</summary>
public enum StoryQuestConditionType
{
    Start,
    End,
    All,
}
