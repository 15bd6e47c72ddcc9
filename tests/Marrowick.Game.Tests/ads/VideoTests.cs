/*
 * Follows rewarded videos from the request to the payout: doubled offline income, a refunded loss,
 * daily caps, the watch button's two looks, and play without ads. Most tests start a clip by a
 * click or through AdsService, then run the game for longer than the clip lasts before they look
 * at coins or caps. Time.Factor shows whether the clip holds the game's time at 0 or has given it
 * back as 1. Services are looked up at each use because several tests restart the game.
 */
using static Marrowick.Tests.EconomyTests.Ledger;

namespace Marrowick.Tests.AdsTests;

public sealed class VideoTests
{
    private static AdsService Ads => Get.Service<AdsService>();

    private static string Landmark => Get.Settings.Ads.Placements.LandmarkOffer.Placement;

    /// <summary>
    /// The close button stands for the whole clip: it is on screen only while one plays.
    /// </summary>
    private static bool IsClipShown(TestGame game) => game.Driver.IsShown("CloseVideoButton");

    /// <summary>
    /// Opens an inn that earns while away, leaves it for an hour and runs one second, so that the
    /// offline income window is ready to be clicked. The caller owns the game and must dispose it.
    /// </summary>
    private static TestGame ReturnToInn()
    {
        var game = Open(Inn, ("Lodge", 4), ("Bar", 2));
        game.Minimise(TimeSpan.FromHours(1));
        game.Run(seconds: 1);
        return game;
    }

    [Fact]
    public void The_double_offer_pauses_the_game_for_the_clip_and_pays_the_result_seen_at_its_start()
    {
        using var game = ReturnToInn();
        // Read before the click, since the test overwrites the live value during the clip and
        // still expects this amount.
        var paid = Get.ViewVars.LastOfflineResult;
        var before = Coins;
        var watched = TestGame.Listen<EventRWWatched>();
        game.Driver.Click("DoubleButton");
        game.Run(seconds: 0.5);
        Assert.True(IsClipShown(game));
        Assert.Equal(0, Time.Factor);

        // A settlement while the clip plays must not change what is doubled.
        Get.ViewVars.LastOfflineResult = 1;
        // Game time stands at 0, yet Run still moves the clip on. Nothing is paid at 3.5 seconds,
        // and by 6.5 the clip is over and has paid.
        game.Run(seconds: 3);
        Assert.Equal(before, Coins);
        game.Run(seconds: 3);
        Assert.False(IsClipShown(game));
        Assert.Equal(1, Time.Factor);
        Assert.Equal(before + paid, Coins, 1);
        Assert.Equal("OfflineIncomeX2", watched.Single().RWPlace);
        Assert.False(PopupManager.Instance.IsPopupShowed(PopupType.OfflineIncomeWindow));
    }

    [Fact]
    public void A_clip_closed_early_pays_nothing_and_gives_the_time_back()
    {
        using var game = ReturnToInn();
        var before = Coins;
        game.Driver.Click("DoubleButton");
        game.Run(seconds: 1);
        game.Driver.Click("CloseVideoButton");
        // Runs past the moment the clip would have ended by itself, so that a late payout would
        // show in the coins.
        game.Run(seconds: 7);
        Assert.Equal((before, 1f), (Coins, Time.Factor));
        Assert.False(IsClipShown(game));
        // The early close does not use up the offer.
        Assert.True(Get.Service<OfflineIncomeSystem>().IsBonusMultiplierAvailable);
    }

    [Fact]
    public void A_loss_is_paid_back_once_by_a_video_and_a_second_request_finds_the_offer_over()
    {
        using var game = Open(Inn, ("Lodge", 4), ("Bar", 0));

        // Coins enough to pay the staff, so that the hour away is a loss rather than nothing.
        Coins = 10_000;
        game.Minimise(TimeSpan.FromHours(1));
        game.Run(seconds: 1);
        // Taken after the hour's loss has been settled, so a refund must raise the coins by
        // exactly that loss.
        var before = Coins;
        game.Driver.Click("IgnoreButton");
        game.Run(seconds: 0.5);
        Assert.True(IsClipShown(game));
        game.Run(seconds: 7);
        var loss = Get.ViewVars.RemoveNegativeProfitAmount.Value;
        Assert.True(loss > 0, $"loss {loss}");
        Assert.Equal(before + loss, Coins, 1);
        Assert.False(Get.Service<OfflineIncomeSystem>().IsBonusMultiplierAvailable);

        // Sent straight to the bus, past the window, to show that the system itself turns away a
        // second refund. The seven seconds leave room for a clip to play and pay.
        ViewEventBus.Publish(new EventRequestRemoveNegativeProfit { Income = 0, Spending = loss });
        game.Run(seconds: 7);
        Assert.Equal(before + loss, Coins, 1);
    }

    [Fact]
    public void The_landmark_cap_runs_out_after_four_videos_stays_out_and_comes_back_the_next_day()
    {
        using var game = TestGame.Boot();
        // One request more than the cap of four, so that the count is seen to stop at 0 and not go
        // below it.
        for (var i = 0; i < 5; i++)
        {
            Ads.StartRewardedVideo(Landmark, () => { });
            game.Run(seconds: 6);
        }

        Assert.True(Ads.IsRewardedPlacementCapped(Landmark, out var left));
        Assert.Equal(0, left);
        Ads.StartRewardedVideo(Get.Settings.Ads.Placements.SkipNightOffer.Placement, () => { });
        game.Run(seconds: 6);
        Ads.IsRewardedPlacementCapped(Get.Settings.Ads.Placements.SkipNightOffer.Placement, out var unlimited);
        // A placement without a cap answers -2, which keeps it apart from a used-up one at 0.
        Assert.Equal(-2, unlimited);

        game.Restart();
        // A restart on the same day must not refill the cap; only the next day does.
        Assert.True(Ads.IsRewardedPlacementCapped(Landmark, out _));
        game.Restart(TimeSpan.FromDays(1));
        Assert.False(Ads.IsRewardedPlacementCapped(Landmark, out left));
        Assert.Equal(4, left);

        // Uses up the cap again, or the check a year later would pass without any reset.
        for (var i = 0; i < 4; i++)
        {
            Ads.StartRewardedVideo(Landmark, () => { });
            game.Run(seconds: 6);
        }

        // The same day of the year, a year on, is another day.
        var today = Clock.UtcNow;
        // Picks the jump that lands on the same day number. From day 70 of a leap year, 365 days
        // lead to day 69, so 366 are taken; from a common year, 365 are right.
        game.Restart(TimeSpan.FromDays(today.AddDays(365).DayOfYear == today.DayOfYear ? 365 : 366));
        Assert.Equal(today.DayOfYear, Clock.UtcNow.DayOfYear);
        Assert.False(Ads.IsRewardedPlacementCapped(Landmark, out left));
    }

    [Fact]
    public void A_watch_button_turns_a_spinner_while_no_video_is_ready_and_asks_for_one_when_it_comes_on_screen()
    {
        using var game = TestGame.Boot();
        string[] button = ["WatchButton/VideoReady", "WatchButton/VideoLoading"];
        // Answers in the order ready, loading, so [true, false] means that a video can be watched.
        bool[] Shown() => [.. button.Select(game.Driver.IsShown)];
        void OpenTheCampaign()
        {
            // Only two frames are run, which leaves the network no time for a retry of its own
            // before the button is checked.
            ViewEventBus.Publish(new EventRequestShowAdOfferWindow { OfferType = AdsOfferType.VipCampaign });
            game.Step(2);
        }

        void CloseTheCampaign()
        {
            PopupManager.Instance.HidePopupByType(PopupType.VipCampaignWindow);
            game.Run(seconds: 0.5);
        }

        OpenTheCampaign();
        Assert.Equal([true, false], Shown());
        CloseTheCampaign();

        // With nothing to play a clip on, the video cannot show and the next one does not load.
        Get.Platform.Videos.ScreeningOpened -= VideoClipScreen.Show;
        Ads.StartRewardedVideo(Landmark, () => Assert.Fail("A video that never showed paid."));
        game.Step(3);
        Assert.False(Get.ViewVars.IsRewardedVideoAvailable.Value);
        OpenTheCampaign();
        Assert.Equal([false, true], Shown());
        CloseTheCampaign();

        // The window itself asks for a video, well before the network would try again on its own.
        Get.Platform.Videos.ScreeningOpened += VideoClipScreen.Show;
        OpenTheCampaign();
        Assert.Equal([true, false], Shown());
    }

    [Fact]
    public void With_the_quiet_patron_hired_offers_pay_at_once_and_a_running_clip_gives_the_time_back()
    {
        using var game = ReturnToInn();
        game.Driver.Click("DoubleButton");
        game.Run(seconds: 0.5);
        Assert.Equal(0, Time.Factor);

        // Bought in the middle of the clip: the controller is swapped and the time given back
        // before another frame runs.
        new ServiceEventBus().Publish(new EventPaidOfferPurchased { Offer = ManagerOfferType.AdsOff });
        Assert.IsType<DonatorAdsController>(Ads.Controller);
        Assert.Equal(1, Time.Factor);

        var paid = 0;
        Ads.StartRewardedVideo(Landmark, () => paid++);
        // No frame has run since the request, so the reward came within the call itself.
        Assert.Equal(1, paid);
        game.Restart();
        Assert.IsType<DonatorAdsController>(Ads.Controller);
    }
}
