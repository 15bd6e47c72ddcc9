/*
 * Reports what happens around rewarded videos: offers shown, requests, watches, cancellations,
 * failures and running totals. The calls are linked through the times in
 * Statistics.ActionTimeData, keyed by the offer's name. RVAvailable starts that clock, OnRVWatched
 * reads and restarts it, and RVCanceled only reads it. A watch also sends the completion event
 * when IsNeedTrackRVComplete has been set beforehand.
 */
namespace Marrowick.Services;

// Rewarded videos and their offers. An offer's name is also its placement, so both share one remembered time.
public sealed partial class AnalyticsEvents
{
    private static readonly int[] VideoMilestones = [3, 5, 7, 10, 15, 20, 30, 40, 50, 100, 200, 300];

    /// <summary>Set by the ad controller when a video pays out, so that the next watch also counts as complete.</summary>
    public bool IsNeedTrackRVComplete { get; set; }

    public void RVAvailable(AdsOfferType type)
    {
        var name = type.ToString();
        // TryAdd keeps the earliest time, so showing an offer again neither restarts its clock nor
        // saves, though the event is still sent.
        if (Statistics.ActionTimeData.TryAdd(name, Clock.UtcNow))
            utils.GameStatisticService.Save();

        Send("RV_Available", OfferHere(name), OfferAmount(name));
    }

    public void OnRVRequested(string type) => Send("RV_Requested", ("Type", type));

    public void OnRVWatched(string type)
    {
        // The gap has to be read before the next line overwrites the time, or it would measure
        // this watch against itself.
        Send("RV_Watched", OfferHere(type), OfferAmount(type), GapSince(ActionTime(type)));
        Statistics.ActionTimeData[type] = Clock.UtcNow;
        if (IsNeedTrackRVComplete)
            OnRVComplete(type);
    }

    public void RVCanceled(AdsOfferType type, bool byUser)
    {
        var name = type.ToString();
        // An offer with no remembered time sends nothing here.
        if (ActionTime(name) is { } since)
            Send("RV_Canceled", OfferHere(name), OfferAmount(name), GapSince(since), ("By_user", byUser));
    }

    public void OnRVMinimized(AdsOfferType type) => Send("RV_Minimized", OfferHere(type.ToString()), OfferAmount(type.ToString()));

    public void OnRVFailed(string typePlace, int errorCode, string networkName) =>
        Send("RV_Failed", ("Event_Id", typePlace), ("Result", Digits(errorCode)), ("Type", networkName));

    public void AdsProgression_LevelUp(AdsBonusType type, int level) => Send("AdsProgr_LevelUp", ("Type", type.ToString()), ("Step", level));

    public void SendRVCounter(int count)
    {
        // One count can send two events: 3 on day 0 sends the checkout event and RV3, on day 1
        // only RV3.
        switch (count, DaysSinceRegistration)
        {
            case (3, 0):
                SendBare("fb_mobile_initiated_checkout");
                break;
            case (5, 0):
                SendBare("fb_mobile_add_to_cart");
                break;
            case (10, _):
                SendBare("fb_mobile_add_payment_info");
                break;
            case (20, _):
                SendBare("fb_mobile_level_achieved", ("fb_level", 0));
                break;
        }

        if (VideoMilestones.Contains(count))
            Send($"RV{count}");
    }

    /// <summary>
    /// The location goes into the sent type but not into the time's key, so a gap can span two
    /// locations.
    /// </summary>
    private static (string, object?) OfferHere(string name) => ("Type", name + View.CurrentLocationType.Value);

    private static (string, object?) OfferAmount(string name) => ("Amount", AnalyticsUtils.GetRVProfit(name));

    private void OnRVComplete(string type)
    {
        // Lowered here so that one payout yields one completion.
        IsNeedTrackRVComplete = false;
        Send("RV_Complete", OfferHere(type));
    }
}
