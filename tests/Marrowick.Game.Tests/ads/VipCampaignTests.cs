/*
 * Checks the stock of VIP time: payouts add seconds up to a ceiling of 7200, the device clock runs
 * them down even while the game is closed, and earnings double while some are left. Each test
 * boots its own game, puts seconds in through ApplyBonus, then moves the clock or restarts, and
 * reads the service, the view variables and the screen.
 */
namespace Marrowick.Tests.AdsTests;

public sealed class VipCampaignTests
{
    private static AdsOfferService_VipCampaign Vip => Get.Service<AdsOfferService_VipCampaign>();

    [Fact]
    public void Videos_and_stars_add_time_up_to_the_most_and_it_multiplies_earnings_while_it_lasts()
    {
        using var game = TestGame.Boot();
        Assert.Equal(1, Get.Service<EarningsMultiplierService>().CurrentEarningsMultiplier);
        Vip.ApplyBonus(6950);
        game.Step();
        Assert.False(Get.ViewVars.VipCamplaignOfferAvailable.Value);
        Assert.Equal(2, Get.Service<EarningsMultiplierService>().CurrentEarningsMultiplier);

        // 6950 - 51 = 6899. The offer is closed at the first figure and open at the second, so it
        // comes back only once enough of the stock is used up.
        game.DeviceClock.Advance(TimeSpan.FromSeconds(51));
        game.Step();
        Assert.Equal(6899, Get.ViewVars.VipCamplaignLeftSeconds.Value);
        Assert.True(Get.ViewVars.VipCamplaignOfferAvailable.Value);

        game.OpenOffer("VipCampaignButton");
        Assert.True(PopupManager.Instance.IsPopupShowed(PopupType.VipCampaignWindow));
        game.WatchTheClip();
        // The clock has moved on by the seconds since the payout.
        Assert.InRange(Vip.VipCampaignLeftTime, 7190, 7200);
        Assert.False(game.Driver.CanClick("WatchButton"));

        ViewEventBus.Publish(new EventNewStarBonusClaimed());
        Assert.Equal(7200, Vip.VipCampaignLeftTime);
    }

    [Fact]
    public void The_stock_runs_down_while_the_game_is_closed_and_a_clock_set_back_adds_nothing()
    {
        using var game = TestGame.Boot();
        Vip.ApplyBonus(1800);
        game.Restart(TimeSpan.FromSeconds(1000));
        Assert.InRange(Vip.VipCampaignLeftTime, 795, 800);

        game.DeviceClock.Advance(TimeSpan.FromSeconds(-3000));
        game.Run(seconds: 1);
        Assert.InRange(Vip.VipCampaignLeftTime, 795, 800);
        Assert.True(game.Driver.IsShown("VipTimer"));

        // The hour counts from the clock as set back, so 3600 seconds outlast the 800 left.
        // Counted from the reading before that, only about 600 would have passed.
        game.Restart(TimeSpan.FromHours(1));
        Assert.Equal(0, Vip.VipCampaignLeftTime);
        Assert.False(game.Driver.IsShown("VipTimer"));
    }

    [Theory]
    [InlineData(1440, 900)]
    [InlineData(540, 960)]
    public void The_countdown_takes_the_place_of_the_label_and_covers_no_more_of_the_crown(int width, int height)
    {
        using var game = TestGame.Boot(new() { ScreenSize = (width, height) });
        var crown = HitTest.ScreenRect(game.Driver.Find("VipCampaignButton/Icon"));
        // Measured before the bonus, since the running countdown hides this label.
        var label = HitTest.ScreenRect(game.Driver.Find("VipCampaignButton/Caption"));
        Vip.ApplyBonus(1800);
        game.Run(seconds: 1);

        var timer = HitTest.ScreenRect(game.Driver.Find("VipTimer"));
        Assert.Equal("29m 59s", game.Driver.TextOf("VipTimer"));
        Assert.False(game.Driver.IsShown("VipCampaignButton/Caption"));
        Assert.Equal(label.Center.Y, timer.Center.Y, 0.5f);
        Assert.InRange(Covered(timer), 0, Covered(label) + 0.5f);
        Assert.Empty(game.Driver.OverflowingLabels());

        // Height the two share, zero when apart: 10 to 30 against 20 to 60 gives 30 - 20 = 10.
        float Covered(Rect over) => Math.Max(0, Math.Min(over.Top, crown.Top) - Math.Max(over.Y, crown.Y));
    }
}
