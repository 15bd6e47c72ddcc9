namespace Marrowick.Services;

/// <summary>Asks for a rating at a few happy moments: once for each, three times at most, and never after one was given.</summary>
public sealed class AppRatingService : Service
{
    public const int AppRationOpenLimit = 3;

    private const string DoubleRoomMark = "Room_2";

    private GameStatisticService _statistics = null!;

    /// <summary>The player followed the chat-group link from a place that rewards it.</summary>
    public event Action? DiscordJoined;

    private GeneralStatistic Statistics => _statistics.GeneralStatistic;

    public override void Init()
    {
        _statistics = Get.Service<GameStatisticService>();
        Subscribe<EventLandmarkBuildEnded>(LandmarkBuildEnded);
    }

    /// <summary>A building has been bought.</summary>
    public void BuildTrigger(string buildingId)
    {
        var progress = Get.Service<ProgressSurfingService>().Progress;
        var location = string.IsNullOrEmpty(progress.ActiveLocation)
            ? progress.Locations.Values.FirstOrDefault()
            : progress.Locations.GetValueOrDefault(progress.ActiveLocation);
        if (location is null || !buildingId.Contains(DoubleRoomMark))
            return;

        var doubleRooms = location.Buildings.Count(building => building.Key.Contains(DoubleRoomMark) && !building.Value.IsClosed);
        switch (Get.ViewVars.CurrentLocationId.Value, doubleRooms)
        {
            case ("Location1", >= 2):
                AddRateWindowToQueueForTrigger(AppRatingTriggerType.DoubleRoom_Location1);
                break;
            case ("Location2", >= 1):
                AddRateWindowToQueueForTrigger(AppRatingTriggerType.DoubleRoom_Location2);
                break;
        }
    }

    /// <summary>Anything has been bought in the store.</summary>
    public void PurchaseSuccess() => AddRateWindowToQueueForTrigger(AppRatingTriggerType.PurchasingManagerOrNoAds);

    public void Rate(int stars)
    {
        ExternalLinks.Open(Get.Platform.Settings.RatingPage);
        Log.Info($"Set app rating: {stars}");
        Statistics.AppRatingUsed = true;
        _statistics.Save();
        Get.Service<AttributionEventService>().TrackRateUS();
    }

    public void JoinDiscord(bool triggerReward)
    {
        if (triggerReward)
            DiscordJoined?.Invoke();

        // Looking in is what the chat's gift is for, whether or not a page could open.
        ExternalLinks.Open(Get.Platform.Settings.ChatGroup, Text("System.NoLink.Chat"));
        Get.Service<AttributionEventService>().TrackDiscord();
    }

    private void LandmarkBuildEnded(EventLandmarkBuildEnded e)
    {
        if (e.IsLasTierComplete)
            AddRateWindowToQueueForTrigger(AppRatingTriggerType.ConstructingLandmark);
    }

    private void AddRateWindowToQueueForTrigger(AppRatingTriggerType trigger)
    {
        if (Statistics.AppRatingUsed || Statistics.AppRatingUsingCount >= AppRationOpenLimit || Statistics.AppRatingTriggerUses.Contains(trigger))
            return;

        Get.Service<PopupQueueService>().RequestPopupShow(PopupType.RateWindow, callback: () =>
        {
            PopupManager.Instance.ShowPopup(PopupType.RateWindow);
            Statistics.AppRatingUsingCount++;
            Statistics.AppRatingTriggerUses.Add(trigger);
            _statistics.Save();
        });
    }
}
