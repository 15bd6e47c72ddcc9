/*
 * Tests the management window and its build, staff, accounts and landmark tabs. A test sets up
 * coins, stars or view variables, opens the window on a tab through Show, and then clicks as a
 * player would or reads the panels. Several tests keep a panel or an entry from before a purchase
 * or a reopening and read it again afterwards, so they rely on the window reusing those objects.
 * The constructor's spare magic leaves coins and stars as the things that decide what can be
 * bought.
 */
using static Marrowick.Tests.WorldTests.Inn;

namespace Marrowick.Tests.WorldViewTests;

public sealed class ManagementWindowTests : GameTests
{
    public ManagementWindowTests()
    {
        Game.Step(3);

        // Magic to spare, so that only the coins decide, and no star that would close the window.
        Find("Tower").SetUpgradesFullById("Tower_Spire", 3);
    }

    private static ManagementWindow Window => PopupManager.Instance.GetPopupByType<ManagementWindow>(PopupType.ManagementWindow)!;

    [Theory]
    [InlineData("", "Build")]
    [InlineData("Anything", "Build")]
    [InlineData(ManagementWindow.StatsTab, ManagementWindow.StatsTab)]
    [InlineData(ManagementWindow.LandmarkTab, ManagementWindow.LandmarkTab)]
    public void The_argument_names_the_tab_that_opens(string key, string tab)
    {
        // Opened on the landmark tab and closed first, so that an empty or unknown key has to lead
        // back to Build and cannot pass by merely keeping the last tab.
        Show(ManagementWindow.LandmarkTab);
        Window.HandleCloseButton();
        Show(key);
        Assert.Equal(tab, Window.CurrentTab);
    }

    [Theory]
    [InlineData("", "Build")]
    [InlineData(ManagementWindow.LandmarkTab, ManagementWindow.LandmarkTab)]
    public void A_tap_on_the_office_or_the_landmark_opens_the_window_on_its_tab(string hitbox, string tab)
    {
        // The hitbox without a custom tab is the office, and it leads to Build; the landmark's
        // hitbox carries the name of its own tab.
        var target = Stage.FindAll<ManagementBuildingHitbox>().Single(candidate => candidate.CustomTab == hitbox)
            .Node.Get<Collider>()!.WorldCenter;
        // The target must be on screen before the tap, and the two steps let the scene take in the
        // camera's new place.
        GameCamera.Instance.MoveToPosition(target, instantly: true, ignoreOffset: false);
        Game.Step(2);
        Game.Driver.TapWorld(target);
        Game.Run(1);

        Assert.True(Window.IsShowed);
        Assert.Equal(tab, Window.CurrentTab);
    }

    [Fact]
    public void The_tab_that_is_on_grows_about_its_name_and_gives_the_room_back_when_another_is_picked()
    {
        Show("");
        var (build, staff) = (Game.Driver.Find("BuildTabTab"), Game.Driver.Find("StaffTabTab"));
        // Widths are copied before the click because the nodes themselves change size.
        var (buildOn, staffOff) = (build.Width, staff.Width);

        Game.Driver.Click(staff);
        Game.Run(1);
        Assert.True(build.Width < buildOn && staff.Width > staffOff, $"build {buildOn} to {build.Width}, staff {staffOff} to {staff.Width}");
        // Name and tab must share a centre to within half a pixel, for the tab that grew and the
        // one that shrank, so growth goes evenly to both sides.
        Assert.All(new[] { build, staff }, tab => Assert.Equal(
            HitTest.ScreenRect(tab).Center.X, HitTest.ScreenRect(tab.GetInChildren<Label>()!.RectNode).Center.X, 0.5f));
        Assert.Empty(Game.Driver.OverflowingLabels());
    }

    [Fact]
    public void An_event_shows_its_own_accounts_and_no_landmark()
    {
        // The event is simulated through the view variables alone, without loading another
        // location, and they are set before the window opens.
        Get.ViewVars.CurrentLocationType.Value = LocationType.FishingEvent;
        Get.ViewVars.AverageEconomics.Value = new ViewAverageEconomics
        {
            DailyBalance = -0.9f,
            SeparateServicesIncomePerDay = { [BuildingServiceType.Fishing] = 10, [BuildingServiceType.FishingBig] = 5.5f },
        };
        Show(ManagementWindow.StatsTab);

        Assert.True(Window.FishingStatsPanel.Node.ActiveInHierarchy);
        Assert.False(Window.StatsPanel.Node.ActiveInHierarchy || Game.Driver.IsShown("LandmarkTabTab"));
        // Fractions are cut off towards zero: -0.9 reads "0", not "-1" or "-0", and the fishing
        // income of 10 + 5.5 = 15.5 reads "15".
        Assert.Equal("0", Window.FishingStatsPanel.DailyBalance);
        Assert.Equal("15", Game.Driver.TextOf("FishingIncomeText"));
    }

    [Fact]
    public void The_accounts_keep_to_the_figure_at_the_top_and_say_that_it_follows_the_guests_staying()
    {
        var rooms = Get.Service<RoomBuildingsSystem>();
        // One more guest is put up first, so that freeing the room later is certain to change the
        // figure.
        rooms.TryOccupyRoom(null, out var room);
        Show(ManagementWindow.StatsTab);
        var let = Window.StatsPanel.DailyBalance;
        // Panel and label must agree. The plus sign is part of the expected text, so the balance
        // has to be positive here.
        Assert.Equal($"+{let} a day", Game.Driver.TextOf("DailyBalance"));

        rooms.FreeRoom(room!.BuildingId);
        // The window stays open, so the panel has to follow the departure by itself within two
        // steps.
        Game.Step(2);
        Assert.NotEqual(let, Window.StatsPanel.DailyBalance);
        Assert.Equal($"+{Window.StatsPanel.DailyBalance} a day", Game.Driver.TextOf("DailyBalance"));
        Assert.True(Game.Driver.IsShown("BalanceWhy"));
        Assert.StartsWith("The same figure as at the top of the screen.", Game.Driver.TextOf("BalanceWhy"));
        Assert.Empty(Game.Driver.OverflowingLabels());
    }

    [Fact]
    public void The_build_tab_counts_rooms_by_kind_and_lists_unbought_buildings_cheapest_first_and_sells_them()
    {
        Coins = 100_000;
        Show("");
        var build = Window.BuildingsPanel;
        Assert.Equal(["2/6", "0/2"], build.Rooms.Select(room => ((ManagementRoomBuildingItem)room).RoomsCount));
        // TakeWhile stops at the first building already bought, so a closed one listed further
        // down would be missing here and would fail the check on the rest below.
        var closed = build.Buildings.TakeWhile(item => item.Origin!.State.Value == BuildingState.Closed).ToList();
        Assert.Equal(["Service_Kitchen", "Service_Bath"], closed.Select(item => item.Origin!.EconomyId));
        Assert.All(build.Buildings.Skip(closed.Count), item => Assert.True(item.IsPurchasedShown));

        // Read before the purchase, to compare with the coins actually taken.
        var price = Find("Kitchen").PurchasePrice;
        Game.Driver.Click(closed[0].PurchaseButton.Button);
        Assert.True(Find("Kitchen").IsOpen && closed[0].IsPurchasedShown);
        Assert.Equal(100_000 - price, Coins);

        // Two of the six rooms are open, so the room entry sells the third next, and its price is
        // the one that must be charged.
        var nextRoom = Find("Room_1_3").PurchasePrice;
        Game.Driver.Click(build.Rooms[0].PurchaseButton.Button);
        Assert.Equal("3/6", ((ManagementRoomBuildingItem)build.Rooms[0]).RoomsCount);
        Assert.Equal(100_000 - price - nextRoom, Coins);
    }

    [Fact]
    public void The_rooms_stay_in_sight_above_the_other_buildings_which_scroll_in_the_room_left_and_an_event_has_no_rooms_block()
    {
        Show("");
        var build = Window.BuildingsPanel;
        var list = HitTest.ScreenRect((RectNode)build.Node.Find("List")!);
        var rooms = build.Rooms.Select(room => HitTest.ScreenRect(room.RectNode)).ToList();
        var panel = HitTest.ScreenRect(build.RectNode);
        // No room entry may reach into the scrolling list or stick out of the panel.
        Assert.All(rooms, room => Assert.True(!room.Overlaps(list) && panel.Contains(room.Min) && panel.Contains(room.Max), $"{room} over {list}"));

        var firstBuilding = HitTest.ScreenRect(build.Buildings[0].RectNode);
        Game.Driver.Scroll(list.Center, -5);
        Game.Run(1);
        // The scroll must move the buildings, while the rooms keep exactly the rectangles measured
        // before it.
        Assert.NotEqual(firstBuilding, HitTest.ScreenRect(build.Buildings[0].RectNode));
        Assert.Equal(rooms, build.Rooms.Select(room => HitTest.ScreenRect(room.RectNode)));

        Window.HandleCloseButton();
        Loader.LoadLocation("LocationLE1", null);
        Game.Step(2);
        Show("");
        // The same panel object is read after the change of location. With no rooms to show, the
        // list must move up to the top edge of the panel as measured before.
        Assert.Empty(build.Rooms);
        Assert.Equal(panel.Top, HitTest.ScreenRect((RectNode)build.Node.Find("List")!).Top, 0.5f);
    }

    [Fact]
    public void Only_what_is_still_to_be_bought_shows_its_magic_short()
    {
        Show("");
        // Using up all the magic leaves nothing for a new building, so whatever is not yet bought
        // must show the shortage.
        Get.ViewVars.TotalConsumption.Value = Get.ViewVars.TotalEnergy.Value;
        var build = Window.BuildingsPanel;
        Assert.All(build.Buildings, item => Assert.Equal(!item.IsPurchasedShown, item.IsMagicShownShort));
        // Makes sure that a bought building is in the list; otherwise the half of the rule that
        // says it shows no shortage would go unchecked.
        Assert.Contains(build.Buildings, item => item.IsPurchasedShown);
    }

    [Fact]
    public void Every_building_keeps_its_hint_target_when_a_purchase_reorders_the_build_tab()
    {
        Coins = 100_000;
        Show("");
        Purchase("Service_Kitchen");
        // Closed and shown again, so that the list is built with the kitchen moved from the
        // unbought to the bought buildings.
        Window.HandleCloseButton();
        Game.Run(1);
        Show("");

        var hints = Get.Service<HintClickService>();
        // Targets are named by economy id, not by place in the list. Kitchen, bought, and Bath,
        // still for sale, must both be registered after the reorder.
        Assert.True(hints.IsRegistered("BuyService_Service_Kitchen") && hints.IsRegistered("BuyService_Service_Bath"));
        Assert.True(hints.IsRegistered("BuyRoom_Room_1"));
    }

    [Fact]
    public void The_staff_tab_lists_open_services_follows_purchases_and_hires_for_the_one_picked()
    {
        Coins = 100_000;
        Show("");
        Game.Driver.Click("StaffTabTab");
        var staff = Window.EmployeesPanel;
        Assert.Equal(["Reception", "Cleaning", "Bar"], staff.Entries.Select(entry => entry.Origin!.BuildingId));
        Assert.True(staff.Entries[0].IsSelected);

        Purchase("Service_Kitchen");
        // The new service joins at the end and must not disturb the selection, which stays on the
        // first entry.
        Assert.Equal("Kitchen", staff.Entries[^1].Origin!.BuildingId);
        Assert.True(staff.Entries[0].IsSelected);

        // Entry 2 is the bar. Hiring has to act on the entry picked and not on the first, so the
        // count is checked both in the list and in the bar's own origin.
        Game.Driver.Click(staff.Entries[2]);
        Game.Driver.Click(staff.EmployeesPanel.HireButton.Button);
        Assert.Equal(("2/3", 2), (staff.Entries[2].Capacity, ((ServiceBuildingViewOrigin)Find("Bar").GetViewOrigin()).CurrentEmployees.Value));
    }

    [Fact]
    public void The_landmark_tab_waits_for_its_stars_and_then_builds_its_tiers_in_turn()
    {
        Show(ManagementWindow.LandmarkTab);
        var landmark = Window.LandmarkPanel;
        Assert.True(landmark.IsStarLockShown);
        Assert.All(landmark.Tiers, tier => Assert.Equal(LandmarkUpgradeState.Locked, tier.TierState));

        Window.HandleCloseButton();
        // Takes the number of stars from the landmark's data, so the test still holds if that
        // requirement changes.
        EarnStars(Get.ViewVars.AllLandmarksOrigin["Location1"].RequiredStars);
        Coins = 1_000_000;
        Show(ManagementWindow.LandmarkTab);
        Assert.False(landmark.IsStarLockShown);
        // The panel was fetched before the window closed and is read again here; only the first
        // tier may be started next.
        Assert.Equal(LandmarkUpgradeState.NextStep, landmark.Tiers[0].TierState);

        Game.Driver.Click("Start");
        Game.Run(1);
        Assert.True(Get.ViewVars.AllLandmarksOrigin["Location1"].IsBildInProgress.Value);
        // Starting the work closes the window, yet the panel must already mark the tier as in
        // progress.
        Assert.False(Window.IsShowed);
        Assert.Equal(LandmarkUpgradeState.InProgress, landmark.Tiers[0].TierState);
    }

    [Fact]
    public void A_video_from_the_landmark_tab_takes_half_an_hour_off_the_stage_and_the_button_goes_with_the_last_one_of_the_day()
    {
        // The last stage, of an hour.
        var windmill = Get.ViewVars.AllLandmarksOrigin["Location1"];
        var last = windmill.Upgrades.Count - 1;
        // The level is kept in the service and in the view origin, and both are set by hand so
        // that they agree before the work starts.
        Get.Service<ProgressSurfingService>().GetLandmark("Location1")!.UpgradeLevel = last;
        windmill.CurrentLevel.Value = last;
        EarnStars(windmill.RequiredStars);
        Coins = 1_000_000;
        ViewEventBus.Publish(new EventUpgradeLandmark());
        Game.Run(1);
        // Remembered before any video, as the later checks are differences from this moment.
        var end = windmill.EndUpgradeTime;

        Show(ManagementWindow.LandmarkTab);
        Game.Driver.Click("Video");
        // Six seconds are enough for the video to play out and its reward to arrive.
        Game.Run(seconds: 6);
        Assert.Equal(end.AddMinutes(-30), windmill.EndUpgradeTime);
        Assert.Equal(LandmarkUpgradeState.InProgress, Window.LandmarkPanel.Tiers[last].TierState);
        Assert.True(Game.Driver.IsShown("Video"));

        var ads = Get.Service<AdsService>();
        var placement = Get.Settings.Ads.Placements.LandmarkOffer.Placement;
        // Uses up the day's videos for this placement directly, with a reward that does nothing.
        // The button must therefore go because of the cap alone, with the stage still unfinished.
        while (!ads.IsRewardedPlacementCapped(placement, out _))
        {
            ads.StartRewardedVideo(placement, () => { });
            Game.Run(seconds: 6);
        }

        // Still a single half hour off, which shows that the videos from the loop took no time
        // away.
        Assert.Equal(end.AddMinutes(-30), windmill.EndUpgradeTime);
        Assert.False(Game.Driver.IsShown("Video"));
        Assert.Equal(LandmarkUpgradeState.InProgress, Window.LandmarkPanel.Tiers[last].TierState);
    }

    [Fact]
    public void Each_landmark_tier_is_as_tall_as_its_share_of_the_landmark_with_the_first_at_the_bottom()
    {
        var windmill = Get.ViewVars.AllLandmarksOrigin["Location1"];
        float[] shares = [0.2f, 0.3f, 0.5f];
        // The stages are replaced before the window opens, with unequal shares, so that tiers of
        // equal height would fail.
        windmill.Upgrades.Clear();
        for (var k = 0; k < shares.Length; k++)
            windmill.Upgrades[k] = new LandmarkUpgradeEconomy { Minutes = 60, PurchasePrice = 1000, Percent = shares[k] };
        windmill.CurrentLevel.Value = 2;
        EarnStars(windmill.RequiredStars);

        Show(ManagementWindow.LandmarkTab);
        var tiers = Window.LandmarkPanel.Tiers;
        var heights = tiers.Select(tier => tier.RectNode.Height).ToList();
        // Compares proportions, not pixels: the first tier must take 0.2 of the summed height, to
        // three decimals.
        Assert.All(shares.Zip(heights), pair => Assert.Equal(pair.First, pair.Second / heights.Sum(), 3));
        var heightsOnScreen = tiers.Select(tier => HitTest.ScreenRect(tier.RectNode).Center.Y).ToList();
        // Screen Y grows upwards, so rising centres put the first tier at the bottom.
        Assert.True(heightsOnScreen[0] < heightsOnScreen[1] && heightsOnScreen[1] < heightsOnScreen[2], string.Join(", ", heightsOnScreen));
        // Two tiers are done, 0.2 + 0.3 = 0.5 of the landmark. The bar starts at 0.036 and spreads
        // the rest over 0.964, which gives 0.518 here and would give 1 for a finished landmark.
        Assert.Equal(0.5f * 0.964f + 0.036f, Window.LandmarkPanel.Progress, 3);
        Assert.Empty(Game.Driver.OverflowingLabels());
    }

    /// <summary>
    /// The second of running time lets the window finish opening before a test clicks or measures
    /// anything.
    /// </summary>
    private void Show(string tab)
    {
        PopupManager.Instance.ShowPopup(PopupType.ManagementWindow, tab);
        Game.Run(1);
    }
}
