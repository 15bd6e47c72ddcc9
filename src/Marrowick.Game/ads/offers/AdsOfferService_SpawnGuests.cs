namespace Marrowick.Ads;

/// <summary>
/// Brings a group of guests, or carts, for a video. Every in-game minute, once its check frequency of real seconds has
/// passed, the offer looks again whether the group would find what it came for.
/// </summary>
public abstract class AdsOfferService_SpawnGuestsBase : ToggledAdsOfferService
{
    private static readonly TimeSpan OneHour = TimeSpan.FromHours(1);

    private DateTime _lastCheckTime = DateTime.MinValue;

    /// <summary>Real seconds between two checks.</summary>
    public virtual int CheckFrequency => 0;

    public int SpawnedGuestsAmount { get; protected set; }

    protected LocationType LocationType { get; private set; }

    protected static ServiceBuildingsSystem ServiceBuildings => Get.Service<ServiceBuildingsSystem>();

    protected static GameTimeService GameTime => Get.Service<GameTimeService>();

    public override void Init()
    {
        Subscribe<EventLocationLoaded>(OnLocationLoaded);
        GameTime.OnGameTimeMinute += OnMinute;
        SubscribeOnView<EventRequestSpawnGuestsOffer>(OnRequestSpawnGuests);
        SubscribeOnView<EventRequestSpawnGuestsRefuse>(OnRefuseSpawnGuests);
    }

    /// <summary>Whether a building works now and still will in an in-game hour.</summary>
    protected static bool WorksAnHourAhead(ServiceBuilding building) =>
        building.IsWorking && building.BuildingEconomy.WorkingHours.IsInInterval(GameTime.GameTime + OneHour);

    /// <summary>The next check is due its frequency after the last one.</summary>
    protected void RestartCheckTimer() => _lastCheckTime = Clock.UtcNow;

    protected virtual void OnLocationLoaded(EventLocationLoaded loaded)
    {
        LocationType = loaded.Model.LocationType;
        SetSpawnedGuestsAmount();
    }

    protected virtual void SetSpawnedGuestsAmount()
    {
    }

    protected virtual void CheckSpawn()
    {
    }

    protected virtual void OnRequestSpawnGuests(EventRequestSpawnGuestsOffer request)
    {
    }

    protected virtual void OnRefuseSpawnGuests(EventRequestSpawnGuestsRefuse request)
    {
    }

    private void OnMinute(TimeSpan gameTime)
    {
        if (!Get.Service<LocationLoadService>().IsLocationLoaded || (Clock.UtcNow - _lastCheckTime).TotalSeconds < CheckFrequency)
            return;

        _lastCheckTime = Clock.UtcNow;
        CheckSpawn();
    }
}

/// <summary>Guests by coach at a regular inn, while there are beds for them and the reception keeps open.</summary>
public sealed class AdsOfferService_SpawnGuests : AdsOfferService_SpawnGuestsBase
{
    private const float ArrivalGapSeconds = 0.4f;

    public override int CheckFrequency => 5;

    protected override EventVariable<bool> AvailabilityView => Get.ViewVars.SpawnGuestsOfferAvailable;

    protected override void OnLocationLoaded(EventLocationLoaded loaded)
    {
        // The flag is shared with the event guests' offers: every location starts without it.
        IsAvailable = false;
        base.OnLocationLoaded(loaded);
    }

    protected override void SetSpawnedGuestsAmount()
    {
        if (LocationType != LocationType.Regular)
            return;

        SpawnedGuestsAmount = Get.Settings.Economy.GuestsSpawnedByTaxiAds_Regular;
        Share(Get.ViewVars.SpawnGuestsOfferAmount, SpawnedGuestsAmount);
    }

    protected override void CheckSpawn()
    {
        if (LocationType != LocationType.Regular || ServiceBuildings.GetBuilding(BuildingServiceType.Reception) is not { } reception)
            return;

        IsAvailable = Get.Service<RoomsCapacityCalculationService>().RoomsFreePlaces >= SpawnedGuestsAmount && WorksAnHourAhead(reception);
    }

    protected override void OnRequestSpawnGuests(EventRequestSpawnGuestsOffer request)
    {
        if (IsOurs(request.AdsOfferType))
            StartVideo(Placements.TaxiOffer, PayOut);
    }

    protected override void OnRefuseSpawnGuests(EventRequestSpawnGuestsRefuse request)
    {
        if (!IsOurs(request.AdsOfferType))
            return;

        IsAvailable = false;
        RestartCheckTimer();
    }

    private bool IsOurs(AdsOfferType type) => IsAvailable && LocationType == LocationType.Regular && type == AdsOfferType.Taxi;

    private void PayOut()
    {
        Get.Service<GuestCharactersSpawnSystem>().SpawnGuestsGroup(InteractableObjectActorType.Guest, SpawnedGuestsAmount, ArrivalGapSeconds);
        Announce(AdsOfferType.Taxi);
        IsAvailable = false;
        RestartCheckTimer();
    }
}

/// <summary>
/// Guests for an event location, while its bar keeps open. The wait before the next offer is drawn anew at every location
/// load, use and refusal, and is shorter while the stores overflow.
/// </summary>
public abstract class AdsOfferService_SpawnGuestsEvent : AdsOfferService_SpawnGuestsBase
{
    private const float ArrivalGapSeconds = 0.4f;
    private const int MinRate = 100;
    private const int MaxRate = 150;

    private int _nextCheckFrequency;

    public override int CheckFrequency => _nextCheckFrequency;

    protected abstract LocationType ServedLocation { get; }

    protected abstract InteractableObjectActorType GuestKind { get; }

    protected override EventVariable<bool> AvailabilityView => Get.ViewVars.SpawnGuestsOfferAvailable;

    protected static ResourceSystem Resources => Get.Service<ResourceSystem>();

    /// <summary>A wait drawn from the range, shorter while the given resource overflows its store.</summary>
    protected static int DrawRate(ResourceType overflowing, int divisor)
    {
        var seconds = Rng.Range(MinRate, MaxRate);
        return Resources.GetResource(overflowing) > Resources.GetResourceCapacity(overflowing) ? seconds / divisor : seconds;
    }

    /// <summary>The wait before the next check; null leaves the last one.</summary>
    protected abstract int? DefineNextTimer();

    protected override void OnLocationLoaded(EventLocationLoaded loaded)
    {
        IsAvailable = false;
        NextTimer();
        base.OnLocationLoaded(loaded);
    }

    protected override void SetSpawnedGuestsAmount()
    {
        if (LocationType != ServedLocation)
            return;

        SpawnedGuestsAmount = Get.Settings.Economy.GuestsSpawnedByTaxiAds_Event;
        Share(Get.ViewVars.SpawnGuestsOfferAmount, SpawnedGuestsAmount);
    }

    protected override void CheckSpawn()
    {
        if (LocationType != ServedLocation || ServiceBuildings.GetBuilding(BuildingServiceType.Bar) is not { } bar)
            return;

        IsAvailable = WorksAnHourAhead(bar);
    }

    protected override void OnRequestSpawnGuests(EventRequestSpawnGuestsOffer request)
    {
        if (!IsOurs(request.AdsOfferType))
            return;

        StartVideo(Placements.TaxiOfferEvent, PayOut);
        NextTimer();
        IsAvailable = false;
    }

    protected override void OnRefuseSpawnGuests(EventRequestSpawnGuestsRefuse request)
    {
        if (!IsOurs(request.AdsOfferType))
            return;

        NextTimer();
        IsAvailable = false;
    }

    private bool IsOurs(AdsOfferType type) => IsAvailable && LocationType == ServedLocation && type == AdsOfferType.TaxiEventGuest;

    private void NextTimer()
    {
        if (DefineNextTimer() is { } seconds)
            _nextCheckFrequency = seconds;
    }

    private void PayOut()
    {
        Get.Service<GuestCharactersSpawnSystem>().SpawnGuestsGroup(GuestKind, SpawnedGuestsAmount, ArrivalGapSeconds);
        Announce(AdsOfferType.TaxiEventGuest);
        NextTimer();
        IsAvailable = false;
    }
}

/// <summary>Drinkers for the brewery's taproom; sooner while the beer overflows and once the taproom is nearly built.</summary>
public sealed class AdsOfferService_SpawnGuestsEvent_Brewery : AdsOfferService_SpawnGuestsEvent
{
    private const float NearlyBuilt = 0.8f;

    protected override LocationType ServedLocation => LocationType.BreweryEvent;

    protected override InteractableObjectActorType GuestKind => InteractableObjectActorType.BreweryGuest;

    protected override int? DefineNextTimer()
    {
        if (ServiceBuildings.GetBuilding(BuildingServiceType.Bar) is not { } bar)
            return null;

        var seconds = DrawRate(ResourceType.Beer, 3);
        return bar.ViewOrigin.GetFullUpgradesProgress(countPremium: false) > NearlyBuilt ? seconds / 2 : seconds;
    }
}

/// <summary>Eaters for the bakery by the bay; sooner while the bread overflows.</summary>
public sealed class AdsOfferService_SpawnGuestsEvent_Fishing : AdsOfferService_SpawnGuestsEvent
{
    protected override LocationType ServedLocation => LocationType.FishingEvent;

    protected override InteractableObjectActorType GuestKind => InteractableObjectActorType.FishingGuest;

    protected override int? DefineNextTimer() => DrawRate(ResourceType.Bread, 3);
}

/// <summary>Carts that take the brewery's barrels away, while the loading yard keeps open.</summary>
public sealed class AdsOfferService_SpawnGuestsEventCart : AdsOfferService_SpawnGuestsBase
{
    private const float ArrivalGapSeconds = 2.2f;
    private const int MinRate = 160;
    private const int MaxRate = 240;
    private const float NearlyBuilt = 0.8f;

    private int _nextCheckFrequency;

    public override int CheckFrequency => _nextCheckFrequency;

    protected override EventVariable<bool> AvailabilityView => Get.ViewVars.SpawnGuestsOfferAvailable_EventCarts;

    protected override void OnLocationLoaded(EventLocationLoaded loaded)
    {
        NextTimer();
        base.OnLocationLoaded(loaded);
    }

    protected override void SetSpawnedGuestsAmount()
    {
        if (LocationType != LocationType.BreweryEvent)
        {
            IsAvailable = false;
            return;
        }

        SpawnedGuestsAmount = Get.Settings.Economy.GuestsSpawnedByTaxiAds_EventCart;
        Share(Get.ViewVars.SpawnGuestsOfferAmount_EventCarts, SpawnedGuestsAmount);
    }

    protected override void CheckSpawn()
    {
        if (ServiceBuildings.GetBuilding(BuildingServiceType.Export) is not { } export)
            return;

        IsAvailable = export.IsOpen && WorksAnHourAhead(export);
    }

    protected override void OnRequestSpawnGuests(EventRequestSpawnGuestsOffer request)
    {
        Log.Info("---> " + IsAvailable);
        Log.Info("---> " + (LocationType != LocationType.BreweryEvent));
        Log.Info("---> " + (request.AdsOfferType != AdsOfferType.TaxiEventCart));
        if (!IsOurs(request.AdsOfferType))
            return;

        StartVideo(Placements.TaxiOfferEventCart, PayOut);
        NextTimer();
        IsAvailable = false;
    }

    protected override void OnRefuseSpawnGuests(EventRequestSpawnGuestsRefuse request)
    {
        if (!IsOurs(request.AdsOfferType))
            return;

        NextTimer();
        IsAvailable = false;
    }

    private bool IsOurs(AdsOfferType type) => IsAvailable && LocationType == LocationType.BreweryEvent && type == AdsOfferType.TaxiEventCart;

    private void NextTimer()
    {
        if (ServiceBuildings.GetBuilding(BuildingServiceType.Export) is not { } export)
            return;

        var resources = Get.Service<ResourceSystem>();
        var seconds = Rng.Range(MinRate, MaxRate);
        if (resources.GetResource(ResourceType.Beer) > resources.GetResourceCapacity(ResourceType.Beer))
            seconds /= 4;

        _nextCheckFrequency = export.ViewOrigin.GetFullUpgradesProgress(countPremium: false) > NearlyBuilt ? seconds / 2 : seconds;
    }

    private void PayOut()
    {
        Get.Service<GuestCharactersSpawnSystem>().SpawnGuestsGroup(InteractableObjectActorType.BreweryCart, SpawnedGuestsAmount, ArrivalGapSeconds);
        Announce(AdsOfferType.TaxiEventCart);
        NextTimer();
        IsAvailable = false;
    }
}
