namespace Marrowick.Shop;

/// <summary>
/// A small card beside the quiet patron's HUD button that hires him on the spot: he makes every video offer pay at once.
/// It always sells the shipped ads-off product, whatever store id the shop's row follows. A press anywhere but on the
/// card or its button closes it, so that it never lingers over the inn or behind a window.
/// </summary>
public sealed class PaidOfferWindow_AdsOff(Label price) : UIElement
{
    public const string StoreId = "offer_ads_off";

    /// <summary>The card, floating to the left of <paramref name="button"/> and opened by it.</summary>
    public static RectNode Build(RectNode button, out PaidOfferWindow_AdsOff offer)
    {
        var card = Theme.Panel(
                Theme.Heading(Text("PaidOffer.AdsOff.Title")),
                Theme.Row(Theme.Icon("icons/shop/ads_off"),
                    Theme.Caption(Text("WatchAds.NoAds")).AlignedLeft().Flexible()).Spaced(Theme.Space.Small),
                Theme.PriceTagButton(out var buy, out var label).Named("AdsOffBuyButton").Centered())
            .Named(nameof(PaidOfferWindow_AdsOff)).Wide(Theme.Sizes.Portrait * 1.6f)
            .Anchored(Anchor.Left, Anchor.Left, Anchor.Right, new Vector2(-Theme.Space.Small, 0));
        offer = new PaidOfferWindow_AdsOff(label);
        card.Add(offer);
        buy.Clicked += offer.Btn_Purchase;
        button.AddChild(card);
        return card;
    }

    public void Btn_Purchase()
    {
        ViewEventBus.Publish(new EventRequestPurchaseIapItem { ItemId = StoreId });
        Close();
    }

    protected override void OnInit()
    {
        base.OnInit();
        Get.ViewVars.IapItems.AddListener(ShowPrice, execute: true);
    }

    protected override void OnUpdate()
    {
        // A press on the button is left to the button, which toggles the card.
        if (IsActive && Pointer.WentDown && HitTest.Front(Pointer.Position)?.IsWithin(Node.Parent!) != true)
            Close();
    }

    private void ShowPrice(List<IAPItemInfo> items)
    {
        if (items.Find(item => item.StoreId == StoreId) is { } item)
            price.Text = item.LocalizePrice;
    }
}
