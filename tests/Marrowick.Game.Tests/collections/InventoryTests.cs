/*
 * Tests the inventory from stacking to use and arrangement. Items enter through InventoryService
 * and leave through EventUseInventoryItem or the item window, while the stored progress list shows
 * what is really held. A refused use must leave both stack and purse as they were. The drag test
 * compares slots on screen with the slot index kept on each item, and reopens the window to see
 * that the arrangement lasts.
 */
namespace Marrowick.Tests.CollectionsTests;

public sealed class InventoryTests : GameTests
{
    private static InventoryService Inventory => Get.Service<InventoryService>();

    /// <summary>
    /// The stored list itself, so a stack that has been used up disappears from it.
    /// </summary>
    private static List<InventoryItem> Items => Get.Service<ProgressStorageService>().ProgressData.InventoryItems;

    private static float Coins => Get.Service<CurrencySystem>().GetCurrency(CurrencyType.Soft);

    [Fact]
    public void Holding_plus_speeds_up_for_coins_and_using_part_of_a_stack_keeps_the_rest()
    {
        Inventory.AddItem(new SoftCurrencyRewardEntity(500), showEffect: false);
        Inventory.AddItem(new SoftCurrencyRewardEntity(700), showEffect: false);
        // Two coin rewards share one stack, 500 + 700 = 1200, instead of taking two slots.
        var item = Assert.Single(Items);
        Assert.Equal(1200, item.Reward!.Amount);

        Game.Driver.Click("InventoryButton");
        Game.Run(seconds: 0.6);
        Game.Driver.Click("InventoryDraggableItem");
        Game.Run(seconds: 0.6);
        var window = PopupManager.Instance.GetPopupByType<InventoryItemWindow>(PopupType.InventoryItemWindow)!;

        // Starts the hold on the window directly, with 1 as the upward direction.
        window.OnStartHold(1);
        Game.Run(seconds: 0.95);
        Assert.InRange(window.Selected, 9, 11);
        Game.Run(seconds: 1.1);
        window.OnEndHold();
        // The first second or so adds about ten, the next at least ninety more: the count speeds
        // up the longer the button is held.
        Assert.InRange(window.Selected, 100, 300);

        var before = Coins;
        var chosen = window.Selected;
        Game.Driver.Click("UseButton");
        Game.Step();
        Assert.Equal(before + chosen, Coins, 1);
        // The same item object lives on with a smaller amount, which is why its window can stay
        // open.
        Assert.Equal(1200 - chosen, item.Reward!.Amount);
        Assert.True(window.IsShowed);

        // Taking all that is left removes the item, and the window then closes by itself.
        Game.Driver.Click("MaxButton");
        Game.Driver.Click("UseButton");
        Game.Run(seconds: 0.6);
        Assert.Empty(Items);
        Assert.False(window.IsShowed);

        PopupManager.Instance.HidePopupByType(PopupType.InventoryWindow);
        Assert.False(Get.ViewVars.UINotifications.Value.GetValueOrDefault(UINotificationType.NewInventoryItem));
    }

    [Fact]
    public void A_supply_pack_worth_nothing_here_is_refused_and_kept_whole()
    {
        var beer = new ResourceInHRewardEntity { ResourceType = ResourceType.Beer, Type = 4, Amount = 3 };
        Inventory.AddItem(beer, showEffect: false);
        var item = Assert.Single(Items);

        ViewEventBus.Publish(new EventUseInventoryItem { Item = item, Amount = 2 });

        // Two of the three were asked for; the refusal must not take even a part.
        Assert.Equal(3, item.Reward!.Amount);
        Assert.Single(Items);

        // Its window says why, and offers no use.
        Game.Driver.Click("InventoryButton");
        Game.Run(seconds: 0.6);
        Game.Driver.Click("InventoryDraggableItem");
        Game.Run(seconds: 0.6);
        Assert.Contains(Lang.Get("Inventory.NotHere", ESheet.Interface), Game.Driver.TextOf("InventoryItemWindow"), StringComparison.Ordinal);
        Assert.False(Game.Driver.CanClick("UseButton"));
    }

    /// <summary>
    /// For a stack of 500 the valid amounts run from 1 to 500, so 0 and 501 are the nearest refused
    /// values on either side.
    /// </summary>
    [Theory]
    [InlineData(-5)]
    [InlineData(0)]
    [InlineData(501)]
    public void Using_more_than_the_stack_holds_or_less_than_one_is_refused_and_changes_nothing(int amount)
    {
        Inventory.AddItem(new SoftCurrencyRewardEntity(500), showEffect: false);
        var item = Assert.Single(Items);
        var before = Coins;

        ViewEventBus.Publish(new EventUseInventoryItem { Item = item, Amount = amount });
        Game.Step();

        Assert.Same(item, Assert.Single(Items));
        Assert.Equal((500, before), (item.Reward!.Amount, Coins));
        // The refusal is also reported as an error, naming the amount asked for and the size of
        // the stack.
        Game.ExpectError($"Using {amount} of a SoftCurrency stack of 500 was refused");
    }

    [Fact]
    public void Dragging_a_tile_moves_it_to_an_empty_slot_or_changes_places_and_the_grid_comes_back_so()
    {
        Inventory.AddItem(new SoftCurrencyRewardEntity(500), showEffect: false);
        Inventory.AddItem(new PetChestRewardEntity { RarityType = RarityType.Rare, Amount = 2 }, showEffect: false);
        // Kept as object references, since the slots of both items change below. They start in
        // slots 0 and 1, in the order they were added.
        var (coins, chest) = (Items[0], Items[1]);
        Game.Driver.Click("InventoryButton");
        Game.Run(seconds: 0.6);

        Game.Driver.Drag(Driver.PointOn(TileOf(coins)), HitTest.ScreenRect(Slots[5]).Center);
        Assert.Equal(5, coins.InventorySlotIndex);
        Assert.Same(coins, ItemIn(5));
        Assert.Null(ItemIn(0));

        // Onto a taken slot: the two change places.
        Game.Driver.Drag(Driver.PointOn(TileOf(chest)), HitTest.ScreenRect(Slots[5]).Center);
        // The chest goes from 1 to 5, and the coins from 5 to the slot the chest has left.
        Assert.Equal((5, 1), (chest.InventorySlotIndex, coins.InventorySlotIndex));
        Assert.Same(coins, ItemIn(1));

        // Dropped off the grid, a tile goes home.
        Game.Driver.Drag(Driver.PointOn(TileOf(coins)), new Vector2(2, 2));
        Assert.Same(coins, ItemIn(1));

        // Closing and reopening makes the grid build its tiles from the stored slot indexes.
        PopupManager.Instance.HidePopupByType(PopupType.InventoryWindow);
        Game.Run(seconds: 0.6);
        Game.Driver.Click("InventoryButton");
        Game.Run(seconds: 0.6);
        Assert.Equal((coins, chest), (ItemIn(1), ItemIn(5)));

        // A tap still opens the item, whose own tile stays put.
        Driver.Click(TileOf(chest));
        Game.Run(seconds: 0.6);
        var window = PopupManager.Instance.GetPopupByType<InventoryItemWindow>(PopupType.InventoryItemWindow)!;
        Assert.True(window.IsShowed);
        var shown = window.Node.GetAllInChildren<InventoryDraggableItem>().Single();
        var home = shown.Node.Parent;
        // Uses the same drag that moved tiles in the grid; in this window it must change neither
        // the tile's parent nor the item's slot.
        Game.Driver.Drag(Driver.PointOn((RectNode)shown.Node), new Vector2(2, 2));
        Assert.Same(home, shown.Node.Parent);
        Assert.Equal(5, chest.InventorySlotIndex);
    }

    private Driver Driver => Game.Driver;

    /// <summary>
    /// Callers use the position in this list as the slot number, so it depends on the slots being
    /// found in grid order.
    /// </summary>
    private List<RectNode> Slots => Driver.FindAll(nameof(InventorySlot));

    /// <summary>
    /// Gives null for an empty slot; a slot number beyond the grid throws.
    /// </summary>
    private InventoryItem? ItemIn(int slot) => Slots[slot].Get<InventorySlot>()!.SnapObject?.Node.Get<InventoryDraggableItem>()?.Item;

    /// <summary>
    /// Compares by item and expects exactly one tile for it, so call it while the item's own
    /// window, which holds a second tile, is closed.
    /// </summary>
    private RectNode TileOf(InventoryItem item) =>
        Driver.FindAll(nameof(InventoryDraggableItem)).Single(node => node.Get<InventoryDraggableItem>()!.Item == item);
}
