/*
 * Keeps the loaded location's buildings by id, their views by id, and a lookup by exact class. On
 * a location load the loader runs first, then each building is announced and its upgrade and state
 * events are wired to bus messages; unloading destroys the buildings and empties the collections.
 * Upgrade requests from the view bus go to TryUpgradeBuilding, and Update recomputes whether
 * anything can be bought. New buildings enter through CreateBuilding, which also announces the
 * roles they play for income, spending, energy and storage.
 */
namespace Marrowick.World;

/// <summary>Holds the buildings of the loaded location and turns what happens to them into messages.</summary>
[ServiceInfo(Priority = 100)]
public sealed partial class BuildingsSystem : Service
{
    /// <summary>
    /// Ordered, because purchases and grants take the first match in this order, and the load
    /// handler reads the last entry by index.
    /// </summary>
    private readonly OrderedDictionary<string, Building> _buildings = [];
    private readonly Dictionary<string, BuildingView> _buildingViews = [];
    /// <summary>
    /// A list is created only when a building is about to go into it, so a present key never has an
    /// empty list and GetBuildingOfType can read entry 0.
    /// </summary>
    private readonly Dictionary<Type, List<Building>> _typeBuildingsLookup = [];
    private LocationLoadService _locationService = null!;
    private LocationBuildingsLoader _buildingsLoader = null!;
    private CurrencySystem _currencySystem = null!;
    private EnergySystem _energySystem = null!;

    /// <summary>Every building, in the order of the economy's building list.</summary>
    public OrderedDictionary<string, Building>.ValueCollection Buildings => _buildings.Values;

    public override void Init()
    {
        _locationService = Get.Service<LocationLoadService>();
        _currencySystem = Get.Service<CurrencySystem>();
        _energySystem = Get.Service<EnergySystem>();
        _buildingsLoader = new LocationBuildingsLoader(this);

        Subscribe<EventLocationLoaded>(OnLocationLoaded);
        Subscribe<EventLocationUnloaded>(_ => DropBuildings());
        Subscribe<EventPetBonusUpdated>(_ => ForeachBuilding((_, building) => building.TryRecalculatePetBonus()));
        SubscribeOnView<EventRequestBuildingUpgrade>(request => TryUpgradeBuilding(request.BuildingId, request.UpgradeId));
    }

    public override void Update(float deltaTime, float totalTime) => Get.ViewVars.IsBuyBuildingAvailable.Value = CanBuyAny();

    public Building? GetBuildingById(string id) => _buildings.GetValueOrDefault(id);

    public int GetBuildingsCount() => _buildings.Count;

    public void ForeachBuilding(Action<string, Building> action)
    {
        foreach (var (id, building) in _buildings)
            action(id, building);
    }

    /// <summary>The buildings of exactly this class: asking for service buildings leaves out production and fishing.</summary>
    public IEnumerable<T> GetBuildingsOfType<T>() where T : Building =>
        _typeBuildingsLookup.TryGetValue(typeof(T), out var buildings) ? buildings.Cast<T>() : [];

    public T? GetBuildingOfType<T>() where T : Building =>
        _typeBuildingsLookup.TryGetValue(typeof(T), out var buildings) ? (T)buildings[0] : null;

    public Building? CreateBuilding(string id, BaseBuildingEconomy? economy, BuildingView? view)
    {
        // A duplicate id is refused before anything is stored, so the first building and its view
        // stay as they were.
        if (_buildings.ContainsKey(id))
        {
            Log.Error($"BuildingId {id} already exists in building system. Duplicate denied.");
            return null;
        }

        if (view is not null)
            _buildingViews[id] = view;

        if (BuildingFactory.CreateBuilding(id, economy, view) is not { } building)
        {
            Log.Error($"Couldn't create building. Id: {id}");
            return null;
        }

        _buildings.Add(id, building);
        _typeBuildingsLookup.TryAdd(building.GetType(), []);
        _typeBuildingsLookup[building.GetType()].Add(building);
        // Runs before the building is returned, so later stat changes by the caller already reach
        // listeners through the handlers attached here.
        AnnounceRoles(building);
        return building;
    }

    public void TryUpgradeBuilding(string buildingId, string upgradeId)
    {
        if (GetBuildingById(buildingId) is not { } building)
        {
            Log.Error($"Building '{buildingId}' not found. Couldn't upgrade '{upgradeId}'");
            return;
        }

        // Read before the upgrade, since the tower's total can change with it and analytics wants
        // the earlier figure. Other kinds give 0, which goes unused.
        var previousEnergy = (building as EnergyBuilding)?.CalculateEnergy() ?? 0;
        if (!building.TryUpgrade(upgradeId, force: false))
            return;

        if (building is EnergyBuilding tower)
            Get.Analytics.UpgradeMagic(tower, upgradeId, previousEnergy);
        else
            Get.Analytics.Upgrade(buildingId, upgradeId);

        VibrationManager.HapticVibrate();
        // The sound marks only the first level of a line: going from 0 to 1 plays it, 1 to 2 does
        // not.
        if (building.GetUpgradeLevel(upgradeId) == 1)
            PublishOnView(new EventAudioTrigger { Key = upgradeId, IsHardCurrency = building.IsHardCurrencyUpgrade(upgradeId) });
    }

    public void OnBuildingUpgrade(string buildingId, Building building, string upgradeId, int level) =>
        Publish(new EventBuildingUpgraded
        {
            LocationId = _locationService.CurrentLocationId,
            Building = building,
            BuildingId = buildingId,
            BuildingEconomyId = building.EconomyId,
            UpgradeId = upgradeId,
            Level = level,
        });

    private void OnLocationLoaded(EventLocationLoaded loaded)
    {
        // Loading must finish before the loop below attaches its handlers; otherwise restored
        // levels and openings could be published as fresh upgrades and state changes.
        _buildingsLoader.Load(loaded.Economy, loaded.View, loaded.Model);

        // Buildings opened by the loader said nothing, so the energy total may lack the last of them.
        if (_buildings.Count > 0)
            AnnounceConsumption(_buildings.GetAt(_buildings.Count - 1).Value);

        foreach (var (id, building) in _buildings)
        {
            Publish(new EventBuildingAdded { Id = id, Building = building, BuildingView = _buildingViews.GetValueOrDefault(id) });
            building.OnUpgrade += (upgradeId, level) => OnBuildingUpgrade(id, building, upgradeId, level);
            // A change of state is also sent as a consumption update, because FollowStat reacts
            // only to writes of the stat itself.
            building.OnState += state =>
            {
                Publish(new EventBuildingStateChanged { BuildingId = id, State = state });
                AnnounceConsumption(building);
            };
        }

        Publish(new EventLocationBuildingsLoaded());
    }

    private void DropBuildings()
    {
        // Destroy needs the buildings still listed, so clearing comes last. Ids left behind would
        // make CreateBuilding refuse them on the next load.
        foreach (var building in Buildings)
            building.Destroy();

        _buildings.Clear();
        _buildingViews.Clear();
        _typeBuildingsLookup.Clear();
    }

    /// <summary>
    /// The checks are independent, since one building can have several roles. Income and spending
    /// objects are announced once; consumption, generation and capacity are repeated on each write
    /// of their stat.
    /// </summary>
    private void AnnounceRoles(Building building)
    {
        if (building is IPassiveIncomeObject earner)
            Publish(new EventPassiveIncomeObjectAdded { IncomeObject = earner });

        if (building is IPeriodicMoneySpendingObject spender)
            Publish(new EventPeriodicSpendingObjectAdded { SpendingObject = spender });

        FollowStat(building, BuildingPrimaryStatType.Consumption, () => AnnounceConsumption(building));

        if (building is IEnergyGeneratingObject generator)
        {
            FollowStat(building, BuildingPrimaryStatType.EnergyGeneration,
                () => Publish(new EventEnergyGeneratingObjectUpdate { EnergyObject = generator }));
        }

        if (building is IResourceIncomeObject producer)
            Publish(new EventResourceIncomeObjectAdded { IncomeObject = producer });

        if (building is IResourceSpendingObject consumer)
            Publish(new EventResourceSpendingObjectAdded { SpendingObject = consumer });

        if (building is IResourceStorageObject storage)
        {
            FollowStat(building, BuildingPrimaryStatType.Capacity,
                () => Publish(new EventResourceStorageCapacityUpdate { StorageObject = storage }));
        }
    }

    /// <summary>Announces now, and again whenever the stat is written.</summary>
    private static void FollowStat(Building building, BuildingPrimaryStatType followed, Action announce)
    {
        announce();
        // The event reports other stats too, so the handler lets only the followed one through: a
        // write to Income does not repeat a Consumption message.
        building.OnPrimaryStatChanged += (stat, _) =>
        {
            if (stat == followed)
                announce();
        };
    }

    private void AnnounceConsumption(Building building) =>
        Publish(new EventConsumptingObjectUpdate { ConsumptingObject = building });

    private bool CanBuyAny()
    {
        foreach (var building in Buildings)
        {
            // A price of 0 never counts as available. With 500 coins, a closed building at 500
            // qualifies if its energy fits, while one at 501 does not.
            if (building is { IsOpen: false, PurchasePrice: > 0f }
                && building.PurchasePrice <= _currencySystem.GetCurrency(CurrencyType.Soft)
                && _energySystem.IsEnoughEnergy((int)building.PurchaseEnergy))
            {
                return true;
            }
        }

        return false;
    }
}
