/*
 * Shows the player's stacks as draggable tiles and records where each was left. RefreshContent
 * throws the whole grid away and builds it again, both when the window is shown and when
 * InventoryService reports a change to the stacks. A tile dropped on a slot raises Filled, which
 * makes RememberSlots write the slot numbers into the items and save them, and the next build
 * reads those numbers back. Hiding the window counts everything in it as seen.
 */
namespace Marrowick.Collections;

/// <summary>The stored rewards on a grid of slots, four to a row. A tap on one opens it.</summary>
public sealed class InventoryWindow : AbstractPopupBase
{
    private const int SlotsPerRow = 4;
    private const int MinimumRows = 3;

    private readonly List<InventoryDraggableItem> _tiles = [];
    private RectNode _slots = null!;
    private RectNode _emptyNote = null!;
    private ScrollView _scroll = null!;

    public override bool IsTopMost => true;

    public override bool IsBackButtonAvailable => true;

    /// <summary>Builds the grid anew for these items, each in the slot it prefers when that is free.</summary>
    public void RefreshContent(IReadOnlyList<InventoryItem> items)
    {
        foreach (var tile in _tiles)
            tile.Node.Destroy();

        _tiles.Clear();
        // The list is copied first, as destroying a slot can change Children during the loop.
        foreach (var slot in _slots.Children.ToList())
            slot.Destroy();

        // Whole rows, and at least twelve slots: 0 items give 12, 13 give 16. There are never
        // fewer slots than items, so the search for a free one below cannot come up empty.
        var count = Math.Max(MinimumRows * SlotsPerRow, (int)Math.Ceiling(items.Count / (float)SlotsPerRow) * SlotsPerRow);
        var slots = Enumerable.Range(0, count).Select(Slot).ToList();
        foreach (var item in items)
        {
            var preferred = item.InventorySlotIndex;
            // A remembered place that is out of range or already taken falls back to the first
            // free slot, so items earlier in the list have first choice.
            var slot = preferred >= 0 && preferred < slots.Count && slots[preferred].IsEmpty ? slots[preferred] : slots.First(free => free.IsEmpty);
            InventoryDraggableItem.Build(out var tile).Pinned(Anchor.Center);
            tile.IsDraggable = true;
            tile.SetInventoryItem(item);
            slot.Snap(tile.Grip);
            tile.Tapped += ShowItem;
            _tiles.Add(tile);
        }

        // Subscribed only after the tiles are placed; otherwise each Snap above would save
        // progress while the grid is half built.
        foreach (var slot in slots)
            slot.Filled += _ => RememberSlots();

        _emptyNote.SetActive(items.Count == 0);
    }

    protected override RectNode BuildPanel() =>
        Theme.Dialog(Text("Inventory.Title"),
            Theme.Caption(Text("Inventory.Hint")),
            Theme.ScrollList(out _scroll, Theme.Grid(SlotsPerRow).Named("Slots").Aligned(Align.Center).As(out _slots))
                .AtMost(height: Theme.Sizes.List),
            Theme.Paragraph(Text("Inventory.Empty")).As(out _emptyNote),
            InventoryCheatBar.Build(reward => Get.Service<InventoryService>().AddItem(reward, true), InventoryService.RefreshPopup));

    protected override void OnShow(object? args)
    {
        base.OnShow(args);
        RefreshContent(args as IReadOnlyList<InventoryItem> ?? []);
        _scroll.Offset = Vector2.Zero;
        AudioHandler.Play(SoundKeys.InventoryOpen);
    }

    protected override void OnHide()
    {
        foreach (var tile in _tiles)
        {
            // Cleared on hiding rather than on showing, so that the marks stay visible while the
            // player looks. Item is null once its stack was disposed.
            tile.Item?.IsNewItem.Value = false;

            // A tile still in the hand goes back to its slot rather than stay on the screen.
            if (tile.Grip.IsDragged)
                tile.Grip.ReturnToLastParent();
        }

        UINotificationService.SetNotificationStatus(UINotificationType.NewInventoryItem, false);
        AudioHandler.Play(SoundKeys.InventoryClose);
        base.OnHide();
    }

    private static void ShowItem(InventoryDraggableItem tile)
    {
        if (tile.Item is { } item)
            PopupManager.Instance.ShowPopup(PopupType.InventoryItemWindow, item);
    }

    // Every tile remembers the slot it shows in, so that the grid comes back as the player left it.
    private void RememberSlots()
    {
        // Empty slots are passed over. An exchange raises Filled on both slots, so this runs twice
        // for it.
        foreach (var slot in _slots.Children.Select(node => node.Get<InventorySlot>()).OfType<InventorySlot>())
        {
            if (slot.SnapObject?.Node.Get<InventoryDraggableItem>()?.Item is { } item)
                item.InventorySlotIndex = slot.Index;
        }

        Get.Service<ProgressStorageService>().SaveProgress();
    }

    /// <summary>
    /// Called in ascending order, which keeps Index equal to the slot's position in the grid.
    /// </summary>
    private InventorySlot Slot(int index)
    {
        var node = new RectNode(nameof(InventorySlot)).With(Theme.Flat(Theme.Colors.Sand)).Sized(Theme.Sizes.Tile + Theme.Space.Small)
            .With(new InventorySlot { Index = index }, out var slot);
        _slots.Add(node);
        return slot;
    }
}
