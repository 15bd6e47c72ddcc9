namespace Marrowick.Ads;

/// <summary>
/// A reward for one rewarded video. An offer says when it may be offered, starts the video with its placement when
/// the player asks, and pays from the video's reward callback.
/// </summary>
public abstract class AdsOfferService : Service
{
    protected static AdsService Ads => Get.Service<AdsService>();

    protected static AdsSettings.AdsPlacements Placements => Get.Settings.Ads.Placements;

    /// <summary>Writes an availability to the shared view state, whose listeners must not break the offer.</summary>
    protected static void Share(EventVariable<bool> value, bool isAvailable)
    {
        try
        {
            value.Value = isAvailable;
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
