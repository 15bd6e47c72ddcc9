namespace Marrowick.Shop;

/// <summary>
/// Boosts bought with gems, each group once per day by the device's UTC clock. The day of a group's last purchase is
/// kept in the progress record, in ticks; the time until the next day, per group, in the shared view state.
/// </summary>
public abstract class BaseBoostService : Service
{
    private bool _isCounting;

    protected ProgressStorageService Storage { get; private set; } = null!;

    protected GameTimeService GameClock { get; private set; } = null!;

    protected List<string> UnixTimeKeys { get; } = [];

    private OrderedDictionary<string, long> PurchaseDays => Storage.ProgressData.ActionEventUnixTime;

    public abstract bool IsAvailable();

    public override void PreInit(EventVariable<int> lockInteger) => Subscribe<EventProgressLoaded>(_ =>
    {
        CreateUnixTimeKeys();

        // Another record may hold a purchase of today, whose countdown must show.
        StartCountingIfBought();
    });

    public override void Init()
    {
        Storage = Get.Service<ProgressStorageService>();
        GameClock = Get.Service<GameTimeService>();
        CreateUnixTimeKeys();
        SubscribeOnView<EventRequestPurchaseDailyBoost>(OnPurchaseIncomeBoost);
        foreach (var id in UnixTimeKeys)
            Get.ViewVars.DailyBoostTimeLeftDictionary.TryAdd(id, new EventVariable<string>(""));

        StartCountingIfBought();
    }

    public bool IsAvailableByGroupId(string groupId) => PurchaseDays.GetValueOrDefault(groupId) < Today.Ticks;

    public void UpdateTimeLeft(TimeSpan gameTime)
    {
        var anyLeft = false;
        foreach (var id in UnixTimeKeys)
        {
            var remaining = PurchaseDays.GetValueOrDefault(id) + TimeSpan.TicksPerDay - Clock.UtcNow.Ticks;
            anyLeft |= remaining > 0;
            Get.ViewVars.DailyBoostTimeLeftDictionary[id].Value =
                remaining > 0 ? TimeSpanUtils.TimeSpanToHhMmLocalized(TimeSpan.FromTicks(remaining)) : "";
        }

        if (!anyLeft)
            StopCounting();
    }

    protected static DateTime Today => Clock.UtcNow.Date;

    protected abstract void OnPurchaseIncomeBoost(EventRequestPurchaseDailyBoost request);

    /// <summary>Takes the gems; false when they are short.</summary>
    protected static bool TryPay(DailyIncomeBoostEconomyData record) =>
        Get.Service<CurrencySystem>().TryWasteCurrency(CurrencyType.Hard, record.Price, ResourceMechanicsNaming.Type_MechanicPurchase);

    /// <summary>Records today's purchase of a group and lets the shop show it.</summary>
    protected void MarkBought(string groupId)
    {
        PurchaseDays[groupId] = Today.Ticks;
        StartCounting();
        UpdateTimeLeft(GameClock.GameTime);
        PublishOnView(new EventOpenShop());
    }

    private void CreateUnixTimeKeys()
    {
        foreach (var id in UnixTimeKeys)
            PurchaseDays.TryAdd(id, 0);
    }

    // Counted whenever any group waits for tomorrow, so that a restart shows how long it still has to wait.
    private void StartCountingIfBought()
    {
        if (UnixTimeKeys.Exists(id => !IsAvailableByGroupId(id)))
        {
            StartCounting();
            UpdateTimeLeft(GameClock.GameTime);
        }
    }

    private void StartCounting()
    {
        if (_isCounting)
            return;

        _isCounting = true;
        GameClock.OnGameTimeMinute += UpdateTimeLeft;
    }

    private void StopCounting()
    {
        _isCounting = false;
        GameClock.OnGameTimeMinute -= UpdateTimeLeft;
    }
}
