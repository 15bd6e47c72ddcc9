namespace Marrowick.Ads;

/// <summary>Takes half an hour off the landmark's building, for a video; only a few a day.</summary>
public sealed class AdsOfferService_Landmark : AdsOfferService
{
    private string _landmarkId = "";

    public override void Init()
    {
        Subscribe<EventLocationLoaded>(loaded => _landmarkId = loaded.Economy.GetLandmark()?.Name ?? "");
        SubscribeOnView<EventRequestLandmarkVideoOffer>(_ => Ads.StartRewardedVideo(Placements.LandmarkOffer.Placement, PayOut));
    }

    private void PayOut()
    {
        Publish(new EventLandmarkTimeSkip { IsHard = false, LocationId = Get.Service<ProgressStorageService>().ProgressData.ActiveLocation });
        Publish(new EventRWWatched { RWPlace = _landmarkId + "Skip" });
    }
}
