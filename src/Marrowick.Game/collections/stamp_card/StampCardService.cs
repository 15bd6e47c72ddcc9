/*
 * Decides when the next stamp can be claimed and hands out its reward. CheckIsAvailable compares
 * the saved claim time with network time and publishes the result through StampCardAvailable; it
 * runs on progress load, each game hour, each network time update and around each claim.
 * UpdateCards derives the collected days from LastStampCard and refreshes the shared list that the
 * window watches.
 */
namespace Marrowick.Collections;

/// <summary>The daily login reward: one day of the card each UTC day, by trusted time, starting again after the last.</summary>
public sealed class StampCardService : Service
{
    public const string ClaimTimeKey = "StampCardTime";

    private ProgressSurfingService _progress = null!;
    private List<CardRewardData> _days = [];

    /// <summary>
    /// Null until progress exists; the methods below then do nothing.
    /// </summary>
    private PlayerProgressData? Progress => _progress.Progress;

    public override void Init()
    {
        _progress = Get.Service<ProgressSurfingService>();
        _days = Get.GlobalEconomy.StampCardData;
        Get.Service<GameTimeService>().OnGameTimeHour += _ => CheckIsAvailable();
        NetworkTimeHelper.OnNetworkTimeGet += _ => CheckIsAvailable();
        Subscribe<EventProgressLoaded>(_ =>
        {
            UpdateCards();
            CheckIsAvailable();
        });
        SubscribeOnView<EventClaimStampCard>(_ => ClaimStampCard());
    }

    public void CheckIsAvailable()
    {
        if (Progress is not { } progress)
            return;

        var stamp = progress.ActionEventUnixTime.GetValueOrDefault(ClaimTimeKey);
        // No stamp means nothing was ever claimed, so the first day is open at once.
        if (stamp == 0)
        {
            SetAvailable(true);
            Get.Analytics.StampCardAvailable();
            return;
        }

        // The claim's UTC day ends at the next midnight.
        var next = DateTimeUtils.UnixTimeToDateTime(stamp).Date.AddDays(1);
        // A claim on Monday at 23:50 sets next to Tuesday 00:00; at exactly that moment the card
        // is still closed.
        if (NetworkTimeHelper.GetTime() <= next)
        {
            SetAvailable(false);
            return;
        }

        SetAvailable(true);
        // The card starts over only when a new claim opens, so a completed card stays fully
        // stamped until then.
        if (progress.LastStampCard >= _days.Count)
        {
            progress.LastStampCard = 0;
            UpdateCards();
        }

        Get.Analytics.StampCardAvailable();
    }

    private static void SetAvailable(bool isAvailable)
    {
        Get.ViewVars.StampCardAvailable.Value = isAvailable;
        UINotificationService.SetNotificationStatus(UINotificationType.New14dStampReward, isAvailable);
    }

    private void UpdateCards()
    {
        if (Progress is not { } progress)
            return;

        foreach (var day in _days)
            day.IsCollected = progress.LastStampCard >= day.Day;

        var shown = Get.ViewVars.StampCards;
        shown.Value.Clear();
        shown.Value.AddRange(_days);
        // The list is refilled in place and no new value is assigned, so the listeners have to be
        // told explicitly.
        ViewGuard.ForceEvent(shown);
    }

    private void ClaimStampCard()
    {
        // Availability may be out of date by the time of the tap, so it is worked out again first.
        // The count check below keeps the index in range and also covers an empty card.
        CheckIsAvailable();
        if (!Get.ViewVars.StampCardAvailable.Value || Progress is not { } progress || progress.LastStampCard >= _days.Count)
            return;

        progress.LastStampCard++;
        // Day numbers start at 1 and the list at 0: going from 2 to 3 pays _days[2]. The list must
        // therefore be in day order.
        var reward = _days[progress.LastStampCard - 1].RewardArray.GetArray()[0];
        // A pet chest is applied at once, while other rewards go to the inventory.
        if (reward.RewardType == RewardType.PetChest)
            Get.Service<RewardArrayApplierService>().ApplyReward(reward.Clone());
        else
            Get.Service<InventoryService>().AddItem(reward, showEffect: true);

        // The claim time travels with this event under the key that CheckIsAvailable reads, and it
        // uses the same network clock. It has to go out before the check below, which should find
        // the card closed.
        Publish(new EventTimeBonusClaimed
        {
            SaveTimeKey = ClaimTimeKey,
            DailyBonusClaimUnixTime = DateTimeUtils.DateTimeToUnixTime(NetworkTimeHelper.GetTime()),
        });
        UpdateCards();
        CheckIsAvailable();
        Get.Analytics.StampCardCollect();
    }
}
