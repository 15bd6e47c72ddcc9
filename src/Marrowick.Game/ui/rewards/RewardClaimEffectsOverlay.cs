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
        line.Direction.SetTarget(isCoins ? IngameHud.Current.CurrencySoftRewardPoint : IngameHud.Current.CurrencyHardRewardPoint);
        line.Amount.Text = "+" + StringUtils.GetNumberWithCommas(amount);
        line.Root.SetActive(true);
        AudioHandler.Play(isCoins ? SoundKeys.Coins : SoundKeys.Gems);
        _widgetDisableRoutine = this.After(line.Duration, HideAmountLines);
        StayOnTop(line.Duration);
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
