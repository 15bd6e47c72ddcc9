/*
 * Edits a saved LocationModel in place, comparing it with the economy or quest books that the
 * caller passes in. ProgressValidationService calls in here: it closes stories and removes tables
 * only for records last played before 0.40, derives quest books only for those before 0.70, and
 * renames lines whatever the version. Nothing is remembered between calls; the coins owed for
 * removed tables are returned, and the caller adds them up and announces the refund once a
 * location has loaded.
 */
namespace Marrowick.Progress;

/// <summary>The changes that bring one location's record up from an older version.</summary>
internal static class LocationMigrations
{
    /// <summary>
    /// Compared for equality throughout, so only a record with exactly 5 stars counts as complete.
    /// </summary>
    private const int CompleteStars = 5;

    /// <summary>
    /// Line ids as they stand in saved records. They must keep this spelling, or the old entries
    /// would no longer be found and refunded.
    /// </summary>
    private static readonly string[] WithdrawnTables = ["L2_KitTable_9", "L2_KitTable_10", "L2_KitTable_11", "L2_KitTable_12"];

    // The lodge, the harbour and the two events once furnished their buildings with the crossroads' lines; each has its own
    // now. A building takes the first of the new lines that it has.
    private static readonly Dictionary<string, string[]> RenamedLines = new()
    {
        ["Room_Bed"] = ["Cabin_Bunk", "SeaRoom_Berth"],
        ["Room_Table"] = ["Cabin_Stump", "SeaRoom_ChartTable"],
        ["Room_Wardrobe"] = ["Cabin_Trunk", "SeaRoom_SeaChest"],
        ["Room_Washstand"] = ["Cabin_Basin", "SeaRoom_Basin"],
        ["Room_Rug"] = ["Cabin_Hide", "SeaRoom_Rug"],
        ["Room_Light"] = ["Cabin_Lantern", "SeaRoom_Lamp"],
        ["Room_Painting"] = ["Cabin_Antlers", "SeaRoom_Wheel"],
        ["Suite_Bed"] = ["Lodge_Bed", "SeaSuite_Bed"],
        ["Suite_Hearth"] = ["Lodge_Stove", "SeaSuite_Stove"],
        ["Suite_Sofa"] = ["Lodge_Settle", "SeaSuite_Bench"],
        ["Suite_Wardrobe"] = ["Lodge_Dresser", "SeaSuite_Wardrobe"],
        ["Suite_Rug"] = ["Lodge_Pelt", "SeaSuite_Rug"],
        ["Suite_Plants"] = ["Lodge_Ferns", "SeaSuite_Shells"],
        ["Suite_Harp"] = ["Lodge_Fiddle", "SeaSuite_Squeezebox"],
        ["Reception_Desk"] = ["LodgeReception_Desk", "HarbourOffice_Desk"],
        ["Reception_Keys"] = ["LodgeReception_Keys", "HarbourOffice_Keys"],
        ["Reception_Bench"] = ["LodgeReception_Settle", "HarbourOffice_Bench"],
        ["Reception_Rug"] = ["LodgeReception_Pelt", "HarbourOffice_Rug"],
        ["Reception_Plants"] = ["LodgeReception_Pumpkins", "HarbourOffice_Floats"],
        ["Reception_Clock"] = ["LodgeReception_Cuckoo", "HarbourOffice_Clock"],
        ["Kitchen_Tables"] = ["LodgeKitchen_Tables", "FishKitchen_Tables", "Chowder_Tables"],
        ["Kitchen_Stove"] = ["LodgeKitchen_Hearth", "FishKitchen_Range", "Chowder_Pot"],
        ["Kitchen_Counter"] = ["LodgeKitchen_Block", "FishKitchen_Bench", "Chowder_Board"],
        ["Kitchen_Pantry"] = ["LodgeKitchen_Cellar", "FishKitchen_Barrels", "Chowder_Crates"],
        ["Kitchen_Roast"] = ["LodgeKitchen_Smoker", "FishKitchen_Grill", "Chowder_Skewers"],
        ["Kitchen_Herbs"] = ["LodgeKitchen_Rack", "FishKitchen_Drying", "Chowder_Seaweed"],
        ["Kitchen_Cake"] = ["LodgeKitchen_Pie", "FishKitchen_Platter", "Chowder_Pie"],
        ["Cleaning_Brooms"] = ["LodgeWash_Brooms", "LaundryLoft_Swabs"],
        ["Cleaning_Washtub"] = ["LodgeWash_Barrel", "LaundryLoft_Pump"],
        ["Cleaning_Linen"] = ["LodgeWash_Quilts", "LaundryLoft_Sailcloth"],
        ["Cleaning_Line"] = ["LodgeWash_Poles", "LaundryLoft_Rigging"],
        ["Cleaning_Charm"] = ["LodgeWash_Ring", "LaundryLoft_Shells"],
        ["Bath_Tubs"] = ["SeaBaths_Tubs"],
        ["Bath_Boiler"] = ["SeaBaths_Boiler"],
        ["Bath_Towels"] = ["SeaBaths_Towels"],
        ["Bath_Soaps"] = ["SeaBaths_Salts"],
        ["Bath_Plants"] = ["SeaBaths_Seagrass"],
        ["Bath_Fountain"] = ["SeaBaths_Dolphin"],
        ["Stables_Stalls"] = ["LogStables_Stalls", "QuayStables_Stalls", "HopStables_Stalls", "BayStables_Stalls"],
        ["Stables_Gate"] = ["LogStables_Gate", "QuayStables_Gate", "HopStables_Gate", "BayStables_Gate"],
        ["Stables_Hay"] = ["LogStables_Hay", "QuayStables_Hay", "HopStables_Barley", "BayStables_Hay"],
        ["Stables_Trough"] = ["LogStables_Trough", "QuayStables_Trough", "HopStables_Trough", "BayStables_Trough"],
        ["Stables_Statue"] = ["LogStables_Elk", "QuayStables_SeaHorse", "HopStables_Horse", "BayStables_Pony"],
        ["Tower_Spire"] = ["OwlTower_Tower", "StormTower_Tower", "HopTower_Kiln", "BayTower_Beacon"],
        ["Tower_Crystals"] = ["OwlTower_Amber", "StormTower_Glasses", "HopTower_Hops", "BayTower_Pearls"],
        ["Tower_Cauldron"] = ["OwlTower_Kettle", "StormTower_Pool", "HopTower_Copper", "BayTower_Kettle"],
        ["Tower_Books"] = ["OwlTower_Scrolls", "StormTower_Charts", "HopTower_Book", "BayTower_Logbooks"],
        ["Tower_Runes"] = ["OwlTower_Ring", "StormTower_Compass", "HopTower_Ring", "BayTower_Nets"],
        ["Tower_Orrery"] = ["OwlTower_Lantern", "StormTower_Gauge", "HopTower_Maypole", "BayTower_Fish"],
        ["Bar_Counter"] = ["Boathouse_Counter", "Keel_Counter", "Taproom_Counter", "Tavern_Counter"],
        ["Bar_Tables"] = ["Boathouse_Tables", "Keel_Tables", "Taproom_Tables", "Tavern_Tables"],
        ["Bar_Kegs"] = ["Boathouse_Casks", "Keel_Casks", "Taproom_Casks", "Tavern_Barrels"],
        ["Bar_Shelf"] = ["Boathouse_Shelf", "Keel_Shelf", "Taproom_Steins", "Tavern_Pickles"],
        ["Bar_Darts"] = ["Boathouse_Target", "Keel_Target", "Taproom_Target", "Tavern_Float"],
        ["Bar_Stage"] = ["Boathouse_Fiddler", "Keel_Deck", "Taproom_Band", "Tavern_Raft"],
        ["Bar_Trophy"] = ["Boathouse_Fish", "Keel_Figurehead", "Taproom_Crest", "Tavern_Catch"],
    };

    /// <summary>
    /// Records the old story quests as finished for a complete location. The entry is keyed by the
    /// model's Id, so that must be set beforehand, as Validate does from the record's key.
    /// </summary>
    public static void CloseStory(QuestLogModel questLog, LocationModel model, LocationEconomy economy)
    {
        if (model.Stars != CompleteStars)
            return;

        // TryAdd leaves an entry that the log already has untouched. The previous quest is the
        // last in the economy's list, or null when the list is empty.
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
        // The prices come from table 7, because the economy is searched for a line that is still
        // there. If the kitchen or that line is missing, the method stops before it removes
        // anything.
        var kitchenEconomy = economy.Services.Find(service => service.Id == "L2_Kitchen");
        var table = kitchenEconomy?.Upgrades.Find(line => line.Id == "L2_KitTable_7");
        if (model.Id != "Location2" || table is null || !model.Buildings.TryGetValue("Service_Kitchen", out var kitchen))
            return 0;

        // Each level bought is repaid at its own price: a withdrawn table saved at level 3 adds
        // the first three purchase prices of table 7. Levels beyond the end of the price list add
        // nothing.
        var coins = 0;
        foreach (var line in WithdrawnTables)
        {
            // Removing the entry while reading its levels means a second run finds no table and
            // owes nothing.
            if (kitchen.Upgrades.Remove(line, out var levels))
                coins += table.Levels.Take(levels).Sum(level => level.PurchasePrice);
        }

        // The tables are gone by now in either case; a complete location only forgoes the coins.
        return model.Stars == CompleteStars ? 0 : coins;
    }

    /// <summary>
    /// Moves the levels saved under a line's old id to the line of the same building that took its place, so that no
    /// bought furniture is lost. A line the building still has keeps its levels; the move is safe to repeat.
    /// </summary>
    public static void RenameLines(LocationModel model, LocationEconomy economy)
    {
        // Only the inner Upgrades change in this loop, never the Buildings dictionary being
        // enumerated.
        foreach (var (buildingId, building) in model.Buildings)
        {
            // A building that the economy does not know keeps its saved lines as they are, since
            // there is nothing to match them against.
            if (economy.GetLocationBuilding(buildingId)?.Economy is not { } record)
                continue;

            // Asks the economy, not the save, which lines the building has now.
            bool Has(string line) => record.Upgrades.Exists(upgrade => upgrade.Id == line);
            // The ids are copied to a list first, because the loop body removes and adds entries
            // in the dictionary they come from.
            foreach (var old in building.Upgrades.Keys.Where(line => RenamedLines.ContainsKey(line) && !Has(line)).ToList())
            {
                // The successor is looked up before the old entry is removed, so a line without
                // one in this building stays saved. Kitchen_Stove, in a building that has
                // FishKitchen_Range but not LodgeKitchen_Hearth, moves to FishKitchen_Range. If
                // both ids hold levels, the higher wins and they are not added: 4 under the old id
                // and 2 under the new give 4.
                if (RenamedLines[old].FirstOrDefault(Has) is { } renamed && building.Upgrades.Remove(old, out var levels))
                    building.Upgrades[renamed] = Math.Max(levels, building.Upgrades.GetValueOrDefault(renamed));
            }
        }
    }

    /// <summary>Each star counts as one finished book; a complete location has finished them all.</summary>
    public static void DeriveQuestBook(LocationModel model, List<QuestBookData> books)
    {
        var saved = model.QuestBookModel;
        // Saved quest states mean that the books are already in use, and deriving them again would
        // overwrite the player's progress.
        if (saved.QuestStates.Count > 0 || books.Count == 0)
            return;

        if (model.Stars == CompleteStars)
        {
            // A complete location takes the last book however many there are, so the count need
            // not match the stars.
            saved.LastCompletedQuestBook = books[^1].QuestBookId;
            saved.IsStartStoryWatched = true;
            SetStates(saved, books[^1], RewardItemState.IsClaimed);
        }
        else if (model.Stars >= 1 && books.Count > model.Stars)
        {
            // With 2 stars and 4 books, the second book (index 1) is the last completed and the
            // third (index 2) opens with its quests unclaimed. With 0 stars, or no book left after
            // the finished ones, the record stays as it was.
            saved.LastCompletedQuestBook = books[model.Stars - 1].QuestBookId;
            SetStates(saved, books[model.Stars], RewardItemState.NotClaimed);
        }
    }

    private static void SetStates(QuestBookProtoMember saved, QuestBookData book, RewardItemState state)
    {
        // Overwrites or adds one state per quest. States of other books are not written, so
        // LastCompletedQuestBook alone tells that earlier books are done.
        foreach (var questId in book.QuestIds)
            saved.QuestStates[questId] = state;
    }
}
