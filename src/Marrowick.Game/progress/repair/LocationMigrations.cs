namespace Marrowick.Progress;

/// <summary>The changes that bring one location's record up from an older version.</summary>
internal static class LocationMigrations
{
    private const int CompleteStars = 5;

    private static readonly string[] WithdrawnTables = ["L2_KitTable_9", "L2_KitTable_10", "L2_KitTable_11", "L2_KitTable_12"];

    public static void CloseStory(QuestLogModel questLog, LocationModel model, LocationEconomy economy)
    {
        if (model.Stars != CompleteStars)
            return;

        questLog.StoryQuestData.TryAdd(model.Id, new StoryQuestProtoMember
        {
            StoryQuestCompleted = true,
            CurrentStoryQuestID = "",
            PrevStoryQuestID = economy.StoryQuests.LastOrDefault()?.QuestID,
        });
    }

    /// <summary>The coins owed for the tables, at the prices of one that stayed. A complete location is owed none.</summary>
    public static int RemoveKitchenTables(LocationModel model, LocationEconomy economy)
    {
        var kitchenEconomy = economy.Services.Find(service => service.Id == "L2_Kitchen");
        var table = kitchenEconomy?.Upgrades.Find(line => line.Id == "L2_KitTable_7");
        if (model.Id != "Location2" || table is null || !model.Buildings.TryGetValue("Service_Kitchen", out var kitchen))
            return 0;

        var coins = 0;
        foreach (var line in WithdrawnTables)
        {
            if (kitchen.Upgrades.Remove(line, out var levels))
                coins += table.Levels.Take(levels).Sum(level => level.PurchasePrice);
        }

        return model.Stars == CompleteStars ? 0 : coins;
    }

    /// <summary>Each star counts as one finished book; a complete location has finished them all.</summary>
    public static void DeriveQuestBook(LocationModel model, List<QuestBookData> books)
    {
        var saved = model.QuestBookModel;
        if (saved.QuestStates.Count > 0 || books.Count == 0)
            return;

        if (model.Stars == CompleteStars)
        {
            saved.LastCompletedQuestBook = books[^1].QuestBookId;
            saved.IsStartStoryWatched = true;
            SetStates(saved, books[^1], RewardItemState.IsClaimed);
        }
        else if (model.Stars >= 1 && books.Count > model.Stars)
        {
            saved.LastCompletedQuestBook = books[model.Stars - 1].QuestBookId;
            SetStates(saved, books[model.Stars], RewardItemState.NotClaimed);
        }
    }

    private static void SetStates(QuestBookProtoMember saved, QuestBookData book, RewardItemState state)
    {
        foreach (var questId in book.QuestIds)
            saved.QuestStates[questId] = state;
    }
}
