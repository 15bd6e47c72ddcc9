using static Marrowick.Tests.EconomyTests.Ledger;

namespace Marrowick.Tests.AdsTests;

/// <summary>The offers that bring someone to the location: the VIP guest's donation, coaches of guests, carts and imports.</summary>
public sealed class GuestOfferTests
{
    private static PopupManager Popups => PopupManager.Instance;

    private static AdsBonusViewOrigin Ladder(AdsBonusType type) => Get.Service<AdsBonusService>().ViewOriginOf(type)!;

    private static string Shown(AbstractPopupBase window) =>
        string.Join(' ', window.Node.GetAllInChildren<Label>().Where(label => label.Node.ActiveInHierarchy).Select(label => label.PlainText));

    /// <summary>Watches the video of a spawn offer's window, and counts who arrived of the kind it brings.</summary>
    private static void CallOut(TestGame game, string button, PopupType type, InteractableObjectActorType kind, int expected)
    {
        game.OpenOffer(button);
        var window = Popups.GetPopupByType<WatchAdsForSpawnWindow>(type)!;
        Assert.True(window.IsShowed);
        var before = Arrived(kind);
        Assert.Contains($"+{expected}", Shown(window));
        game.WatchTheClip();
        game.Run(seconds: 5);
        Assert.False(window.IsShowed);
        Assert.Equal(expected, Arrived(kind) - before);
    }

    // The button may be back at once: a refusal draws the next wait but keeps the time of the last look, which may lie
    // further back than the new wait.
    private static void Refuse(TestGame game, string button, PopupType type)
    {
        game.OpenOffer(button);
        var window = Popups.GetPopupByType<WatchAdsForSpawnWindow>(type)!;
        Assert.True(window.IsShowed);
        game.RefuseTheOffer();
        Assert.False(window.IsShowed);
    }

    private static int Arrived(InteractableObjectActorType kind) =>
        Get.Service<GuestCharactersSystem>().GuestCharacters.Count(guest => guest.GetAI().InteractableObjectActorType == kind);

    [Fact]
    public void The_vip_guest_waits_while_his_window_is_open_and_pays_his_donation_after_the_video()
    {
        using var game = TestGame.Boot();
        var patrons = Get.Service<RichGuyCharactersSystem>();
        patrons.StartNextSpawn(1);
        game.RunUntil(() => game.Driver.IsShown("RichGuyButton"), seconds: 90);

        game.OpenOffer("RichGuyButton");
        var window = Popups.GetPopupByType<WatchAdsForRichGuyWindow>(PopupType.WatchAdsForRichGuyWindow)!;
        Assert.True(window.IsShowed);
        var donation = Get.ViewVars.RichGuyRewardAmount.Value;
        Assert.True(donation >= 40 && donation % 10 == 0, $"donation {donation}");
        Assert.Contains(StringUtils.GetNumberWithCommas(donation), Shown(window));
        Assert.True(patrons.IsRichGuyLeavingBlocked);

        var coins = Coins;
        game.WatchTheClip();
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

        game.OpenOffer("TaxiButton");
        var window = Popups.GetPopupByType<WatchAdsForSpawnGuestsWindow>(PopupType.WatchAdsForSpawnGuestsWindow)!;
        Assert.Contains("+3", Shown(window));
        game.Driver.Click("RefuseButton");
        game.Run(seconds: 2);
        Assert.False(game.Driver.IsShown("TaxiButton"));
        game.RunUntil(() => game.Driver.IsShown("TaxiButton"), seconds: 10);

        var guests = Get.Service<GuestCharactersSystem>().GuestCharacters.Count;
        var watched = TestGame.Listen<EventRWWatched>();
        game.OpenOffer("TaxiButton");
        game.WatchTheClip();
        Assert.Equal("Taxi", watched.Single().RWPlace);
        Assert.True(Get.Service<GuestCharactersSystem>().GuestCharacters.Count >= guests + 3);
        Assert.False(game.Driver.IsShown("TaxiButton"));
        Assert.Equal(1, Ladder(AdsBonusType.Regular_Taxi).AdsWatched.Value);
    }

    [Fact]
    public void Event_locations_bring_their_own_guests_and_the_brewery_its_carts_each_on_its_own_timer()
    {
        using var game = TestGame.Boot();
        Travel(game, "LocationLE1");
        Get.Service<GameTimeService>().SetTime(new GameDayTime(12, 0));

        // Only those a video brings arrive, so that they can be counted.
        Get.Service<GuestCharactersSpawnSystem>().BlockGuestAutoSpawn(this);

        // The taproom keeps open for hours: drinkers are on offer at the first check, carts only once the yard is built.
        game.RunUntil(() => game.Driver.IsShown("TaxiButton"), seconds: 10);
        Assert.False(game.Driver.IsShown("TaxiEventCartButton"));
        var watched = TestGame.Listen<EventRWWatched>();
        CallOut(game, "TaxiButton", PopupType.WatchAdsForSpawnGuestsWindow, InteractableObjectActorType.BreweryGuest, 5);
        Assert.Equal("TaxiEventGuest", watched.Single().RWPlace);
        Assert.False(game.Driver.IsShown("TaxiButton"));
        Assert.Equal(1, Ladder(AdsBonusType.Brewery_Taxi).AdsWatched.Value);

        // The carts wait for their first timer to run out after the yard opens.
        var carts = Get.Service<AdsOfferService_SpawnGuestsEventCart>();
        Coins = 100_000;
        ViewEventBus.Publish(new EventRequestPurchaseBuilding { EconomyId = "Service_Carts" });
        Get.Service<GameTimeService>().SetTime(new GameDayTime(9, 0));
        game.RunUntil(() => game.Driver.IsShown("TaxiEventCartButton"), seconds: carts.CheckFrequency + 5);
        CallOut(game, "TaxiEventCartButton", PopupType.WatchAdsForSpawnCartsWindow, InteractableObjectActorType.BreweryCart, 4);
        Assert.Equal("TaxiEventCart", watched[^1].RWPlace);
        Assert.Equal(1, Ladder(AdsBonusType.Brewery_TaxiCarts).AdsWatched.Value);

        // While the beer overflows the cellar, both come round sooner: a third and a quarter of their waits.
        var drinkers = Get.Service<AdsOfferService_SpawnGuestsEvent_Brewery>();
        Resources.SetResources(ResourceType.Beer, (Resources.GetResourceCapacity(ResourceType.Beer) * 2) + 1);

        // The waits running now were drawn before the overflow and may take six in-game hours: in the morning, the yard
        // still works an hour after their end.
        Get.Service<GameTimeService>().SetTime(new GameDayTime(9, 0));
        game.RunUntil(() => game.Driver.IsShown("TaxiButton") && game.Driver.IsShown("TaxiEventCartButton"), seconds: 250);
        Refuse(game, "TaxiButton", PopupType.WatchAdsForSpawnGuestsWindow);
        Refuse(game, "TaxiEventCartButton", PopupType.WatchAdsForSpawnCartsWindow);
        Assert.InRange(drinkers.CheckFrequency, 100 / 3, 149 / 3);
        Assert.InRange(carts.CheckFrequency, 160 / 4, 239 / 4);

        // At the bay the brewery's offer is gone, and the bay's own brings its eaters.
        Travel(game, "LocationLE2");
        Assert.False(Get.ViewVars.SpawnGuestsOfferAvailable.Value);
        Assert.False(Get.ViewVars.SpawnGuestsOfferAvailable_EventCarts.Value);
        // Its timer has run all along, so its next look may be up to a whole wait away.
        var eaters = Get.Service<AdsOfferService_SpawnGuestsEvent_Fishing>();
        Get.Service<GameTimeService>().SetTime(new GameDayTime(12, 0));
        game.RunUntil(() => game.Driver.IsShown("TaxiButton"), seconds: eaters.CheckFrequency + 5);
        CallOut(game, "TaxiButton", PopupType.WatchAdsForSpawnGuestsWindow, InteractableObjectActorType.FishingGuest, 5);
        Assert.Equal(1, Ladder(AdsBonusType.Fishing_Taxi).AdsWatched.Value);
    }

    [Fact]
    public void At_the_brewery_the_import_pays_beyond_the_store_while_the_inns_coach_offer_is_gone()
    {
        using var game = Open(Inn);
        Get.ViewVars.SpawnGuestsOfferAvailable.Value = true;
        Travel(game, Brewery);
        Assert.False(Get.ViewVars.SpawnGuestsOfferAvailable.Value);

        game.RunUntil(() => game.Driver.IsShown("ImportResourceButton"), seconds: 10);

        // The brewing quickens after the offer came: the window shows the shipment as it is worth now.
        var offered = Get.ViewVars.ImportResourceOfferAmount.Value;
        Averages.CurrentAverageResourcesPerGameHour[ResourceType.Beer] *= 2;
        game.OpenOffer("ImportResourceButton");
        var window = Popups.GetPopupByType<WatchAdsForImportResourceWindow>(PopupType.WatchAdsForImportResourceWindow)!;
        var amount = Get.ViewVars.ImportResourceOfferAmount.Value;
        Assert.True(amount > offered, $"{offered} -> {amount}");
        Assert.Equal(Averages.CurrentAverageResourcesPerGameHour[ResourceType.Beer] * 5, Get.Service<AdsOfferService_ImportResources_Brewery>().CurrentReward, 1);
        Assert.Contains(StringUtils.GetNumberWithCommas(amount), Shown(window));

        var capacity = Resources.GetResourceCapacity(ResourceType.Beer);
        Resources.SetResources(ResourceType.Beer, capacity);
        game.WatchTheClip();
        Assert.False(window.IsShowed);
        Assert.True(Resources.GetResource(ResourceType.Beer) > capacity);
        Assert.False(Get.ViewVars.ImportResourceOfferAvailable.Value);
        Assert.Equal(1, Ladder(AdsBonusType.Brewery_ImportResource).AdsWatched.Value);

        // With the store overflowing, the next shipment waits four times as long.
        Assert.InRange(Get.Service<AdsOfferService_ImportResources_Brewery>().NextCheckFrequency, 320, 636);
    }
}
