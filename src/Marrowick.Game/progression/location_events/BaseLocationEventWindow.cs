/*
 * Binds a popup to one event's view model. BuildPanel assigns the controls, so it has to run
 * before the rest. OnShow then subscribes to the model's variables, lays one pooled row per
 * milestone on the ladder and calls SetState, which picks the visible controls. In a finished
 * state SetState starts a tween that moves slider, scroll, tip and rows together through
 * RevealUpTo. Button presses leave as events on ViewEventBus, and OnHide undoes the subscriptions
 * and rows and tells LocationEventSystem when a finished event was closed.
 */
namespace Marrowick.Progression;

/// <summary>
/// An event's ladder: the score on a slider with the milestones along it, the countdown, and buttons to visit the event,
/// leave it and claim what was reached. Once the event is over it plays the score along the slider before anything else.
/// </summary>
public abstract class BaseLocationEventWindow : AbstractPopupBase
{
    private const float FinalAnimationSeconds = 3;
    /// <summary>
    /// The ladder's width per milestone; BuildPanel pads the track by half of it at each end.
    /// </summary>
    private const float LadderStep = Theme.Sizes.Tile + Theme.Space.Medium;

    /// <summary>
    /// Subscriptions of the current show, all disposed in OnHide so that the next show does not
    /// listen to two models.
    /// </summary>
    private readonly List<IDisposable> _listeners = [];
    private Label _title = null!;
    private Label _topTimer = null!;
    private Label _bottomTimer = null!;
    private Label _tipValue = null!;
    private Image _tipTier = null!;
    private RectNode _timerRoot = null!;
    private RectNode _completeTop = null!;
    private RectNode _visitRoot = null!;
    private RectNode _exitRoot = null!;
    private RectNode _claimRoot = null!;
    private Button _claimButton = null!;
    private RectNode _ladder = null!;
    private RectNode _tip = null!;
    private ProgressBar _slider = null!;
    private ScrollView _scroll = null!;
    /// <summary>
    /// Null until the first show that brings a view model; Milestones is empty until then.
    /// </summary>
    private UIPool<MilestoneWidget>? _pool;
    /// <summary>
    /// The rung the final animation revealed last, which lets RevealUpTo skip the ticks that reach
    /// no new one.
    /// </summary>
    private EventLocationRewardMilestone? _lastRevealed;
    private Tween? _finalAnimation;

    public override bool IsBackButtonAvailable => true;

    /// <summary>The event shown, from the last show.</summary>
    public LocationEventGoalStateViewOrigin? Origin { get; private set; }

    public LocationEventWindowState WindowState { get; private set; }

    /// <summary>Whether the window shows an event that is over, whose closing finishes it.</summary>
    public bool IsShowingFinish => WindowState is LocationEventWindowState.EventFinishedNoRewardsLeft or LocationEventWindowState.EventFinishedWithRewardsLeft;

    public bool IsFinalAnimationRunning => _finalAnimation is { IsAlive: true };

    public IReadOnlyList<MilestoneWidget> Milestones => _pool?.SpawnedList ?? [];

    public string TipText => _tipValue.Text;

    public bool IsClaimInteractable => _claimButton.Interactable;

    /// <summary>
    /// With rewards left this only publishes the claim; it does not hide the window itself.
    /// </summary>
    public override void HandleCloseButton()
    {
        // The back key still closes a finished window that has no close button: it pays what was reached, not loses it.
        if (WindowState == LocationEventWindowState.EventFinishedWithRewardsLeft && Origin is { } origin)
            ViewEventBus.Publish(new EventEventClaimRewardClicked { LocationId = origin.LocationId });
        else
            base.HandleCloseButton();
    }

    /// <summary>Sets which buttons and timers show for a state, and starts the final animation in a finished one.</summary>
    public virtual void SetState(LocationEventWindowState state)
    {
        // Stored first, because IsShowingFinish below is worked out from it.
        WindowState = state;
        // A running event shows the top timer and claim button, plus Exit when the state is
        // EventStartedAndIsOn or Visit when it is EventStartedAndIsOff. EventNotStarted leaves
        // only the bottom timer of these.
        var running = state is LocationEventWindowState.EventStartedAndIsOn or LocationEventWindowState.EventStartedAndIsOff;
        _claimRoot.SetActive(running);
        _timerRoot.SetActive(running);
        _bottomTimer.Node.SetActive(state == LocationEventWindowState.EventNotStarted);
        _visitRoot.SetActive(state == LocationEventWindowState.EventStartedAndIsOff);
        _exitRoot.SetActive(state == LocationEventWindowState.EventStartedAndIsOn);
        _completeTop.SetActive(IsShowingFinish);
        Frame?.IsDismissible = !IsShowingFinish;
        _title.Localize(IsShowingFinish ? "Brewery.EventOverTitle" : ScoringTitleKey, ESheet.Interface);
        if (IsShowingFinish)
            PlayFinalAnimation();
    }

    /// <summary>The key of the title while the event is on.</summary>
    protected virtual string ScoringTitleKey => "Brewery.EventScoringTitle";

    /// <summary>What a kind of event shows below its ladder.</summary>
    protected virtual RectNode? ExtraContent() => null;

    protected override RectNode BuildPanel()
    {
        _ladder = new RectNode("Ladder").Tall(Theme.Sizes.Tile * 1.8f);
        _tip = Theme.Pill(Theme.Icon(out _tipTier, Theme.Sizes.IconSmall, "TipTier"), Theme.Line(out _tipValue, "TipValue"))
            .Named("ProgressTip");
        var track = Theme.Column(
                new RectNode("TipTrack").Tall(Theme.Sizes.SmallButtonHeight).Containing(_tip),
                Theme.ProgressBar(out _slider, Tone.Gold, "Slider"),
                _ladder)
            .Spaced(Theme.Space.Small).Aligning(Align.Stretch).Padded(new Insets(LadderStep / 2, 0));

        var body = Theme.Column(
                Theme.Banner(Text("Brewery.EventComplete"), Tone.Gold).As(out _completeTop),
                Theme.CenteredRow(Theme.Icon("icons/ui/clock", Theme.Sizes.IconTiny), Theme.Line(out _topTimer, "TopTimer"))
                    .Spaced(Theme.Space.Tiny).As(out _timerRoot),
                Theme.ScrollRow(out _scroll, track).Wide(Theme.Sizes.Dialog - (2 * Theme.Space.Large)),
                Theme.Line(out _bottomTimer, "BottomTimer"),
                ExtraContent() ?? new RectNode("NoExtras"),
                Theme.CenteredRow(
                        Theme.PrimaryButton(Text("Brewery.Visit"), out var visitButton).As(out _visitRoot),
                        Theme.SecondaryButton(Text("Brewery.Exit"), out var exitButton).As(out _exitRoot),
                        Theme.PrimaryButton(Text("Brewery.ClaimAll"), out _claimButton).As(out _claimRoot))
                    .Spaced(Theme.Space.Medium))
            .Spaced(Theme.Space.Medium).Aligning(Align.Center);
        // The handlers read Origin when pressed, not when built, so they follow whichever event is
        // shown then.
        visitButton.Clicked += () => ViewEventBus.Publish(new EventEventWindowTravelClicked { LocationId = Origin?.LocationId ?? "" });
        // The target is looked up at each press; if no location but the event's own is purchased,
        // the id is empty.
        exitButton.Clicked += () => ViewEventBus.Publish(new EventEventWindowTravelClicked { LocationId = ExitTarget(Origin?.LocationId) });
        _claimButton.Clicked += () => ViewEventBus.Publish(new EventEventClaimRewardClicked { LocationId = Origin?.LocationId ?? "" });
        return Theme.Dialog(out _title, body);
    }

    protected override void OnShow(object? args)
    {
        // Read before base.OnShow, because the check below asks whether the window was already up.
        // A repeated show then stops there instead of subscribing and filling the ladder twice.
        var wasActive = IsActive;
        base.OnShow(args);
        if (wasActive || args is not LocationEventGoalStateViewOrigin origin)
            return;

        _pool ??= new UIPool<MilestoneWidget>(_ladder, MilestoneWidget.Build);
        Origin = origin;
        // Cleared so that a new show can reveal the same rung again.
        _lastRevealed = null;
        origin.CurrentResourceGoal.AddListener(_listeners, score => _tipValue.Text = StringUtils.GetNumberWithCommas(score), execute: true);
        origin.CurrentMilestone.AddListener(_listeners, milestone => ShowTier(milestone?.MilestoneId ?? 0), execute: true);
        // Needs Origin to be set already, since ShowTimers reads through it whether the event is
        // running.
        origin.EventLocationLeftSeconds.AddListener(_listeners, ShowTimers, execute: true);
        origin.WindowGoalProgress.AddListener(_listeners, MoveSlider, execute: true);
        origin.IsUnclaimedRewardActive.AddListener(_listeners, any => _claimButton.Interactable = any, execute: true);

        _pool.PutAll();
        var milestones = origin.Milestones.Value;
        // An empty list still gets the width of one rung; five milestones get five steps.
        _ladder.Wide(Math.Max(1, milestones.Count) * LadderStep);
        foreach (var milestone in milestones)
        {
            var row = _pool.Get();
            row.Set(milestone);
            // Each rung stands on its own place on the slider; the track leaves half a rung at either end for those at 0 and 1.
            ((RectNode)row.Node).Astride(new Vector2(milestone.RewardData.ProgressBarValue, 0.5f));
        }

        // Comes after the rows are placed, because in a finished state PlayFinalAnimation resets
        // the rows it finds in Milestones.
        SetState(origin.WindowState.Value);
        _scroll.NormalizedPosition = new Vector2(origin.WindowGoalProgress.Value, 0);
        Get.Analytics.EventWindowOpen(origin.LocationId);
        UINotificationService.SetNotificationStatus(UINotificationType.EventLocationRewardAvailable, false);
    }

    protected override void OnHide()
    {
        // Taken before base.OnHide and before WindowState is reset below, either of which could
        // lose the answer.
        var wasFinish = IsActive && IsShowingFinish;
        base.OnHide();
        // Stopped before the rows return to the pool, as its ticks change their states.
        _finalAnimation?.Kill();
        foreach (var listener in _listeners)
            listener.Dispose();

        _listeners.Clear();
        _pool?.PutAll();
        if (Origin is not { } origin)
            return;

        Get.Analytics.EventWindowClose(origin.LocationId);
        // After this IsShowingFinish is false, so OnFinalWindowClosed finds a window that has
        // already let go of its event.
        WindowState = LocationEventWindowState.EventNotStarted;
        if (wasFinish)
            Get.Service<LocationEventSystem>().OnFinalWindowClosed(origin.LocationId);
    }

    /// <summary>
    /// Both labels get the same text; SetState decides which of them is seen.
    /// </summary>
    private void ShowTimers(float seconds)
    {
        var running = Origin?.IsEventLocationRunning.Value ?? false;
        var time = TimeSpanUtils.TimeSpanToHhMmLocalized(TimeSpan.FromSeconds(seconds));
        _topTimer.Localize(running ? "Brewery.TimerEnds" : "Brewery.TimerStarts", ESheet.Interface, time);
        _bottomTimer.Localize(running ? "Brewery.TimerEnds" : "Brewery.TimerStarts", ESheet.Interface, time);
    }

    /// <summary>
    /// Only the tip is clamped: a share of 1.2 reaches the slider as it is, while the tip stops at
    /// the track's end.
    /// </summary>
    private void MoveSlider(float share)
    {
        _slider.Value = share;
        _tip.Anchored(new Vector2(Math.Clamp(share, 0, 1), 0.5f), new Vector2(Math.Clamp(share, 0, 1), 0.5f), Anchor.Center);
    }

    /// <summary>
    /// Tier 0 stands for no current milestone. A tier without an icon leaves the previous picture
    /// in place.
    /// </summary>
    private void ShowTier(int tier)
    {
        var icons = Get.Settings.EventSettings.EventMilestoneIcons.GetIconsList(LocationTypeOfWindow);
        if (icons.Find(tier) is { } icon)
            _tipTier.Sprite = icon;
    }

    /// <summary>
    /// Any popup type other than the fishing window counts as the brewery, so a new kind of event
    /// needs its own case here.
    /// </summary>
    private LocationType LocationTypeOfWindow =>
        Type == PopupType.FishingLocationEventWindow ? LocationType.FishingEvent : LocationType.BreweryEvent;

    /// <summary>
    /// Does nothing without Origin, which is why OnShow sets that before calling SetState.
    /// </summary>
    private void PlayFinalAnimation()
    {
        if (Origin is not { } origin)
            return;

        _claimRoot.SetActive(false);
        // Rows start out unclaimed, and RevealUpTo gives each its real state as the slider gets to
        // it.
        foreach (var row in Milestones)
            row.SetStateForFinalAnimation(RewardItemState.NotClaimed);

        var target = origin.WindowGoalProgress.Value;
        _finalAnimation?.Kill();
        // The run takes the same three seconds however far the score got.
        _finalAnimation = Tween.Value(0, target, FinalAnimationSeconds, value => RevealUpTo(origin, value, target))
            .Eased(Ease.InOutSine)
            .WhenCompleted(() =>
            {
                // Read on completion, so a state set during the animation counts. With no rewards
                // left the claim button appears but is disabled, and Exit is offered beside it.
                var rewardsLeft = WindowState == LocationEventWindowState.EventFinishedWithRewardsLeft;
                _claimRoot.SetActive(true);
                _claimButton.Interactable = rewardsLeft;
                _exitRoot.SetActive(!rewardsLeft);
                // Ends exactly on the target, where the ratio is 1 and the tip shows the full
                // score.
                RevealUpTo(origin, target, target);
            })
            .OwnedBy(this);
    }

    /// <summary>
    /// The score shown grows in proportion to the slider: with a target of 0.5 and a score of 400,
    /// a value of 0.25 shows 200.
    /// </summary>
    private void RevealUpTo(LocationEventGoalStateViewOrigin origin, float value, float target)
    {
        MoveSlider(value);
        _scroll.NormalizedPosition = new Vector2(value, 0);

        // A player who never scored has nothing to share out, and the tip says 0 rather than not-a-number.
        var score = target > 0 ? (int)(value / target * origin.CurrentResourceGoal.Value) : 0;
        _tipValue.Text = StringUtils.GetNumberWithCommas(score);
        // Takes the last match in list order, so the milestones have to be sorted by rising
        // ProgressBarValue. Below the first rung there is no match and the icon stays.
        if (origin.Milestones.Value.LastOrDefault(milestone => milestone.RewardData.ProgressBarValue <= value) is not { } reached
            || reached == _lastRevealed)
        {
            return;
        }

        _lastRevealed = reached;
        ShowTier(reached.MilestoneId);
        Milestones.FirstOrDefault(row => row.Milestone == reached)?.SetStateForFinalAnimation(reached.RewardItemState.Value);
    }

    // The inn to go back to: the last one bought in the list of inns. A player who is there already stays.
    private static string ExitTarget(string? eventId) =>
        Get.ViewVars.AllLocations.Value.LastOrDefault(location => location.IsPurchased.Value && location.LocationId != eventId)
            ?.LocationId ?? "";
}
