namespace Marrowick.World;

/// <summary>A building of the loaded location: its state, and the stats that its upgrade lines add up to.</summary>
public abstract partial class Building : IEnergyConsumptingObject, IPurchasableObject
{
    private readonly BaseBuildingEconomy _economy;
    private readonly BuildingViewOrigin _origin;
    private readonly EarningsMultiplierService _earnings = Get.Service<EarningsMultiplierService>();
    private readonly EnergySystem _energySystem = Get.Service<EnergySystem>();

    protected Building(string id, BaseBuildingEconomy economy, Vector3 position, Vector3 entrance)
    {
        BuildingId = id;
        Position = position;
        EntrancePoint = entrance;
        PreInit();

        _economy = economy;
        EconomyId = economy.Id;
        _origin = CreateViewOrigin();
        _origin.BuildingId = id;

        InitStats();
        InitUpgrades();
        _origin.BuildingPurchaseEnergy.Value = ConsumptionOfLevels();
        try
        {
            InitEconomy();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>The line and its new level.</summary>
    public event Action<string, int>? OnUpgrade;

    public event Action<BuildingState>? OnState;

    /// <summary>Raised on every write, so a listener also hears the partial sums of a recalculation.</summary>
    public event Action<BuildingPrimaryStatType, float>? OnPrimaryStatChanged;

    public string BuildingId { get; }

    /// <summary>Identical rooms share one economy record, and so this id.</summary>
    public string EconomyId { get; }

    public Vector3 Position { get; }

    public Vector3 EntrancePoint { get; }

    public BuildingState State { get; private set; }

    public bool IsOpen => State == BuildingState.Open;

    public abstract BuildingType BuildingType { get; }

    public float PurchasePrice
    {
        get => _origin.BuildingPurchasePrice.Value;
        protected set => _origin.BuildingPurchasePrice.Value = value;
    }

    public float PurchaseEnergy => _origin.BuildingPurchaseEnergy.Value;

    protected CardBonusService CardBonuses { get; } = Get.Service<CardBonusService>();

    protected CurrencySystem Currencies { get; } = Get.Service<CurrencySystem>();

    protected OrderedDictionary<BuildingPrimaryStatType, float> BaseStats { get; } = [];

    protected ObservableDictionary<BuildingPrimaryStatType, float> PrimaryStats { get; } = new();

    protected ObservableDictionary<BuildingSecondaryStatType, float> SecondaryStats { get; } = new();

    public BuildingViewOrigin GetViewOrigin() => _origin;

    public float GetPrimaryStatValue(BuildingPrimaryStatType stat) => PrimaryStats[stat];

    public float? GetSecondaryStatValue(BuildingSecondaryStatType stat) =>
        SecondaryStats.TryGetValue(stat, out var value) ? value : null;

    public int CalculateConsumption() => IsOpen ? ConsumptionOfLevels() : 0;

    /// <summary>Restores the saved levels. A record opens the building, unless it only holds levels won as rewards.</summary>
    public virtual void LoadFromModel(BuildingModel? model)
    {
        foreach (var (upgradeId, level) in model?.Upgrades ?? [])
            SetUpgrade(upgradeId, level);

        RecalculateStats();
        if (model is { IsClosed: false })
            Open();
    }

    public void Open() => SetState(BuildingState.Open);

    public void Close() => SetState(BuildingState.Closed);

    /// <summary>Called when the location unloads.</summary>
    public virtual void Destroy()
    {
    }

    /// <summary>Recomputes whatever depends on card bonuses.</summary>
    public virtual void TryRecalculatePetBonus() => RecalculateStats();

    /// <summary>Runs first in the constructor, before the building has a record or a view model.</summary>
    protected virtual void PreInit()
    {
    }

    protected abstract BuildingViewOrigin CreateViewOrigin();

    protected virtual void InitBaseStats() => BaseStats[BuildingPrimaryStatType.Consumption] += _economy.BaseConsumption;

    /// <summary>Copies the economy record into the view model and sets the price.</summary>
    protected virtual void InitEconomy()
    {
        _origin.EconomyId = _economy.Id;
        _origin.IconId = _economy.IconId;
    }

    protected float Bonus(CardBonusType type) => CardBonuses.GetBonusForBonusType(type);

    protected float EarningsMultiplier(bool ignoreBonuses) => ignoreBonuses ? 1f : _earnings.CurrentEarningsMultiplier;

    private void InitStats()
    {
        PrimaryStats.KeyModified += (stat, value) =>
        {
            OnPrimaryStatChanged?.Invoke(stat, value);
            ViewGuard.Set(_origin.PrimaryStats, stat, value);
        };
        SecondaryStats.KeyModified += (stat, value) => ViewGuard.Set(_origin.SecondaryStats, stat, value);

        foreach (var stat in Enum.GetValues<BuildingPrimaryStatType>())
        {
            PrimaryStats[stat] = 0f;
            BaseStats[stat] = 0f;
        }

        InitBaseStats();
    }

    private void RecalculateStats()
    {
        foreach (var (stat, value) in BaseStats)
            PrimaryStats[stat] = value;

        foreach (var (upgradeId, level) in _upgrades)
        {
            if (level == 0)
                continue;

            var levels = _origin.UpgradeLevels[upgradeId];
            ApplyIncomeBonus(upgradeId, levels);
            foreach (var (stat, value) in levels[level - 1].StatsWithBonuses)
                PrimaryStats[stat] += value;
        }
    }

    private void SetState(BuildingState state)
    {
        if (State == state)
            return;

        State = state;
        OnState?.Invoke(state);
        ViewGuard.Set(_origin.State, state);
    }
}
