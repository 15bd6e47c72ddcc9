/*
 * Shows the current location's landmark and lets the player build it tier by tier. OnEnable finds
 * the landmark, draws it and subscribes to the game clock, whose ticks call ValidateLandmarkView
 * until OnDisable. That method works out the whole view from the landmark's values each time, so
 * no progress is stored here. The tier widgets raise events for upgrading, watching a video and
 * paying, and the panel passes these on as requests on the view event bus; the next redraw shows
 * what came of them.
 */
namespace Marrowick.WorldView;

/// <summary>
/// The landmark tab: the tiers of the location's landmark stacked as they rise, each bought in turn and built on a
/// timer that a video or gems can cut short. Everything stays locked until the player has enough stars.
/// </summary>
public sealed class LandmarkPanel : UIElement
{
    /// <summary>
    /// The least that the bar shows on an unlocked landmark, so it isn't quite empty before the
    /// first tier is bought.
    /// </summary>
    private const float BarStart = 0.036f;

    /// <summary>
    /// Index k is the widget of tier k, counted from the bottom, although the nodes stand in
    /// reverse order in the column.
    /// </summary>
    private readonly List<LandmarkUpgrade> _upgrades = [];
    private RectNode _compleatePanel = null!;
    private RectNode _starLockPanel = null!;
    private RectNode _upgradePanel = null!;
    private RectNode _debugFullUpgradeButton = null!;
    private Label _starLockText = null!;
    private Label _completeRewardText = null!;
    private ProgressBar _progressFon = null!;
    private Image _picture = null!;
    private GameTimeService _gameTimeService = null!;
    /// <summary>
    /// Null when the current location has no landmark; redrawing and the debug build then do
    /// nothing.
    /// </summary>
    private LandmarkBuildingViewOrigin? _landmarkViewOrigin;

    public IReadOnlyList<LandmarkUpgrade> Tiers => _upgrades;

    public bool IsStarLockShown => _starLockPanel.ActiveSelf;

    public float Progress => _progressFon.Value;

    public static RectNode Build(out LandmarkPanel panel)
    {
        var landmark = new LandmarkPanel { OpenedInitially = true };
        // This fixed height is what ValidateLandmarkView shares out among the tiers.
        landmark._upgradePanel = Theme.Column().Named("Tiers").Spaced(Theme.Space.Small).Tall(Theme.Sizes.LandmarkTiers);
        panel = landmark;
        return Theme.ScrollList(out _,
                Theme.Row(
                        Theme.Medallion(Theme.Icon(out landmark._picture, Theme.Sizes.IconLarge), Theme.Sizes.Picture),
                        Theme.Column(
                                Theme.ProgressBar(out landmark._progressFon),
                                Theme.Caption(out landmark._starLockText).Inked(Theme.Colors.Loss).As(out landmark._starLockPanel),
                                Theme.Column(
                                        Theme.Heading(Text("Landmark.Complete")),
                                        Theme.Caption(out landmark._completeRewardText))
                                    .As(out landmark._compleatePanel),
                                Theme.SecondaryButton("Finish", landmark.DebugFullUpgrade).Compact().Centered()
                                    .As(out landmark._debugFullUpgradeButton))
                            .Spaced(Theme.Space.Small).Flexible())
                    .Spaced(Theme.Space.Medium),
                landmark._upgradePanel)
            .Named(nameof(LandmarkPanel)).Flexible().With(landmark);
    }

    /// <summary>
    /// Redraws everything from the landmark's values, and is cheap enough to repeat on ticks
    /// because the tier widgets are rebuilt only when their number changes.
    /// </summary>
    public void ValidateLandmarkView()
    {
        if (_landmarkViewOrigin is not { } origin)
            return;

        var tiers = origin.Upgrades.Values;
        // The level is both the number of finished tiers and the index of the one to build next.
        // It equals the number of tiers once the landmark is complete, so indexing with it needs a
        // check first.
        var level = origin.CurrentLevel.Value;
        var building = origin.IsBildInProgress.Value;
        var done = tiers.Take(level).Sum(tier => tier.Percent);
        // A tier under construction counts in full here; its own widget shows how far it has come.
        var running = building && level < tiers.Count ? tiers[level].Percent : 0;
        // The share is squeezed into the room above BarStart. With tiers of 0.2, 0.3 and 0.5,
        // level 1 and the second being built, it is 0.5 * 0.964 + 0.036 = 0.518, and a finished
        // landmark still gives 1.
        _progressFon.Show((done + running) * (1 - BarStart) + BarStart, "");
        _picture.Sprite = level >= tiers.Count ? origin.FinalSprite : origin.Sketch;

        if (_upgrades.Count != tiers.Count)
            RespawnTiers(tiers.Count);

        var isLocked = Get.ViewVars.GlobalLocationStars.Value < origin.RequiredStars;
        _starLockPanel.SetActive(isLocked);
        if (isLocked)
        {
            _starLockText.Text = Lang.Format("LandmarkStarRequire", ESheet.Interface, origin.RequiredStars);
            // Comes after the first Show and overrides it, so a locked landmark has an empty bar
            // without even the BarStart part.
            _progressFon.Show(0, "");
        }

        // Each tier is as tall as its part of the landmark; the gaps between them are not the landmark's.
        var room = _upgradePanel.Height - (Theme.Space.Small * Math.Max(0, tiers.Count - 1));
        for (var k = 0; k < tiers.Count; k++)
        {
            // With level 2 of 4 and enough stars, tiers 0 and 1 are purchased, tier 2 is in
            // progress or the next step, and tier 3 is locked. Too few stars lock them all,
            // whatever the level.
            var state = isLocked ? LandmarkUpgradeState.Locked
                : k < level ? LandmarkUpgradeState.Purchased
                : k == level ? (building ? LandmarkUpgradeState.InProgress : LandmarkUpgradeState.NextStep)
                : LandmarkUpgradeState.Locked;
            // Only the topmost tier gets the reward's icon, as the reward belongs to the finished
            // landmark.
            _upgrades[k].SetupState(tiers[k], state, k == tiers.Count - 1 ? origin.RewardIcon : null);
            _upgrades[k].SetHeight(room * tiers[k].Percent);
            _upgrades[k].Node.LocalScale = Vector3.One;
        }

        // A complete landmark has no current tier, so its times and skip prices are left alone.
        if (level < tiers.Count)
        {
            var total = TimeSpan.FromMinutes(tiers[level].Minutes);
            // These stay at zero for a tier not yet started, which then shows just its full
            // building time.
            var remaining = TimeSpan.Zero;
            var progress = 0f;
            if (building)
            {
                remaining = origin.EndUpgradeTime - Clock.UtcNow;
                // Dividing two time spans gives a plain ratio: 45 minutes left of 180 makes 0.75
                // done.
                progress = 1 - (float)(remaining / total);

                // Called for the number of videos left; whether the placement is capped is not
                // used here.
                Get.Service<AdsService>().IsRewardedPlacementCapped(Get.Settings.Ads.Placements.LandmarkOffer.Placement, out var videosLeft);
                _upgrades[level].SetupSkipValues(videosLeft, origin.SkipPrice);
            }

            _upgrades[level].SetupTimeValues(
                TimeSpanUtils.TimeSpanToHhMmLocalized(total), TimeSpanUtils.TimeSpanToHhMmLocalized(remaining), progress);
        }

        _compleatePanel.SetActive(level >= tiers.Count);
        // The text's key ends in the number of the bonus, not its name, so renumbering that enum
        // would pick other texts.
        _completeRewardText.Text = Lang.Get("FeatureTypeReward_" + (int)origin.RewardBonus, ESheet.Interface);
    }

    /// <summary>
    /// Must have run before OnEnable, which subscribes to this service.
    /// </summary>
    protected override void OnInit() => _gameTimeService = Get.Service<GameTimeService>();

    protected override void OnEnable()
    {
        base.OnEnable();
        // Looked up on each enabling, because the player may have moved since. A null id is
        // replaced, as a dictionary doesn't accept a null key.
        _landmarkViewOrigin = Get.ViewVars.AllLandmarksOrigin.GetValueOrDefault(Get.ViewVars.CurrentLocationId.Value ?? "");
        // Drawn before subscribing, so the tab is right at once instead of after the first tick.
        ValidateLandmarkView();
        _gameTimeService.OnGameTimeTick += OnGameTimeTick;
        // Opening the tab counts as having seen the news of a completed landmark.
        UpdateUINotificationLogic(UINotificationType.LandmarkComplete);
        _debugFullUpgradeButton.SetActive(Application.IsDebug);
    }

    /// <summary>Builds every tier that is left, one after the other, for the debug option.</summary>
    public void DebugFullUpgrade() => StartRoutine(BuildAllTiers());

    protected override void OnDisable()
    {
        _gameTimeService.OnGameTimeTick -= OnGameTimeTick;
        base.OnDisable();
    }

    private static void UpdateUINotificationLogic(UINotificationType type)
    {
        // Nothing is written unless the notification is set, so opening the tab at other times
        // leaves the service untouched.
        if (!Get.ViewVars.UINotifications.Value.GetValueOrDefault(type))
            return;

        // Through the service, so that the badges that show it hear of the change.
        Get.Service<UINotificationService>().SetUINotificationViewedState(type, true);
        UINotificationService.SetNotificationStatus(type, false);
    }

    private void OnGameTimeTick(TimeSpan gameTime, float deltaTime) => ValidateLandmarkView();

    private IEnumerator<Wait> BuildAllTiers()
    {
        // The level is read afresh on each pass, and the loop ends when it reaches the number of
        // tiers or the landmark is gone.
        while (_landmarkViewOrigin is { } origin && origin.CurrentLevel.Value < origin.Upgrades.Count)
        {
            ViewEventBus.Publish(new EventLandmarkFullUpgradeDebug());
            // The pause spreads the steps out over time instead of sending them all in one go.
            yield return Wait.Seconds(0.1f);
            ValidateLandmarkView();
        }
    }

    // The first tier stands at the bottom of the column and the last on top.
    private void RespawnTiers(int count)
    {
        // The old widgets go completely, and their event handlers with them, so the new ones start
        // with one handler per event.
        foreach (var tier in _upgrades)
            tier.Node.Destroy();

        _upgrades.Clear();
        for (var k = 0; k < count; k++)
        {
            var tier = LandmarkUpgrade.Build();
            tier.SetIndex(k);
            // Moving each new tier to the front puts later ones above earlier ones, while the list
            // keeps the order of the tiers.
            _upgradePanel.Add(tier.Node).MoveToFirstSibling();
            tier.OnTryUpgrade += TryUpgrade;
            tier.OnTryWatchRv += () => ViewEventBus.Publish(new EventRequestLandmarkVideoOffer());
            tier.OnTryPayCrystal += () => ViewEventBus.Publish(new EventLandmarkHardCurrencyTimeSkip());
            _upgrades.Add(tier);
        }
    }

    private void TryUpgrade()
    {
        ViewEventBus.Publish(new EventUpgradeLandmark());
        // Redraws straight after the request rather than leaving the player to wait for a tick.
        ValidateLandmarkView();
    }
}
