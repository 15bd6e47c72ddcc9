namespace Marrowick.Ads;

/// <summary>
/// Imports a few hours' worth of an event location's own resource for a video, beyond what its store holds. The offer
/// comes back a drawn while after the last check, on the device's own clock, and much later while the store overflows.
/// </summary>
public abstract class AdsOfferService_ImportResources_Base : ToggledAdsOfferService
{
    private const int MinRate = 80;
    private const int MaxRate = 160;
    private const int OverflowFactor = 4;

    private DateTime _lastCheckTime = DateTime.MinValue;
    private int _nextCheckFrequency;
    private LocationType _locationType;

    public float CurrentReward { get; private set; }

    /// <summary>Real seconds until the offer comes back, counted from the last check.</summary>
    public int NextCheckFrequency => _nextCheckFrequency;

    protected abstract ResourceType Resource { get; }

    protected abstract LocationType ServedLocation { get; }

    protected override EventVariable<bool> AvailabilityView => Get.ViewVars.ImportResourceOfferAvailable;

    private static ResourceSystem Resources => Get.Service<ResourceSystem>();

    private bool IsHere => _locationType == ServedLocation;

    public override void Init()
    {
        Subscribe<EventLocationLoaded>(loaded =>
        {
            _locationType = loaded.Model.LocationType;
            DefineNextTimer();
            if (!IsHere)
                IsAvailable = false;
        });
        Get.Service<GameTimeService>().OnGameTimeMinute += OnMinute;
        SubscribeOnView<EventRequestImportResourceOffer>(OnRequest);
        SubscribeOnView<EventRequestSkipImportBeer>(_ => OnRefuse());
    }

    protected override void OnAvailabilityChanged() => RecalculateReward();

    private void OnMinute(TimeSpan gameTime)
    {
        if (!IsHere || (Clock.LocalNow - _lastCheckTime).TotalSeconds < _nextCheckFrequency)
            return;

        _lastCheckTime = Clock.LocalNow;
        IsAvailable = true;
    }

    private void RecalculateReward()
    {
        if (!IsHere)
            return;

        CurrentReward = Get.Service<AverageEconomicsService>().CurrentAverageResourcesPerGameHour.GetValueOrDefault(Resource)
            * Get.Settings.Economy.AdsRewardResourceMult;
        Share(Get.ViewVars.ImportResourceOfferAmount, (int)CurrentReward);
    }

    private void DefineNextTimer()
    {
        var seconds = Rng.Range(MinRate, MaxRate);
        _nextCheckFrequency = Resources.GetResource(Resource) > Resources.GetResourceCapacity(Resource) ? seconds * OverflowFactor : seconds;
    }

    private void OnRequest(EventRequestImportResourceOffer request)
    {
        // The window asks on opening too, so the label it fills afterwards shows what a video pays.
        DefineNextTimer();
        if (!IsAvailable || !IsHere)
            return;

        if (request.Execute)
            StartVideo(Get.Settings.Ads.Placements.ImportResourcesOffer, PayOut);
        else
            RecalculateReward();
    }

    private void OnRefuse()
    {
        if (!IsHere)
            return;

        IsAvailable = false;
        _lastCheckTime = Clock.LocalNow;
        DefineNextTimer();
    }

    private void PayOut()
    {
        PopupManager.Instance.HidePopupByType(PopupType.WatchAdsForImportResourceWindow);
        Resources.ModifyResource(Resource, CurrentReward, isCapped: false, isInfoEventNeeded: false);
        Announce(AdsOfferType.ImportResource);
        DefineNextTimer();
        IsAvailable = false;
    }
}

/// <summary>Beer for the brewery.</summary>
public sealed class AdsOfferService_ImportResources_Brewery : AdsOfferService_ImportResources_Base
{
    protected override ResourceType Resource => ResourceType.Beer;

    protected override LocationType ServedLocation => LocationType.BreweryEvent;
}

/// <summary>Bread for the bay.</summary>
public sealed class AdsOfferService_ImportResources_Fishing : AdsOfferService_ImportResources_Base
{
    protected override ResourceType Resource => ResourceType.Bread;

    protected override LocationType ServedLocation => LocationType.FishingEvent;
}
