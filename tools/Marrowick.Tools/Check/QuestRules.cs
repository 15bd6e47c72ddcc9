/*
 * Goes through the quests and quest books of each location that has an economy. CheckQuest tests a
 * quest's count, title and, for tasks about buildings, whether the ids it names exist and the task
 * can be fulfilled; CheckBook tests a book's reward, texts and portraits. Book ids are compared
 * within one location, while quest ids are gathered over all locations and compared at the end.
 */
namespace Marrowick.Tools.Check;

/// <summary>The quest books of every location: ids, counts, options, texts and portraits.</summary>
public sealed class QuestRules : IContentRule
{
    /// <summary>
    /// Tasks of these kinds point to buildings by id. CheckQuest leaves other kinds after the count
    /// and the title, so a new kind that uses building ids must be added here to have them tested.
    /// </summary>
    private static readonly QuestTaskType[] BuildingKinds =
    [
        QuestTaskType.HireEmployees, QuestTaskType.PurchaseBuilding, QuestTaskType.PurchaseBuildingUpgrade,
        QuestTaskType.PurchaseBuildingUpgradeMultiple, QuestTaskType.CompleteAllSoftCurrencyUpgradesInBuilding,
    ];

    public void Check(ContentReport report)
    {
        List<string> ids = [];
        foreach (var location in Get.Service<LocationsCacheSystem>().CachedLocations)
        {
            if (LocationInfoUtil.GetLocationEconomy<LocationEconomy>(location) is not { } economy)
                continue;

            var file = $"economies/GroupA/{location.Economy}.yaml";
            foreach (var fault in economy.EconomySanityCheck())
                report.Fault(file, "Quests", fault);

            report.RequireUnique(economy.QuestBooks.Select(book => book.QuestBookId), file, "QuestBooks");
            foreach (var quest in economy.Quests)
                CheckQuest(report, file, economy, quest);
            foreach (var book in economy.QuestBooks)
                CheckBook(report, file, book);

            ids.AddRange(economy.Quests.Select(quest => quest.QuestID));
        }

        // The counters of counting tasks are kept per device, under the task's id.
        report.RequireUnique(ids, "economies/GroupA", "QuestID");
    }

    private static void CheckQuest(ContentReport report, string file, LocationEconomy economy, QuestTaskData quest)
    {
        var key = $"Quests.{quest.QuestID}";
        report.Require(quest.RequiredCount >= 1, file, key, "RequiredCount must be at least 1");
        // Story quests keep their titles in a sheet of their own, so the type decides where the
        // text is looked up.
        report.RequireText(quest.Title, quest.QuestType == QuestType.Story ? ESheet.StoryQuests : ESheet.Questsv2);
        if (!BuildingKinds.Contains(quest.TaskType))
            return;

        report.Require(quest.BuildingEconomyIdOptions.Count > 0, file, key, "a building task needs BuildingEconomyIdOptions");
        // Needs distinct record ids: ToDictionary throws on a repeated one.
        var records = economy.BuildingRecords.ToDictionary(record => record.Id);
        foreach (var option in quest.BuildingEconomyIdOptions)
            report.Require(records.ContainsKey(option), file, key, $"no building record '{option}'");

        // Unknown options have just been reported and are left out here, as looking them up would
        // throw. The upgrade lines of the remaining buildings are pooled, so an upgrade id needs
        // to exist in one of them, not in each.
        var lines = quest.BuildingEconomyIdOptions.Where(records.ContainsKey).SelectMany(option => records[option].Upgrades).ToList();
        foreach (var upgrade in quest.PossibleUpgradeIds)
            report.Require(lines.Exists(line => line.Id == upgrade), file, key, $"no upgrade line '{upgrade}' in its buildings");
        if (quest.TaskType is QuestTaskType.PurchaseBuildingUpgrade or QuestTaskType.PurchaseBuildingUpgradeMultiple)
            report.Require(quest.PossibleUpgradeIds.Count > 0, file, key, "an upgrade task needs PossibleUpgradeIds");
        if (quest.TaskType == QuestTaskType.HireEmployees)
        {
            // One building must be able to take the whole staff by itself, as limits are not added
            // up: for a count of 30, buildings with 20 and 25 places fail, and one with 30 passes.
            // Buildings that are no service buildings, or have no upgrade lines, do not count.
            report.Require(
                quest.BuildingEconomyIdOptions.Where(records.ContainsKey).Select(option => records[option]).OfType<ServiceBuildingEconomy>()
                    .Any(service => service.MaxEmployees >= quest.RequiredCount && service.Upgrades.Count > 0),
                file, key, "no building of the options can take so many staff");
        }
    }

    private static void CheckBook(ContentReport report, string file, QuestBookData book)
    {
        var key = $"QuestBooks.{book.QuestBookId}";
        report.Require(book.RewardAmount > 0, file, key, "the book's reward is 0");
        report.Require(book.Actions.TrueForAll(line => line.Condition != StoryQuestConditionType.All), file, key, "a story line marked All is never told");
        // The book's own texts come from the Questbook sheet, but the lines of its story from
        // StoryQuests, so the two loops cannot be merged.
        foreach (var text in new[] { book.Title, book.Description, book.GuestName, book.ResponseDescription })
            report.RequireText(text, ESheet.Questbook);
        foreach (var line in book.Actions)
            report.RequireText(line.Text, ESheet.StoryQuests);

        var icons = Get.Settings.IconSettings.QuestBookGuestIcons;
        // Guest and mentor share one picture table; the guest is found by the text in the book,
        // the mentor by the name of its enum value.
        report.RequireIcon(icons.Find(book.GuestIcon), "settings/Icons.yaml", $"QuestBookGuestIcons.{book.GuestIcon}");
        report.RequireIcon(icons.Find(book.ResponseMentor.ToString()), "settings/Icons.yaml", $"QuestBookGuestIcons.{book.ResponseMentor}");
    }
}
