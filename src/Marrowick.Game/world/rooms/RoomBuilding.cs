/*
 * Tracks whether a guest room is occupied and dirty, and works out its hourly income and purchase
 * price. RoomBuildingsSystem sets the occupation and passes changes of dirt on as messages, while
 * the room raises its own events for direct listeners. The price depends on how many rooms of the
 * same kind are open, so it can be settled only once the location is loaded, and is worked out
 * again after each building state change. Destroy ends those subscriptions.
 */
namespace Marrowick.World;

/// <summary>A guest room. It earns by the hour while occupied, and each further room of its kind costs more.</summary>
public sealed class RoomBuilding(string id, RoomBuildingEconomy economy, Vector3 position, Vector3 entrance)
    : GenericBuilding<RoomBuildingEconomy, RoomBuildingViewOrigin>(id, economy, position, entrance), IPassiveIncomeObject
{
    private readonly RoomBuildingsSystem _roomBuildingsSystem = Get.Service<RoomBuildingsSystem>();
    private readonly List<SubscriptionToken> _subTokens = [];
    private bool _isDirty;

    public event Action<bool>? OnDirtyState;

    public event Action<bool>? OnOccupationChanged;

    public override BuildingType BuildingType => BuildingType.Rooms;

    public int RoomCapacity => BuildingEconomy.RoomCapacity;

    public bool IsOccupied { get; private set; }

    public bool IsDirty
    {
        get => _isDirty;
        set => SetDirtyState(value);
    }

    public void SetDirtyState(bool dirty)
    {
        // Repeated values stop here, so OnDirtyState stands for a real change and listeners do not
        // recount for nothing.
        if (_isDirty == dirty)
            return;

        _isDirty = dirty;
        OnDirtyState?.Invoke(dirty);
        ViewGuard.Set(ViewOrigin.IsDirty, dirty);
    }

    public void SetOccupied(bool occupied)
    {
        if (IsOccupied == occupied)
            return;

        IsOccupied = occupied;
        OnOccupationChanged?.Invoke(occupied);
    }

    public float GetPassiveIncomePerGameHour(bool ignoreBonuses)
    {
        if (!IsOpen || !IsOccupied)
            return 0f;

        // TotalIncome is added to the multiplier, not multiplied with it. Income 240 with a
        // divider of 24 gives 10 an hour; a multiplier of 1.5 and a TotalIncome bonus of 0.2 make
        // that 17.
        var perHour = PrimaryStats[BuildingPrimaryStatType.Income] / Get.Settings.Economy.PassiveIncomeDivider;
        return perHour * (EarningsMultiplier(ignoreBonuses) + Bonus(CardBonusType.TotalIncome));
    }

    /// <summary>Takes the price of the next room of this kind; the last price serves every further one.</summary>
    public void CalculatePurchasePrice()
    {
        var prices = BuildingEconomy.PurchasePrices;
        if (prices.Length == 0)
            return;

        var openRooms = _roomBuildingsSystem.GetRoomsCount(room => room.IsOpen && room.EconomyId == EconomyId);
        // With prices 100, 150 and 200, one open room gives index 1, so 150, or 135 after a 0.1
        // bonus. Five open rooms are held to index 2, so 200 before the bonus.
        PurchasePrice = prices[Math.Min(openRooms, prices.Length - 1)] * (1f - Bonus(CardBonusType.BuildingPriceCost));
    }

    public override void LoadFromModel(BuildingModel? model)
    {
        base.LoadFromModel(model);
        if (model is not null)
            IsDirty = model.IsDirty;
    }

    public override void TryRecalculatePetBonus()
    {
        base.TryRecalculatePetBonus();
        CalculatePurchasePrice();
    }

    public override void Destroy()
    {
        // The bus holds delegates to this room, so without this a destroyed room would go on
        // recalculating its price.
        ServiceEventBus.Unsubscribe(_subTokens);
        _subTokens.Clear();
    }

    // Rooms are made while this very message is delivered, so they hear it last, when all of them exist.
    protected override void PreInit() => _subTokens.Add(ServiceEventBus.Subscribe<EventLocationLoaded>(OnLocationLoaded));

    protected override void InitBaseStats()
    {
        base.InitBaseStats();
        BaseStats[BuildingPrimaryStatType.Income] += BuildingEconomy.BaseIncome;
    }

    protected override void InitEconomy()
    {
        base.InitEconomy();
        ViewOrigin.RoomCapacity = RoomCapacity;
    }

    private void OnLocationLoaded(EventLocationLoaded loaded)
    {
        CalculatePurchasePrice();
        // Subscribed only now, so states set during loading do not each cause a count. Later any
        // building's change counts, because opening one room moves the price of the others of its
        // kind.
        _subTokens.Add(ServiceEventBus.Subscribe<EventBuildingStateChanged>(_ => CalculatePurchasePrice()));
    }
}
