/*
 * Describes one location as lists of rows and resolves the links between them, which are made by
 * id or name. OpenBuildingInfo names the buildings, and each row's EconomyId points to a record in
 * one of the lists by building kind. Event locations derive from this class and override
 * EventBuildings, through which their extra records reach building lookup and the upgrade ids. The
 * upgrade ids are collected once and kept, so a later change to the records needs another
 * CacheUpgradeIds call. EconomySanityCheck compares quests and quest books in both directions and
 * yields its messages lazily.
 */
namespace Marrowick.Economy;

/// <summary>The buildings, places, quests and guests of one location.</summary>
public class LocationEconomy : EconomyFile
{
    /// <summary>
    /// The largest gem reward that passes the check: 50 is accepted, 51 is reported.
    /// </summary>
    private const int LargestQuestGemReward = 50;

    /// <summary>
    /// Empty means not collected yet, so a location without upgrade lines is scanned again at each
    /// read of BuildingUpgradeIds.
    /// </summary>
    private List<string> _upgradeIds = [];

    public int LocationId { get; init; }

    /// <summary>The buildings, in the order in which they are built and listed.</summary>
    public List<OpenBuildingEconomy> OpenBuildingInfo { get; init; } = [];

    public List<PassiveCoefData> PassiveCoefData { get; init; } = [];

    public List<ActiveCoefData> ActiveCoefData { get; init; } = [];

    public List<InteractableObjectEconomy> InteractableObjects { get; init; } = [];

    /// <summary>Not authored: the location's scene yields them when it is loaded.</summary>
    public List<InteractablePlaceEconomy> InteractablePlaces { get; set; } = [];

    public List<LandmarkEconomyData> Landmark { get; init; } = [];

    public List<RoomBuildingEconomy> Rooms { get; init; } = [];

    public List<ServiceBuildingEconomy> Services { get; init; } = [];

    public List<ParkingBuildingEconomy> Parking { get; init; } = [];

    public List<EnergyBuildingEconomy> Energy { get; init; } = [];

    public List<QuestTaskData> Quests { get; init; } = [];

    /// <summary>Read only when an old save is brought up to date.</summary>
    public List<StoryQuestTaskData> StoryQuests { get; init; } = [];

    public List<QuestBookData> QuestBooks { get; init; } = [];

    public List<GuestSpawnData> GuestSpawnData { get; init; } = [];

    public List<GameConstantEconomy> LocationConstants { get; init; } = [];

    public List<string> BuildingIds => OpenBuildingInfo.ConvertAll(building => building.Name);

    public List<string> InteractablePlacesIds => InteractablePlaces.ConvertAll(place => place.Name);

    public List<string> BuildingUpgradeIds
    {
        get
        {
            if (_upgradeIds.Count == 0)
                CacheUpgradeIds();

            // Hands out a copy, so a caller that edits its list leaves the cache as it was.
            return [.. _upgradeIds];
        }
    }

    /// <summary>Every building record of the file, of all kinds.</summary>
    public IEnumerable<BaseBuildingEconomy> BuildingRecords => [.. Rooms, .. Services, .. Parking, .. Energy, .. EventBuildings];

    /// <summary>The records of the building kinds that only event locations have.</summary>
    protected virtual IEnumerable<BaseBuildingEconomy> EventBuildings => [];

    public string? GetLocationConstantValue(string key) => LocationConstants.Find(constant => constant.Id == key)?.Value;

    /// <summary>
    /// Only the first row counts; an empty list gives null.
    /// </summary>
    public LandmarkEconomyData? GetLandmark() => Landmark.FirstOrDefault();

    /// <summary>The kind of the usable place called <paramref name="placeName"/>.</summary>
    public InteractableObjectEconomy? GetInteractableEconomy(string placeName) =>
        InteractablePlaces.Find(place => place.Name == placeName) is { } found
            ? InteractableObjects.Find(kind => kind.Name == found.EconomyId)
            : null;

    public virtual BuildingServiceType[] GetServiceBuildingTypes() => [.. TypesOf(Services)];

    public LocationBuilding? GetLocationBuilding(string buildingName)
    {
        // A name that isn't listed gives null, whereas a listed one whose record is missing gives
        // a building with a null Economy.
        if (OpenBuildingInfo.Find(building => building.Name == buildingName) is not { } row)
            return null;

        // The order decides when two kinds share an id: FirstOrDefault takes an energy record
        // before a room's.
        IEnumerable<BaseBuildingEconomy> records = [.. Energy, .. Parking, .. Services, .. Rooms, .. EventBuildings];
        return new LocationBuilding
        {
            Id = buildingName,
            IconId = row.IconId,
            IsOpenOnStart = row.IsOpenOnStart,
            Economy = records.FirstOrDefault(record => record.Id == row.EconomyId),
        };
    }

    /// <summary>
    /// An upgrade id shared by several records is kept once, at its first position.
    /// </summary>
    public void CacheUpgradeIds() =>
        _upgradeIds = [.. BuildingRecords.SelectMany(record => record.Upgrades).Select(line => line.Id).Distinct()];

    /// <summary>What is wrong with the quests and their books, one message per fault.</summary>
    public IEnumerable<string> EconomySanityCheck() => QuestBooks.SelectMany(FaultsOf).Concat(Quests.SelectMany(FaultsOf));

    protected static IEnumerable<BuildingServiceType> TypesOf(IEnumerable<ServiceBuildingEconomy> records) =>
        records.Select(record => record.Type).Distinct();

    private IEnumerable<string> FaultsOf(QuestBookData book)
    {
        foreach (var id in book.QuestIds.Where(id => !Quests.Exists(quest => quest.QuestID == id)))
            yield return $"Couldn't find quest {id} from quest book {book.QuestBookId}. Please check!";

        var hasStart = book.Actions.Exists(action => action.Condition == StoryQuestConditionType.Start);
        var hasEnd = book.Actions.Exists(action => action.Condition == StoryQuestConditionType.End);
        // Matters only when exactly one of the two is there: a book with just a Start has hasEnd
        // false, so "End" is reported. A book with neither passes.
        var missing = hasEnd ? "Start" : "End";
        if (hasStart != hasEnd)
            yield return $"Quest book {book.QuestBookId} doesn't have '{missing}' speech action. Please check!";
    }

    private IEnumerable<string> FaultsOf(QuestTaskData quest)
    {
        if (!QuestBooks.Exists(book => book.QuestIds.Contains(quest.QuestID)))
            yield return $"Couldn't find quest {quest.QuestID} in any quest book. Please check!";

        // Coins have no upper limit here; the only check on their amount is the one for 0.
        if (quest is { RewardCurrencyType: CurrencyType.Hard, RewardAmount: > LargestQuestGemReward })
            yield return $"Check reward for quest {quest.QuestID}. It's {quest.RewardAmount} gems";

        if (quest.RewardAmount == 0)
            yield return $"Check reward for quest {quest.QuestID}. It's 0 {quest.RewardCurrencyType}";
    }
}
