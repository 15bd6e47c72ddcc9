/*
 * Decides whether the daily gems are on offer and pays them on request. CheckAvailability runs at
 * start, every game hour, after a progress load and when network time arrives, and its result goes
 * through CanOffer to the view and the notification mark. Two records work together: the progress
 * data holds the time of the last claim, while the statistics remember whether the current offer
 * was noticed and when. A claim checks again before it pays.
 */
namespace Marrowick.Shop;

/// <summary>Gives a few gems once a day by the trusted clock: again from the first midnight after the last claim.</summary>
public sealed class DailyBonusService : Service
{
    public const string DailyBonusKey = "DailyBonusOfferKey";

    private bool _canOffer;
    private int _rewardAmount;

    public bool CanOffer
    {
        get => _canOffer;
        set
        {
            // Stored ahead of the view updates, so a failure there is logged but neither loses the
            // value nor stops the check or claim that set it.
            _canOffer = value;
            try
            {
                Get.ViewVars.DailyBonusOfferAvailable.Value = value;
                UINotificationService.SetNotificationStatus(UINotificationType.NewDailyGems, value);
            }
            catch (Exception exception)
            {
                Log.Error($"The free gems could not be shown as offered: {exception}");
            }
        }
    }

    public int RewardAmount => _rewardAmount;

    private static GeneralStatistic Statistics => Get.Service<GameStatisticService>().GeneralStatistic;

    private static PlayerProgressData Progress => Get.Service<ProgressStorageService>().ProgressData;

    public override void Init()
    {
        // The offer can come back only at midnight, so an hourly look is enough.
        Get.Service<GameTimeService>().OnGameTimeHour += _ => CheckAvailability();
        SubscribeOnView<EventRequestShopFreeOffer>(_ => OnRequestFreeBonusOffer());
        Subscribe<EventProgressLoaded>(_ => CheckAvailability());
        NetworkTimeHelper.OnNetworkTimeGet += _ => CheckAvailability();
        // Read before the first check below, which reports the amount to analytics; a missing or
        // unreadable number gives 0.
        _rewardAmount = int.TryParse(Get.GlobalEconomy.GetGameConstantValue(DailyBonusKey), out var amount) ? amount : 0;
        CheckAvailability();
    }

    /// <summary>Midnight of the day of the last claim; the earliest date when there was none.</summary>
    public static DateTime GetLastTime() =>
        Progress.ActionEventUnixTime.GetValueOrDefault(DailyBonusKey) is > 0 and var last
            ? DateTimeUtils.UnixTimeToDateTime(last).Date
            : DateTime.MinValue;

    public void CheckAvailability()
    {
        var now = NetworkTimeHelper.GetTime();
        if (now - GetLastTime() < TimeSpan.FromDays(1))
        {
            CanOffer = false;
            return;
        }

        CanOffer = true;
        // True when the key is new, or when its flag is false because the last offer was claimed.
        if (Statistics.AvailableData.TryAdd(DailyBonusKey, false) || !Statistics.AvailableData[DailyBonusKey])
        {
            // Noticed once per offer, not at every look.
            Get.Analytics.ShopHardAvailable(_rewardAmount);
            Statistics.AvailableData[DailyBonusKey] = true;
            Statistics.ActionTimeData[DailyBonusKey] = now;
        }
    }

    private void OnRequestFreeBonusOffer()
    {
        // The hourly value may be out of date by the time of the click, so it is worked out anew.
        CheckAvailability();
        if (!CanOffer || !Statistics.AvailableData.GetValueOrDefault(DailyBonusKey))
            return;

        var now = NetworkTimeHelper.GetTime();
        Get.Service<RewardArrayApplierService>().ApplyReward(new HardCurrencyRewardEntity(_rewardAmount));
        // Seconds from noticing to claiming: noticed at 10:00:00 and claimed at 10:01:30 gives a
        // gap of 90.
        var noticed = Statistics.ActionTimeData.GetValueOrDefault(DailyBonusKey, now);
        Publish(new EventShopHardClaim { Amount = _rewardAmount, Gap = (int)(now - noticed).TotalSeconds });
        Publish(new EventTimeBonusClaimed { SaveTimeKey = DailyBonusKey, DailyBonusClaimUnixTime = DateTimeUtils.DateTimeToUnixTime(now) });
        // Lets the next offer be noticed, and timed, as a new one.
        Statistics.AvailableData[DailyBonusKey] = false;
        Get.Service<GameStatisticService>().Save();
        CanOffer = false;
    }
}
