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

/// <summary>Offers more arrivals for a video: a coach of guests, or a train of carts.</summary>
public abstract class WatchAdsForSpawnWindow : WatchAdsBaseWindow
{
    private Label _amount = null!;

    /// <summary>The stem of the window's texts: its ".Title" and ".Text".</summary>
    protected abstract string TextKey { get; }

    protected abstract string Icon { get; }

    protected abstract EventVariable<int> Offered { get; }

    protected abstract EventVariable<bool> IsAvailable { get; }

    protected override Wording Title => Text(TextKey + ".Title");

    protected override RectNode Content() =>
        Theme.Column(Theme.Paragraph(Text(TextKey + ".Text")), Amount(Icon, out _amount)).Spaced(Theme.Space.Small);

    protected override void OnShow(object? args)
    {
        base.OnShow(args);
        _amount.Text = "+" + Offered.Value;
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
        if (IsShowed && !IsAvailable.Value)
            Hide();
    }
}

/// <summary>Offers a coach of guests for a video, at an inn or at an event location.</summary>
public sealed class WatchAdsForSpawnGuestsWindow : WatchAdsForSpawnWindow
{
    protected override AdsOfferType OfferType =>
        Get.ViewVars.CurrentLocationType.Value == LocationType.Regular ? AdsOfferType.Taxi : AdsOfferType.TaxiEventGuest;

    protected override string TextKey => "WatchAds.SpawnGuests";

    protected override string Icon => "icons/hud/taxi";

    protected override EventVariable<int> Offered => Get.ViewVars.SpawnGuestsOfferAmount;

    protected override EventVariable<bool> IsAvailable => Get.ViewVars.SpawnGuestsOfferAvailable;
}

/// <summary>Offers a train of carts for the brewery's barrels, for a video.</summary>
public sealed class WatchAdsForSpawnCartsWindow : WatchAdsForSpawnWindow
{
    protected override AdsOfferType OfferType => AdsOfferType.TaxiEventCart;

    protected override string TextKey => "WatchAds.SpawnCarts";

    protected override string Icon => "icons/hud/carts";

    protected override EventVariable<int> Offered => Get.ViewVars.SpawnGuestsOfferAmount_EventCarts;

    protected override EventVariable<bool> IsAvailable => Get.ViewVars.SpawnGuestsOfferAvailable_EventCarts;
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
