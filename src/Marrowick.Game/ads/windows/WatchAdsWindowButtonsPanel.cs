/*
 * Turns the clicks of three buttons into events, so the window that owns the panel decides what
 * they do. WatchAdsBaseWindow builds it through Build, subscribes on opening and unsubscribes on
 * hiding. The panel itself handles just the row that sells the quiet patron, which follows
 * ActiveManagerOffers while the panel is enabled.
 */
namespace Marrowick.Ads;

/// <summary>The buttons of a video window: watch, refuse, and the quiet patron, who makes every video unneeded.</summary>
public sealed class WatchAdsWindowButtonsPanel(Button watch, Button skip, Button purchase, RectNode noAdsHolder, Label price, Label watchLabel)
    : Component
{
    public const string AdsOffStoreId = "offer_ads_off";

    public event Action? WatchAdsClicked;

    public event Action? SkipAdsClicked;

    public event Action? PurchaseNoAdsClicked;

    /// <summary>
    /// Exposed with WatchButton so that a window can reword or disable the button, as
    /// VipCampaignWindow does when its stock is full.
    /// </summary>
    public Label WatchLabel => watchLabel;

    public Button WatchButton => watch;

    public static RectNode Build(out WatchAdsWindowButtonsPanel panel)
    {
        var node = Theme.Column(
                Theme.EvenRow(
                    Theme.SecondaryButton(Text("WatchAds.Refuse"), out var skip).Named("RefuseButton"),
                    Theme.VideoButton(Text("WatchAds.Watch"), out var watch).Named("WatchButton")
                        .With(new TutorialElement(TutorialElementType.AskClickStartAds))),
                Theme.Row(
                        Theme.Icon("icons/shop/ads_off"),
                        Theme.Caption(Text("WatchAds.NoAds")).AlignedLeft().Flexible(),
                        Theme.PriceTagButton(out var purchase, out var price).Named("NoAdsButton"))
                    .As(out var holder))
            .Spaced(Theme.Space.Medium);
        // The watch button's own caption is passed as the label, so text set through WatchLabel
        // appears on the button.
        panel = new WatchAdsWindowButtonsPanel(watch, skip, purchase, holder, price, watch.Caption);
        return node.With(panel);
    }

    protected override void OnEnable()
    {
        watch.Clicked += OnWatch;
        skip.Clicked += OnSkip;
        purchase.Clicked += OnPurchase;
        // Runs ShowNoAds at once as well as on later changes, so a patron hired while the panel
        // was disabled is noticed when it returns.
        Get.ViewVars.ActiveManagerOffers.AddListener(ShowNoAds, execute: true);
    }

    protected override void OnDisable()
    {
        // Mirrors OnEnable line for line; a handler left attached would fire twice after the next
        // enabling.
        watch.Clicked -= OnWatch;
        skip.Clicked -= OnSkip;
        purchase.Clicked -= OnPurchase;
        Get.ViewVars.ActiveManagerOffers.RemoveListener(ShowNoAds);
    }

    private void OnWatch() => WatchAdsClicked?.Invoke();

    private void OnSkip() => SkipAdsClicked?.Invoke();

    private void OnPurchase() => PurchaseNoAdsClicked?.Invoke();

    private void ShowNoAds(List<ManagerOfferType> hired)
    {
        // Once the patron is hired there is nothing left to sell, so the whole row goes, price
        // button included.
        noAdsHolder.SetActive(!hired.Contains(ManagerOfferType.AdsOff));
        // If no store item has this id, the price label keeps its earlier text.
        if (Get.ViewVars.IapItems.Value.Find(item => item.StoreId == AdsOffStoreId) is { } item)
            price.Text = item.LocalizePrice;
    }
}
