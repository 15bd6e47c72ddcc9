using System.Globalization;

namespace Marrowick.Collections;

/// <summary>
/// A stored reward on the inventory's grid: its picture on its rarity's ground, its amount and a mark while new. The
/// player may drag it to another slot of the grid.
/// </summary>
public sealed class InventoryDraggableItem : UIElement
{
    private Image _icon = null!;
    private Image _background = null!;
    private RectNode _badge = null!;
    private RectNode _amountHolder = null!;
    private Label _amount = null!;
    private Button _button = null!;

    /// <summary>Raised by a tap on the tile.</summary>
    public event Action<InventoryDraggableItem>? Tapped;

    public InventoryItem? Item { get; private set; }

    /// <summary>A tile held in place, as the item window shows it.</summary>
    public bool IsLock { get; set; }

    public bool IsDraggable { get; set; } = true;

    /// <summary>What carries the tile from slot to slot.</summary>
    public Draggable Grip { get; private set; } = null!;

    public static RectNode Build(out InventoryDraggableItem tile, float size = Theme.Sizes.Tile)
    {
        var widget = new InventoryDraggableItem { OpenedInitially = true };
        var node = Theme.Stack(
                Theme.Icon(out widget._background, size).Pinned(Anchor.Center),
                Theme.Icon(out widget._icon, size * 0.7f).Pinned(Anchor.Center),
                Theme.Pill(Theme.Line(out widget._amount).Lettered(Theme.Fonts.Caption))
                    .Astride(Anchor.Bottom, y: Theme.Space.Small).As(out widget._amountHolder),
                Theme.Badge().As(out widget._badge))
            .Named(nameof(InventoryDraggableItem)).Sized(size).With(new Button(), out widget._button).With(widget);
        widget.Grip = node.Add(new TileGrip(widget));
        tile = widget;
        return node;
    }

    public void SetInventoryItem(InventoryItem item)
    {
        Unbind();
        Item = item;
        item.OnDisposed += OnDisposed;
        item.IsNewItem.AddListener(OnNew, true);
        ShowAmount(item.Reward?.Amount ?? 0);
        var look = item.Reward?.GetRewardItemData();
        _icon.Sprite = look?.Icon;
        _background.Sprite = look?.Background;
    }

    public void SetAmountVisible(bool visible) => _amountHolder.SetActive(visible);

    public override void PoolReset()
    {
        Unbind();
        Tapped = null;
        base.PoolReset();
    }

    protected override void OnInit()
    {
        _button.Clicked += () =>
        {
            if (!IsLock)
                Tapped?.Invoke(this);
        };
        SubscribeOnView<EventUseInventoryItem>(use =>
        {
            if (use.Item == Item && use.Amount > 0)
                ShowAmount(Item.Reward?.Amount ?? 0);
        }, unsubOnDisable: false);
    }

    protected override void OnDestroy()
    {
        Unbind();
        base.OnDestroy();
    }

    private void ShowAmount(int amount) => _amount.Text = amount.ToString("N0", CultureInfo.InvariantCulture);

    private void OnNew(bool isNew) => _badge.SetActive(isNew);

    private void OnDisposed(InventoryItem item) => Unbind();

    private void Unbind()
    {
        if (Item is not { } item)
            return;

        item.OnDisposed -= OnDisposed;
        item.IsNewItem.RemoveListener(OnNew);
        Item = null;
    }

    /// <summary>
    /// Takes up a drag of an unlocked tile. While the grid is long enough to scroll, a drag that starts up or down is
    /// left to the list, and one that starts sideways moves the tile.
    /// </summary>
    private sealed class TileGrip(InventoryDraggableItem tile) : Draggable
    {
        public override bool AcceptsDrag(Vector2 direction) =>
            !tile.IsLock && tile.IsDraggable
            && (Node.GetInParent<ScrollView>() is not { Range.Y: > 0 } || Math.Abs(direction.X) > Math.Abs(direction.Y));
    }
}
