/*
 * Checks when a stamp can be claimed and where its reward goes. The tests set the device clock or
 * the saved progress by hand, let CheckIsAvailable judge the day anew, and claim by the button or
 * by the event. The outcome is read from the view variable, the saved progress and the list of
 * days.
 */
namespace Marrowick.Tests.CollectionsTests;

/// <summary>
/// With an offset of 13 hours, 23:59 UTC is 12:59 on the next day for the player, and UTC midnight
/// is 13:00 on that same day. A service that counted local days would not open the next stamp at
/// UTC midnight.
/// </summary>
public sealed class StampCardTests() : GameTests(new SessionOptions { Now = LastMinute, UtcOffset = TimeSpan.FromHours(13) })
{
    // A minute before midnight UTC, and already the next afternoon for a player far to the east.
    private static readonly DateTimeOffset LastMinute = new(2027, 3, 10, 23, 59, 0, TimeSpan.Zero);

    private static PlayerProgressData Progress => Get.Service<ProgressStorageService>().ProgressData;

    // LastStampCard counts the stamps taken, so it is also the index here of the next day to
    // claim: after one stamp, Days[0] is collected and Days[1] is next.
    private static List<CardRewardData> Days => Get.GlobalEconomy.StampCardData;

    [Fact]
    public void A_stamp_a_utc_day_from_the_window_and_the_card_starts_again_after_its_last_day()
    {
        Assert.True(Get.ViewVars.StampCardAvailable.Value);
        PopupManager.Instance.ShowPopup(PopupType.StampCardWindow);
        Game.Run(seconds: 0.6);
        Game.Driver.Click("ClaimButton");
        Game.Step();
        Assert.Equal(1, Progress.LastStampCard);
        Assert.False(Get.ViewVars.StampCardAvailable.Value);
        Assert.True(Days[0].IsCollected);

        // The claim at 23:59 waits only for midnight UTC, not for a whole day.
        Game.DeviceClock.Now = LastMinute.AddSeconds(59);
        // 59 seconds later it is 23:59:59, still the day of the claim; the 61 seconds below make
        // it 00:00:01 of the next. No frame runs in between, so the check is called by hand.
        Get.Service<StampCardService>().CheckIsAvailable();
        Assert.False(Get.ViewVars.StampCardAvailable.Value);
        Game.DeviceClock.Now = LastMinute.AddSeconds(61);
        Get.Service<StampCardService>().CheckIsAvailable();
        Assert.True(Get.ViewVars.StampCardAvailable.Value);

        // Day 2 is claimed at 00:01 two dates after the first stamp, so a missed day does not
        // reset the card. The second claim on the same day must change nothing.
        for (var day = 2; day <= Days.Count; day++)
        {
            Game.DeviceClock.Now = LastMinute.AddDays(day - 1).AddMinutes(2);
            ViewEventBus.Publish(new EventClaimStampCard());
            ViewEventBus.Publish(new EventClaimStampCard());
            Assert.Equal(day, Progress.LastStampCard);
        }

        // One day after the last stamp, the check alone sets the count back to 0 and clears the
        // collected marks, without a claim.
        Game.DeviceClock.Now = LastMinute.AddDays(Days.Count).AddMinutes(2);
        Get.Service<StampCardService>().CheckIsAvailable();
        Assert.Equal(0, Progress.LastStampCard);
        Assert.DoesNotContain(Days, day => day.IsCollected);
    }

    [Fact]
    public void A_chest_day_opens_at_once_and_a_coin_day_is_kept_in_the_inventory()
    {
        var claims = TestGame.Listen<EventCardChestClaim>();
        var chestDay = Days.FindIndex(day => day.RewardArray.GetArray()[0] is PetChestRewardEntity);
        Progress.LastStampCard = chestDay;
        ViewEventBus.Publish(new EventClaimStampCard());
        Assert.Single(claims);

        var coinDay = Days.FindIndex(day => day.RewardArray.GetArray()[0] is SoftCurrencyRewardEntity);
        Progress.LastStampCard = coinDay;
        // The clock has not moved since the chest was claimed, so the stored claim time has to go
        // before the check can open another stamp.
        Progress.ActionEventUnixTime.Remove(StampCardService.ClaimTimeKey);
        Get.Service<StampCardService>().CheckIsAvailable();
        ViewEventBus.Publish(new EventClaimStampCard());
        // Exactly one item also shows that the chest left nothing in the inventory.
        var stored = Assert.Single(Progress.InventoryItems);
        Assert.Equal(Days[coinDay].RewardArray.GetArray()[0].Amount, stored.Reward!.Amount);
    }
}
