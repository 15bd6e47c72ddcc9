/*
 * Lets the player choose how much of one stack to spend, without changing the stack itself. OnShow
 * binds the item and starts the count at 1; the min and max buttons set it at once, while plus and
 * minus start a hold that OnUpdate turns into repeated steps. Those changes go through Select,
 * which keeps the count in range. Use leads to Proceed, for coin hour packs by way of a
 * confirmation, and Proceed publishes EventUseInventoryItem, which InventoryService answers by
 * granting the portion and consuming it from the stack.
 */
using System.Globalization;

namespace Marrowick.Collections;

/// <summary>One stored reward: pick how much of it to use, and use it.</summary>
public sealed class InventoryItemWindow : AbstractPopupBase
{
    private const float StepDelay = 0.1f;
    private const float HoldBeforeSpeedUp = 1;
    /// <summary>
    /// After HoldBeforeSpeedUp a coin step is multiplied by Linear * t + Square * t * t, with t the
    /// seconds held: 7 at one second, 24 at two.
    /// </summary>
    private const float Linear = 2;
    private const float Square = 5;

    private InventoryDraggableItem _tile = null!;
    private Label _title = null!;
    private Label _description = null!;
    private RectNode _notHere = null!;
    private Label _amount = null!;
    private Button _minusButton = null!;
    private Button _plusButton = null!;
    private Button _minButton = null!;
    private Button _maxButton = null!;
    private Button _useButton = null!;
    private InventoryItem? _item;
    private bool _isCoins;
    private int _selected = 1;
    private float _heldTime;
    private float _delay;
    private bool _isHolding;
    private int _heldStep;

    public override bool IsTopMost => true;

    public override bool IsBackButtonAvailable => true;

    /// <summary>How much of the item is chosen.</summary>
    public int Selected => _selected;

    /// <summary>
    /// Read from the item each time, so it follows the stack as it is consumed; 0 while no item is
    /// bound.
    /// </summary>
    private int Stored => _item?.Reward?.Amount ?? 0;

    /// <summary>
    /// The zero delay lets the first step come on the next update instead of after StepDelay.
    /// </summary>
    public void OnStartHold(int step)
    {
        (_isHolding, _heldStep, _heldTime, _delay) = (true, step, 0, 0);
    }

    public void OnEndHold() => (_isHolding, _heldStep, _delay) = (false, 0, 0);

    protected override RectNode BuildPanel() =>
        Theme.Dialog(out _title,
            InventoryDraggableItem.Build(out _tile, Theme.Sizes.Picture).Aligned(Align.Center),
            Theme.Paragraph(out _description),
            Theme.Caption(Text("Inventory.NotHere")).As(out _notHere),
            Theme.CenteredRow(
                Theme.SecondaryButton(Text("Inventory.Min"), out _minButton).Compact(),
                Theme.IconButton("icons/ui/minus", out _minusButton, Theme.Sizes.SmallButtonHeight),
                Theme.Heading(out _amount).AtLeast(width: Theme.Sizes.Tile),
                Theme.IconButton("icons/ui/plus", out _plusButton, Theme.Sizes.SmallButtonHeight),
                Theme.SecondaryButton(Text("Inventory.Max"), out _maxButton).Compact()),
            Theme.PrimaryButton(Text("Inventory.Use"), out _useButton).Centered());

    protected override void OnShow(object? args)
    {
        base.OnShow(args);
        if (args is not InventoryItem { Reward: { } reward } item)
        {
            this.NextUpdate(Hide);
            return;
        }

        _item = item;
        _tile.IsLock = true;
        _tile.SetInventoryItem(item);
        _selected = 1;
        // Only plain coins speed up during a hold; hour packs and chests keep stepping by one.
        _isCoins = reward.RewardType == RewardType.SoftCurrency;
        var look = reward.GetRewardItemData();
        _title.Text = look.Title?.ToString() ?? "";
        _description.Text = look.Description?.ToString() ?? "";
        // The badge here and the one on the grid's tile both listen to this value, so both marks
        // go out together.
        item.IsNewItem.Value = false;

        // A pack of what this inn does not make would be spent for nothing: it waits for an inn that does.
        var isWorthless = InventoryService.IsWorthlessHere(reward, 1);
        _notHere.SetActive(isWorthless);
        _useButton.Interactable = !isWorthless;
        // OnUpdate merely skips its work while the window is inactive, so a hold left running is
        // ended here, before it can step the new item's count.
        OnEndHold();
        ShowSelection();
    }

    protected override void MapButtonClickCallbacks()
    {
        MapButton(_minButton, () => Select(1));
        MapButton(_maxButton, () => Select(Stored));
        MapButton(_useButton, Use);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        // Plus and minus answer to press and release rather than to a mapped click, because
        // OnUpdate has to know how long they are held.
        _plusButton.Pressed += () => OnStartHold(1);
        _minusButton.Pressed += () => OnStartHold(-1);
        _plusButton.Released += OnEndHold;
        _minusButton.Released += OnEndHold;
    }

    protected override void OnUpdate()
    {
        if (!_isHolding || !IsActive)
            return;

        _heldTime += Time.Delta;
        _delay -= Time.Delta;
        if (_delay > 0)
            return;

        _delay = StepDelay;
        var step = _heldStep;
        if (_isCoins && _heldTime >= HoldBeforeSpeedUp)
            step = (int)(step * MathF.Max((Linear * _heldTime) + (Square * _heldTime * _heldTime), 1));

        Select(_selected + step);
    }

    private void Select(int amount)
    {
        // With nothing stored the inner Max still gives an upper bound of 1; a bound of 0 would
        // make Math.Clamp throw. Stepping from 4 by 7 in a stack of 5 gives 5.
        _selected = Math.Clamp(amount, 1, Math.Max(Stored, 1));
        ShowSelection();
    }

    private void ShowSelection() => _amount.Text = string.Create(CultureInfo.InvariantCulture, $"{_selected}/{Stored}");

    private void Use()
    {
        if (_item?.Reward is not { } reward)
            return;

        if (reward is SoftCurrencyInHRewardEntity packs)
            Confirm(packs);
        else
            Proceed();
    }

    private void Confirm(SoftCurrencyInHRewardEntity packs)
    {
        var value = Get.Service<RewardArrayApplierService>().GetHourlyBonusesValue(packs.Type, _selected);
        var location = Get.ViewVars.CurrentLocationId.Value is { } id ? Lang.Get($"{id}.Name", ESheet.Locations) : "";
        var worth = value.ToString("N0", CultureInfo.InvariantCulture).SetColorTag("orange") + InlineSprites.Coin;
        // Proceed takes no arguments: it reads _item and _selected when the player confirms.
        PopupManager.Instance.ShowPopup(PopupType.ConfirmWindow, new ConfirmWindowArgs
        {
            Title = Lang.Get("Inventory.Confirmation", ESheet.Interface),
            Description = Lang.Get("Inventory.ConfirmationDescription", ESheet.Interface).Replace("<value>", worth, StringComparison.Ordinal)
                .Replace("<location>", location, StringComparison.Ordinal),
            YesButtonText = Lang.Get("OfflineIncomeWindow.AcceptButton", ESheet.Interface),
            NoButtonText = Lang.Get("Global.Cancel", ESheet.Interface),
            ConfirmAction = Proceed,
        });
    }

    private void Proceed()
    {
        if (_item is not { } item)
            return;

        ViewEventBus.Publish(new EventUseInventoryItem { Item = item, Amount = _selected });
        // This relies on the use having been handled by the time Publish returns. Using 8 of 10
        // leaves 2, and selecting again cuts the count to 2 and redraws it as 2/2; a stack used up
        // closes the window.
        if (item.Reward is { Amount: > 0 })
            Select(_selected);
        else
            Hide();
    }
}
