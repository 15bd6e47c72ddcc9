using static Marrowick.Tests.EconomyTests.Ledger;

namespace Marrowick.Tests.AdsTests;

/// <summary>The offers that bring someone to the location: the VIP guest's donation, coaches of guests, carts and imports.</summary>
public sealed class GuestOfferTests
{
    private static PopupManager Popups => PopupManager.Instance;

    private static AdsBonusViewOrigin Ladder(AdsBonusType type) => Get.Service<AdsBonusService>().ViewOriginOf(type)!;

    private static string Shown(AbstractPopupBase window) =>
        string.Join(' ', window.Node.GetAllInChildren<Label>().Where(label => label.Node.ActiveInHierarchy).Select(label => label.PlainText));

    private static void WatchTheClip(TestGame game)
    {
        game.Driver.Click("WatchButton");
        game.Run(seconds: 7);
    }

    [Fact]
    public void The_vip_guest_waits_while_his_window_is_open_and_pays_his_donation_after_the_video()
    {
        using var game = TestGame.Boot();
        var patrons = Get.Service<RichGuyCharactersSystem>();
        patrons.StartNextSpawn(1);
        game.RunUntil(() => game.Driver.IsShown("RichGuyButton"), seconds: 90);

        game.Driver.Click("RichGuyButton");
        game.Run(seconds: 1);
        var window = Popups.GetPopupByType<WatchAdsForRichGuyWindow>(PopupType.WatchAdsForRichGuyWindow)!;
        Assert.True(window.IsShowed);
        var donation = Get.ViewVars.RichGuyRewardAmount.Value;
        Assert.True(donation >= 40 && donation % 10 == 0, $"donation {donation}");
        Assert.Contains(StringUtils.GetNumberWithCommas(donation), Shown(window));
        Assert.True(patrons.IsRichGuyLeavingBlocked);

        var coins = Coins;
        WatchTheClip(game);
        Assert.Equal(coins + donation, Coins, 1);
        Assert.False(window.IsShowed);
        Assert.False(patrons.IsRichGuyLeavingBlocked);
        Assert.Equal(1, Ladder(AdsBonusType.Regular_RichGuy).AdsWatched.Value);
        game.Run(seconds: 1);
        Assert.False(game.Driver.IsShown("RichGuyButton"));
    }

    [Theory]
    [InlineData(0f, false, 40)]
    [InlineData(0.5f, false, 40 + 283 + 300)]
    [InlineData(0.5f, true, 40 + (2 * (283 + 300)))]
    public void The_donation_grows_with_the_inn_and_doubles_its_share_in_the_vip_campaign(float progress, bool campaign, int expected)
    {
        // (50^1.5 x 0.8 + 50 x 6) x m + 40, rounded to tens.
        using var game = TestGame.Boot();
        Assert.Equal(MathF.Round(expected / 10f) * 10, Get.Service<AdsOfferService_RichGuy>().CalculateReward(progress, campaign));
    }

    [Fact]
    public void A_coach_is_offered_only_with_beds_for_its_guests_and_comes_back_after_a_refusal()
    {
        using var game = TestGame.Boot();
        Get.Service<GameTimeService>().SetTime(new GameDayTime(12, 0));
        game.Run(seconds: 10);

        // Two free beds are too few for three guests.
        Assert.False(game.Driver.IsShown("TaxiButton"));
        Coins = 100_000;
        ViewEventBus.Publish(new EventRequestPurchaseBuilding { EconomyId = "Room_1" });
        game.RunUntil(() => game.Driver.IsShown("TaxiButton"), seconds: 10);

        game.Driver.Click("TaxiButton");
        game.Run(seconds: 1);
        var window = Popups.GetPopupByType<WatchAdsForSpawnGuestsWindow>(PopupType.WatchAdsForSpawnGuestsWindow)!;
        Assert.Contains("+3", Shown(window));
        game.Driver.Click("RefuseButton");
        game.Run(seconds: 2);
        Assert.False(game.Driver.IsShown("TaxiButton"));
        game.RunUntil(() => game.Driver.IsShown("TaxiButton"), seconds: 10);

        var guests = Get.Service<GuestCharactersSystem>().GuestCharacters.Count;
        var watched = TestGame.Listen<EventRWWatched>();
        game.Driver.Click("TaxiButton");
        game.Run(seconds: 1);
        WatchTheClip(game);
        Assert.Equal("Taxi", watched.Single().RWPlace);
        Assert.True(Get.Service<GuestCharactersSystem>().GuestCharacters.Count >= guests + 3);
        Assert.False(game.Driver.IsShown("TaxiButton"));
        Assert.Equal(1, Ladder(AdsBonusType.Regular_Taxi).AdsWatched.Value);
    }

    [Fact]
    public void At_the_brewery_the_import_pays_beyond_the_store_while_the_inns_coach_offer_is_gone()
    {
        using var game = Open(Inn);
        Get.ViewVars.SpawnGuestsOfferAvailable.Value = true;
        Travel(game, Brewery);
        Assert.False(Get.ViewVars.SpawnGuestsOfferAvailable.Value);

        game.RunUntil(() => game.Driver.IsShown("ImportResourceButton"), seconds: 10);
        game.Driver.Click("ImportResourceButton");
        game.Run(seconds: 1);
        var window = Popups.GetPopupByType<WatchAdsForImportResourceWindow>(PopupType.WatchAdsForImportResourceWindow)!;
        var amount = Get.ViewVars.ImportResourceOfferAmount.Value;
        Assert.True(amount > 0);
        Assert.Equal(Averages.CurrentAverageResourcesPerGameHour[ResourceType.Beer] * 5, Get.Service<AdsOfferService_ImportResources_Brewery>().CurrentReward, 1);
        Assert.Contains(StringUtils.GetNumberWithCommas(amount), Shown(window));

        var capacity = Resources.GetResourceCapacity(ResourceType.Beer);
        Resources.SetResources(ResourceType.Beer, capacity);
        WatchTheClip(game);
        Assert.False(window.IsShowed);
        Assert.True(Resources.GetResource(ResourceType.Beer) > capacity);
        Assert.False(Get.ViewVars.ImportResourceOfferAvailable.Value);
        Assert.Equal(1, Ladder(AdsBonusType.Brewery_ImportResource).AdsWatched.Value);

        // With the store overflowing, the next shipment waits four times as long.
        Assert.InRange(Get.Service<AdsOfferService_ImportResources_Brewery>().NextCheckFrequency, 320, 636);
    }
}
