/*
 * Two one-time offers built on WatchAdsBaseWindow, which supplies the frame, buttons and shop
 * handling. Each publishes a request on ViewEventBus when its video is accepted and then hides,
 * leaving the video and its effect to whoever handles the event. Putting the offer off goes
 * through the base class instead and sends no refusal.
 */
namespace Marrowick.Ads;

/// <summary>Offers to skip the night for a video.</summary>
public sealed class WatchAdsForSkipNightWindow : WatchAdsBaseWindow
{
    private Label _description = null!;

    protected override AdsOfferType OfferType => AdsOfferType.SkipNight;

    protected override Wording Title => Text("WatchAds.SkipNight.Title");

    protected override RectNode Content() =>
        Theme.Row(Theme.Icon("icons/hud/skip_night", Theme.Sizes.IconLarge), Theme.Paragraph(out _description).Flexible());

    protected override void OnShow(object? args)
    {
        base.OnShow(args);
        // The location type is part of the text key, as in "Description_Regular_SkipNight", so
        // each type that can offer this needs its own entry in the AdsBonus sheet.
        _description.Localize($"Description_{Get.ViewVars.CurrentLocationType.Value}_SkipNight", ESheet.AdsBonus);
    }

    protected override void OnWatchAdsClicked()
    {
        ViewEventBus.Publish(new EventRequestSkipNightOffer());
        Hide();
    }

    protected override void OnSkipAdsClicked()
    {
        Get.Analytics.RVCanceled(OfferType, true);
        Hide();
    }

    protected override void OnShopClosed(PopupType type)
    {
        // The offer may have lapsed while the shop was open, so the window goes rather than offer
        // what is no longer available.
        if (IsShowed && !Get.ViewVars.SkipNightOfferAvailable.Value)
            Hide();
    }
}

/// <summary>Offers to clean every dirty room for a video.</summary>
public sealed class WatchAdsForCleanRoomsWindow : WatchAdsBaseWindow
{
    protected override AdsOfferType OfferType => AdsOfferType.CleanRooms;

    protected override Wording Title => Text("WatchAds.CleanRooms.Title");

    protected override RectNode Content() =>
        Theme.Row(Theme.Icon("icons/employees/cleaner", Theme.Sizes.IconLarge), Theme.Paragraph(Text("WatchAds.CleanRooms.Text")).Flexible());

    protected override void OnWatchAdsClicked()
    {
        // One event carries both answers; Refused alone tells a handler whether to go ahead or
        // drop the offer.
        ViewEventBus.Publish(new EventRequestCleanNumbersOffer { Refused = false });
        Hide();
    }

    protected override void OnSkipAdsClicked()
    {
        Get.Analytics.RVCanceled(OfferType, true);
        ViewEventBus.Publish(new EventRequestCleanNumbersOffer { Refused = true });
        Hide();
    }

    protected override void OnShopClosed(PopupType type)
    {
        // Leaves the window alone if it is already hidden or the rooms can still be cleaned.
        if (IsShowed && !Get.ViewVars.CleanRoomsOfferAvailable.Value)
            Hide();
    }
}
