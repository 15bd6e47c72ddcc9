/*
 * Rebuilds one view model for each event location in the catalogue and feeds it from listeners on
 * the catalogue's items, from resource events and from the saved records. A milestone becomes
 * claimable in UpdateGoalProgress and claimed in ClaimAll, and SetState copies each step into the
 * record, where the next rebuild reads it back. Window requests go through the popup queue and
 * settle their state only when it calls back. A claim parks its rewards in _unpaid, which PayOut
 * empties step by step and OnAppQuit at once. A rebuild disposes the old view models, so none may
 * be used after one.
 */
namespace Marrowick.Progression;

/// <summary>
/// Keeps the score and the milestone ladder of every event location, saves what was reached, opens the event window in
/// the right state, pays the milestones, and chooses which event the HUD's button and milestone panel show.
/// </summary>
[ServiceInfo(Priority = 475)]
public sealed class LocationEventRewardSystem : Service
{
    /// <summary>
    /// WeekOfYear counts from 1, so -1 cannot be mistaken for a real week.
    /// </summary>
    private const int NoWeek = -1;

    private readonly List<LocationEventGoalStateViewOrigin> _viewModels = [];
    /// <summary>
    /// Handles of the listeners that view models hold on catalogue items. The items outlive the
    /// models, so a rebuild must dispose these or old models would go on being fed.
    /// </summary>
    private readonly List<IDisposable> _itemListeners = [];

    // Each location's request keeps its own flag, so that two events ended together each open in their own final state.
    private readonly Dictionary<string, bool> _forcedFinish = [];

    // What a claim still has to pay while its routine waits on the cards window; paid at once when the game quits.
    private readonly List<RewardDataEntity> _unpaid = [];

    private LocationsSystem _locations = null!;
    private LocationsCacheSystem _cache = null!;
    private ProgressSurfingService _progress = null!;
    private RewardArrayApplierService _rewardApplier = null!;
    private InventoryService _inventory = null!;
    private PopupQueueService _popupQueue = null!;
    private LocationSpecialLogicService _specialLogic = null!;
    /// <summary>
    /// Looked up by UpdateHudButton when first needed and dropped by OnTopHudChanged, so it belongs
    /// to the current top HUD.
    /// </summary>
    private HudEventMilestonePanel? _milestonePanel;
    private int _numberOfWeek = NoWeek;

    /// <summary>The week that the event's reports carry; none until a running event has been seen.</summary>
    public int NumberOfWeek => _numberOfWeek;

    public override void Init()
    {
        _locations = Get.Service<LocationsSystem>();
        _cache = Get.Service<LocationsCacheSystem>();
        _progress = Get.Service<ProgressSurfingService>();
        _rewardApplier = Get.Service<RewardArrayApplierService>();
        _inventory = Get.Service<InventoryService>();
        _popupQueue = Get.Service<PopupQueueService>();
        _specialLogic = Get.Service<LocationSpecialLogicService>();

        Subscribe<EventProgressLoaded>(_ => OnProgressLoaded());
        // Sales and stock share one handler; the flag lets it ignore the kind that the event's
        // goal does not count.
        Subscribe<EventResourceSalesChanged>(sales => OnGoalChanged(sales.LocationId, sales.Type, sales.Value, isSales: true));
        Subscribe<EventResourceChanged>(stock => OnGoalChanged(stock.LocationId, stock.Type, stock.Value, isSales: false));
        Subscribe<EventLocationEventStarted>(started => RequestWindow(started.LocationId, isForceFinish: false));
        SubscribeOnView<EventRequestShowEventLocationWindow>(request => RequestWindow(request.LocationId, request.IsForceFinish));
        SubscribeOnView<EventEventWindowTravelClicked>(OnTravelClicked);
        SubscribeOnView<EventEventClaimRewardClicked>(claim => ClaimAll(claim.LocationId));
        // Stays last, because the listener runs UpdateEventsData, which needs the services fetched
        // above.
        Get.ViewVars.EventLocations.AddListener(_ => UpdateEventsData(), execute: true);
    }

    public override void OnAppQuit()
    {
        if (_unpaid.Count == 0)
            return;

        // The milestones behind these rewards are already marked as claimed, so a reward left here
        // would be lost. Guest looks are granted without waiting for their window, and the forced
        // save keeps the result.
        foreach (var reward in _unpaid)
            Grant(reward);

        _unpaid.Clear();
        Get.Service<ProgressStorageService>().ForceSaveProgress();
    }

    /// <summary>
    /// A null id matches nothing. Ask again after a rebuild, since the model returned before it has
    /// been disposed.
    /// </summary>
    public LocationEventGoalStateViewOrigin? GetViewModel(string? locationId) =>
        _viewModels.Find(model => model.LocationId == locationId);

    /// <summary>Rebuilds every event's view model from the catalogue, the economies and the saved records.</summary>
    public void UpdateEventsData()
    {
        // The item listeners go first, so that no item can write into a model that is already
        // disposed.
        foreach (var listener in _itemListeners)
            listener.Dispose();

        _itemListeners.Clear();
        foreach (var model in _viewModels)
            Dispose(model);

        _viewModels.Clear();
        foreach (var entry in Get.ViewVars.EventLocations.Value)
        {
            if (_locations.GetLocation(entry.LocationId) is { } item)
                _viewModels.Add(CreateViewModel(item));
        }

        // Only events with a record have saved states and a score; the others keep the zero score
        // from CreateViewModel.
        foreach (var (id, record) in _progress.Progress.Locations)
        {
            if (GetViewModel(id) is not { } model)
                continue;

            var states = record.TimeLimitedData.RewardItemStates;
            foreach (var milestone in model.Milestones.Value)
            {
                // TryAdd fails when the milestone has a saved state, and that state is then
                // restored. A milestone new to the record is entered as not claimed.
                if (!states.TryAdd(milestone.MilestoneId, RewardItemState.NotClaimed))
                    milestone.RewardItemState.Value = states[milestone.MilestoneId];
            }

            // Must follow the restoring above: with its states still fresh, a claimed milestone
            // would count as newly reached, and SetState would overwrite the saved claim.
            UpdateGoalProgress(model, _specialLogic.GetProgressValue(record.LocationType));
        }

        // Needed although CreateViewModel's visibility listener also refreshes the HUD: while a
        // model is being created it is not yet in the list that the button chooses from.
        UpdateHudButton();
    }

    /// <summary>Counts the score, moves every milestone it reaches to claimable and places the score on both bars.</summary>
    public void UpdateGoalProgress(LocationEventGoalStateViewOrigin model, float value)
    {
        // The shown score drops its fraction, but milestones are compared with the full value:
        // 99.9 shows as 99 and does not reach 100.
        model.CurrentResourceGoal.Value = (int)value;
        var milestones = model.Milestones.Value;
        foreach (var milestone in milestones)
        {
            // A score equal to the requirement reaches it. Milestones past NotClaimed are skipped,
            // so each is reported when it is first reached and a claimed one does not become
            // claimable again.
            if (milestone.RewardItemState.Value != RewardItemState.NotClaimed || milestone.RewardData.Requirement > value)
                continue;

            Get.Analytics.EventTierUpdate(_numberOfWeek, milestone.MilestoneId, model.LocationId);
            SetState(milestone, RewardItemState.CanClaim);
        }

        if (milestones.Count == 0)
            return;

        // Takes the first milestone above the score, which relies on the ladder rising by
        // requirement. With milestones at 100 and 300, a score of exactly 100 makes 300 the
        // current one, at share 0.
        var current = milestones.Find(milestone => milestone.RewardData.Requirement > value) ?? milestones[^1];
        model.CurrentMilestone.Value = current;
        CheckUnclaimedRewards(model);

        // With milestones at 100 and 300 placed at 0.2 and 0.5 on the slider, a score of 150 gives
        // a share of 50 / 200 = 0.25 and a slider place of 0.2 + 0.3 * 0.25 = 0.275. Once the last
        // milestone is passed it stays current, and the share grows beyond 1.
        var share = (value - current.PreviousMilestoneRequirement)
            / (current.RewardData.Requirement - current.PreviousMilestoneRequirement);
        model.HudPanelGoalProgress.Value = share;
        model.WindowGoalProgress.Value = current.PreviousMilestoneProgressBar
            + ((current.RewardData.ProgressBarValue - current.PreviousMilestoneProgressBar) * share);
        model.CurrentMilestone.ForceEvent();
    }

    /// <summary>
    /// Worked out afresh from the states, so it has to be called after they change;
    /// ClaimMilestoneReward does not do so itself.
    /// </summary>
    public static void CheckUnclaimedRewards(LocationEventGoalStateViewOrigin model) =>
        model.IsUnclaimedRewardActive.Value = model.Milestones.Value.Exists(milestone => milestone.RewardItemState.Value == RewardItemState.CanClaim);

    /// <summary>Takes the week that the event's reports carry from an event's start, unless one is taken already.</summary>
    public void SetNumberOfWeek(DateTime startDate)
    {
        // The first running event seen sets the week, and later calls change nothing until
        // ClaimAll clears it.
        if (_numberOfWeek == NoWeek)
            _numberOfWeek = LocationEventSystem.WeekOfYear(startDate);
    }

    /// <summary>Opens the event's window in the state that its event is in.</summary>
    public void ShowRewardPopupForLocation(string locationId)
    {
        if (GetViewModel(locationId) is not { } model || WindowOf(locationId) is not { } type)
            return;

        var anyClaimable = model.IsUnclaimedRewardActive.Value;
        var finished = anyClaimable ? LocationEventWindowState.EventFinishedWithRewardsLeft : LocationEventWindowState.EventFinishedNoRewardsLeft;
        // A forced finish wins over the flags. Otherwise an event that is not running counts as
        // not started while it is announced and as finished when it is hidden, and a running one
        // depends on whether the player is there.
        model.WindowState.Value = _forcedFinish.GetValueOrDefault(locationId) ? finished
            : !model.IsEventLocationRunning.Value ? model.IsEventLocationVisible.Value ? LocationEventWindowState.EventNotStarted : finished
            : Get.ViewVars.CurrentLocationId.Value == locationId ? LocationEventWindowState.EventStartedAndIsOn
            : LocationEventWindowState.EventStartedAndIsOff;

        // A window that is already open is not opened twice; it only receives the new state
        // through the model.
        if (!PopupManager.Instance.IsPopupShowed(type))
            PopupManager.Instance.ShowPopup(type, model);
    }

    /// <summary>Pays one reached milestone and saves it as claimed.</summary>
    public void ClaimMilestoneReward(EventLocationRewardMilestone milestone)
    {
        // A second call for the same milestone stops here. The reward is not handed out by this
        // method: ClaimAll copies it into the payout before calling.
        if (milestone.RewardItemState.Value != RewardItemState.CanClaim)
            return;

        Get.Analytics.EventClaimReward(_numberOfWeek, milestone.MilestoneId, milestone.LocationId);
        SetState(milestone, RewardItemState.IsClaimed);
    }

    /// <summary>Puts the event that matters most on the HUD: the one here, then a running one, then an announced one.</summary>
    public void UpdateHudButton()
    {
        if (!PopupManager.HasInstance || PopupManager.Instance.GetPopupByType<IngameHud>(PopupType.IngameHud) is not { } hud)
            return;

        var here = Get.ViewVars.CurrentLocationId.Value;
        // True sorts before false, and ties keep the order of the catalogue because the sort is
        // stable. The event here comes first even when it is hidden, in which case the button is
        // set but closed.
        var first = _viewModels
            .OrderByDescending(model => model.LocationId == here)
            .ThenByDescending(model => model.IsEventLocationRunning.Value)
            .ThenByDescending(model => model.IsEventLocationVisible.Value)
            .FirstOrDefault();

        var button = hud.EventButton;
        if (first is null)
        {
            button.Set(null, null);
            button.Close();
        }
        else
        {
            var icon = _cache.GetData(first.LocationId)?.CustomLocationIcons.GetValueOrDefault("LocationIcon");
            button.Set(icon, first);
            if (first.IsEventLocationVisible.Value)
                button.Open();
            else
                button.Close();
        }

        _milestonePanel ??= hud.TopHud.Value?.MilestonePanel;
        _milestonePanel?.Set(first);
    }

    private void OnProgressLoaded()
    {
        if (!PopupManager.HasInstance || PopupManager.Instance.GetPopupByType<IngameHud>(PopupType.IngameHud) is not { } hud)
            return;

        // Progress can be loaded more than once, so the old listener is removed first; otherwise
        // each load would add another rebuild per HUD change.
        hud.TopHud.RemoveListener(OnTopHudChanged);
        hud.TopHud.AddListener(OnTopHudChanged, execute: true);
    }

    private void OnTopHudChanged(IngameTopHud topHud)
    {
        // Dropping the old panel makes UpdateHudButton, reached through the rebuild, look up the
        // one in the new top HUD.
        _milestonePanel?.Unsubscribe();
        _milestonePanel = null;
        UpdateEventsData();
    }

    private LocationEventGoalStateViewOrigin CreateViewModel(GlobalLocationItem item)
    {
        var model = new LocationEventGoalStateViewOrigin { LocationId = item.LocationId, GoalData = item.GoalData };
        item.EventLocationLeftSeconds.AddListener(_itemListeners, seconds => model.EventLocationLeftSeconds.Value = seconds, execute: true);
        item.IsEventLocationRunning.AddListener(_itemListeners, running => model.IsEventLocationRunning.Value = running, execute: true);
        item.IsEventLocationVisible.AddListener(
            _itemListeners,
            visible =>
            {
                model.IsEventLocationVisible.Value = visible;
                UpdateHudButton();
            },
            execute: true);

        // An event without cached data, or whose economy has no milestones, gets an empty ladder
        // and so no current milestone.
        var ladder = _cache.GetData(item.LocationId) is { } info
            && LocationInfoUtil.GetLocationEconomy<LocationEconomy>(info) is IMilestoneRewardEconomy economy
                ? economy.MilestoneRewards
                : [];
        List<EventLocationRewardMilestone> milestones = [];
        MilestoneRewardData? previous = null;
        foreach (var data in ladder)
        {
            // Each milestone carries the end of the one before as its own start, and the first
            // starts from 0. After a milestone at 100 placed at 0.2, the next one gets 100 and
            // 0.2.
            var milestone = new EventLocationRewardMilestone
            {
                LocationId = item.LocationId,
                MilestoneId = data.Milestone,
                RewardData = data,
                PreviousMilestoneRequirement = previous?.Requirement ?? 0,
                PreviousMilestoneProgressBar = previous?.ProgressBarValue ?? 0,
            };
            // Also fires when a rebuild restores a saved claimable state, so the notification
            // returns after a load.
            milestone.RewardItemState.AddListener(state =>
            {
                if (state == RewardItemState.CanClaim)
                    UINotificationService.SetNotificationStatus(UINotificationType.EventLocationRewardAvailable, true);
            });
            milestones.Add(milestone);
            previous = data;
        }

        // Max throws on an empty ladder, hence the check.
        model.MaxMilestoneRequirement = ladder.Count == 0 ? 0 : ladder.Max(data => data.Requirement);
        model.Milestones.Value = milestones;
        // Comes after the milestones are assigned, because it reads them to choose the current one
        // and place the bars.
        UpdateGoalProgress(model, 0);
        return model;
    }

    private static void Dispose(LocationEventGoalStateViewOrigin model)
    {
        foreach (var milestone in model.Milestones.Value)
            milestone.RewardItemState.Dispose();

        model.EventLocationLeftSeconds.Dispose();
        model.IsEventLocationRunning.Dispose();
        model.IsEventLocationVisible.Dispose();
        model.CurrentResourceGoal.Dispose();
        model.WindowGoalProgress.Dispose();
        model.HudPanelGoalProgress.Dispose();
        model.IsUnclaimedRewardActive.Dispose();
        model.CurrentMilestone.Dispose();
        model.Milestones.Dispose();
        model.WindowState.Dispose();
    }

    private void OnGoalChanged(string? locationId, ResourceType resource, float value, bool isSales)
    {
        // A goal that counts beer sales, for example, ignores changes in the beer stock and sales
        // at other locations.
        if (GetViewModel(locationId) is { GoalData: { } goal } model && goal.ResourceType == resource && goal.IsSalesTargeted == isSales)
            UpdateGoalProgress(model, value);
    }

    private void SetState(EventLocationRewardMilestone milestone, RewardItemState state)
    {
        // Change states through this method: one set on the milestone alone is lost at the next
        // rebuild, which reads the record. Without a record the state lives only in the view
        // model.
        milestone.RewardItemState.Value = state;
        if (_progress.Progress.Locations.TryGetValue(milestone.LocationId, out var record))
            record.TimeLimitedData.RewardItemStates[milestone.MilestoneId] = state;
    }

    private void RequestWindow(string locationId, bool isForceFinish)
    {
        if (WindowOf(locationId) is not { } type)
            return;

        // Once forced, a finish stays forced: a later ordinary request for the same location does
        // not undo it. ClaimAll removes the entry.
        _forcedFinish[locationId] = isForceFinish || _forcedFinish.GetValueOrDefault(locationId);
        _popupQueue.RequestPopupShow(type, callback: () => ShowRewardPopupForLocation(locationId));
    }

    /// <summary>
    /// Null stands both for a location without cached data and for a type that has no window, so
    /// callers need one check.
    /// </summary>
    private PopupType? WindowOf(string locationId) =>
        _cache.GetData(locationId) is { } info && LocationInfoUtil.GetRewardPopupTypeByLocationType(info.LocationType) is var type
            && type != PopupType.None
                ? type
                : null;

    private void HideWindow(string locationId)
    {
        if (WindowOf(locationId) is { } type && PopupManager.Instance.IsPopupShowed(type))
            PopupManager.Instance.HidePopupByType(type);
    }

    private void OnTravelClicked(EventEventWindowTravelClicked travel)
    {
        var events = Get.Service<LocationEventSystem>();
        // Read before the windows close, to tell a journey home caused by this click from one
        // already under way. False before and true after drops the clicked travel; true both times
        // lets it through.
        var wasLeaving = events.IsTravellingHome;

        // Hiding a final window can end its event, which rebuilds the view models.
        foreach (var model in _viewModels.ToArray())
            HideWindow(model.LocationId);

        Get.Service<GameStatisticService>().SessionStatistic.EventOpenFrom = EventOpenFromEnum.EventWindow;

        // Closing a final window in its event location has already asked for the way home.
        if (travel.LocationId.Length > 0 && !(events.IsTravellingHome && !wasLeaving))
            PublishOnView(new EventRequestLocationTravel { LocationId = travel.LocationId });
    }

    private void ClaimAll(string locationId)
    {
        if (GetViewModel(locationId) is not { } model)
            return;

        var rewards = new RewardArray();
        var lastReached = 0;
        foreach (var milestone in model.Milestones.Value)
        {
            if (milestone.RewardItemState.Value == RewardItemState.NotClaimed)
                continue;

            // Counts milestones claimed earlier too, so the report names the last one reached in
            // ladder order, or 0 when there is none.
            lastReached = milestone.MilestoneId;
            if (milestone.RewardItemState.Value != RewardItemState.CanClaim)
                continue;

            // Clones are collected, so that the payout does not work on the economy's own reward
            // objects.
            foreach (var entity in milestone.RewardData.Reward.GetArray())
                rewards.AddedRewardEntity(entity.Clone());

            ClaimMilestoneReward(milestone);
        }

        // Added to the list rather than replacing it, since an earlier claim may still be waiting,
        // and filled before the routine starts, so that quitting finds everything owed.
        _unpaid.AddRange(rewards.GetArray());
        StartRoutine(PayOut());
        CheckUnclaimedRewards(model);
        Get.Analytics.EventClaimAllRewards(_numberOfWeek, lastReached, locationId);
        // Cleared only after the reports above have used it; the next running event seen sets it
        // again.
        _numberOfWeek = NoWeek;
        // Closing a final window can end the event and rebuild the view models, so everything that
        // uses the model is done before this.
        HideWindow(locationId);

        if (_forcedFinish.Remove(locationId, out var wasForced) && wasForced)
            UpdateEventsData();
    }

    // Each new guest look opens the cards window, and the next waits until that is closed. The rest goes to the inventory.
    private IEnumerator<Wait> PayOut()
    {
        while (_unpaid.Find(reward => reward.RewardType == RewardType.GuestSkinUnlock) is { } skin)
        {
            // Removed before it is applied, so that quitting during the wait does not grant it
            // again. The search restarts after each wait and also finds looks claimed meanwhile.
            _unpaid.Remove(skin);
            _rewardApplier.ApplyReward(skin);
            yield return Wait.Until(() => !PopupManager.Instance.IsPopupShowed(PopupType.PetsRewardWindow));
        }

        // Copied and cleared before granting, so that another payout still waiting finds none of
        // these left to pay twice.
        var rest = _unpaid.ToArray();
        _unpaid.Clear();
        foreach (var reward in rest)
            Grant(reward);
    }

    private void Grant(RewardDataEntity reward)
    {
        if (reward.RewardType == RewardType.GuestSkinUnlock)
            _rewardApplier.ApplyReward(reward);
        else
            _inventory.AddItem(reward, true);
    }
}
