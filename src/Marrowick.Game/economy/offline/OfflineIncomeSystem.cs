namespace Marrowick.Economy;

/// <summary>Settles what the loaded location earned and spent while the player was away from it or from the game.</summary>
[ServiceInfo(Priority = -100)]
public sealed class OfflineIncomeSystem : Service
{
    /// <summary>The item id of every currency change that comes of an absence.</summary>
    public const string ItemId = "OfflineIncome";

    private const int ShortestAbsenceSeconds = 72;

    private float _vipCampaignTimeToConsume;
    private bool _isStartTutorialActive;

    /// <summary>True from each payout until an offer has multiplied or cancelled it.</summary>
    public bool IsBonusMultiplierAvailable { get; private set; }

    private static ProgressSurfingService Records => Get.Service<ProgressSurfingService>();

    private static CurrencySystem Currencies => Get.Service<CurrencySystem>();

    private static OfflineIncomeTimingService Timing => Get.Service<OfflineIncomeTimingService>();

    private static LocationType CurrentType => Get.ViewVars.CurrentLocationType.Value;

    private static float GameTimeFactor => Get.Settings.Gameplay.GameTimeFactor;

    public override void Init()
    {
        _vipCampaignTimeToConsume = Records.Progress.VipCampaignLeftTime;
        Subscribe<EventLocationLoaded>(loaded =>
        {
            // The first tutorial starts as the location loads, but only after this has heard of it.
            _isStartTutorialActive |= IsStartTutorialDue(loaded.Info.StartTutorialModuleId);
            SettleSince(Records.GetOrCreateLocation(loaded.Id).LastUnixTime);
        });
        Subscribe<EventTutorialModuleChanged>(changed =>
            _isStartTutorialActive = changed.CurrentModuleId == Get.Settings.TutorialSettings.StartModule);
    }

    public override void OnAppPause(bool isPaused)
    {
        if (!isPaused)
            OnPlayerReturned();
    }

    public override void OnAppFocus(bool hasFocus)
    {
        if (hasFocus)
            OnPlayerReturned();
    }

    public void ConsumeBonusMultiplier() => IsBonusMultiplierAvailable = false;

    /// <summary>Pays, at the payout's rate, for the time beyond the base cap that a manager bought just now covers.</summary>
    public void CompensateAfterIap(float income, float secondsAway)
    {
        var baseCap = Get.Settings.Economy.LocationOfflineIncomeRealSeconds;
        var extraSeconds = Math.Clamp(secondsAway - baseCap, 0, Timing.FullOfflineSeconds(CurrentType));
        if (extraSeconds <= 1)
            return;

        var coins = extraSeconds * income / baseCap;
        Currencies.ModifyCurrency(CurrencyType.Soft, coins, ResourceMechanicsNaming.Type_Income, ItemId);
        Publish(new EventViewRewardClaimEffect { RewardDataEntity = new SoftCurrencyRewardEntity((int)coins) });
    }

    /// <summary>
    /// Books what an event location sold or caught from the player's last visit to its end, in UTC Unix seconds.
    /// </summary>
    public void CheckOfflineBonusForCloseEvent(int eventEnd, LocationModel location)
    {
        var hours = Timing.CountedHours(eventEnd - location.LastUnixTime, location.LocationType);
        if (location.LocationType == LocationType.BreweryEvent)
            ClosedEventSettlement.SellBeer(this, location, hours * GameTimeFactor);
        else if (location.LocationType == LocationType.FishingEvent)
            ClosedEventSettlement.CatchFish(this, location, hours);
    }

    private static bool IsStartTutorialDue(string moduleId) =>
        moduleId == Get.Settings.TutorialSettings.StartModule
        && !Records.Progress.CompletedTutorModules.Contains(moduleId)
        && !Get.Service<TutorialSystem>().IsTutorialSkipped;

    private void OnPlayerReturned()
    {
        _vipCampaignTimeToConsume = Records.Progress.VipCampaignLeftTime;
        SettleSince(Records.Progress.UnixTime);
    }

    private void SettleSince(int leftAt)
    {
        var secondsAway = DateTimeUtils.GetCurrentTime() - leftAt;
        if (leftAt != 0 && secondsAway < 0)
            Log.Warning($"The clock stands {-secondsAway} s before the game was last played, so no time away is counted.");

        var isDue = leftAt != 0 && secondsAway >= ShortestAbsenceSeconds && !_isStartTutorialActive;
        if (isDue && Get.Service<AverageEconomicsService>().Model is { } model)
        {
            ShowWindow(ProduceOfflineIncome(model, secondsAway, leftAt));
        }
        else
        {
            // A game quit before its next frame would otherwise keep the old stamps, and a first visit none at all.
            StampNow();
            PublishOnView(new EventUnlockBundleViewService());
        }
    }

    /// <summary>The time from which the next absence is measured, here and at the loaded location.</summary>
    private static void StampNow()
    {
        var now = DateTimeUtils.GetCurrentTime();
        Records.Progress.UnixTime = now;
        if (Get.ViewVars.CurrentLocationId.Value is { Length: > 0 } id)
            Records.GetOrCreateLocation(id).LastUnixTime = now;
    }

    private OfflinePayout ProduceOfflineIncome(IncomeModel model, int secondsAway, int leftAt)
    {
        var averages = Get.Service<AverageEconomicsService>();
        averages.TryRecalculate();
        IsBonusMultiplierAvailable = true;

        // Everything is valued before anybody resigns: they worked those hours.
        var hours = Timing.CountedHours(secondsAway, CurrentType);
        var income = IncomeOf(model, hours);
        var spending = hours * GameTimeFactor * averages.CurrentAverageSpendingPerGameHour;
        var goods = OfflineGoods.Forecast(model, hours * GameTimeFactor, leftAt);

        var means = Currencies.GetCurrency(CurrencyType.Soft) + income;
        var resigned = Get.Service<OfflineEmployeeResignService>().TryResign(means - spending);
        var payout = new OfflinePayout(income, spending.ClampTop(means).ClampBottom(0), secondsAway, resigned, goods?.Amount ?? 0);

        goods?.Book(this);
        Book(payout);
        return payout;
    }

    private float IncomeOf(IncomeModel model, float realHours)
    {
        var vipHours = Math.Min(_vipCampaignTimeToConsume / TimeSpan.SecondsPerHour, realHours);
        var vipBonus = model.GetOfflineIncome(vipHours * GameTimeFactor) * Get.Settings.Economy.VipCampaignEarningsBonusMult;
        var earned = model.GetOfflineIncome(realHours * GameTimeFactor);
        var cards = Get.Service<CardBonusService>();
        return (earned + vipBonus + earned * EarningsMultiplierService.DoubleProfitBonus)
            * (1 + cards.GetBonusForBonusType(CardBonusType.OfflineIncome))
            * (1 + cards.GetVisitorCumulativeOfflineBonus());
    }

    private void Book(OfflinePayout payout)
    {
        Log.Info(FormattableString.Invariant(
            $"Offline income of {payout.Result:0} coins for {payout.SecondsAway:0} seconds away."));
        Currencies.ModifyCurrency(CurrencyType.Soft, payout.Result, ResourceMechanicsNaming.Type_Income, ItemId);

        // The announcement writes the save file, which must not hold the coins together with the old stamps.
        StampNow();
        Publish(new EventOfflineIncome
        {
            IncomeAmount = payout.Income,
            SpendingAmount = payout.Spending,
            ResultAmount = payout.Result,
        });
    }

    private void ShowWindow(OfflinePayout payout)
    {
        var type = OfflineIncomeWindow.TypeFor(CurrentType);
        PopupManager.Instance.ShowPopup(type);
        if (PopupManager.Instance.GetPopupByType<OfflineIncomeWindow>(type) is not { } window)
            return;

        window.Set(payout);
        window.CompensateAfterIap = CompensateAfterIap;
    }
}
