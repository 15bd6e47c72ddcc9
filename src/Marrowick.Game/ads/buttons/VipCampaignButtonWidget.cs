namespace Marrowick.Ads;

/// <summary>The HUD's button of the VIP campaign: it counts down while the campaign runs, and invites one when not.</summary>
public sealed class VipCampaignButtonWidget(RectNode timed, RectNode untimed, Label timer) : Component
{
    public static RectNode Build()
    {
        var button = Theme.SideButton("VipCampaign", out _, out var icon, out var caption, Tone.Video)
            .OnClick(() => ViewEventBus.Publish(new EventRequestShowAdOfferWindow { OfferType = AdsOfferType.VipCampaign }));
        icon.Sprite = "icons/hud/vip_campaign";
        caption.Localize("Hud.VipCampaign", ESheet.Interface);
        // In the label's own place and letters, as the other side buttons count down: a pill there covered the crown.
        var timer = Theme.Outlined(out var time, Theme.Fonts.Caption, "VipTimer").Astride(Anchor.Bottom, y: Theme.Space.Tiny);
        button.AddChild(timer);
        return button.With(new VipCampaignButtonWidget(timer, (RectNode)caption.Node, time));
    }

    protected override void OnEnable() => Get.ViewVars.VipCamplaignLeftSeconds.AddListener(Show, execute: true);

    protected override void OnDisable() => Get.ViewVars.VipCamplaignLeftSeconds.RemoveListener(Show);

    private void Show(int seconds)
    {
        timed.SetActive(seconds > 0);
        untimed.SetActive(seconds <= 0);
        if (seconds > 0)
            timer.Text = TimeSpanUtils.TimeSpanToHhMmLocalized(TimeSpan.FromSeconds(seconds));
    }
}
