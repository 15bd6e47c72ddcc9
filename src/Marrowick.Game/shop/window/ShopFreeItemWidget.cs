namespace Marrowick.Shop;

/// <summary>A free gift in the shop, with what it gives until it has been claimed, and a sound for the claim.</summary>
public sealed class ShopFreeItemWidget(
    Image icon, Label title, Label amount, RectNode reward, Button claimButton, RectNode claimedStatus, AudioSceneSpawner sound)
    : UIElement
{
    private ShopFreeItemInfo? _item;

    public ShopFreeItemInfo? Item => _item;

    /// <summary>Whether the row shows its reward, while its gift has been claimed since.</summary>
    public bool IsOutdated => _item is { IsClaimed: true } && reward.ActiveSelf;

    public static ShopFreeItemWidget Build()
    {
        var node = Theme.ListRow(
            Theme.Medallion(Theme.Icon(out var icon), Theme.Sizes.IconLarge),
            Theme.Column(
                    Theme.Line(out var title).AlignedLeft().Tuned<Label>(label => label.Wraps = true),
                    Theme.Row(Theme.Icon("icons/currency/gem", Theme.Sizes.IconTiny), Theme.Line(out var amount)).As(out var reward))
                .Flexible(),
            Theme.Stack(
                Theme.PrimaryButton(Text("Shop.FreeItem.Claim"), out var claim).Named("ClaimFreeItemButton"),
                Theme.ButtonNote(Text("Shop.FreeItem.Claimed")).As(out var claimed)));
        var sound = node.Add(AudioSceneSpawner.OnRequest(SoundKeys.Claim));
        return node.Add(new ShopFreeItemWidget(icon, title, amount, reward, claim, claimed, sound));
    }

    /// <summary>Shows a gift; a claimed one that <paramref name="keepsPlace"/> still shows its reward, at the same height.</summary>
    public void Set(ShopFreeItemInfo item, bool keepsPlace = false)
    {
        _item = item;
        icon.Sprite = item.Icon;
        title.Localize(item.Description);
        amount.Text = StringUtils.GetNumberWithCommas(item.GemsCount);
        reward.SetActive(!item.IsClaimed || keepsPlace);
        claimButton.Node.SetActive(!item.IsClaimed);
        claimedStatus.SetActive(item.IsClaimed);
    }

    public void Btn_Purchase()
    {
        if (_item is { IsClaimed: false })
            ViewEventBus.Publish(new EventRequestClaimShopFreeItem { StoreId = _item.StoreId });
    }

    public void OnPurchaseButtonClick()
    {
        Btn_Purchase();
        sound.PlaySound();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        claimButton.Clicked += OnPurchaseButtonClick;
    }

    protected override void OnDisable()
    {
        claimButton.Clicked -= OnPurchaseButtonClick;
        base.OnDisable();
    }
}
