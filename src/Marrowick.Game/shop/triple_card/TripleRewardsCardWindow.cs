/*
 * Shows a running card in three slots and sends presses to the view bus. OnShow takes the view
 * origin as its argument, watches its OpenSteps and unrolls the scroll; each change of OpenSteps
 * makes UpdateSteps set every slot that has a part. A press does not alter the slot itself: the
 * slot changes when the unlocked part comes back through OpenSteps. The unrolling only moves the
 * height limit of the masked row, and closing runs it backwards before Hide.
 */
namespace Marrowick.Shop;

/// <summary>One slot of a card: what the part gives, and the video or purchase that unlocks it.</summary>
public sealed class TripleCardRewardPart(RectNode container, Node rewards, Button videoButton, Button purchaseButton, Label price, RectNode unlockInfo, RectNode claimed)
{
    private readonly List<Node> _tiles = [];
    /// <summary>
    /// The handler attached last. UpdateSteps passes a new closure each time, and an event lets go
    /// only of an equal delegate, so the old one must be kept to be removed.
    /// </summary>
    private Action? _press;

    public static RectNode Build(out TripleCardRewardPart part)
    {
        var node = Theme.Card(
                Theme.Row().Named("Rewards").Spaced(Theme.Space.Small).Justified(Align.Center).As(out var rewards),
                Theme.Stack(
                    Theme.Column(
                            Theme.VideoButton(Text("TripleCard.Watch"), out var video).Named("PartVideoButton"),
                            Theme.PriceTagButton(out var buy, out var price).Named("PartBuyButton"),
                            Theme.Caption(Text("TripleCard.UnlockInfo")).As(out var hint))
                        .As(out var container),
                    Theme.Tag(Text("TripleCard.Claimed"), Tone.Secondary).As(out var claimed)))
            .Named("TripleCardPart").Flexible();
        part = new TripleCardRewardPart(container, rewards, video, buy, price, hint, claimed);
        return node;
    }

    public void Set(TripleRewardsCardPartEconomy data, bool isOpen, bool isReachable, Action press)
    {
        // Set runs again at every change of the open steps; without this, the reward tiles would
        // pile up.
        foreach (var tile in _tiles)
            tile.Destroy();

        _tiles.Clear();
        foreach (var reward in data.Reward.GetArray())
        {
            var tile = Theme.RewardTile(out var shown, Theme.Sizes.Icon, "Reward");
            shown.Show(reward.GetRewardItemData().Icon, StringUtils.GetNumberWithCommas(reward.Amount));
            rewards.AddChild(tile);
            _tiles.Add(tile);
        }

        container.SetActive(!isOpen);
        claimed.SetActive(isOpen);
        videoButton.Node.SetActive(data.IsFree);
        // Only the video waits for the part before it. A paid part's button ignores isReachable,
        // and the hint is likewise shown for free parts alone.
        videoButton.Interactable = isReachable;
        purchaseButton.Node.SetActive(!data.IsFree);
        unlockInfo.SetActive(data.IsFree && !isReachable);
        // The economy's price stands in while the view variables hold no store item with this
        // part's id, or one whose price text is null.
        price.Text = Get.ViewVars.IapItems.Value.Find(item => item.StoreId == data.PartID)?.LocalizePrice
            ?? ShopPrices.Listed(data.Price);
        videoButton.Clicked -= _press;
        purchaseButton.Clicked -= _press;
        _press = press;
        videoButton.Clicked += press;
        purchaseButton.Clicked += press;
    }
}

/// <summary>
/// A triple rewards card: its parts side by side, and the time it has left. The parts unroll like a scroll when it opens
/// and roll up again before it closes.
/// </summary>
public sealed class TripleRewardsCardWindow : AbstractPopupBase
{
    private const float AcceptDelay = 2;

    private readonly List<TripleCardRewardPart> _parts = [];
    private Label _timeLeft = null!;
    private Button _acceptButton = null!;
    private RectNode _scroll = null!;
    private TripleRewardsCardViewOrigin? _origin;
    private Tween? _scrollTween;
    /// <summary>
    /// Measured afresh by OpenScroll, and the height that both tweens count from or towards.
    /// </summary>
    private float _openedHeight;

    /// <summary>How long the scroll takes to unroll or roll up.</summary>
    public float Duration { get; init; } = 0.45f;

    /// <summary>How much of the parts shows while the scroll is rolled up.</summary>
    public float ClosedHeight { get; init; }

    public Ease OpeningCurve { get; init; } = Ease.OutBack;

    public Ease ClosingCurve { get; init; } = Ease.InCubic;

    /// <summary>The height that the parts are shown at now.</summary>
    public float ScrollHeight => _scroll.MaxSize.Y;

    public override void HandleCloseButton() => CloseScroll();

    public override bool IsTopMost => true;

    public override bool IsBackButtonAvailable => true;

    protected override RectNode BuildPanel()
    {
        var slots = new RectNode[3];
        for (var i = 0; i < slots.Length; i++)
        {
            slots[i] = TripleCardRewardPart.Build(out var part);
            _parts.Add(part);
        }

        return Theme.Dialog(Text("TripleCard.Title"),
            Theme.Paragraph(Text("TripleCard.Text")),
            Theme.Row(Theme.Icon("icons/shop/bundle_hourglass", Theme.Sizes.IconSmall), Theme.Line(out _timeLeft)).Justified(Align.Center),
            Theme.Stack(Theme.EvenRow(slots)).Named("Scroll").Masked().As(out _scroll),
            Theme.PrimaryButton(Text("TripleCard.Accept"), out _acceptButton).Centered());
    }

    protected override void OnShow(object? args)
    {
        // Read before base.OnShow, so it tells the state before this call. A repeated show of an
        // active window neither watches the steps twice nor replays the unrolling.
        var isOpening = !IsActive;
        base.OnShow(args);
        _origin = args as TripleRewardsCardViewOrigin;
        if (_origin is null)
            return;

        Get.Analytics.TripleRewardCardOpen(_origin.Id);
        if (isOpening)
        {
            // UpdateSteps is reached only through this watch, so the slots depend on it for their
            // content.
            Watch(_origin.OpenSteps, UpdateSteps);
            OpenScroll();
        }
    }

    protected override void OnHide()
    {
        // Stops a tween that is still running when the window is hidden by some way other than the
        // end of the roll-up.
        _scrollTween?.Kill();
        _scrollTween = null;
        base.OnHide();
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        // Polled each frame because TimeLeft changes without a notification. It can end below
        // zero, such as -2 when five seconds pass with three left, so the text stops at zero.
        if (_origin is not null && IsShowed)
            _timeLeft.Text = TimeSpanUtils.TimeSpanToHhMmLocalized(TimeSpan.FromSeconds(Math.Max(0, _origin.TimeLeft)));
    }

    protected override void MapButtonClickCallbacks() => MapButton(_acceptButton, HandleCloseButton);

    private void OpenScroll()
    {
        _scrollTween?.Kill();
        // The old limit has to go before measuring, or a scroll left rolled up would be laid out
        // under it. The limit is then set to its closed height before the tween starts.
        _scroll.MaxSize = new Vector2(float.PositiveInfinity);
        _scroll.RebuildLayout();
        _openedHeight = _scroll.MeasureHeight(_scroll.Size.X);
        OnTweenUpdated(0);
        _scrollTween = Tween.Value(0, 1, Duration, OnTweenUpdated).Eased(OpeningCurve).OwnedBy(_scroll);
    }

    private void CloseScroll()
    {
        if (!IsShowed)
            return;

        _scrollTween?.Kill();
        // Closing starts from the full height even if the unrolling was cut short. Hide waits for
        // the tween's end, so the roll-up can be seen.
        OnTweenUpdated(1);
        _scrollTween = Tween.Value(1, 0, Duration, OnTweenUpdated).Eased(ClosingCurve).OwnedBy(_scroll).WhenEnded(() =>
        {
            _scrollTween = null;
            Hide();
        });
    }

    /// <summary>
    /// Runs from ClosedHeight at 0 to the opened height at 1: with 0 and 300, a v of 0.5 gives 150.
    /// OutBack overshoots 1 on its way, so 1.1 gives 330; a result below zero is held at zero. The
    /// width stays unlimited.
    /// </summary>
    private void OnTweenUpdated(float v) =>
        _scroll.MaxSize = new Vector2(float.PositiveInfinity, Math.Max(0, ClosedHeight + ((_openedHeight - ClosedHeight) * v)));

    private void UpdateSteps(List<string> open)
    {
        if (_origin is not { } origin)
            return;

        // Stops at the shorter of the two lists, so a part beyond the third has no slot.
        for (var i = 0; i < origin.Parts.Count && i < _parts.Count; i++)
        {
            var part = origin.Parts[i];
            // The parts open in order: with only the first one unlocked, the second is reachable
            // and the third is not.
            var isReachable = i == 0 || open.Contains(origin.Parts[i - 1].PartID);
            _parts[i].Set(part, open.Contains(part.PartID), isReachable,
                () => ViewEventBus.Publish(new EventTripleRewardsCardUseAction { Id = origin.Id, Step = part.PartID }));
        }

        // The accept button appears once all parts are open, but takes no press until AcceptDelay
        // seconds have passed.
        var isDone = open.Count >= origin.Parts.Count;
        _acceptButton.Node.SetActive(isDone);
        if (isDone)
        {
            _acceptButton.Interactable = false;
            RoutineRunner.After(AcceptDelay, () => _acceptButton.Interactable = true);
        }
    }
}
