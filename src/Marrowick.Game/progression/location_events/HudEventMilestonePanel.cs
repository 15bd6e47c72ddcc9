using System.Globalization;

namespace Marrowick.Progression;

/// <summary>
/// The event's ladder in its location's top HUD: the tier before and the tier worked towards, a bar between them, the
/// score against the tier's requirement, and, while a reward waits, the reward itself, wobbling. Reaching a tier bursts
/// into stars with a chime. A tap opens the event window.
/// </summary>
public sealed class HudEventMilestonePanel : UIElement
{
    private const float WobbleDegrees = 15;
    private const float WobbleStep = 0.25f;
    private const float PulseScale = 1.2f;
    private const float WobblePause = 10;
    private const float ReachedPunch = 0.25f;
    private const float ReachedSeconds = 0.6f;
    private const string Gift = "icons/hud/gift";

    private readonly List<IDisposable> _listeners = [];
    private Label _previousTier = null!;
    private Label _currentTier = null!;
    private Image _startTier = null!;
    private Image _previousTierIcon = null!;
    private Image _currentTierIcon = null!;
    private RectNode _root = null!;
    private RectNode _reward = null!;
    private Image _rewardPicture = null!;
    private ParticleEmitter _reachedBurst = null!;
    private ProgressBar _progress = null!;
    private Tween? _wobble;
    private int _reached;

    public LocationType LocationType { get; private init; }

    public LocationEventGoalStateViewOrigin? ViewModel { get; private set; }

    public string ProgressText => _progress.Label.Text;

    public bool IsRewardShown => _reward.ActiveSelf;

    /// <summary>The picture of the first reward that waits to be claimed; a gift while none does.</summary>
    public Sprite? RewardPicture => _rewardPicture.Sprite;

    /// <summary>How often reaching a tier has been celebrated, for the burst to be seen.</summary>
    public int ReachedEffects { get; private set; }

    public static RectNode Build(LocationType type, out HudEventMilestonePanel panel)
    {
        panel = new HudEventMilestonePanel { LocationType = type, OpenedInitially = true };
        var owner = panel;
        var start = Theme.Icon(out panel._startTier, Theme.Sizes.IconSmall, "StartTier");
        var previous = Theme.Stack(
            Theme.Icon(out panel._previousTierIcon, Theme.Sizes.IconSmall, "PreviousTierIcon"),
            Theme.Outlined(out panel._previousTier, Theme.Fonts.Caption, "PreviousTier").Pinned(Anchor.Bottom));
        var current = Theme.Stack(
            Theme.Icon(out panel._currentTierIcon, Theme.Sizes.IconSmall, "CurrentTierIcon"),
            Theme.Outlined(out panel._currentTier, Theme.Fonts.Caption, "CurrentTier").Pinned(Anchor.Bottom));
        panel._reward = Theme.Icon(out panel._rewardPicture, Theme.Sizes.IconSmall, "RewardIcon");
        panel._rewardPicture.Sprite = Gift;
        panel._reachedBurst = WindowEffects.Burst(Theme.Sizes.IconSmall);
        var tiers = Theme.Stack(start, previous, panel._reward);
        tiers.Add(panel._reachedBurst.Node);
        var root = Theme.Pill(
                tiers,
                Theme.ProgressBar(out panel._progress, Tone.Gold, "Progress").Flexible(),
                current)
            .Named("EventMilestonePanel").With(new Button()).OnClick(owner.OnClicked).With(panel)
            .With(new TutorialElement(TutorialElementType.PointToEventProgress));
        panel._root = root;
        return root;
    }

    public void Set(LocationEventGoalStateViewOrigin? viewModel)
    {
        if (viewModel == ViewModel)
            return;

        Unsubscribe();
        ViewModel = viewModel;
        if (viewModel is null)
            return;

        // What was reached before the panel showed this ladder is no news.
        _reached = Reached(viewModel);
        viewModel.HudPanelGoalProgress.AddListener(_listeners, share => _progress.Value = share, execute: true);
        viewModel.CurrentMilestone.AddListener(_listeners, ShowMilestone, execute: true);
        viewModel.IsUnclaimedRewardActive.AddListener(_listeners, ShowReward, execute: true);
    }

    /// <summary>Lets go of the view model, for a HUD that is about to show another or none.</summary>
    public void Unsubscribe()
    {
        foreach (var listener in _listeners)
            listener.Dispose();

        _listeners.Clear();
        ViewModel = null;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Unsubscribe();
        _wobble?.Kill();
    }

    private void ShowMilestone(EventLocationRewardMilestone? milestone)
    {
        if (milestone is null || ViewModel is not { } model)
            return;

        _currentTier.Text = milestone.MilestoneId.ToString(Lang.Numbers);
        _previousTier.Text = (milestone.MilestoneId - 1).ToString(Lang.Numbers);

        // Places in the list, not tier numbers; the first icon stands for the start, so a tier has one before it.
        var icons = Get.Settings.EventSettings.EventMilestoneIcons.GetIconsList(LocationType);
        var place = Math.Clamp(milestone.MilestoneId, 1, Math.Max(1, icons.Count - 1));
        _previousTierIcon.Sprite = icons.Count > place - 1 ? icons.GetAt(place - 1).Value : null;
        _currentTierIcon.Sprite = icons.Count > place ? icons.GetAt(place).Value : icons.First;
        _startTier.Sprite = icons.First;
        ShowStartImages();

        var requirement = milestone.RewardData.Requirement;
        var score = model.CurrentResourceGoal.Value < model.MaxMilestoneRequirement ? model.CurrentResourceGoal.Value : requirement;
        _progress.Label.Text = $"{StringUtils.GetNumberWithCommas(score)} / {StringUtils.GetNumberWithCommas(requirement)}";

        var reached = Reached(model);
        if (reached > _reached)
            CelebrateReached();

        _reached = reached;
        ShowRewardPicture();
    }

    private static int Reached(LocationEventGoalStateViewOrigin model) =>
        model.Milestones.Value.Count(milestone => milestone.RewardItemState.Value != RewardItemState.NotClaimed);

    // One burst however many tiers a sale or an absence reached; the reward shown is the first one waiting.
    private void CelebrateReached()
    {
        ReachedEffects++;
        _reachedBurst.Play();
        _root.PunchScale(new Vector3(ReachedPunch), ReachedSeconds).OwnedBy(this);
        AudioHandler.Play(SoundKeys.Star);
    }

    private void ShowRewardPicture()
    {
        var waiting = ViewModel?.Milestones.Value.Find(milestone => milestone.RewardItemState.Value == RewardItemState.CanClaim);
        _rewardPicture.Sprite = waiting?.RewardData.Reward.GetArray() is [var first, ..] && first.GetRewardItemData().Icon is { } icon
            ? icon
            : Gift;
    }

    private void ShowReward(bool waits)
    {
        _reward.SetActive(waits);
        ShowRewardPicture();
        if (waits && _wobble is not { IsAlive: true })
        {
            _wobble = Wobble();
        }
        else if (!waits)
        {
            _wobble?.Kill();
            _wobble = null;
        }

        ShowStartImages();
    }

    private Tween Wobble()
    {
        var node = _reward;
        var pulse = Tween.Sequence()
            .Then(node.TweenScale(PulseScale, WobbleStep).Eased(Ease.InCubic))
            .Then(node.TweenScale(1, WobbleStep).Eased(Ease.OutCubic))
            .Repeat(2);
        var swing = Tween.Sequence()
            .Then(node.TweenRotation(new Vector3(0, 0, WobbleDegrees), WobbleStep))
            .Then(node.TweenRotation(new Vector3(0, 0, -WobbleDegrees), 2 * WobbleStep))
            .Then(node.TweenRotation(Vector3.Zero, WobbleStep));
        return Tween.Sequence()
            .Then(swing)
            .With(pulse)
            .Wait(WobblePause)
            .Repeat(Tween.Forever)
            .OwnedBy(this);
    }

    private void ShowStartImages()
    {
        var tier = ViewModel?.CurrentMilestone.Value?.MilestoneId ?? 1;
        var waits = ViewModel?.IsUnclaimedRewardActive.Value ?? false;
        _startTier.Node.SetActive(tier == 1 && !waits);
        _previousTierIcon.Node.Parent?.SetActive(tier != 1 && !waits);
    }

    private void OnClicked()
    {
        if (ViewModel is { } model)
            ViewEventBus.Publish(new EventRequestShowEventLocationWindow { LocationId = model.LocationId });
    }
}
