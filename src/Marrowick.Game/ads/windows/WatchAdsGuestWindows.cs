namespace Marrowick.Ads;

/// <summary>The VIP guest's offer of a donation for a video. While it is open he does not leave.</summary>
public sealed class WatchAdsForRichGuyWindow : WatchAdsBaseWindow
{
    private Label _reward = null!;
    private RectNode _error = null!;

    protected override AdsOfferType OfferType => AdsOfferType.RichGuy;

    protected override Wording Title => Text("WatchAds.RichGuy.Title");

    /// <summary>What the offer shows when its video could not be shown: the word pops up and the window goes.</summary>
    public static void ShowErrorOnWindow()
    {
        if (PopupManager.Instance.GetPopupByType<WatchAdsForRichGuyWindow>(PopupType.WatchAdsForRichGuyWindow) is not { } window)
            return;

        PlayError(window._error);
        window.Hide();
    }

    protected override RectNode Content() =>
        Theme.Stack(
            Theme.Column(Theme.Paragraph(Text("WatchAds.RichGuy.Text")), Amount("icons/currency/coin", out _reward)).Spaced(Theme.Space.Small),
            ErrorBadge(out _error));

    protected override void OnShow(object? args)
    {
        base.OnShow(args);
        ViewEventBus.Publish(new EventRequestRichGuyOffer { Execute = false });
        ViewEventBus.Publish(new EventRequestBlockRichGuyLeaving { BlockSource = this, IsBlocked = true });
        _reward.Text = StringUtils.GetNumberWithCommas(Get.ViewVars.RichGuyRewardAmount.Value);
    }

    protected override void OnHide()
    {
        base.OnHide();
        UnbindBonus();
        ViewEventBus.Publish(new EventRequestBlockRichGuyLeaving { BlockSource = this, IsBlocked = false });
    }

    protected override void OnWatchAdsClicked() => ViewEventBus.Publish(new EventRequestRichGuyOffer { Execute = true });

    protected override void OnSkipAdsClicked()
    {
        Get.Analytics.RVCanceled(OfferType, true);
        ViewEventBus.Publish(new EventRichGuySkippedByUser());
        Hide();
    }
}

/// <summary>Offers a coach of guests for a video, at an inn or at an event location.</summary>
public sealed class WatchAdsForSpawnGuestsWindow : WatchAdsBaseWindow
{
    private Label _amount = null!;

    protected override AdsOfferType OfferType =>
        Get.ViewVars.CurrentLocationType.Value == LocationType.Regular ? AdsOfferType.Taxi : AdsOfferType.TaxiEventGuest;

    protected override Wording Title => Text("WatchAds.SpawnGuests.Title");

    protected override RectNode Content() =>
        Theme.Column(Theme.Paragraph(Text("WatchAds.SpawnGuests.Text")), Amount("icons/hud/taxi", out _amount)).Spaced(Theme.Space.Small);

    protected override void OnShow(object? args)
    {
        base.OnShow(args);
        _amount.Text = "+" + Get.ViewVars.SpawnGuestsOfferAmount.Value;
    }

    protected override void OnWatchAdsClicked()
    {
        ViewEventBus.Publish(new EventRequestSpawnGuestsOffer { AdsOfferType = OfferType });
        Hide();
    }

    protected override void OnSkipAdsClicked()
    {
        ViewEventBus.Publish(new EventRequestSpawnGuestsRefuse { AdsOfferType = OfferType });
        Hide();
    }

    protected override void OnShopClosed(PopupType type)
    {
        if (IsShowed && !Get.ViewVars.SpawnGuestsOfferAvailable.Value)
            Hide();
    }
}

/// <summary>Offers a train of carts for the brewery's barrels, for a video.</summary>
public sealed class WatchAdsForSpawnCartsWindow : WatchAdsBaseWindow
{
    private Label _amount = null!;

    protected override AdsOfferType OfferType => AdsOfferType.TaxiEventCart;

    protected override Wording Title => Text("WatchAds.SpawnCarts.Title");

    protected override RectNode Content() =>
        Theme.Column(Theme.Paragraph(Text("WatchAds.SpawnCarts.Text")), Amount("icons/hud/carts", out _amount)).Spaced(Theme.Space.Small);

    protected override void OnShow(object? args)
    {
        base.OnShow(args);
        _amount.Text = "+" + Get.ViewVars.SpawnGuestsOfferAmount_EventCarts.Value;
    }

    protected override void OnWatchAdsClicked()
    {
        ViewEventBus.Publish(new EventRequestSpawnGuestsOffer { AdsOfferType = OfferType });
        Hide();
    }

    protected override void OnSkipAdsClicked()
    {
        ViewEventBus.Publish(new EventRequestSpawnGuestsRefuse { AdsOfferType = OfferType });
        Hide();
    }

    protected override void OnShopClosed(PopupType type)
    {
        if (IsShowed && !Get.ViewVars.SpawnGuestsOfferAvailable_EventCarts.Value)
            Hide();
    }
}

/// <summary>Offers a shipment of the event location's own resource for a video, more than its store holds.</summary>
public sealed class WatchAdsForImportResourceWindow : WatchAdsBaseWindow
{
    private Label _reward = null!;
    private Image _resource = null!;

    protected override AdsOfferType OfferType => AdsOfferType.ImportResource;

    protected override Wording Title => Text("WatchAds.Import.Title");

    protected override RectNode Content() =>
        Theme.Column(
                Theme.Paragraph(Text("WatchAds.Import.Text")),
                Amount(out _resource, out _reward))
            .Spaced(Theme.Space.Small);

    protected override void OnShow(object? args)
    {
        base.OnShow(args);

        // Asked first, so that the label shows what a video pays now.
        ViewEventBus.Publish(new EventRequestImportResourceOffer { Execute = false });
        _reward.Text = StringUtils.GetNumberWithCommas(Get.ViewVars.ImportResourceOfferAmount.Value);
        _resource.Sprite = Get.ViewVars.CurrentLocationType.Value == LocationType.FishingEvent ? "icons/currency/bread" : "icons/currency/beer";
    }

    protected override void OnWatchAdsClicked() => ViewEventBus.Publish(new EventRequestImportResourceOffer { Execute = true });

    protected override void OnSkipAdsClicked()
    {
        Get.Analytics.RVCanceled(OfferType, true);
        ViewEventBus.Publish(new EventRequestSkipImportBeer());
        Hide();
    }
}
