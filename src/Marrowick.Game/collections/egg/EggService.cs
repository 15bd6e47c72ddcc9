namespace Marrowick.Collections;

/// <summary>
/// Lays an egg in the inn now and then. The player warms it by holding it, it incubates on the real clock, and three taps
/// crack it open for a chest of shards. Its stage survives restarts.
/// </summary>
public sealed class EggService : Service
{
    public const string NextSpawnKey = "NextEggSpawnTime";
    public const string OpeningTimeKey = "EggOpeningTime";
    private const int CrackTaps = 3;
    private const float RewardDelay = 0.2f;

    private FeatureService _features = null!;
    private ProgressStorageService _storage = null!;
    private EggData _data = null!;
    private LocationView? _location;
    private GameTimeService _clock = null!;

    private static EventVariable<EggView?> Egg => Get.ViewVars.EggView;

    private EggSaveData Saved => _storage.ProgressData.EggSaveData;

    private OrderedDictionary<string, long> Times => _storage.ProgressData.ActionEventUnixTime;

    /// <summary>Whether an egg may be laid now.</summary>
    public bool IsSpawnAvailable =>
        DateTimeUtils.GetCurrentTime() > Times.GetValueOrDefault(NextSpawnKey)
        && _features.IsFeatureEnable(FeatureType.Egg)
        && Egg.Value is null
        && Get.ViewVars.CurrentLocationType.Value == LocationType.Regular;

    public override void Init()
    {
        _features = Get.Service<FeatureService>();
        _storage = Get.Service<ProgressStorageService>();
        _clock = Get.Service<GameTimeService>();
        _data = Get.GlobalEconomy.EggData;

        _clock.OnGameTimeMinute += _ => TrySpawn();
        _clock.OnGameTimeTick += (_, _) => UpdateIncubation();
        Subscribe<EventProgressLoaded>(_ => Reinitialise());
        Subscribe<EventLocationLoaded>(loaded =>
        {
            _location = loaded.View;
            Reinitialise();
        });
        Subscribe<EventLocationUnloaded>(_ =>
        {
            _location = null;
            RemoveEgg();
        });
        SubscribeOnView<EventEggStateChange>(OnStateChange);
        SubscribeOnView<EventEggShowPopup>(_ => ShowPopup());
        SubscribeOnView<EventEggPopupParams>(OnPopupParams);
        SubscribeOnView<EventEggBeginOpening>(_ => BeginOpening());
    }

    private void Reinitialise()
    {
        RemoveEgg();
        Get.ViewVars.EggOpeningState.Value = Saved.OpeningState;
    }

    private void RemoveEgg()
    {
        if (Egg.Value is { } egg)
            egg.Node.Destroy();

        Egg.Value = null;
    }

    private void TrySpawn()
    {
        if (_location?.EggSpawnPoint is not { } point || !IsSpawnAvailable
            || AssetCatalog.Load<Template<EggView>>(EggView.TemplatePath) is not { } template)
        {
            return;
        }

        var egg = template.Instantiate(point);
        egg.Node.LocalPosition = Vector3.Zero;
        Egg.Value = egg;
        Publish(new EventEggSpawned { EggView = egg });

        // An egg that was opened is followed by a new, cold one.
        var state = Saved.OpeningState == EggOpeningStates.Opened ? EggOpeningStates.TapAndHold : Saved.OpeningState;
        PublishOnView(new EventEggStateChange { State = state });
        egg.UpdateStage(Get.ViewVars.EggOpeningState.Value);
    }

    private void OnStateChange(EventEggStateChange change)
    {
        if (change.State == Saved.OpeningState)
            return;

        Saved.OpeningState = change.State;
        _storage.ForceSaveProgress();
        Get.ViewVars.EggOpeningState.Value = change.State;
        Egg.Value?.UpdateStage(change.State);
    }

    private void ShowPopup()
    {
        if (!PopupManager.Instance.IsPopupShowed(PopupType.EggWindow))
            PopupManager.Instance.ShowPopup(PopupType.EggWindow, new EggShowParams(_data.EggHoldTime));

        Get.ViewVars.EggOpeningState.Value = Saved.OpeningState;
    }

    private void OnPopupParams(EventEggPopupParams parameters)
    {
        if (Saved.OpeningState == EggOpeningStates.TapToCrack && parameters.TapAmount >= CrackTaps)
            StartRoutine(Open());
        else if (Saved.OpeningState == EggOpeningStates.TapAndHold && parameters.HoldTime >= _data.EggHoldTime)
            PublishOnView(new EventEggBeginOpening());
    }

    private void BeginOpening()
    {
        var now = DateTimeUtils.GetCurrentTime();
        Times[OpeningTimeKey] = now + _data.EggOpeningDelay;
        var remaining = Times[OpeningTimeKey] - now;
        Get.ViewVars.EggOpeningTime.Value = remaining;
        PublishOnView(new EventEggStateChange { State = remaining <= 0 ? EggOpeningStates.TapToCrack : EggOpeningStates.Opening });
        Get.Analytics.EggTimerStart();
    }

    // The end is counted on the real clock, so the egg goes on incubating while the game is closed.
    private void UpdateIncubation()
    {
        if (Get.ViewVars.EggOpeningState.Value != EggOpeningStates.Opening)
            return;

        var remaining = Times.GetValueOrDefault(OpeningTimeKey) - DateTimeUtils.GetCurrentTime();
        Get.ViewVars.EggOpeningProgress01.Value = Math.Clamp(1 - (remaining / (float)_data.EggOpeningDelay), 0, 1);
        Get.ViewVars.EggOpeningTime.Value = remaining;
        if (remaining > 0)
            return;

        Get.ViewVars.EggOpeningProgress01.Value = 1;
        PublishOnView(new EventEggStateChange { State = EggOpeningStates.TapToCrack });
        Get.Analytics.EggTimerEnd();
    }

    // The chest is granted before the egg is written as opened, so one write holds both: a crash can lose neither alone.
    private IEnumerator<Wait> Open()
    {
        Times[NextSpawnKey] = DateTimeUtils.GetCurrentTime() + _data.EggSpawnDelay;
        var walk = Get.Service<CardsRewardService>();
        walk.HoldWalk();
        try
        {
            Publish(new EventEggGiveOutReward());
            PublishOnView(new EventEggStateChange { State = EggOpeningStates.Opened });
            RemoveEgg();

            var statistics = Get.Service<GameStatisticService>().GeneralStatistic;
            statistics.EggOpenCount++;
            var today = DateTimeUtils.GetCurrentDateTime().Date;
            statistics.EggTotalOpenPerDay[today] = statistics.EggTotalOpenPerDay.GetValueOrDefault(today) + 1;

            _storage.SaveProgress(highPriority: true);
            AudioHandler.Play(SoundKeys.EggOpen);

            // The shell bursts a moment before the shards are shown.
            yield return Wait.Seconds(RewardDelay);
        }
        finally
        {
            walk.ReleaseWalk();
        }
    }
}

/// <summary>What the egg window needs to know: how long the egg must be held.</summary>
public sealed record EggShowParams(float EggHoldTime);
