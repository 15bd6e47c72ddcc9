using static Marrowick.Tests.WorldTests.Inn;

namespace Marrowick.Tests.ProgressionTests;

public sealed class HintClickTests
{
    private static HintClickService Hints => Get.Service<HintClickService>();

    private static HintClickWindow Window => PopupManager.Instance.GetPopupByType<HintClickWindow>(PopupType.HintClickWindow)!;

    private static HintClickElement Button(HintClickElementType type, bool registerSelf = false)
    {
        var element = new HintClickElement(type, registerSelf);
        PopupManager.Instance.ScreenCanvas.AddChild(new RectNode("Hinted").Sized(100).With(element));
        return element;
    }

    [Fact]
    public void The_first_button_keeps_its_id_and_a_destroyed_one_is_forgotten()
    {
        using var game = TestGame.Boot();
        var first = Button(HintClickElementType.BuyRoom);
        var second = Button(HintClickElementType.BuyRoom);
        first.SetAndRegisterId("Room_1");
        second.SetAndRegisterId("Room_1");

        Hints.ShowClickHint("BuyRoom_Room_1");
        Assert.Same(first, Window.Element);

        Window.Hide();
        first.Node.Destroy();
        game.Step();
        Hints.ShowClickHint("BuyRoom_Room_1");
        Assert.False(Window.IsShowed);
        Assert.False(Hints.IsRegistered("BuyRoom_Room_1"));
    }

    [Fact]
    public void The_magic_hint_goes_after_two_seconds_unless_a_click_hint_follows()
    {
        using var game = TestGame.Boot();
        Button(HintClickElementType.NotEnoughMagic, registerSelf: true);
        var upgrade = Button(HintClickElementType.BuyUpgrade);
        upgrade.SetAndRegisterId("Room");
        game.Step();

        ViewEventBus.Publish(new EventRequestShowHintOnMagicPanel());
        Assert.True(Window.IsShowed);
        game.Run(2.2);
        Assert.False(Window.IsShowed);

        ViewEventBus.Publish(new EventRequestShowHintOnMagicPanel());
        Hints.ShowClickHint("BuyUpgrade_Room");
        game.Run(3);
        Assert.True(Window.IsShowed);
        Assert.Same(upgrade, Window.Element);
    }

    /// <summary>The stars open a building at the step they hint at, with the hand on its price; Escape closes both.</summary>
    [Fact]
    public void Escape_closes_the_menu_that_the_hand_points_into_and_the_hand_with_it()
    {
        using var game = TestGame.Boot();
        game.Driver.Click("StarsButton");
        game.Run(1);
        Assert.True(Window.IsShowed);
        Assert.NotEmpty(PopupManager.Instance.GetIsBackPopups());

        game.Driver.PressKey(Key.Escape);
        game.Run(1);
        Assert.False(Window.IsShowed);
        Assert.Empty(PopupManager.Instance.GetIsBackPopups());
        Assert.False(Get.Service<InputService>().IsInputLocked);
    }

    /// <summary>
    /// Magic full, and the cheapest step needs more. The stars then point at the tower's cheapest level rather than at
    /// that step, and a level short of magic has the hand point at the magic at the top, whose press opens the tower.
    /// </summary>
    [Theory]
    [InlineData(1440, 900)]
    [InlineData(540, 960)]
    public void Where_magic_runs_short_the_stars_and_a_level_short_of_it_both_lead_to_the_tower(int width, int height)
    {
        using var game = TestGame.Boot(new SessionOptions { ScreenSize = (width, height) });
        var (building, line) = MagicWall.Reach();
        var tower = Get.Service<EnergySystem>().EnergyBuildingId;

        game.Driver.Click("StarsButton");
        game.Run(1);
        AssertTowerOpenAtItsCheapestLevel(tower);
        Assert.True(Window.IsShowed);
        Assert.True(Window.Element!.Node.IsWithin(MenuOf(tower).UpgradesPanel.PurchaseButton.Node), "The hand is not on the tower's price.");
        AssertHandOnLeavingReadable(game, Window.Element.RectNode);

        game.Driver.Click(nameof(Theme.CloseButton));
        game.Run(1);
        ViewEventBus.Publish(new EventBuildingViewSelection { View = Get.ViewVars.BuildingViews[building], ForceCamera = true });
        game.Run(1);
        MenuOf(building).SelectUpgrade(line);
        game.Step();
        Assert.True(MenuOf(building).UpgradesPanel.IsNotEnoughEnergyShown);
        Assert.Equal("EnergyCounter", Window.Element?.Node.Name);
        game.Step();
        AssertHandOnLeavingReadable(game, Window.Element!.RectNode);
        // Wide, the counters leave the hand a side clear of the other buttons at the top; tall, every side has one.
        if (width > height)
            Assert.Empty(HudButtonsUnder((RectNode)Window.Node.Find("Hand")!));

        // A room's menu lies over the world to catch its swipes, but nothing of it covers the magic.
        var counter = HitTest.ScreenRect(game.Driver.Find("EnergyCounter")).Center;
        Assert.True(HitTest.All(counter).Find(node => node.Name != "SwipeArea")?.IsWithin(game.Driver.Find("EnergyCounter")), "The magic at the top is covered.");

        game.Driver.ClickAt(counter);
        game.Run(1);
        AssertTowerOpenAtItsCheapestLevel(tower);
    }

    /// <summary>
    /// Magic full, and the taproom's menu open at a level short of it. A press on the magic then brings the tower's menu
    /// to the front, in place of the taproom's, with the camera on the tower; closing it leaves nothing locked.
    /// </summary>
    [Theory]
    [InlineData(1440, 900)]
    [InlineData(540, 960)]
    public void A_press_on_the_magic_with_a_building_open_brings_the_tower_to_the_front(int width, int height)
    {
        using var game = TestGame.Boot(new SessionOptions { ScreenSize = (width, height) });
        MagicWall.Reach();
        var tower = Get.Service<EnergySystem>().EnergyBuildingId;
        ViewEventBus.Publish(new EventBuildingViewSelection { View = Get.ViewVars.BuildingViews["Bar"], ForceCamera = true });
        game.Run(1);
        Assert.True(MenuOf("Bar").IsShowed);

        game.Driver.Click("EnergyCounter");
        game.Run(2);
        AssertTowerOpenAtItsCheapestLevel(tower);
        Assert.False(MenuOf("Bar").IsShowed, "The taproom's menu stays open.");
        var price = HitTest.ScreenRect(MenuOf(tower).UpgradesPanel.PurchaseButton.Button.RectNode).Center;
        Assert.True(HitTest.All(price).FirstOrDefault()?.IsWithin(MenuOf(tower).Node), "The tower's menu is behind another.");
        var furniture = Get.ViewVars.BuildingViews[tower].GetUpgradeView(MenuOf(tower).UpgradesPanel.SelectedUpgradeId)!.Node.Position;
        var seen = GameCamera.Instance.Camera.WorldToScreen(furniture);
        Assert.True(new Rect(Vector2.Zero, Screen.Size).Contains(seen), $"The camera is not on the tower: it stands at {seen}.");
        Assert.Equal(GameCameraState.BuildingView, GameCamera.Instance.State);

        game.Driver.Click(nameof(Theme.CloseButton));
        game.Run(1);
        Assert.False(Get.Service<InputService>().IsInputLocked);
        Assert.Equal(GameCameraState.Default, GameCamera.Instance.State);
    }

    private static List<string> HudButtonsUnder(RectNode hand) =>
        [.. PopupManager.Instance.GetPopupByType<AbstractPopupBase>(PopupType.IngameHud)!.Node.GetAllInChildren<Button>()
            .Where(button => button.Node.ActiveInHierarchy && button.Node.Name != "EnergyCounter"
                && Covers(HitTest.ScreenRect(hand), HitTest.ScreenRect(button.RectNode)))
            .Select(button => button.Node.Name)];

    // More than a hair of the one lies over the other, in both directions.
    private static bool Covers(Rect hand, Rect button) =>
        Math.Min(hand.Right, button.Right) - Math.Max(hand.X, button.X) > 1 && Math.Min(hand.Top, button.Top) - Math.Max(hand.Y, button.Y) > 1;

    // The hand comes onto the button's edge, and the price on it stays readable.
    private static void AssertHandOnLeavingReadable(TestGame game, RectNode button)
    {
        var hand = (RectNode)Window.Node.Find("Hand")!;
        TutorialTests.AssertHandTouches(game, hand, button);
        var hidden = button.GetAllInChildren<Label>().Where(label => label.PlainText.Length > 0
            && HitTest.InSight(label.Node, label.ScreenTextRect).Overlaps(HitTest.ScreenRect(hand))).Select(label => label.PlainText);
        Assert.Empty(hidden);
    }

    /// <summary>
    /// Magic full. A room of the build tab that needs more of it is greyed and says why, where it can be read; a press
    /// on those words has the hand point at the magic at the top, whose press opens the tower. What has magic enough,
    /// or is bought, says nothing of it.
    /// </summary>
    [Theory]
    [InlineData(1440, 900)]
    [InlineData(540, 960)]
    public void A_build_short_of_magic_says_why_and_leads_to_the_tower(int width, int height)
    {
        using var game = TestGame.Boot(new SessionOptions { ScreenSize = (width, height) });
        MagicWall.Reach();
        PopupManager.Instance.ShowPopup(PopupType.ManagementWindow, "");
        game.Run(1);
        var build = PopupManager.Instance.GetPopupByType<ManagementWindow>(PopupType.ManagementWindow)!.BuildingsPanel;
        List<ManagementDefaultBuildingItem> entries = [.. build.Rooms, .. build.Buildings];
        Assert.All(entries, entry => Assert.Equal(entry.IsMagicShownShort && !entry.IsPurchasedShown, entry.NotEnoughMagic.ActiveInHierarchy));
        var room = build.Rooms.First(entry => entry.IsMagicShownShort && !entry.IsPurchasedShown);
        Assert.False(room.PurchaseButton.Button.IsUsable);
        Assert.Empty(game.Driver.OverflowingLabels());

        game.Driver.Click(room.NotEnoughMagic);
        game.Run(0.5);
        Assert.True(Window.IsShowed);
        Assert.Equal("EnergyCounter", Window.Element?.Node.Name);

        game.Driver.Click("EnergyCounter");
        game.Run(2);
        AssertTowerOpenAtItsCheapestLevel(Get.Service<EnergySystem>().EnergyBuildingId);
    }

    private static BaseBuildingMenu MenuOf(string buildingId) => PopupManager.Instance.GetPopupByType<BaseBuildingMenu>(
        BuildingSelectionService.GetBuildingMenuType(Find(buildingId).GetViewOrigin().BuildingViewType))!;

    private static void AssertTowerOpenAtItsCheapestLevel(string tower)
    {
        var menu = MenuOf(tower);
        Assert.True(menu.IsShowed, "The tower is not open.");
        Assert.Equal((tower, Find(tower).GetCheapestUpgradeId(false)), (menu.BuildingView?.BuildingId, menu.UpgradesPanel.SelectedUpgradeId));
    }
}
