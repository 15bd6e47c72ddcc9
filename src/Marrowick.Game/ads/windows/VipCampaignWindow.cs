/*
 * Extends the shared video window with the VIP campaign's multiplier, stocked time and error
 * badge. OnShow refreshes the texts each time and, on opening, starts watching the seconds left
 * and the offer's availability, which drive the bar and the watch button. Clicks change nothing
 * here: they are published on ViewEventBus as requests, and the result comes back through the
 * watched variables or ShowErrorOnWindow.
 */
using System.Globalization;

namespace Marrowick.Ads;

/// <summary>Offers time of the VIP campaign for a video, and shows how much is stocked, up to the most there can be.</summary>
public sealed class VipCampaignWindow : WatchAdsBaseWindow
{
    private const string BonusColour = "#73B513";

    private Label _multiplier = null!;
    private Label _description = null!;
    private Label _bonusDescription = null!;
    private Label _timeLeft = null!;
    private ProgressBar _stock = null!;
    private RectNode _error = null!;

    protected override AdsOfferType OfferType => AdsOfferType.VipCampaign;

    protected override Wording Title => Text("VipCampaignWindow.Title");

    /// <summary>What the offer shows when its video could not be shown.</summary>
    public static void ShowErrorOnWindow() =>
        PopupManager.Instance.GetPopupByType<VipCampaignWindow>(PopupType.VipCampaignWindow)?.ShowError();

    /// <summary>
    /// The badge lies inside this window's own content, so the word is seen only while the window
    /// stays open.
    /// </summary>
    public void ShowError() => PlayError(_error);

    protected override RectNode Content() =>
        Theme.Stack(
            Theme.Column(
                    Theme.Row(Theme.Icon("icons/hud/vip_campaign", Theme.Sizes.IconLarge), Theme.Outlined(out _multiplier, Theme.Fonts.Display))
                        .Justified(Align.Center),
                    Theme.Paragraph(out _description),
                    Theme.Paragraph(out _bonusDescription),
                    Theme.ProgressBar(out _stock),
                    Theme.Line(out _timeLeft))
                .Spaced(Theme.Space.Small),
            ErrorBadge(out _error));

    protected override void OnShow(object? args)
    {
        // Read before base.OnShow, as the base class does too, to tell an opening from a repeated
        // show of a window already active.
        var isOpening = !IsActive;
        base.OnShow(args);
        // The setting holds the bonus on top of normal earnings, so a bonus of 1 is shown as x2.
        var multiplier = Get.Settings.Economy.VipCampaignEarningsBonusMult + 1;
        _multiplier.Text = string.Format(Lang.Numbers, "x{0}", multiplier);
        _description.Text = Lang.Format("VipCampaignWindow.Description", ESheet.Interface, Get.ViewVars.VipCamplaignMinutePerAds.Value);
        _bonusDescription.Text = Lang.Format("VipCampaignWindow.BonusDescription", ESheet.Interface,
            multiplier.ToString(Lang.Numbers).SetColorTag(BonusColour));
        // Watches are set up on opening alone, so showing the window again does not add them
        // twice. They follow base.OnShow, which sets the ViewOrigin that ShowAvailability reads.
        if (isOpening)
        {
            Watch(Get.ViewVars.VipCamplaignLeftSeconds, ShowTimeLeft);
            Watch(Get.ViewVars.VipCamplaignOfferAvailable, ShowAvailability);
        }
    }

    /// <summary>
    /// Unlike a refusal, watching does not hide the window, so the new stock or an error can appear
    /// in it.
    /// </summary>
    protected override void OnWatchAdsClicked() => ViewEventBus.Publish(new EventRequestVipCampaignOffer());

    protected override void OnSkipAdsClicked()
    {
        ViewEventBus.Publish(new EventRequestVipCampaignRefuse());
        Hide();
    }

    private void ShowTimeLeft(int seconds)
    {
        // A count below zero is treated as none left, for both the text and the bar.
        var left = Math.Max(0, seconds);
        _timeLeft.Text = Lang.Format("VipCampaignWindow.TimeLeft", ESheet.Interface, TimeSpanUtils.TimeSpanToHhMmLocalized(TimeSpan.FromSeconds(left)));
        _stock.Show(left / Get.Settings.Economy.VipCampaignEarningsMaxSeconds, "");
    }

    private void ShowAvailability(bool isAvailable)
    {
        Buttons.WatchButton.Interactable = isAvailable;
        // Without an origin there is no wording to restore, so the label keeps its text while the
        // button still becomes usable.
        if (isAvailable && ViewOrigin is { } origin)
            Buttons.WatchLabel.Localize(origin.LocPair_AdButton);
        else if (!isAvailable)
            Buttons.WatchLabel.Localize("WatchButton_MaxedOut", ESheet.AdsBonus);
    }
}
