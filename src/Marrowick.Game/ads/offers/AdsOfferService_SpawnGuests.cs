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
/// Guests, or carts, for an event location, while the building they come for keeps open. The wait before the next offer
/// is drawn anew at every location load, use and refusal, and is shorter while the stores overflow.
/// </summary>
public abstract class AdsOfferService_SpawnGuestsEvent : AdsOfferService_SpawnGuestsBase
{
    private int _nextCheckFrequency;

    public override int CheckFrequency => _nextCheckFrequency;

    protected abstract LocationType ServedLocation { get; }

    protected abstract InteractableObjectActorType GuestKind { get; }

    /// <summary>The building the guests come for, which must work an hour ahead for them to be offered.</summary>
    protected virtual BuildingServiceType Destination => BuildingServiceType.Bar;

    protected virtual AdsOfferType OfferType => AdsOfferType.TaxiEventGuest;

    protected virtual AdsPlacementsSetting Placement => Placements.TaxiOfferEvent;

    protected virtual float ArrivalGapSeconds => 0.4f;

    protected virtual int GroupSize => Get.Settings.Economy.GuestsSpawnedByTaxiAds_Event;

    protected virtual EventVariable<int> GroupSizeView => Get.ViewVars.SpawnGuestsOfferAmount;

    /// <summary>The range, in real seconds, the wait is drawn from.</summary>
    protected virtual (int Min, int Max) Waits => (100, 150);

    protected override EventVariable<bool> AvailabilityView => Get.ViewVars.SpawnGuestsOfferAvailable;

    protected static ResourceSystem Resources => Get.Service<ResourceSystem>();

    /// <summary>Halves a wait once the building is nearly built.</summary>
    protected static int SoonerNearlyBuilt(ServiceBuilding building, int seconds) =>
        building.ViewOrigin.GetFullUpgradesProgress(countPremium: false) > 0.8f ? seconds / 2 : seconds;

    /// <summary>A wait drawn from the range, the given part of it while the given resource overflows its store.</summary>
    protected int DrawRate(ResourceType overflowing, int divisor)
    {
        var seconds = Rng.Range(Waits.Min, Waits.Max);
        return Resources.GetResource(overflowing) > Resources.GetResourceCapacity(overflowing) ? seconds / divisor : seconds;
    }

    /// <summary>The wait before the next check; null leaves the last one.</summary>
    protected abstract int? DefineNextTimer();

    /// <summary>Whether the destination would serve the group now.</summary>
    protected virtual bool Serves(ServiceBuilding destination) => WorksAnHourAhead(destination);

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

        SpawnedGuestsAmount = GroupSize;
        Share(GroupSizeView, SpawnedGuestsAmount);
    }

    protected override void CheckSpawn()
    {
        if (LocationType != ServedLocation || ServiceBuildings.GetBuilding(Destination) is not { } destination)
            return;

        IsAvailable = Serves(destination);
    }

    protected override void OnRequestSpawnGuests(EventRequestSpawnGuestsOffer request)
    {
        if (!IsOurs(request.AdsOfferType))
            return;

        StartVideo(Placement, PayOut);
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

    private bool IsOurs(AdsOfferType type) => IsAvailable && LocationType == ServedLocation && type == OfferType;

    private void NextTimer()
    {
        if (DefineNextTimer() is { } seconds)
            _nextCheckFrequency = seconds;
    }

    private void PayOut()
    {
        Get.Service<GuestCharactersSpawnSystem>().SpawnGuestsGroup(GuestKind, SpawnedGuestsAmount, ArrivalGapSeconds);
        Announce(OfferType);
        NextTimer();
        IsAvailable = false;
    }
}

/// <summary>Drinkers for the brewery's taproom; sooner while the beer overflows and once the taproom is nearly built.</summary>
public sealed class AdsOfferService_SpawnGuestsEvent_Brewery : AdsOfferService_SpawnGuestsEvent
{
    protected override LocationType ServedLocation => LocationType.BreweryEvent;

    protected override InteractableObjectActorType GuestKind => InteractableObjectActorType.BreweryGuest;

    protected override int? DefineNextTimer() =>
        ServiceBuildings.GetBuilding(BuildingServiceType.Bar) is { } bar ? SoonerNearlyBuilt(bar, DrawRate(ResourceType.Beer, 3)) : null;
}

/// <summary>Eaters for the bakery by the bay; sooner while the bread overflows.</summary>
public sealed class AdsOfferService_SpawnGuestsEvent_Fishing : AdsOfferService_SpawnGuestsEvent
{
    protected override LocationType ServedLocation => LocationType.FishingEvent;

    protected override InteractableObjectActorType GuestKind => InteractableObjectActorType.FishingGuest;

    protected override int? DefineNextTimer() => DrawRate(ResourceType.Bread, 3);
}

/// <summary>
/// Carts that take the brewery's barrels away, while the loading yard is open; sooner while the beer overflows and once
/// the yard is nearly built.
/// </summary>
public sealed class AdsOfferService_SpawnGuestsEventCart : AdsOfferService_SpawnGuestsEvent
{
    protected override LocationType ServedLocation => LocationType.BreweryEvent;

    protected override InteractableObjectActorType GuestKind => InteractableObjectActorType.BreweryCart;

    protected override BuildingServiceType Destination => BuildingServiceType.Export;

    protected override AdsOfferType OfferType => AdsOfferType.TaxiEventCart;

    protected override AdsPlacementsSetting Placement => Placements.TaxiOfferEventCart;

    protected override float ArrivalGapSeconds => 2.2f;

    protected override int GroupSize => Get.Settings.Economy.GuestsSpawnedByTaxiAds_EventCart;

    protected override EventVariable<int> GroupSizeView => Get.ViewVars.SpawnGuestsOfferAmount_EventCarts;

    protected override (int Min, int Max) Waits => (160, 240);

    protected override EventVariable<bool> AvailabilityView => Get.ViewVars.SpawnGuestsOfferAvailable_EventCarts;

    protected override bool Serves(ServiceBuilding destination) => destination.IsOpen && base.Serves(destination);

    protected override int? DefineNextTimer() =>
        ServiceBuildings.GetBuilding(BuildingServiceType.Export) is { } yard ? SoonerNearlyBuilt(yard, DrawRate(ResourceType.Beer, 4)) : null;
}
