/*
 * Mirrors the state of all catalogue locations in GlobalLocationItem records, which the window's
 * entries wrap. EventLocationPurchased, star, currency and load messages each update one field of
 * those records, so other services read them here instead of in the progress data.
 * InitializeSystem throws the records away and builds new ones whenever progress is loaded, and
 * until then lookups find nothing. A routine started in Init renews the offline income countdown
 * every second.
 */
namespace Marrowick.World;

/// <summary>Keeps a running record of every location, loaded or not, and the entries that the locations window lists.</summary>
[ServiceInfo(Priority = 500)]
public sealed class LocationsSystem : Service
{
    private readonly OrderedDictionary<string, GlobalLocationItem> _locations = [];
    private LocationLoadService _locationService = null!;
    private OfflineIncomeTimingService _offlineTiming = null!;

    /// <summary>Every record, in catalogue order.</summary>
    public OrderedDictionary<string, GlobalLocationItem>.ValueCollection Locations => _locations.Values;

    private GlobalLocationItem? Current => GetLocation(_locationService.CurrentLocationId);

    public override void Init()
    {
        _locationService = Get.Service<LocationLoadService>();
        _offlineTiming = Get.Service<OfflineIncomeTimingService>();

        Subscribe<EventLocationLoaded>(OnLocationLoaded);
        Subscribe<EventProgressLoaded>(loaded => InitializeSystem(loaded.Progress));
        Subscribe<EventLocationUnloaded>(unloaded => StampVisit(unloaded.Id));
        // An id without a record is passed over: the null-conditional assignment then does
        // nothing.
        Subscribe<EventLocationPurchased>(purchased => GetLocation(purchased.LocationId)?.IsPurchased.Value = true);
        Subscribe<EventGlobalStarsChanged>(OnGlobalStarsChanged);
        Subscribe<EventLocationStarsChanged>(stars => GetLocation(stars.LocationId)?.CurrentStars.Value = stars.StarsAmount);
        Subscribe<EventCurrencyChanged>(OnCurrencyChanged);
        _offlineTiming.OnExtraTimeChanged += RefreshLocationsIncomeEndTime;
        Subscribe<EventNewProgressCreated>(_ => AnnounceLists());
        StartRoutine(CountDownIncome());
    }

    /// <summary>
    /// The null check comes first because a dictionary lookup throws on a null key.
    /// </summary>
    public GlobalLocationItem? GetLocation(string? id) => id is null ? null : _locations.GetValueOrDefault(id);

    public void ForeachLocation(Action<string, GlobalLocationItem> action)
    {
        foreach (var (id, location) in _locations)
            action(id, location);
    }

    /// <summary>Rebuilds every record and entry from the catalogue and a progress record.</summary>
    public void InitializeSystem(PlayerProgressData data)
    {
        // The records are replaced, not reused, so a GlobalLocationItem held from before this call
        // no longer receives updates.
        _locations.Clear();
        Get.ViewVars.AllLocations.Value.Clear();
        Get.ViewVars.EventLocations.Value.Clear();
        foreach (var info in Get.Service<LocationsCacheSystem>().CachedLocations)
            AddLocation(info);

        AnnounceLists();
        foreach (var (id, model) in data.Locations)
        {
            // Progress may name a location that the catalogue does not have; its saved values are
            // skipped.
            if (GetLocation(id) is not { } location)
                continue;

            location.IsPurchased.Value = model.IsPurchased;
            location.CurrentStars.Value = model.Stars;
            location.LastUnixTime.Value = model.LastUnixTime;
            location.SoftCurrency.Value = model.SoftCurrency;
        }

        // Must come after the copying above, since the end times are reckoned from LastUnixTime.
        RefreshLocationsIncomeEndTime();
    }

    public void RefreshLocationsIncomeEndTime()
    {
        foreach (var location in Locations)
            RefreshIncomeEndTime(location);
    }

    private void AddLocation(LocationInfo info)
    {
        // The first entry with an id stays; a second is logged and gets neither a record nor a
        // window entry.
        if (_locations.ContainsKey(info.Id))
        {
            Log.Error($"Duplicate location id: {info.Id}");
            return;
        }

        var schedule = Get.Service<GameStatisticService>().TimeLimitedLocations;
        var location = new GlobalLocationItem
        {
            LocationId = info.Id,
            LocationType = info.LocationType,
            GoalData = schedule.FirstOrDefault(entry => entry.LocationId == info.Id)?.GoalData,
        };
        location.RequiredStars.Value = info.RequiredStars;
        _locations.Add(info.Id, location);

        if (info.LocationType is LocationType.BreweryEvent or LocationType.FishingEvent)
            Get.ViewVars.EventLocations.Value.Add(new EventLocationItemViewOrigin(location));
        else
            Get.ViewVars.AllLocations.Value.Add(new RegularLocationItemViewOrigin(location));
    }

    /// <summary>
    /// Clear and Add change the lists in place without assigning the variables, so the change has
    /// to be announced by hand.
    /// </summary>
    private static void AnnounceLists()
    {
        ViewGuard.ForceEvent(Get.ViewVars.EventLocations);
        ViewGuard.ForceEvent(Get.ViewVars.AllLocations);
    }

    private void OnLocationLoaded(EventLocationLoaded loaded)
    {
        // Walks through all records, so that the flag of the location used before is cleared in
        // the same pass.
        foreach (var location in Locations)
            location.IsCurrentlyUsed.Value = location.LocationId == loaded.Id;

        RefreshIncomeEndTime(Current);
        StampVisit(loaded.Id);
    }

    private void OnGlobalStarsChanged(EventGlobalStarsChanged changed)
    {
        // Reaching the requirement exactly is enough: 10 stars open a location that asks for 10.
        foreach (var location in Locations)
            location.IsAvailableForPurchase.Value = changed.Stars >= location.RequiredStars.Value;
    }

    private void OnCurrencyChanged(EventCurrencyChanged changed)
    {
        if (changed.Type == CurrencyType.Soft)
            Current?.SoftCurrency.Value = changed.Value;
    }

    private void StampVisit(string id) => GetLocation(id)?.LastUnixTime.Value = DateTimeUtils.GetCurrentTime();

    private void RefreshIncomeEndTime(GlobalLocationItem? location)
    {
        if (location is null)
            return;

        // The current location counts from now, the others from their last visit. With 7200 full
        // offline seconds, a location left at 1000 has its end at 8200, so at 5000 it has 3200
        // seconds left.
        var since = location == Current ? DateTimeUtils.GetCurrentTime() : location.LastUnixTime.Value;
        location.IncomeEndUnixTime.Value = since + (long)_offlineTiming.FullOfflineSeconds(location.LocationType);
    }

    private IEnumerator<Wait> CountDownIncome()
    {
        while (true)
        {
            // The current location's end moves along with the clock, so it must be renewed before
            // the subtraction below; otherwise its time would run down while the player is there.
            RefreshIncomeEndTime(Current);
            var now = DateTimeUtils.GetCurrentTime();
            // Past the end the difference turns negative; Math.Max holds the shown time at 0.
            foreach (var location in Locations)
                location.IncomeSecondsLeft.Value = (int)Math.Max(0, location.IncomeEndUnixTime.Value - now);

            yield return Wait.Seconds(1f);
        }
    }
}
