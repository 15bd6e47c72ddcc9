namespace Marrowick.Economy;

/// <summary>
/// What the loaded location is expected to earn, spend and produce in an average in-game hour. Nothing is booked from it
/// during play; it values absences and rewards, and feeds the statistics.
/// </summary>
public sealed class AverageEconomicsService : Service
{
    private const float HoursPerDay = 24;

    private readonly Dictionary<string, float> _averageBuildingHourIncomeLookup = [];

    public event Action? OnRecalculateStart;

    public event Action? OnRecalculateEnd;

    public float CurrentAverageIncomePerGameHour { get; private set; }

    /// <summary>Without the earnings multiplier; card bonuses still count.</summary>
    public float CurrentBaseAverageIncomePerGameHour { get; private set; }

    public float CurrentAverageSpendingPerGameHour { get; private set; }

    /// <summary>Filled at event locations only.</summary>
    public OrderedDictionary<ResourceType, float> CurrentAverageResourcesPerGameHour { get; } = [];

    public EventVariable<OrderedDictionary<object, float>> IncomeObjectDictionary { get; } = new([]);

    public EventVariable<OrderedDictionary<object, float>> SpendingObjectDictionary { get; } = new([]);

    /// <summary>The model of the loaded location; none while there is none.</summary>
    public IncomeModel? Model { get; private set; }

    public override void Init()
    {
        Subscribe<EventLocationLoaded>(OnLocationLoaded);
        Subscribe<EventLocationUnloaded>(OnLocationUnloaded);
        Subscribe<EventBuildingAdded>(added => _averageBuildingHourIncomeLookup.TryAdd(added.Building.BuildingId, 0));
        Subscribe<EventBuildingUpgraded>(_ => TryRecalculate());

        // Only what is bought earns and pays wages, so a purchase changes the figures as much as an upgrade.
        Subscribe<EventBuildingStateChanged>(_ => TryRecalculate());
        Subscribe<EventBuildingEmployeesChanged>(_ => TryRecalculate());
        Subscribe<EventRoomOccupationChanged>(_ => TryRecalculate());
        Subscribe<EventEarningsMultiplierChanged>(_ => TryRecalculate());
        Subscribe<EventPetBonusUpdated>(_ => TryRecalculate());
        Subscribe<EventResourceChanged>(_ => RoutineRunner.NextUpdate(TryRecalculate));
    }

    /// <summary>Does nothing until all buildings of a location stand.</summary>
    public void TryRecalculate()
    {
        if (Model is null || !Get.Service<LocationLoadService>().IsLocationBuilt)
            return;

        SetAllToZero(_averageBuildingHourIncomeLookup);
        SetAllToZero(CurrentAverageResourcesPerGameHour);
        OnRecalculateStart?.Invoke();

        if (Model is EventIncomeModel && EventIncomeModel.EstimateResources() is var (resource, perGameHour))
            CurrentAverageResourcesPerGameHour[resource] = perGameHour;

        CalculateIncome(Model);
        CalculateSpending();
        OnRecalculateEnd?.Invoke();
    }

    /// <summary>A building's base income less its spending, per in-game hour; none for an unknown id.</summary>
    public float? GetBuildingHourIncome(string buildingId) =>
        _averageBuildingHourIncomeLookup.TryGetValue(buildingId, out var income) ? income : null;

    private static void SetAllToZero<TKey>(IDictionary<TKey, float> table)
    {
        foreach (var key in table.Keys.ToArray())
            table[key] = 0;
    }

    private void OnLocationLoaded(EventLocationLoaded loaded)
    {
        var saved = Get.Service<ProgressSurfingService>().GetOrCreateLocation(loaded.Id);
        Model = loaded.Economy switch
        {
            BreweryLocationEventEconomy brewery => new BreweryIncomeModel(brewery, saved),
            FishingLocationEventEconomy fishing => new FishingIncomeModel(fishing, saved, loaded.Info.GuestsSpawnTimeBounds),
            _ => new RegularIncomeModel(loaded.Economy),
        };
        TryRecalculate();
    }

    private void OnLocationUnloaded(EventLocationUnloaded unloaded)
    {
        Model = null;
        _averageBuildingHourIncomeLookup.Clear();
    }

    private void CalculateIncome(IncomeModel model)
    {
        var current = model.EstimateHour(forBase: false);
        CurrentAverageIncomePerGameHour = current.Total;
        IncomeObjectDictionary.Value = current.BySource;

        var withoutMultiplier = model.EstimateHour(forBase: true);
        CurrentBaseAverageIncomePerGameHour = withoutMultiplier.Total;
        foreach (var (source, income) in withoutMultiplier.BySource)
            CreditBuilding(source, income);
    }

    private void CalculateSpending()
    {
        var spending = new OrderedDictionary<object, float>();
        foreach (var spender in Get.Service<PassiveSpendingSystem>().SpendingObjects)
        {
            if (spender is Building { State: not BuildingState.Open })
                continue;

            spending[spender] = spender.GetAverageSpendingPerGameDay() / HoursPerDay;
            CreditBuilding(spender, -spending[spender]);
        }

        SpendingObjectDictionary.Value = spending;
        CurrentAverageSpendingPerGameHour = spending.Values.Sum();
    }

    private void CreditBuilding(object source, float amount)
    {
        if (source is Building building && _averageBuildingHourIncomeLookup.ContainsKey(building.BuildingId))
            _averageBuildingHourIncomeLookup[building.BuildingId] += amount;
    }
}
