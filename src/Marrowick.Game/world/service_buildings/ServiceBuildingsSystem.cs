/*
 * Keeps the loaded location's staffed buildings in step with the game clock. EventBuildingAdded
 * files each one in a list, an id lookup and a per-type lookup, and EventLocationUnloaded empties
 * them all. On quarter hours, and whenever a staffed building is added, UpdateBuildingsActivity
 * sorts the buildings into two sets, those inside working hours and those whose staff should be at
 * work, and then announces the refresh. The working and preworking queries read these sets, so
 * their answers are as old as the last refresh.
 */
namespace Marrowick.World;

/// <summary>Opens and shuts the staffed buildings by the clock, and hires and fires for the player.</summary>
[ServiceInfo(Priority = 450)]
public sealed class ServiceBuildingsSystem : Service
{
    private const int RefreshMinutes = 15;

    private readonly List<ServiceBuilding> _serviceBuildings = [];
    private readonly Dictionary<string, ServiceBuilding> _lookup = [];
    /// <summary>
    /// Holds a list for each enum value from the start, so indexing by a type without buildings
    /// finds an empty list instead of throwing.
    /// </summary>
    private readonly OrderedDictionary<BuildingServiceType, List<ServiceBuilding>> _serviceTypeLookup =
        new(Enum.GetValues<BuildingServiceType>().Select(type => KeyValuePair.Create(type, new List<ServiceBuilding>())));

    private readonly HashSet<ServiceBuilding> _working = [];
    private readonly HashSet<ServiceBuilding> _preworking = [];
    private CurrencySystem _currencySystem = null!;
    private GameTimeService _gameTimeService = null!;

    /// <summary>Raised with the game time after every refresh.</summary>
    public event Action<TimeSpan>? OnUpdateBuildingsActivity;

    public IReadOnlyList<ServiceBuilding> ServiceBuildings => _serviceBuildings;

    public override void Init()
    {
        _currencySystem = Get.Service<CurrencySystem>();
        _gameTimeService = Get.Service<GameTimeService>();
        _gameTimeService.OnGameTimeMinute += OnGameTimeMinute;

        Subscribe<EventBuildingAdded>(OnBuildingAdded);
        Subscribe<EventLocationUnloaded>(_ => DropBuildings());
        SubscribeOnView<EventRequestHireEmployee>(OnHireRequest);
        SubscribeOnView<EventRequestEmployeeFire>(OnFireRequest);
    }

    /// <summary>
    /// Takes the first building added of the type, bought or not, and gives null when there is
    /// none.
    /// </summary>
    public ServiceBuilding? GetBuilding(BuildingServiceType type) => _serviceTypeLookup[type] is [var first, ..] ? first : null;

    public ServiceBuilding? GetBuilding(string buildingId) => _lookup.GetValueOrDefault(buildingId);

    /// <summary>A bought building of the type that is inside its working hours.</summary>
    public ServiceBuilding? GetWorkingBuilding(BuildingServiceType type) => FindOpen(type, _working, minEmployees: 0);

    /// <summary>A bought building of the type whose staff should be at work.</summary>
    public ServiceBuilding? GetPreworkingBuilding(BuildingServiceType type) => FindOpen(type, _preworking, minEmployees: 0);

    /// <summary>Looks at every building's hours; with <paramref name="invokeForBuildings"/>, salaries fall due too.</summary>
    public void UpdateBuildingsActivity(TimeSpan gameTime, bool invokeForBuildings)
    {
        foreach (var buildings in _serviceTypeLookup.Values)
        {
            foreach (var building in buildings)
            {
                UpdateWorking(building, gameTime);
                UpdatePreworking(building, gameTime);
                if (invokeForBuildings)
                    building.UpdateActivity(gameTime);
            }
        }

        // Both announcements wait until the loops are done, so listeners find the two sets fully
        // up to date.
        OnUpdateBuildingsActivity?.Invoke(gameTime);
        Publish(new EventBuildingsActivityUpdate { GameTime = gameTime });
    }

    private void UpdateWorking(ServiceBuilding building, TimeSpan gameTime)
    {
        // Remove is true only for a building that was in the set, so closing is published once per
        // shift, and a building first seen outside its hours publishes nothing.
        if (building.BuildingEconomy.WorkingHours.IsInInterval(gameTime))
        {
            _working.Add(building);
            building.IsWorking = true;
        }
        else if (_working.Remove(building))
        {
            Publish(new EventBuildingClosed { Building = building });
            building.IsWorking = false;
        }
    }

    // Staff come a little before opening, and nobody new is called in during the last hour.
    private void UpdatePreworking(ServiceBuilding building, TimeSpan gameTime)
    {
        // With hours from 9:45 to 18:00 and a PreworkingTime of 30, the shift runs from 9:15 to
        // 17:00.
        var hours = building.BuildingEconomy.WorkingHours;
        var shift = new GameDayTimeInterval(
            new GameDayTime(hours.Time1.Hour, hours.Time1.Minute - building.PreworkingTime),
            new GameDayTime(hours.Time2.Hour - 1, hours.Time2.Minute));

        if (shift.IsInInterval(gameTime))
        {
            _preworking.Add(building);
            // Repeated on each refresh during the shift, so places still empty after one attempt
            // are tried again on the next.
            if (building.IsOpen)
                Get.Service<EmployeeCharactersSystem>().TrySpawnNeededEmployeesFor(building, teleport: false);
        }
        else
        {
            _preworking.Remove(building);
        }
    }

    private ServiceBuilding? FindOpen(BuildingServiceType type, HashSet<ServiceBuilding> among, int minEmployees)
    {
        foreach (var building in _serviceTypeLookup[type])
        {
            // The sets are filled by the clock alone and also hold buildings not yet bought, hence
            // the IsOpen test.
            if (building.IsOpen && building.CurrentTargetEmployeeCount >= minEmployees && among.Contains(building))
                return building;
        }

        return null;
    }

    private void OnGameTimeMinute(TimeSpan gameTime)
    {
        // Minutes is the part within the hour, so this passes at :00, :15, :30 and :45.
        if (gameTime.Minutes % RefreshMinutes == 0)
            UpdateBuildingsActivity(gameTime, invokeForBuildings: true);
    }

    private void OnBuildingAdded(EventBuildingAdded added)
    {
        if (added.Building is not ServiceBuilding building)
            return;

        _serviceTypeLookup[building.ServiceType].Add(building);
        _serviceBuildings.Add(building);
        _lookup[added.Id] = building;
        // Refreshes at once so that the new building need not wait for the next quarter hour;
        // false keeps salaries from falling due merely because a building was added.
        UpdateBuildingsActivity(_gameTimeService.GameTime, invokeForBuildings: false);
    }

    private void DropBuildings()
    {
        _serviceBuildings.Clear();
        _lookup.Clear();
        _working.Clear();
        _preworking.Clear();
        // Empties the lists but keeps the keys, which the lookups by type index without checking.
        foreach (var buildings in _serviceTypeLookup.Values)
            buildings.Clear();
    }

    private void OnHireRequest(EventRequestHireEmployee request)
    {
        if (GetBuilding(request.BuildingId) is not { } building)
        {
            Log.Error($"Building '{request.BuildingId}' not found while handling employee hire request");
            return;
        }

        // The price is worked out once, here, while the payment goes along as a callback, so
        // TryHireEmployee controls whether and when coins are taken.
        var price = building.ViewOrigin.GetEmployeeHirePrice();
        building.TryHireEmployee(() =>
            _currencySystem.TryWasteCurrency(CurrencyType.Soft, price, ResourceMechanicsNaming.Type_MechanicPurchase, [$"Hire:{building.BuildingId}"]));
    }

    private void OnFireRequest(EventRequestEmployeeFire request)
    {
        if (GetBuilding(request.BuildingId) is not { } building || !building.TryFireEmployee())
            return;

        // Read after the firing, so count + 1 is the staff before it: with 3 left, analytics gets
        // 4 and 3.
        var count = building.CurrentTargetEmployeeCount;
        Get.Analytics.EmployeesChanged(request.BuildingId, isHire: false, count + 1, count);
    }
}
