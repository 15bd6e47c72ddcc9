using System.Globalization;

namespace Marrowick.Progression;

/// <summary>
/// Runs the weekly schedule of event locations: which are announced, which run and for how long, when one starts and
/// when one has ended. An ended event waits for its final window before its record goes and the next can end.
/// </summary>
/// <remarks>
/// Every time here is whole seconds on the schedule's clock: the trusted time moved by the device's whole hours from UTC.
/// </remarks>
[ServiceInfo(Priority = -1)]
public sealed class LocationEventSystem : Service
{
    private const int SecondsPerHour = 3600;
    private const int SecondsPerWeek = 7 * 24 * SecondsPerHour;
    private const float ZeroStarStartDelay = 120;

    private static readonly Calendar WeekCalendar = CultureInfo.GetCultureInfo("en-US").Calendar;

    // Ended events in the order they ended; the first one's final window is shown, the others wait for it.
    private readonly List<LocationModel> _endedEvents = [];
    private LocationsSystem _locations = null!;
    private ProgressSurfingService _progress = null!;
    private LocationEventRewardSystem _rewards = null!;
    private OfflineIncomeSystem _offlineIncome = null!;
    private LocationsCacheSystem _cache = null!;
    private GameStatisticService _statistics = null!;
    private bool _isProgressLoaded;
    private bool _isZeroStarPlayer;
    private bool _isZeroStarTimerTicking;
    private float _zeroStarTimer;

    // The record whose final window asked for the way home; it is removed once the player has arrived there, because the
    // event location keeps stamping its record until it is unloaded.
    private LocationModel? _leavingEvent;

    /// <summary>The ended events whose final window is still to come, the shown one first.</summary>
    public IReadOnlyList<LocationModel> EndedEvents => _endedEvents;

    /// <summary>Whether a final window has sent the player home from its event, and the event waits for the arrival.</summary>
    public bool IsTravellingHome => _leavingEvent is not null;

    public bool IsStartDelayPassed => !_isZeroStarPlayer || _zeroStarTimer >= ZeroStarStartDelay;

    private List<TimeLimitedLocationEconomyData> Schedule => _statistics.TimeLimitedLocations;

    private PlayerProgressData Progress => _progress.Progress;

    /// <summary>Now on the schedule's clock.</summary>
    public static int Now => DateTimeUtils.DateTimeToUnixTime(NetworkTimeHelper.GetLocalTime());

    /// <summary>Monday 00:00 of the week that holds a moment, both on the schedule's clock.</summary>
    public static int StartOfWeek(int moment) =>
        DateTimeUtils.DateTimeToUnixTime(DateTimeUtils.UnixTimeToDateTime(moment).StartOfWeek(DayOfWeek.Monday));

    /// <summary>The week of the year as the event's reports count it: weeks begin on Sunday, and 1 January is in week 1.</summary>
    public static int WeekOfYear(DateTime date) => WeekCalendar.GetWeekOfYear(date, CalendarWeekRule.FirstDay, DayOfWeek.Sunday);

    public override void Init()
    {
        _locations = Get.Service<LocationsSystem>();
        _progress = Get.Service<ProgressSurfingService>();
        _rewards = Get.Service<LocationEventRewardSystem>();
        _offlineIncome = Get.Service<OfflineIncomeSystem>();
        _cache = Get.Service<LocationsCacheSystem>();
        _statistics = Get.Service<GameStatisticService>();

        Subscribe<EventProgressLoaded>(OnProgressLoaded);
        Subscribe<EventLocationTravel>(OnLocationTravel);
        Subscribe<EventLocationLoaded>(OnLocationLoaded);
        Subscribe<EventLocationPurchased>(OnLocationPurchased);
    }

    public override void Update(float deltaTime, float totalTime)
    {
        if (!_isProgressLoaded)
            return;

        CheckAvailabilityOfEvents(atLoad: false);
        if (_isZeroStarPlayer && _isZeroStarTimerTicking)
            _zeroStarTimer += deltaTime;
    }

    private void OnProgressLoaded(EventProgressLoaded loaded)
    {
        var active = Get.ViewVars.ActiveEventLocations.Value;
        active.Clear();
        active.AddRange(loaded.Progress.Locations.Values.Where(IsEvent).Select(model => model.Id));

        // A cloud load replaces the whole record, so whatever waited belongs to the old one.
        _endedEvents.Clear();
        _leavingEvent = null;
        CheckIsEventEnded(atLoad: true);
        _isProgressLoaded = true;
        _isZeroStarPlayer = loaded.Progress.Locations.Values.Sum(model => model.Stars) == 0;
    }

    private void CheckAvailabilityOfEvents(bool atLoad)
    {
        if (_endedEvents.Count > 0)
            return;

        // While an ended event waits for its window nothing else starts or ends, and it must not count as running again.
        CheckIsEventEnded(atLoad);
        if (_endedEvents.Count > 0)
            return;

        var now = Now;
        var weekStart = StartOfWeek(now);
        foreach (var entry in Schedule)
            TryStart(entry, now, weekStart);

        foreach (var entry in Schedule)
            RefreshTimes(entry, now, weekStart);
    }

    private void TryStart(TimeLimitedLocationEconomyData entry, int now, int weekStart)
    {
        if (_locations.GetLocation(entry.LocationId) is not { } location)
            return;

        if (Progress.Locations.ContainsKey(entry.LocationId))
        {
            location.IsEventLocationRunning.Value = true;
            location.IsEventLocationVisible.Value = true;
            return;
        }

        if (Get.ViewVars.GlobalLocationStars.Value < entry.RequiredStars || !entry.IsActive)
            return;

        _isZeroStarTimerTicking = true;
        var start = weekStart + entry.StartAt;
        if (!IsStartDelayPassed || !(start < now && now < start + entry.Duration))
            return;

        StartEvent(entry, location, start, now);
    }

    private void StartEvent(TimeLimitedLocationEconomyData entry, GlobalLocationItem location, int start, int now)
    {
        location.IsEventLocationRunning.Value = true;
        location.IsPurchased.Value = true;
        location.GoalData = entry.GoalData;
        Get.ViewVars.ActiveEventLocations.Value.Add(entry.LocationId);
        var record = _progress.GetOrCreateLocation(entry.LocationId);
        record.TimeLimitedData.StartEventTime = start;
        InitStartLocationValue(record, now);
        Get.Analytics.EventAvailable(record.TimeLimitedData.NumberOfWeek, entry.LocationId);
        Publish(new EventLocationEventStarted { LocationId = entry.LocationId });
    }

    // Events are not bought, but the debug menu buys every location. A bought event that the schedule did not start would
    // run without a start, with no end and no time left on the map; it starts here instead, at this week's start when
    // the week's run is under way and otherwise now, and ends by its schedule like any other.
    private void OnLocationPurchased(EventLocationPurchased purchase)
    {
        var id = purchase.LocationId;
        if (_cache.GetData(id)?.LocationType is null or LocationType.Regular || Get.ViewVars.ActiveEventLocations.Value.Contains(id)
            || ScheduleOf(id) is not { } entry || _locations.GetLocation(id) is not { } location)
        {
            return;
        }

        var now = Now;
        var start = StartOfWeek(now) + entry.StartAt;
        StartEvent(entry, location, start < now && now < start + entry.Duration ? start : now, now);
    }

    private void RefreshTimes(TimeLimitedLocationEconomyData entry, int now, int thisWeek)
    {
        if (_locations.GetLocation(entry.LocationId) is not { } location)
            return;

        // Too few stars leave an event's times as they were, but not a running one's: the debug menu can start an event
        // for a player who has not the stars, whose end must still count down.
        var isRunning = location.IsEventLocationRunning.Value;
        if (Get.ViewVars.GlobalLocationStars.Value < entry.RequiredStars && !isRunning)
            return;

        int start, weekStart;
        if (isRunning)
        {
            start = _progress.GetOrCreateLocation(entry.LocationId).TimeLimitedData.StartEventTime;
            weekStart = StartOfWeek(start);
            _rewards.SetNumberOfWeek(DateTimeUtils.UnixTimeToDateTime(start));
        }
        else
        {
            weekStart = thisWeek;
            start = thisWeek + entry.StartAt;
        }

        location.IsEventLocationVisible.Value = weekStart + entry.NotifyAt < now && now < start + entry.Duration
            && IsStartDelayPassed && (entry.IsActive || isRunning);
        // An event past its end runs on until its ending is handled, and counts down no further than nought.
        location.EventLocationLeftSeconds.Value = isRunning ? Math.Max(start + entry.Duration - now, 0)
            : start >= now ? start - now
            : start + SecondsPerWeek - now;
    }

    private void CheckIsEventEnded(bool atLoad)
    {
        if (_endedEvents.Count > 0)
            return;

        // Checked every frame, so without queries that allocate.
        var now = Now;
        foreach (var model in Progress.Locations.Values)
        {
            if (!IsEvent(model))
                continue;

            var entry = ScheduleOf(model.Id);
            var goesOn = entry is not null
                && (!Get.ViewVars.ActiveEventLocations.Value.Contains(model.Id)
                    || now - model.TimeLimitedData.StartEventTime < entry.Duration);
            if (goesOn || _endedEvents.Contains(model))
                continue;

            _endedEvents.Add(model);
            Publish(new EventLocationEventFinished { LocationModel = model });
        }

        // Every event that ended while the game was closed is settled before the boot chooses where to start, not only the
        // one whose window comes first: the player may have been in another, which must not be loaded again.
        if (atLoad)
            _endedEvents.ForEach(SettleClosedEvent);

        UpdateExpiredLocation();
    }

    private void UpdateExpiredLocation()
    {
        if (_endedEvents is not [var model, ..])
            return;

        if (_locations.GetLocation(model.Id) is { } location)
        {
            location.IsEventLocationRunning.Value = false;
            location.IsEventLocationVisible.Value = false;
        }

        Get.ViewVars.ActiveEventLocations.Value.Remove(model.Id);
        PublishOnView(new EventRequestShowEventLocationWindow { LocationId = model.Id, IsForceFinish = true });
    }

    // The record stays until its final window is closed, so that quitting before then loses no reward. Stamping it with
    // the end that was booked keeps a later load from booking the same hours again.
    private void SettleClosedEvent(LocationModel model)
    {
        if (Schedule.Find(entry => entry.LocationId == model.Id) is { } entry)
        {
            var end = model.TimeLimitedData.StartEventTime + entry.Duration - (NetworkTimeHelper.LocalTimeShift * SecondsPerHour);
            if (model.LastUnixTime < end)
            {
                _offlineIncome.CheckOfflineBonusForCloseEvent(end, model);
                model.LastUnixTime = end;
            }
        }

        if (Progress.ActiveLocation == model.Id)
            Progress.ActiveLocation = _progress.GetMaxUnlockedLocationId();
    }

    /// <summary>
    /// Told by an event window that closes after it was shown in a finished state. Only that ends the first waiting event:
    /// a window that was open as the event ended closes without finishing it, and its final window follows.
    /// </summary>
    public void OnFinalWindowClosed(string locationId)
    {
        if (_endedEvents is [var first, ..] && first.Id == locationId && _leavingEvent != first)
            OnFinalWindowClosed(first);
    }

    private void OnFinalWindowClosed(LocationModel model)
    {
        if (Progress.ActiveLocation == model.Id || Get.ViewVars.CurrentLocationId.Value == model.Id)
        {
            var home = _progress.GetMaxUnlockedLocationId();
            Progress.ActiveLocation = home;
            _leavingEvent = model;
            PublishOnView(new EventRequestLocationTravel { LocationId = home });
            return;
        }

        FinishEvent(model);
    }

    private void FinishEvent(LocationModel model)
    {
        if (_locations.GetLocation(model.Id) is { } location)
        {
            location.IsEventLocationRunning.Value = false;
            location.IsEventLocationVisible.Value = false;
        }

        if (Progress.Locations.TryGetValue(model.Id, out var saved) && saved == model)
            Progress.Locations.Remove(model.Id);

        _rewards.UpdateEventsData();
        _endedEvents.Remove(model);
        UpdateExpiredLocation();
    }

    /// <summary>Opens a record for its event: bought, its week counted, and the event's start stock and coins in it.</summary>
    public void InitStartLocationValue(LocationModel record, int now)
    {
        record.IsPurchased = true;
        record.TimeLimitedData.NumberOfWeek = WeekOfYear(DateTimeUtils.UnixTimeToDateTime(now));
        var (stock, resource, coins) = record.LocationType switch
        {
            LocationType.BreweryEvent => ("LE1_BeerStartValue", ResourceType.Beer, "LE1_SoftCurrencyStartValue"),
            LocationType.FishingEvent => ("LE2_BreadStartValue", ResourceType.Bread, "LE2_SoftCurrencyStartValue"),
            _ => (null, default, null),
        };
        if (stock is null || coins is null || _cache.GetData(record.Id) is not { } info
            || LocationInfoUtil.GetLocationEconomy<LocationEconomy>(info) is not { } economy)
        {
            return;
        }

        var current = record.TimeLimitedData.ResourcesCurrent;
        current[resource] = current.GetValueOrDefault(resource) + Constant(economy, stock);
        record.SoftCurrency = Math.Max(record.SoftCurrency, Constant(economy, coins));
    }

    private static float Constant(LocationEconomy economy, string id) =>
        float.TryParse(economy.GetLocationConstantValue(id), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0;

    private void OnLocationTravel(EventLocationTravel travel)
    {
        if (_leavingEvent is { } leaving && travel.FromLocationId == leaving.Id)
        {
            _leavingEvent = null;
            FinishEvent(leaving);
        }

        if (Progress.Locations.TryGetValue(travel.ToLocationId, out var model) && model.LastUnixTime < 1 && IsEvent(model))
            Get.Analytics.EventStart(model.TimeLimitedData.NumberOfWeek, model.Id);
    }

    private void OnLocationLoaded(EventLocationLoaded loaded) => RoutineRunner.NextUpdate(() =>
    {
        if (Progress.Locations.TryGetValue(loaded.Id, out var model))
            Get.Analytics.EventLocationOpen(model);
    });

    private static bool IsEvent(LocationModel model) => model.LocationType != LocationType.Regular;

    private TimeLimitedLocationEconomyData? ScheduleOf(string locationId)
    {
        foreach (var entry in Schedule)
        {
            if (entry.LocationId == locationId)
                return entry;
        }

        return null;
    }
}
