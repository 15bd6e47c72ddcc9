namespace Marrowick.UI;

/// <summary>Plays the effects of rewards above everything else, one after another, and never takes the pointer.</summary>
public sealed partial class RewardClaimEffectsOverlay : AbstractPopupBase
{
    private const float EffectInterval = 0.5f;
    private const float ItemAnimDuration = 1.5f;
    private const float StarLandsAfter = 1.2f;
    private const float StarEffectSeconds = 2;

    private readonly Queue<Action> _effectActions = [];
    private readonly List<CurrencyAnimWidget> _widgets = [];
    private UIPool<SpriteRewardAnimation> _animItemsPool = null!;
    private UI_StarVFX _starAnimation = null!;
    private Routine? _widgetDisableRoutine;
    private bool _isPlaying;

    public override bool IsLockInput => false;

    public override bool IsTopMost => true;

    public void ApplyReward(RewardDataEntity reward) => Enqueue(() => PlayClaim(reward));

    public void AddedToInventory(RewardDataEntity reward) =>
        Enqueue(() => FlyIcon(reward, IngameHud.Current.InventoryRewardPoint));

    /// <summary>Sends a star to its place on the HUD, without waiting for the queue.</summary>
    public void StarEffect()
    {
        _starAnimation.ActivateVFX(IngameHud.Current.TopHud.Value.StarPositions, StarLandsAfter);
        this.After(StarLandsAfter, () => ViewEventBus.Publish(new EventUpdateViewStars()));
        this.After(StarEffectSeconds, _starAnimation.DeactivateVFX);
    }

    protected override void OnShow(object? args)
    {
        if (IsActive)
            return;

        base.OnShow(args);
        HideAmountLines();
        Subscribe<EventViewRewardClaimEffect>(OnRewardClaimed);
        SubscribeOnView<EventViewRewardClaimEffect>(OnRewardClaimed);
        Subscribe<EventAddedToInventoryEffect>(message => AddedToInventory(message.RewardDataEntity));
        SubscribeOnView<EventNewStarBonusClaimed>(_ => this.NextUpdate(StarEffect));
    }

    private void OnRewardClaimed(EventViewRewardClaimEffect message) =>
        this.NextUpdate(() => ApplyReward(message.RewardDataEntity));

    private void Enqueue(Action effect)
    {
        _effectActions.Enqueue(effect);
        if (!_isPlaying)
            StartRoutine(PlayQueue());
    }

    private IEnumerator<Wait> PlayQueue()
    {
        _isPlaying = true;
        while (_effectActions.TryDequeue(out var effect))
        {
            Guard.Run(effect);
            yield return Wait.Seconds(EffectInterval);
        }

        _isPlaying = false;
    }

    private void PlayClaim(RewardDataEntity reward)
    {
        if (reward.RewardType == RewardType.Manager)
            FlyIcon(reward, IngameHud.Current.ManagerRewardPoint);
        else if (_widgets.Find(line => line.CurrencyType == reward.RewardType) is { } line)
            ShowAmount(line, reward.Amount);
    }

    private void ShowAmount(CurrencyAnimWidget line, int amount)
    {
        _widgetDisableRoutine?.Stop();
        HideAmountLines();

        var isCoins = line.CurrencyType == RewardType.SoftCurrency;
        var counter = isCoins ? IngameHud.Current.CurrencySoftRewardPoint : IngameHud.Current.CurrencyHardRewardPoint;
        line.Direction.SetTarget(counter);
        line.Amount.Text = "+" + StringUtils.GetNumberWithCommas(amount);
        var tag = (RectNode)line.Drop.Node;
        tag.RebuildLayout();
        var place = HangingPlace(counter, tag);
        line.Drop.DirectMoveScale = new Vector3(1, -place.Y / HangingDrop, 1);
        tag.AnchoredPosition = new Vector2(place.X, 0);
        line.Root.SetActive(true);
        AudioHandler.Play(isCoins ? SoundKeys.Coins : SoundKeys.Gems);
        _widgetDisableRoutine = this.After(line.Duration, HideAmountLines);
        StayOnTop(line.Duration);
    }

    // An amount is read where it hangs, so it hangs below the counters, the clock and the stars, below the title of
    // any window open over the top of the screen, and beside the side buttons. This is its offset from its counter.
    private static Vector2 HangingPlace(RectNode counter, RectNode amount)
    {
        var (scale, gap) = (CanvasRoot.ScaleFactor, Theme.Space.Small * CanvasRoot.ScaleFactor);
        var below = HitTest.ScreenRect(counter).Center;
        var size = amount.Size * scale;
        var place = new Rect(below - new Vector2(size.X / 2, (HangingDrop * scale) + (size.Y / 2)), size);
        List<Rect> kept = [HitTest.ScreenRect(IngameHud.Current.TopHud.Value.RectNode)];
        var frames = Stage.FindAll<WindowFrame>().Where(frame => frame.Node.ActiveInHierarchy).ToList();
        kept.AddRange(frames.Where(frame => frame.Title?.RectNode.Parent is RectNode)
            .Select(frame => HitTest.ScreenRect((RectNode)frame.Title!.RectNode.Parent!)));

        // Nor over a window's tabs, under its title, nor over what a mentor is saying.
        kept.AddRange(frames.SelectMany(frame => frame.Node.SelfAndDescendants().OfType<RectNode>())
            .Where(tabs => tabs.Name == nameof(Theme.TabBar) && tabs.ActiveInHierarchy).Select(HitTest.ScreenRect));
        kept.AddRange(Stage.FindAll<MentorDialogWidget>().Where(line => line.Node.ActiveInHierarchy)
            .Select(line => HitTest.ScreenRect(line.RectNode)));

        // Screen heights grow upwards: each step takes the amount just below what it would cover.
        for (var moved = true; moved;)
        {
            moved = false;
            foreach (var keep in kept)
            {
                if (place.Overlaps(keep))
                    (place, moved) = (new Rect(new Vector2(place.X, keep.Y - gap - size.Y), size), true);
            }
        }

        // Beside a button of the HUD's side columns, it stands aside rather than lower.
        foreach (var (column, away) in new[] { ("LeftColumn", 1), ("RightColumn", -1) })
        {
            foreach (var button in IngameHud.Current.Node.Find(column)?.GetAllInChildren<Button>() ?? [])
            {
                var beside = HitTest.ScreenRect(button.RectNode);
                if (place.Overlaps(beside))
                    place = new Rect(new Vector2(away > 0 ? beside.Right + gap : beside.X - gap - size.X, place.Y), size);
            }
        }

        return (place.Center - below) / scale;
    }

    private void HideAmountLines() => _widgets.ForEach(line => line.Root.SetActive(false));

    private void FlyIcon(RewardDataEntity reward, Node target)
    {
        var icon = _animItemsPool.Get();
        icon.RectNode.AnchoredPosition = Vector2.Zero;
        icon.SetAnimation(reward.GetRewardItemData().Icon, target, ItemAnimDuration);
        this.After(ItemAnimDuration, () => _animItemsPool.Put(icon));
        StayOnTop(ItemAnimDuration);
    }

    // Windows that open meanwhile would otherwise cover the effect.
    private void StayOnTop(float seconds)
    {
        Node.MoveToLastSibling();
        Tween.Sequence().Wait(seconds).WhenStepped(Node.MoveToLastSibling).OwnedBy(this);
    }
}
