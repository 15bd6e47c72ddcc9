using static Marrowick.Tests.WorldTests.Inn;
using Stat = Marrowick.World.BuildingPrimaryStatType;

namespace Marrowick.Tests.WorldViewTests;

public sealed class BuildingMenuTests : GameTests
{
    public BuildingMenuTests() => Game.Step(3);

    private static PopupManager Popups => PopupManager.Instance;

    [Fact]
    public void A_tapped_building_opens_on_the_nearest_line_and_its_button_buys_the_next_level_for_good()
    {
        Coins = 5000;
        var kegs = Get.ViewVars.BuildingViews["Bar"].GetUpgradeView("Bar_Kegs")!.Node.Position;
        GameCamera.Instance.MoveToPosition(kegs, instantly: true, ignoreOffset: false);
        Game.Driver.TapWorld(kegs);
        Game.Run(1);

        var menu = Popups.GetPopupByType<ServiceBuildingMenu>(PopupType.ServiceBuildingMenu)!;
        Assert.True(menu.IsShowed);
        Assert.Equal("Bar_Kegs", menu.UpgradesPanel.SelectedUpgradeId);
        Assert.Equal("Bar_Kegs", Get.ViewVars.SelectedUpgradeView.Value!.Id);
        Assert.Equal(GameCameraState.BuildingView, GameCamera.Instance.State);

        var price = NextPrice("Bar", "Bar_Kegs");
        Game.Driver.Click(menu.UpgradesPanel.PurchaseButton.Button);
        Assert.Equal((2, 5000 - price), (Find("Bar").GetUpgradeLevel("Bar_Kegs"), Coins));
        Assert.Equal("Level 2", menu.UpgradesPanel.SelectedLevel);

        Find("Bar").SetUpgradesFullById("Bar_Kegs");
        Assert.True(menu.UpgradesPanel.IsFullyUpgradedShown);
        Assert.False(menu.UpgradesPanel.IsPurchaseShown || menu.UpgradesPanel.IsNotEnoughEnergyShown);

        menu.HandleCloseButton();
        Game.Run(1);
        Assert.Null(Get.ViewVars.SelectedUpgradeView.Value);
        Assert.False(Get.Service<InputService>().IsInputLocked);

        Game.Restart();
        Assert.Equal(4, Find("Bar").GetUpgradeLevel("Bar_Kegs"));
    }

    /// <summary>The warning comes and goes with the magic, and the buy button and the strip stay where they stood, wide and tall.</summary>
    [Theory]
    [InlineData(1440, 900)]
    [InlineData(540, 960)]
    public void A_level_that_needs_more_magic_than_is_free_is_marked_and_refused(int width, int height)
    {
        Screen.Resize(width, height);
        Coins = 100_000;
        var hints = TestGame.Listen<EventRequestShowHintOnMagicPanel>();
        var menu = Open<ServiceBuildingMenu>("Bar");
        var tables = menu.UpgradesPanel.Widgets.ToList().FindIndex(widget => widget.UpgradeId == "Bar_Tables");
        var button = menu.UpgradesPanel.PurchaseButton.Button.RectNode;
        var strip = menu.UpgradesPanel.Node.Find("UpgradesList")!.GetAllInChildren<ScrollView>().Single().RectNode;

        // The next level of the tables needs one more unit of magic.
        Get.ViewVars.TotalEnergy.Value = Get.ViewVars.TotalConsumption.Value + 1;
        menu.UpgradesPanel.SelectUpgrade(tables);
        Game.Run(0.5);
        Assert.False(menu.UpgradesPanel.IsNotEnoughEnergyShown);
        Assert.Empty(hints);
        var (buttonAt, stripAt) = (HitTest.ScreenRect(button), HitTest.ScreenRect(strip));

        Get.ViewVars.TotalEnergy.Value = Get.ViewVars.TotalConsumption.Value;
        menu.UpgradesPanel.SelectUpgrade(tables);
        Game.Run(0.5);
        Assert.True(menu.UpgradesPanel.IsNotEnoughEnergyShown);
        Assert.Single(hints);
        Assert.False(menu.UpgradesPanel.PurchaseButton.Button.Interactable);
        Assert.Equal((buttonAt, stripAt), (HitTest.ScreenRect(button), HitTest.ScreenRect(strip)));
    }

    /// <summary>
    /// A press on the quest book beside a building's menu opens the book, though the book waits until no window is open:
    /// the press closes the menu. A room's menu lies over the whole screen to catch its swipes, and a tap on the HUD
    /// through it presses what it lands on. A menu on its way out holds back no such press, and a tap on the world
    /// meanwhile, the second click of a double click on its cross, opens nothing.
    /// </summary>
    [Theory]
    [InlineData("Bar", false)]
    [InlineData("Room_1_1", false)]
    [InlineData("Room_1_1", true)]
    public void A_press_on_the_quest_book_beside_a_menu_or_as_it_closes_opens_the_book_and_nothing_else(string buildingId, bool isClosing)
    {
        var menu = Open<BaseBuildingMenu>(buildingId);
        if (isClosing)
        {
            Game.Driver.PressKey(Key.Escape);
            Game.Driver.Wait(0.05f);
            Game.Driver.TapWorld(Get.ViewVars.BuildingViews[buildingId].Node.Position);
        }

        // Where a player presses, whatever lies in front there.
        Game.Driver.ClickAt(HitTest.ScreenRect(Game.Driver.Find("QuestsButton")).Center);
        Game.Run(1.5);
        Assert.True(Popups.IsPopupShowed(PopupType.QuestLogWindow));
        Assert.False(menu.IsShowed);
    }

    [Fact]
    public void A_swipe_steps_through_the_open_rooms_and_wraps_round_and_a_tap_beside_the_menu_closes_it()
    {
        var menu = Open<RoomBuildingMenu>("Room_1_2");
        menu.SwitchBuilding(1);
        Assert.Equal("Room_1_1", menu.BuildingView!.BuildingId);
        menu.SwitchBuilding(1);
        Assert.Equal("Room_1_2", menu.BuildingView!.BuildingId);

        Get.ViewVars.InverseSwitchBuilding = true;
        menu.SwitchBuilding(-1);
        Assert.Equal("Room_1_1", menu.BuildingView!.BuildingId);

        // A drag across the world steps once however far it goes, and does not close the menu.
        var outside = new Vector2(Screen.Width / 2f, Screen.Height * 0.6f);
        Game.Driver.Drag(outside, outside + new Vector2(Screen.Width * 0.3f, 0));
        Game.Run(1);
        Assert.Equal(("Room_1_2", true), (menu.BuildingView!.BuildingId, menu.IsShowed));

        Game.Driver.ClickAt(outside);
        Game.Run(1);
        Assert.False(menu.IsShowed);
        Assert.False(Get.Service<InputService>().IsInputLocked);
    }

    [Fact]
    public void A_menu_left_open_closes_with_its_location_and_leaves_the_next_one_usable()
    {
        var menu = Open<ServiceBuildingMenu>("Bar");
        Get.Service<LocationLoadService>().LoadLocation("Location1", null);
        Game.Run(1);

        Assert.False(menu.IsShowed);
        Assert.False(Get.Service<InputService>().IsInputLocked);
        Assert.Equal(GameCameraState.Default, GameCamera.Instance.State);

        var again = Open<ServiceBuildingMenu>("Bar");
        Assert.Equal(Get.ViewVars.BuildingViews["Bar"], again.BuildingView);
    }

    /// <summary>The tabs of a staffed building's menu stay under the pointer whichever page is chosen, wide and tall.</summary>
    [Theory]
    [InlineData(1440, 900, "Bar")]
    [InlineData(540, 960, "Bar")]
    [InlineData(540, 960, "Reception")]
    [InlineData(540, 960, "Cleaning")]
    public void The_tabs_of_a_menu_hold_still_as_another_page_is_chosen(int width, int height, string buildingId)
    {
        Screen.Resize(width, height);
        var menu = Open<ServiceBuildingMenu>(buildingId);
        var tabs = (RectNode)menu.Node.Find("TabBar")!;
        var before = HitTest.ScreenRect(tabs);

        Game.Driver.Click("TabBar/StaffTab");
        Game.Run(0.5);
        Assert.True(menu.IsEmployeesTabOn);
        Assert.Equal(before, HitTest.ScreenRect(tabs));

        Game.Driver.Click("TabBar/UpgradesTab");
        Game.Run(0.5);
        Assert.False(menu.IsEmployeesTabOn);
        Assert.Equal(before, HitTest.ScreenRect(tabs));
    }

    [Fact]
    public void A_sign_opens_the_staff_tab_where_hiring_and_letting_go_follow_the_limits()
    {
        Coins = 10_000;
        var bar = (ServiceBuildingViewOrigin)Find("Bar").GetViewOrigin();
        ViewEventBus.Publish(new EventBuildingViewEmployeeSelection { View = Get.ViewVars.BuildingViews["Bar"] });
        Game.Run(1);
        var menu = Popups.GetPopupByType<ServiceBuildingMenu>(PopupType.ServiceBuildingMenu)!;
        Assert.True(menu.IsEmployeesTabOn);

        var staff = menu.EmployeesPanel;
        Assert.Equal(bar.MaxEmployees.Value, staff.Slots.Count);
        Assert.Equal((true, false), (staff.IsHireShown, staff.IsFireShown));

        // Hire keeps its place as Let go comes beside it, and Let go keeps its own as Hire goes at the limit, so that a
        // second press on either does what the first one did.
        var hireAt = HitTest.ScreenRect(staff.HireButton.Button.RectNode);
        Game.Driver.Click(staff.HireButton.Button);
        Game.Run(0.5);
        Assert.Equal(2, bar.CurrentEmployees.Value);
        Assert.Equal([true, true, false], staff.Slots.Select(slot => slot.ActiveImage.Node.ActiveSelf));
        Assert.True(staff.IsFireShown);
        Assert.Equal(hireAt, HitTest.ScreenRect(staff.HireButton.Button.RectNode));
        var fireAt = HitTest.ScreenRect(Game.Driver.Find("FireButton"));
        Game.Driver.Click(staff.HireButton.Button);
        Game.Run(0.5);
        Assert.Equal((false, true), (staff.IsHireShown, staff.IsFireShown));
        Assert.Equal(fireAt, HitTest.ScreenRect(Game.Driver.Find("FireButton")));

        Game.Driver.Click("FireButton");
        Game.Driver.Click("FireButton");
        Assert.Equal(1, bar.CurrentEmployees.Value);
        Assert.False(staff.IsFireShown);

        // Back on the upgrades tab, the panel still sells.
        Game.Driver.Click("UpgradesTab");
        var line = menu.UpgradesPanel.SelectedUpgradeId;
        var level = Find("Bar").GetUpgradeLevel(line);
        Game.Driver.Click(menu.UpgradesPanel.PurchaseButton.Button);
        Assert.Equal(level + 1, Find("Bar").GetUpgradeLevel(line));
    }

    [Fact]
    public void A_purchase_that_earns_a_star_is_celebrated_and_leaves_the_camera_menus_and_input_usable()
    {
        Coins = 10_000_000;
        Find("Tower").SetAllUpgradesFull();
        var stars = Get.ViewVars.CurrentLocationStarsAmount.Value;
        var menu = Open<ServiceBuildingMenu>("Bar");
        bool IsOpen() => menu.State is UIElementState.Opened or UIElementState.TransitionOpen;
        for (var line = 0; IsOpen() && line < menu.UpgradesPanel.Widgets.Count; line++)
        {
            menu.UpgradesPanel.SelectUpgrade(line);
            while (IsOpen() && menu.UpgradesPanel.IsPurchaseShown)
            {
                Game.Driver.Click(menu.UpgradesPanel.PurchaseButton.Button);
                Game.Run(0.1);
            }
        }

        Assert.Equal(stars + 1, Get.ViewVars.CurrentLocationStarsAmount.Value);
        Game.Run(1);
        var celebration = PopupManager.Instance.GetPopupByType<NewStarWindow>(PopupType.NewStarWindow)!;
        Assert.True(celebration.IsShowed && !menu.IsShowed);

        Game.Driver.Click("ClaimButton");
        Game.Run(2);
        Assert.False(celebration.IsShowed);
        Assert.False(Get.Service<InputService>().IsInputLocked);
        Assert.Equal(GameCameraState.Default, GameCamera.Instance.State);
        Assert.True(Open<ServiceBuildingMenu>("Bar").UpgradesPanel.Widgets.Count > 0);
    }

    [Fact]
    public void A_production_menu_tells_the_staff_boost_and_counts_it_in_the_totals_but_not_in_the_comparison()
    {
        var brewery = Make<ProductionBuilding>(new ProductionBuildingEconomy
        {
            Type = BuildingServiceType.Production,
            ResourceGenerationType = ResourceType.Beer,
            ProductionBoostPerEmployee = 0.25f,
            MaxEmployees = 3,
            Upgrades = [Line("Vats", Stat.ProductionAmount, 10, 12)],
        });
        brewery.SetTargetEmployeesCount(2, fireEvents: false);
        var node = new Node("Brewery");
        var vats = node.Add(new Node("Vats")).Add(new BuildingUpgradeView { Id = "Vats" });
        vats.States.AddRange([vats.Node.Add(new Node("Level1")), vats.Node.Add(new Node("Level2"))]);
        var view = node.Add(new BuildingView { BuildingId = brewery.BuildingId, Upgrades = { vats } });
        Stage.Root.Add(node);
        view.SetOrigin(brewery.GetViewOrigin());

        ViewEventBus.Publish(new EventBuildingViewEmployeeSelection { View = view, ForceCamera = true });
        Game.Run(1);
        var menu = Popups.GetPopupByType<ProductionBuildingMenu>(PopupType.ProductionBuildingMenu)!;
        Assert.True(menu.IsShowed && menu.IsEmployeesTabOn);
        Assert.Equal("The brewers add 50% to the beer", menu.BoostPanel.Text);
        Assert.Equal("15", menu.StatsPanel.Lines.First().AmountText.PlainText);

        var comparison = menu.Node.GetAllInChildren<BuildingStatWidget>(includeInactive: true)
            .Single(line => line.IsActive && line.Node.GetInParent<BuildingUpgradesPanel>() is not null);
        Assert.Equal("10+2", comparison.AmountText.PlainText);
    }

    [Fact]
    public void A_shorter_rest_at_the_stables_gate_reads_as_a_gain()
    {
        var menu = Open<ParkingBuildingMenu>("Stables");
        menu.UpgradesPanel.SelectUpgrade(menu.UpgradesPanel.Widgets.ToList().FindIndex(widget => widget.UpgradeId == "Stables_Gate"));
        Game.Step();

        var rest = menu.Node.GetAllInChildren<BuildingStatWidget>(includeInactive: true)
            .Single(line => line.IsActive && line.AmountText.PlainText.Contains('-') && line.Node.GetInParent<BuildingUpgradesPanel>() is not null);
        Assert.Contains(StringUtils.GetColorHexString(Theme.Colors.Gain), rest.AmountText.Text);
    }

    /// <summary>
    /// The taproom's menu opened at each of its lines in turn. The line's tile and its neighbours stand whole and clear
    /// of the fades at the strip's ends; the strip moves from its start only as far as that needs, so that its first
    /// tile is whole while they fit beside it; and a tile cut by an end is under that end's fade, wide and tall.
    /// </summary>
    [Theory]
    [InlineData(1440, 900)]
    [InlineData(540, 960)]
    public void A_menu_opened_at_a_line_shows_its_tile_and_neighbours_whole_and_cuts_only_where_the_strip_fades(int width, int height)
    {
        Screen.Resize(width, height);
        var menu = Open<ServiceBuildingMenu>("Bar");
        var strip = menu.UpgradesPanel.Node.Find("UpgradesList")!;
        var view = HitTest.ScreenRect(strip.GetAllInChildren<ScrollView>().Single().RectNode);
        var fades = strip.GetAllInChildren<ScrollFade>();
        var fadeWidth = HitTest.ScreenRect(fades[0].RectNode).Width;
        var tiles = menu.UpgradesPanel.Widgets.Select(widget => widget.RectNode).ToList();
        Assert.True(tiles.Count > 5, "The strip does not scroll.");

        // The room before the first tile when the strip stands at its start, where the first line opens it.
        var lead = 0f;
        for (var line = 0; line < tiles.Count; line++)
        {
            menu.UpgradesPanel.SelectUpgrade(line);
            Game.Run(0.5);
            var boxes = tiles.Select(HitTest.ScreenRect).ToList();
            lead = line == 0 ? boxes[0].X - view.X : lead;
            var (fadeAtStart, fadeAtEnd) = (fades.Single(fade => fade.RectNode.Name == "FadeStart").IsShown,
                fades.Single(fade => fade.RectNode.Name == "FadeEnd").IsShown);
            var (clearFrom, clearTo) = (view.X + (fadeAtStart ? fadeWidth : 0), view.Right - (fadeAtEnd ? fadeWidth : 0));
            foreach (var near in boxes.Skip(line - 1).Take(line == 0 ? 2 : 3))
                Assert.True(near.X >= clearFrom - 1 && near.Right <= clearTo + 1, $"Opened at line {line}, a tile near it is cut at {width}x{height}.");

            var reach = boxes[Math.Min(line + 1, tiles.Count - 1)].Right - boxes[0].X;
            if (lead + reach <= view.Width - fadeWidth)
                Assert.True(boxes[0].X >= view.X, $"Opened at line {line}, the first tile is cut though all fit beside it at {width}x{height}.");

            foreach (var box in boxes)
            {
                Assert.False(box.X < view.X && box.Right > view.X && !fadeAtStart, $"A tile is cut at the start with no fade, at line {line}.");
                Assert.False(box.X < view.Right && box.Right > view.Right && !fadeAtEnd, $"A tile is cut at the end with no fade, at line {line}.");
            }
        }
    }

    /// <summary>
    /// A quest's hint opens the kitchen on its staff tab, where its strip of seven lines is hidden; the cleaners' lodge,
    /// whose five lines fit without scrolling, opens next in the same menu. Its tiles stand in the strip, wide and tall.
    /// </summary>
    [Theory]
    [InlineData(1440, 900)]
    [InlineData(540, 960)]
    public void A_strip_hidden_behind_the_staff_tab_shows_the_next_buildings_tiles(int width, int height)
    {
        Screen.Resize(width, height);
        Coins = 100_000;
        Buildings.FullyUpgradeBuildingById("Tower");
        Purchase("Service_Kitchen");
        Purchase("Service_Cleaning");
        Game.Run(1);
        Game.Driver.Click("ClaimButton");
        Game.Run(2);

        ViewEventBus.Publish(new EventRequestShowHintOnBuildingUpgrade
        {
            BuildingId = "Kitchen",
            ShowHirePanel = true,
            HintElementType = HintClickElementType.HireEmployee,
            HintElementPostfix = nameof(BuildingViewType.Service),
        });
        Game.Run(1);
        var menu = Popups.GetPopupByType<ServiceBuildingMenu>(PopupType.ServiceBuildingMenu)!;
        Assert.True(menu.IsEmployeesTabOn);
        Game.Driver.Click(menu.EmployeesPanel.HireButton.Button);
        Game.Run(1);
        menu.HandleCloseButton();
        Game.Run(1);

        Open<ServiceBuildingMenu>("Cleaning");
        Game.Run(1);
        var view = HitTest.ScreenRect(menu.UpgradesPanel.Node.Find("UpgradesList")!.GetAllInChildren<ScrollView>().Single().RectNode);
        Assert.Equal(Find("Cleaning").Upgrades.Count, menu.UpgradesPanel.Widgets.Count);
        Assert.All(menu.UpgradesPanel.Widgets.Take(3).Select(widget => HitTest.ScreenRect(widget.RectNode)),
            tile => Assert.True(tile.X >= view.X - 1 && tile.Right <= view.Right + 1, $"A tile stands at {tile.X} outside the strip at {width}x{height}."));
    }

    /// <summary>
    /// Each tile of a building's strip chosen in turn: the lines show more or fewer stats, but the buy button and the
    /// strip stay where they stood, so that a press aimed at either lands on it, in a room, the reception and the
    /// stables, wide and tall.
    /// </summary>
    [Theory]
    [InlineData("Room_1_1", 1440, 900)]
    [InlineData("Room_1_1", 540, 960)]
    [InlineData("Reception", 1440, 900)]
    [InlineData("Reception", 540, 960)]
    [InlineData("Stables", 1440, 900)]
    [InlineData("Stables", 540, 960)]
    public void Choosing_another_tile_moves_neither_the_buy_button_nor_the_strip(string buildingId, int width, int height)
    {
        Screen.Resize(width, height);
        Coins = 100_000;
        var menu = Open<BaseBuildingMenu>(buildingId);
        var panel = menu.UpgradesPanel;
        var strip = panel.Node.Find("UpgradesList")!.GetAllInChildren<ScrollView>().Single().RectNode;
        var button = panel.PurchaseButton.Button.RectNode;
        Rect? buttonAt = null;
        var stripAt = HitTest.ScreenRect(strip);
        var rows = new HashSet<int>();
        for (var line = 0; line < panel.Widgets.Count; line++)
        {
            panel.SelectUpgrade(line);
            Game.Run(0.5);
            rows.Add(menu.Node.GetAllInChildren<BuildingStatWidget>()
                .Count(stat => stat.IsActive && stat.Node.GetInParent<BuildingUpgradesPanel>() is not null));
            Assert.Equal(stripAt, HitTest.ScreenRect(strip));
            if (!panel.IsPurchaseShown)
                continue;

            buttonAt ??= HitTest.ScreenRect(button);
            Assert.True(buttonAt == HitTest.ScreenRect(button), $"At {panel.SelectedUpgradeId} the buy button moved at {width}x{height}.");
        }

        Assert.True(buttonAt is not null, "No line had a buy button.");
        Assert.True(rows.Count > 1, "Every line shows as many stats, so nothing could move.");
    }

    [Theory]
    [InlineData(false, false, 3, 0, "3")]
    [InlineData(false, false, 0, 2, "+2")]
    [InlineData(false, true, 4, 2, "4+2")]
    [InlineData(false, true, 4, -2, "4-2")]
    [InlineData(false, false, 10, 1.25f, "10+1.20")]
    [InlineData(true, false, 0.25f, 0.5f, "25%+50%")]
    public void A_stat_line_shows_the_amount_and_the_coloured_difference(
        bool percent, bool inverted, float current, float bonus, string expected)
    {
        var widget = new BuildingStatWidget(new Label()) { IsPercentValue = percent, ColorsInverted = inverted };
        new RectNode().Add(widget);
        widget.Set(current, bonus);

        Assert.Equal(expected, widget.AmountText.PlainText.Replace(" ", "", StringComparison.Ordinal));
        var good = (bonus >= 0) != inverted;
        if (bonus != 0)
            Assert.Contains(StringUtils.GetColorHexString(good ? Theme.Colors.Gain : Theme.Colors.Loss), widget.AmountText.Text);
    }

    private T Open<T>(string buildingId)
        where T : BaseBuildingMenu
    {
        ViewEventBus.Publish(new EventBuildingViewSelection { View = Get.ViewVars.BuildingViews[buildingId], ForceCamera = true });
        Game.Run(1);
        var menu = Popups.GetPopupByType<T>(BuildingSelectionService.GetBuildingMenuType(Find(buildingId).GetViewOrigin().BuildingViewType))!;
        Assert.True(menu.IsShowed);
        return menu;
    }
}
