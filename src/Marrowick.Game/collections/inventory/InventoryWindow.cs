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
        foreach (var slot in _slots.Children.ToList())
            slot.Destroy();

        var count = Math.Max(MinimumRows * SlotsPerRow, (int)Math.Ceiling(items.Count / (float)SlotsPerRow) * SlotsPerRow);
        var slots = Enumerable.Range(0, count).Select(_ => Slot()).ToList();
        foreach (var item in items)
        {
            var preferred = item.InventorySlotIndex;
            var slot = preferred < slots.Count && slots[preferred].Children.Count == 0 ? slots[preferred] : slots.First(free => free.Children.Count == 0);
            InventoryDraggableItem.Build(out var tile).Pinned(Anchor.Center);
            slot.Add(tile.Node);
            tile.SetInventoryItem(item);
            tile.Tapped += ShowItem;
            _tiles.Add(tile);
        }

        _emptyNote.SetActive(items.Count == 0);
    }

    protected override RectNode BuildPanel() =>
        Theme.Page(Text("Inventory.Title"),
            Theme.Caption(Text("Inventory.Hint")),
            Theme.ScrollList(out _scroll, Theme.Grid(SlotsPerRow).Named("Slots").Aligned(Align.Center).As(out _slots)).Flexible(),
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
            tile.Item?.IsNewItem.Value = false;

        UINotificationService.SetNotificationStatus(UINotificationType.NewInventoryItem, false);
        AudioHandler.Play(SoundKeys.InventoryClose);
        base.OnHide();
    }

    private static void ShowItem(InventoryDraggableItem tile)
    {
        if (tile.Item is { } item)
            PopupManager.Instance.ShowPopup(PopupType.InventoryItemWindow, item);
    }

    private RectNode Slot()
    {
        var slot = new RectNode("InventorySlot").With(Theme.Flat(Theme.Colors.Sand)).Sized(Theme.Sizes.Tile + Theme.Space.Small);
        _slots.Add(slot);
        return slot;
    }
}
