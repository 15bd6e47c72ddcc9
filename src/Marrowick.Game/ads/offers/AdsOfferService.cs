namespace Marrowick.Ads;

/// <summary>
/// A reward for one rewarded video. An offer says when it may be offered, starts the video with its placement when
/// the player asks, and pays from the video's reward callback.
/// </summary>
public abstract class AdsOfferService : Service
{
    protected static AdsService Ads => Get.Service<AdsService>();

    protected static AdsSettings.AdsPlacements Placements => Get.Settings.Ads.Placements;

    /// <summary>Writes a value to the shared view state, whose listeners must not break the offer.</summary>
    protected static void Share<T>(EventVariable<T> value, T shown)
    {
        try
        {
            value.Value = shown;
        }
        catch (Exception exception)
        {
            Log.Error($"A listener of an ad offer failed: {exception}");
        }
    }

    /// <summary>What every payout tells, after its reward.</summary>
    protected void Announce(AdsOfferType type)
    {
        Publish(new EventAdsOfferUsed { AdsOfferType = type });
        Publish(new EventRWWatched { RWPlace = type.ToString() });
    }
}

/// <summary>An offer that is on or off, as the HUD's button and the offer's window show it.</summary>
public abstract class ToggledAdsOfferService : AdsOfferService
{
    private bool _isAvailable;

    public bool IsAvailable
    {
        get => _isAvailable;
        protected set
        {
            _isAvailable = value;
            Share(AvailabilityView, value);
            OnAvailabilityChanged();
        }
    }

    /// <summary>Where the availability is shown.</summary>
    protected abstract EventVariable<bool> AvailabilityView { get; }

    /// <summary>Runs whenever the availability is set, either way.</summary>
    protected virtual void OnAvailabilityChanged()
    {
    }

    /// <summary>Starts the video of the offer, unless it is off.</summary>
    protected void StartVideo(AdsPlacementsSetting placement, Action payOut, Action? failed = null)
    {
        if (IsAvailable)
            Ads.StartRewardedVideo(placement.Placement, payOut, failVideoCallback: failed);
    }
}
