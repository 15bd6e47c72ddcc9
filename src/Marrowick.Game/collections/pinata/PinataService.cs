namespace Marrowick.Collections;

/// <summary>
/// The pinata of a regular inn: a few hits per inn and UTC day, each paying a share of a day's base income. The day
/// ends for every inn together, at the UTC midnight after the latest hit.
/// </summary>
public sealed class PinataService : Service
{
    public const string HitTimeKey = "PinataFreeCoins";
    private const float IncomeLabelHeight = 4;

    private FeatureService _features = null!;
    private ProgressSurfingService _progress = null!;
    private List<float> _payouts = [];
    private LocationView? _location;

    private static bool IsRegular => Get.ViewVars.CurrentLocationType.Value == LocationType.Regular;

    private static EventVariable<bool> IsAvailable => Get.ViewVars.IsPinataAvailable;

    private string? CurrentId => Get.ViewVars.CurrentLocationId.Value;

    public override void Init()
    {
        _features = Get.Service<FeatureService>();
        _progress = Get.Service<ProgressSurfingService>();
        _payouts = Get.GlobalEconomy.PinataData;
        _features.SubscribeOnFeature(FeatureType.Pinata, _ => UpdatePinataStatus());
        Get.Service<GameTimeService>().OnGameTimeHour += _ =>
        {
            if (_features.IsFeatureEnable(FeatureType.Pinata))
                CheckAvailability();
        };
        Subscribe<EventLocationLoaded>(loaded =>
        {
            _location = loaded.View;
            CheckAvailability();
            UpdatePinataStatus();
        });
        Subscribe<EventLocationUnloaded>(_ => _location = null);
        SubscribeOnView<EventPinataClick>(_ => OnPinataClick());
    }

    /// <summary>What a whole day of hits pays in the loaded inn.</summary>
    public float DayValue => _payouts.Sum() * DailyIncome;

    private static float DailyIncome => Get.Service<AverageEconomicsService>().CurrentBaseAverageIncomePerGameHour * 24;

    private void UpdatePinataStatus()
    {
        if (_location is not { } location || !IsRegular)
            return;

        location.SetPinataFeatureAvailable(_features.IsFeatureEnable(FeatureType.Pinata));
        CheckAvailability();
    }

    private void CheckAvailability()
    {
        if (!_features.IsFeatureEnable(FeatureType.Pinata) || !IsRegular || CurrentId is not { } id || _progress.Progress is null)
        {
            IsAvailable.Value = false;
            return;
        }

        IsAvailable.Value = _progress.Progress.PinataData.GetValueOrDefault(id) < _payouts.Count;
        ResetDayIfOver();
    }

    // The day of the latest hit is over at the next UTC midnight, in every inn at once.
    private void ResetDayIfOver()
    {
        var stamp = _progress.Progress.ActionEventUnixTime.GetValueOrDefault(HitTimeKey);
        if (stamp == 0 || DateTimeUtils.GetCurrentDateTime() <= DateTimeUtils.UnixTimeToDateTime(stamp).Date.AddDays(1))
            return;

        foreach (var location in _progress.Progress.PinataData.Keys.ToList())
            _progress.Progress.PinataData[location] = 0;
    }

    private void OnPinataClick()
    {
        // Hits left from yesterday must not stamp today, or today's reset would never come.
        ResetDayIfOver();
        if (!IsAvailable.Value || CurrentId is not { } id || Get.ViewVars.PinataView.Value is not { } pinata)
            return;

        var hits = _progress.Progress.PinataData.GetValueOrDefault(id);
        if (hits >= _payouts.Count)
            return;

        var amount = _payouts[hits] * DailyIncome;
        Get.Service<CurrencySystem>().ModifyCurrencyUntracked(CurrencyType.Soft, amount);
        IsAvailable.Value = hits + 1 < _payouts.Count;
        PublishOnView(new EventRequestIncomeWorldAnimation
        {
            Amount = amount,
            Duration = 1,
            Position = pinata.Node.Position + (Vector3.UnitY * IncomeLabelHeight),
        });
        Get.Settings.Templates.Visual.FX_CharacterIncome.Spawn(pinata.Node.Position);

        Publish(new EventPinataHitApply());
        Publish(new EventTimeBonusClaimed { SaveTimeKey = HitTimeKey, DailyBonusClaimUnixTime = DateTimeUtils.GetCurrentTime() });
        if (!IsAvailable.Value)
            Get.Analytics.PinataCollected(MathF.Truncate(DayValue));
    }
}
