namespace Marrowick.Ads;

/// <summary>
/// A window that offers a video: what it gives, the bar of its bonus ladder with the mentor's word, and buttons to
/// watch, to refuse, to keep it for later and to hire the quiet patron. It holds no state of the game.
/// </summary>
public abstract class WatchAdsBaseWindow : AbstractPopupBase
{
    private const float ShopScrollDelay = 0.15f;
    private const float ErrorGrowSeconds = 0.5f;
    private const float ErrorHoldSeconds = 1.2f;
    private const float ErrorShrinkSeconds = 0.2f;

    private AdsBonusWidget _bonusWidget = null!;
    private WatchAdsWindowButtonsPanel _buttons = null!;
    private Button _hideButton = null!;
    private RectNode _bonusNode = null!;
    private AbstractPopupBase? _shop;

    public override bool IsTopMost => true;

    public override bool IsBackButtonAvailable => true;

    protected AdsBonusViewOrigin? ViewOrigin { get; private set; }

    protected WatchAdsWindowButtonsPanel Buttons => _buttons;

    protected abstract AdsOfferType OfferType { get; }

    protected abstract Wording Title { get; }

    public override void HandleCloseButton() => OnHideButtonClicked();

    protected abstract void OnWatchAdsClicked();

    protected abstract void OnSkipAdsClicked();

    protected virtual void OnHideButtonClicked()
    {
        Get.Analytics.OnRVMinimized(OfferType);
        Hide();
    }

    protected virtual void OnShopClosed(PopupType type)
    {
    }

    /// <summary>The word that a video could not be shown, laid over the window and hidden until it is needed.</summary>
    protected static RectNode ErrorBadge(out RectNode badge) =>
        Theme.Panel(Theme.Outlined(Text("VipCampaignWindow.Error"), Theme.Fonts.Body)).Tinted(Theme.Colors.Red)
            .Pinned(Anchor.Center).Intangible().Hidden().As(out badge);

    /// <summary>Pops the error word up, holds it a moment and lets it go.</summary>
    protected static void PlayError(RectNode badge)
    {
        badge.SetActive(true);
        badge.LocalScale = Vector3.Zero;
        Tween.Sequence()
            .Then(badge.TweenScale(1, ErrorGrowSeconds).Eased(Ease.OutBounce))
            .Wait(ErrorHoldSeconds)
            .Then(badge.TweenScale(0, ErrorShrinkSeconds))
            .WhenEnded(() => badge.SetActive(false));
    }

    /// <summary>A picture beside a big outlined amount, as the windows that pay something show what they pay.</summary>
    protected static RectNode Amount(Sprite icon, out Label amount)
    {
        var node = Amount(out var image, out amount);
        image.Sprite = icon;
        return node;
    }

    protected static RectNode Amount(out Image icon, out Label amount) =>
        Theme.Row(Theme.Icon(out icon, Theme.Sizes.IconLarge), Theme.Outlined(out amount, Theme.Fonts.Display)).Justified(Align.Center);

    /// <summary>What the video gives, between the mentor and the bar.</summary>
    protected abstract RectNode Content();

    protected override RectNode BuildPanel() =>
        Theme.Dialog(Title,
            MentorRenderView.Build(out _, Theme.Sizes.IconLarge * 1.5f),
            Content(),
            AdsBonusWidget.Build(out _bonusWidget).As(out _bonusNode),
            WatchAdsWindowButtonsPanel.Build(out _buttons),
            Theme.TextButton(Tone.Plain, Text("WatchAds.Later"), out _hideButton).Named("LaterButton").Centered());

    protected override void OnShow(object? args)
    {
        var isOpening = !IsActive;
        base.OnShow(args);
        if (isOpening)
        {
            _buttons.WatchAdsClicked += OnWatchAdsClicked;
            _buttons.SkipAdsClicked += OnSkipAdsClicked;
            _buttons.PurchaseNoAdsClicked += OnPurchaseNoAds;
            PopupManager.Instance.LoadPopup(PopupType.ShopWindow);
            _shop = PopupManager.Instance.GetPopupByType<AbstractPopupBase>(PopupType.ShopWindow);
            _shop?.OnClosePopup += OnShopClosed;
        }

        ViewOrigin = args as AdsBonusViewOrigin;
        _bonusNode.SetActive(ViewOrigin is not null);
        if (ViewOrigin is { } origin)
        {
            _bonusWidget.Bind(origin);
            _buttons.WatchLabel.Localize(origin.LocPair_AdButton);
        }
    }

    // The portrait wakes with the panel, so it is told whom to show once the panel is on.
    protected override void OnShowLate()
    {
        base.OnShowLate();
        if (ViewOrigin?.CurrentLevelEconomy is { } level)
            ViewEventBus.Publish(new EventRequestMentorEmotion { MentorType = level.MentorType, MentorEmotion = level.MentorEmotion });
    }

    protected void UnbindBonus() => _bonusWidget.Unbind();

    protected override void OnHide()
    {
        _buttons.WatchAdsClicked -= OnWatchAdsClicked;
        _buttons.SkipAdsClicked -= OnSkipAdsClicked;
        _buttons.PurchaseNoAdsClicked -= OnPurchaseNoAds;
        _shop?.OnClosePopup -= OnShopClosed;
        base.OnHide();
    }

    protected override void MapButtonClickCallbacks() => MapButton(_hideButton, OnHideButtonClicked);

    private void OnPurchaseNoAds()
    {
        ViewEventBus.Publish(new EventOpenShop { OpensFrom = ViewOrigin?.AdsBonusType.ToString() ?? "" });
        RoutineRunner.After(ShopScrollDelay, () =>
            PopupManager.Instance.GetPopupByType<ShopWindow>(PopupType.ShopWindow)?.ScrollToManager(ManagerOfferType.AdsOff));
    }
}
