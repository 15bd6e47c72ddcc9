namespace Marrowick.UI;

/// <summary>
/// Everything that screens show: services write here, screens read and listen. It lasts the whole run, so a screen
/// removes its own listeners. Whoever changes a list or map in place forces the event.
/// </summary>
public sealed class ViewCommonVars
{
    // Locations
    public EventVariable<List<RegularLocationItemViewOrigin>> AllLocations { get; } = new([]);

    public EventVariable<List<EventLocationItemViewOrigin>> EventLocations { get; } = new([]);

    /// <summary>None while no location is loaded.</summary>
    public EventVariable<string?> CurrentLocationId { get; } = new();

    /// <summary>The ids of the event locations that are running.</summary>
    public EventVariable<List<string>> ActiveEventLocations { get; } = new([]);

    /// <summary>Announced at the end of every load, changed or not.</summary>
    public EventVariable<LocationType> CurrentLocationType { get; } = new(LocationType.Regular);

    public EventVariable<int> GlobalLocationStars { get; } = new();

    public EventVariable<int> GlobalMaxLocationStars { get; } = new();

    public EventVariable<float> CurrentLocationStarsProgress { get; } = new();

    public EventVariable<int> CurrentLocationStarsAmount { get; } = new();

    /// <summary>By location id.</summary>
    public Dictionary<string, LandmarkBuildingViewOrigin> AllLandmarksOrigin { get; } = [];

    /// <summary>None where the location has no landmark, and for two frames after a load.</summary>
    public EventVariable<LandmarkBuildingView?> LandmarkBuildingView { get; } = new();

    // Buildings
    /// <summary>By building id. Views enter two frames after a load, and announce every change of level or state.</summary>
    public ObservableDictionary<string, BuildingView> BuildingViews { get; } = new();

    public ObservableDictionary<int, ICharacterView> CharacterViews { get; } = new();

    public ObservableDictionary<int, TransportView> TransportViews { get; } = new();

    /// <summary>The line that the upgrades panel has selected; it is highlighted in the world.</summary>
    public EventVariable<BuildingUpgradeView?> SelectedUpgradeView { get; } = new();

    public EventVariable<int> FreeLivingPlaces { get; } = new();

    public EventVariable<int> FreeParkingPlaces { get; } = new();

    public EventVariable<int> RoomsTotalCapacity { get; } = new();

    public EventVariable<int> RoomsTotalOccupancy { get; } = new();

    public EventVariable<bool> IsBuyBuildingAvailable { get; } = new();

    /// <summary>Reverses the direction in which a building menu steps to the next building.</summary>
    public bool InverseSwitchBuilding { get; set; }

    public List<string> BuildingsOrderListFromEconomy { get; } = [];

    // Economy
    public EventVariable<TimeSpan> GameDayTime { get; } = new();

    public ObservableDictionary<CurrencyType, float> Currencies { get; } = new();

    public ObservableDictionary<ResourceType, float> Resources { get; } = new();

    public ObservableDictionary<ResourceType, float> ResourcesSales { get; } = new();

    public EventVariable<int> TotalConsumption { get; } = new();

    public EventVariable<int> TotalEnergy { get; } = new();

    public EventVariable<ViewAverageEconomics?> AverageEconomics { get; } = new();

    public EventVariable<Dictionary<ResourceType, float>> AverageResourceEconomics { get; } = new([]);

    /// <summary>Extra offline seconds that pet cards grant.</summary>
    public float PetOfflineBonusTime { get; set; }

    /// <summary>The last offline result shown; negative for a loss.</summary>
    public float LastOfflineResult { get; set; }

    // Quests and badges
    public EventVariable<QuestBook?> CurrentQuestBook { get; } = new();

    public EventVariable<List<QuestViewOrigin>> CurrentTasks { get; } = new([]);

    public EventVariable<bool> IsQuestRewardAvailable { get; } = new();

    public EventVariable<Dictionary<UINotificationType, bool>> UINotifications { get; } = new([]);

    // Collections and bonuses
    public EventVariable<List<CardChestData>> PetChestDataItems { get; } = new([]);

    public EventVariable<List<CardRewardData>> StampCards { get; } = new([]);

    /// <summary>Every card, owned or not; announced again whenever one changes.</summary>
    public EventVariable<List<Card>> Cards { get; } = new([]);

    public EventVariable<bool> StampCardAvailable { get; } = new();

    /// <summary>By location id.</summary>
    public Dictionary<string, EventVariable<bool>> IsPeriodicRewardActive { get; } = [];

    public EventVariable<bool> IsPinataAvailable { get; } = new();

    /// <summary>The pinata of the loaded inn, while it hangs there.</summary>
    public EventVariable<PinataView?> PinataView { get; } = new();

    /// <summary>The egg lying in the loaded inn; none while there is none.</summary>
    public EventVariable<EggView?> EggView { get; } = new();

    public EventVariable<EggOpeningStates> EggOpeningState { get; } = new(EggOpeningStates.TapAndHold);

    /// <summary>Seconds left until the egg opens.</summary>
    public EventVariable<long> EggOpeningTime { get; } = new();

    public EventVariable<float> EggOpeningProgress01 { get; } = new();

    // Shop
    public EventVariable<List<IAPItemInfo>> IapItems { get; } = new([]);

    public EventVariable<List<ShopFreeItemInfo>> FreeShopItems { get; } = new([]);

    /// <summary>By boost group; the text is empty when no time is left.</summary>
    public Dictionary<string, EventVariable<string>> DailyBoostTimeLeftDictionary { get; } = [];

    public EventVariable<List<ManagerOfferType>> ActiveManagerOffers { get; } = new([]);

    public EventVariable<Dictionary<ManagerOfferType, List<LocationType>>> ManagerMapping { get; } = new([]);

    public EventVariable<bool> DailyBonusOfferAvailable { get; } = new();

    public EventVariable<OrderedDictionary<IapEconomyData, ActiveIapModel>?> Bundles { get; } = new();

    public EventVariable<List<TripleRewardsCardViewOrigin>> TripleRewardsCardViewOrigins { get; } = new([]);

    public EventVariable<bool> IsIapRestoreAvailable { get; } = new();

    // Video offers
    public EventVariable<bool> IsRewardedVideoAvailable { get; } = new();

    public EventVariable<bool> RichGuyOfferAvailable { get; } = new();

    public EventVariable<int> RichGuyRewardAmount { get; } = new();

    public EventVariable<bool> SkipNightOfferAvailable { get; } = new();

    public EventVariable<bool> SpawnGuestsOfferAvailable { get; } = new();

    public EventVariable<int> SpawnGuestsOfferAmount { get; } = new();

    public EventVariable<bool> SpawnGuestsOfferAvailable_EventCarts { get; } = new();

    public EventVariable<int> SpawnGuestsOfferAmount_EventCarts { get; } = new();

    public EventVariable<bool> CleanRoomsOfferAvailable { get; } = new();

    public EventVariable<bool> VipCamplaignOfferAvailable { get; } = new();

    public EventVariable<int> VipCamplaignLeftSeconds { get; } = new();

    public EventVariable<int> VipCamplaignMinutePerAds { get; } = new();

    public EventVariable<bool> ImportResourceOfferAvailable { get; } = new();

    public EventVariable<int> ImportResourceOfferAmount { get; } = new();

    public EventVariable<bool> RemoveNegativeProfitAvailable { get; } = new();

    public EventVariable<int> RemoveNegativeProfitAmount { get; } = new();

    // Cloud save
    public EventVariable<bool> IsConnectToCloud { get; } = new();
}
