/*
 * Drives a booted game through journeys between inns and checks what travel, reloading and passing
 * time leave behind. The tests earn stars or set coins through helpers imported from Inn, act
 * through Game, the buildings or ViewEventBus, then read the outcome from Loader, Get.ViewVars and
 * recorded events. A listener has to be attached before the act it records. The economy and id
 * tests call LocationInfoUtil directly, and the former changes its static group and cache.
 */
using static Marrowick.Tests.WorldTests.Inn;

namespace Marrowick.Tests.WorldTests;

public sealed class LocationTests() : GameTests(WithTwin)
{
    private static LocationsSystem Locations => Get.Service<LocationsSystem>();

    [Fact]
    public void The_next_inn_opens_with_its_stars_and_each_inn_keeps_its_own_state()
    {
        // Without a star this journey is refused, which is why the player is still at Location1 on
        // the next line.
        Game.TravelTo(Twin);
        Assert.Equal("Location1", Loader.CurrentLocationId);

        EarnStars(1);
        Coins = 12.9f;
        // Held across the journey because Loader points at the new scene afterwards, and the old
        // one must still be asked whether it was destroyed.
        var firstScene = Loader.CurrentLocationView;
        Game.TravelTo(Twin);

        Assert.True(firstScene.IsDestroyed && Loader.IsLocationBuilt);
        Assert.Equal((false, 0f), (Find("Bath").IsOpen, Coins));
        Assert.Equal((1, 10), (Get.ViewVars.GlobalLocationStars.Value, Get.ViewVars.GlobalMaxLocationStars.Value));
        // The inn left behind keeps whole coins only: 12.9 is stored as 12.
        Assert.Equal(12, Get.ViewVars.AllLocations.Value[0].SoftCurrency.Value);
        Assert.False(PopupManager.Instance.IsPopupShowed(PopupType.LoadingScreenWindow));

        Game.Restart();
        Assert.Equal(Twin, Loader.CurrentLocationId);
        Game.TravelTo("Location1");
        Assert.True(Find("Bath").IsOpen);
    }

    [Fact]
    public void The_income_of_an_inn_left_behind_runs_out_while_the_loaded_one_stays_full()
    {
        var window = Get.Settings.Economy.LocationOfflineIncomeRealSeconds;
        Assert.Equal(0, Locations.GetLocation(Twin)!.IncomeSecondsLeft.Value);
        EarnStars(1);
        Game.TravelTo(Twin);

        // Ten minutes on the device clock and 1.1 seconds of play take about 601 seconds off the
        // window of the inn left behind, hence the range from 600 to 602.
        Game.DeviceClock.Advance(TimeSpan.FromMinutes(10));
        Game.Run(1.1);

        Assert.InRange(Locations.GetLocation("Location1")!.IncomeSecondsLeft.Value, window - 602, window - 600);
        Assert.Equal(window, Locations.GetLocation(Twin)!.IncomeSecondsLeft.Value);
    }

    [Fact]
    public void Coins_alone_earn_all_five_stars_and_complete_the_inn_once()
    {
        var stars = TestGame.Listen<EventLocationStarsChanged>();
        var completions = TestGame.Listen<EventLocationCompleted>();

        // Whatever is refused for lack of energy is asked for again in the next round.
        for (var round = 0; round < 12; round++)
        {
            // Coins are refilled before each building, so that energy is the only thing that can
            // hold a purchase back. Lines priced in hard currency are left out, and the open check
            // covers a building whose purchase was refused this round.
            foreach (var building in Buildings.Buildings)
            {
                Coins = 1_000_000;
                Purchase(building.EconomyId);
                foreach (var line in building.Upgrades.Keys.Where(line => !building.IsHardCurrencyUpgrade(line)).ToList())
                {
                    if (building.IsOpen && !building.GetViewOrigin().IsUpgradeMaxLevel(line))
                        Upgrade(building.BuildingId, line);
                }
            }
        }

        // Runs before the checks, so a sixth star or a second completion raised by the gem objects
        // would fail them too.
        Buildings.TryUpgradeAllGemObjects(1);

        Assert.Equal([1, 2, 3, 4, 5], stars.Select(changed => changed.StarsAmount));
        Assert.Single(completions);
        Assert.True(FreeEnergy >= 0);
    }

    [Fact]
    public void Earned_inns_can_still_be_bought_after_loading_a_save_with_as_many_stars()
    {
        EarnStars(1);
        var progress = Get.Service<ProgressSurfingService>().Progress;

        // The same progress is loaded again within the running game, so the star count ends where
        // it stood. Availability for purchase therefore has to be worked out on loading and cannot
        // wait for the count to change.
        Loader.UnloadLocation();
        Get.Service<GameBootService>().PublishProgressLoaded();
        GameBootService.LoadLocation(progress, "Location1");

        Assert.True(Locations.GetLocation(Twin)!.IsAvailableForPurchase.Value);
    }

    [Fact]
    public void A_tap_on_the_stars_points_at_the_cheapest_step_and_at_a_finished_inn_opens_the_map()
    {
        var hints = TestGame.Listen<EventRequestShowHintOnBuildingUpgrade>();
        // Everything open is filled before the bath is bought, which leaves the bath as the one
        // building with steps to point at.
        Buildings.FullyUpgradeAllBuildings();
        Buildings.BuyBuilding("Service_Bath");
        TapStars();
        Assert.Equal(("Bath", Find("Bath").GetCheapestUpgradeId(false)), (hints[0].BuildingId, hints[0].UpgradeId));
        Assert.Equal((HintClickElementType.BuyUpgrade, "Service"), (hints[0].HintElementType, hints[0].HintElementPostfix));

        Buildings.FullyUpgradeAllBuildings();
        TapStars();
        Assert.Equal((HintClickElementType.BuyRoom, "Room_1"), (hints[1].HintElementType, hints[1].HintElementPostfix));

        // Even over an open window, since nothing is left to point at.
        EarnStars(5);
        Game.Run(1);
        PopupManager.Instance.CloseAllEscapables();
        PopupManager.Instance.ShowPopup(PopupType.ManagementWindow, "");
        ViewEventBus.Publish(new EventRequestShowCheapUpgrade());
        Assert.True(PopupManager.Instance.IsPopupShowed(PopupType.LocationsWindow));
        Assert.Equal(2, hints.Count);

        static void TapStars()
        {
            PopupManager.Instance.CloseAllEscapables();
            ViewEventBus.Publish(new EventRequestShowCheapUpgrade());
        }
    }

    [Fact]
    public void A_journey_to_a_location_without_a_scene_ends_where_it_began()
    {
        var info = new LocationInfo { Id = "Nowhere1", Economy = "Location1", ViewTemplateName = "Nowhere" };
        // Prepare puts the entry into the catalogue, so the restart has to come after it for the
        // new session to know the location.
        Game.Options = new SessionOptions
        {
            Prepare = () => AssetCatalog.Load<GlobalLocationData>(LocationsCacheSystem.CataloguePath)!.Locations.Add(info),
        };
        Game.Restart();

        Game.TravelTo("Nowhere1");

        Game.ExpectError("No scene template 'Nowhere'");
        Assert.True(Loader is { CurrentLocationId: "Location1", IsLocationBuilt: true });
        Assert.Equal("Location1", Get.Service<ProgressSurfingService>().Progress.ActiveLocation);
    }

    [Fact]
    public void A_test_group_gets_its_own_economy_where_it_has_one()
    {
        var own = new LocationEconomy();
        AssetCatalog.Register("GroupB/Own", own);
        LocationInfoUtil.EconomyAbGroup = ABGroup.GroupB;
        // Lookups are cached, so the cache is emptied after the group changes. The current inn has
        // no economy registered for the group and falls back to the ordinary one, the same
        // instance the loader already holds.
        LocationInfoUtil.ResetCache();

        Assert.Same(own, LocationInfoUtil.GetLocationEconomy<LocationEconomy>(new LocationInfo { Id = "Own1", Economy = "Own" }));
        Assert.Same(Loader.CurrentLocationEconomy,
            LocationInfoUtil.GetLocationEconomy<LocationEconomy>(Loader.CurrentLocationInfo));
    }

    /// <summary>
    /// Leading zeros are kept while the number fits: Inn09 becomes Inn10 and Inn007 becomes Inn008.
    /// Inn99 has no room left and grows to Inn100.
    /// </summary>
    [Fact]
    public void The_next_id_keeps_the_width_of_its_number() =>
        Assert.Equal(["Inn2", "Inn10", "Inn008", "Inn100"],
            ((string[])["Inn1", "Inn09", "Inn007", "Inn99"]).Select(LocationInfoUtil.GetNextLocationId));
}
