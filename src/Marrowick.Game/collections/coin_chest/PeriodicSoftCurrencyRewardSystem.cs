namespace Marrowick.Collections;

/// <summary>
/// The coin chest at each inn's desk: it fills after a stretch of game time and pays an hour of the inn's base income,
/// raised by the pets who add to it. Its timers live only while the game runs.
/// </summary>
public sealed class PeriodicSoftCurrencyRewardSystem : Service
{
    private readonly Dictionary<string, PeriodicSoftCurrencyRewardData> _records = [];
    private string? _current;

    private static GameplaySettings Settings => Get.Settings.Gameplay;

    public override void Init()
    {
        foreach (var location in Get.Service<LocationsCacheSystem>().CachedLocations)
            Get.ViewVars.IsPeriodicRewardActive[location.Id] = new EventVariable<bool>(false);

        SubscribeOnView<EventRequestActivatePeriodicSoftCurrencyReward>(_ => Claim());
        Subscribe<EventLocationLoaded>(loaded =>
        {
            _current = loaded.Id;
            if (_records.TryGetValue(loaded.Id, out var record))
                record.SpawnEnabled = true;
            else
                _records[loaded.Id] = new PeriodicSoftCurrencyRewardData(loaded.Id) { NextRewardTime = Time.Total + Settings.PeriodicRewardIntervalSeconds };
        });
        Subscribe<EventLocationUnloaded>(_ =>
        {
            if (_current is { } id && _records.TryGetValue(id, out var record))
                record.SpawnEnabled = false;

            _current = null;
        });
    }

    public override void Update(float deltaTime, float totalTime)
    {
        // The first tutorial hands out its own coins; the chest waits until it is over.
        if (_current is null || !_records.TryGetValue(_current, out var record) || !record.SpawnEnabled || record.RewardActive
            || Time.Total < record.NextRewardTime || Get.Service<TutorialSystem>().IsStartTutorialActive)
        {
            return;
        }

        record.RewardActive = true;
        Publish(new EventPeriodicSoftCurrencyRewardSpawned());
    }

    private void Claim()
    {
        if (_current is null || !_records.TryGetValue(_current, out var record))
            return;

        record.RewardActive = false;
        record.NextRewardTime = Time.Total + Settings.PeriodicRewardIntervalSeconds;
        var averages = Get.Service<AverageEconomicsService>();
        averages.TryRecalculate();
        var bonus = Get.Service<CardBonusService>().GetBonusForBonusType(CardBonusType.RegistrationChestIncome);
        var amount = averages.CurrentBaseAverageIncomePerGameHour * Settings.PeriodicRewardMult * (1 + bonus);
        Get.Service<CurrencySystem>().ModifyCurrency(CurrencyType.Soft, amount, ResourceMechanicsNaming.Type_MechanicPurchase, "CoinChestTap");
        VibrationManager.HapticVibrate();
        Publish(new EventPeriodicSoftCurrencyRewardTaken { RewardAmount = amount });
    }
}

/// <summary>One inn's coin chest. Whether it is full is shown through the inn's entry of the shared view state.</summary>
public sealed class PeriodicSoftCurrencyRewardData(string locationId)
{
    /// <summary>Scaled seconds since the start of the run at which the chest fills.</summary>
    public float NextRewardTime { get; set; }

    /// <summary>Whether its inn is the loaded one.</summary>
    public bool SpawnEnabled { get; set; } = true;

    public bool RewardActive
    {
        get;
        set
        {
            field = value;
            if (Get.ViewVars.IsPeriodicRewardActive.TryGetValue(locationId, out var shown))
                shown.Value = value;
            else
                Log.Error($"No coin chest state for the location {locationId}");
        }
    }
}
