/*
 * Facts arrive from subscribed game events and from the offer flags, and call builders in Events;
 * each built event returns through EventsOnSendEvent and goes to SocialService, then to
 * PlatformAnalyticsService. Init must run first, as it creates the utilities and builders that
 * everything else uses. Sessions follow the app's pauses and returns: leaving stores a possible
 * end in the general statistic, and the next start decides whether that end counts.
 */
namespace Marrowick.Services;

/// <summary>The hub of the analytics: it owns the builders, reports the facts it hears, forwards every event and keeps the sessions.</summary>
[ServiceInfo(Priority = 2000)]
public sealed class AnalyticsService : Service
{
    /// <summary>A longer break ends the session.</summary>
    public static readonly TimeSpan SessionTimeout = TimeSpan.FromMinutes(3);

    /// <summary>How many of the latest events the debug list holds.</summary>
    public const int DebugListLength = 100;

    /// <summary>
    /// Filled only in debug mode and never longer than DebugListLength, because ListForDebug drops
    /// the oldest entry first.
    /// </summary>
    private readonly Queue<AnalyticsEventData> _sentLately = new();
    private AnalyticsUtils _utils = null!;

    public AnalyticsEvents Events { get; private set; } = null!;

    /// <summary>With the debug tools on, the latest events sent, oldest first; without them, none.</summary>
    public IReadOnlyCollection<AnalyticsEventData> SentLately => _sentLately;

    private GeneralStatistic Statistics => _utils.GameStatisticService.GeneralStatistic;

    private float Coins => _utils.CurrencySystem.GetCurrency(CurrencyType.Soft);

    public override void Init()
    {
        _utils = new AnalyticsUtils();
        Events = new AnalyticsEvents(_utils);
        // Attached before the subscriptions below, so that the first fact heard already has a way
        // out.
        Events.SendEvent += EventsOnSendEvent;
        SubscribeToFacts();
        // The offer flags are not watched yet when Init returns; RoutineRunner calls WatchOffers
        // later.
        RoutineRunner.After(1, WatchOffers);
    }

    /// <summary>
    /// A return from a pause is not a launch, so the length of the break decides whether the
    /// session goes on.
    /// </summary>
    public override void OnAppPause(bool isPaused) => SwitchSession(isPaused, isLaunch: false);

    /// <summary>
    /// Stores the end just as a pause does, replacing an end stored earlier.
    /// </summary>
    public override void OnAppQuit() => CheckAnalyticsSession(isStart: false, isLaunch: false);

    public void SwitchSession(bool isPauseState, bool isLaunch) => CheckAnalyticsSession(!isPauseState, isLaunch);

    public void ForgetSentLately() => _sentLately.Clear();

    private void EventsOnSendEvent(AnalyticsEventData eventData)
    {
        // A failure in either service is logged and stops here, so the game code that reported the
        // fact carries on.
        try
        {
            Get.Service<SocialService>().SendEvent(eventData);
            Get.Service<PlatformAnalyticsService>().SendEvent(eventData);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        // Stands outside the try block, so an event whose sending failed is listed as well.
        if (Application.IsDebug)
            ListForDebug(eventData);
    }

    // An open debug list takes the event at once; one opened later finds it among the latest.
    private void ListForDebug(AnalyticsEventData eventData)
    {
        // Makes room first: with 100 entries held, the next one pushes out the oldest and the
        // count stays at 100.
        if (_sentLately.Count == DebugListLength)
            _sentLately.Dequeue();

        _sentLately.Enqueue(eventData);
        if (PopupManager.HasInstance && PopupManager.Instance.IsPopupShowed(PopupType.AnalyticsDebugWindow))
            PopupManager.Instance.GetPopupByType<AnalyticsDebugWindow>(PopupType.AnalyticsDebugWindow)?.AddEntry(eventData);
    }

    private void SubscribeToFacts()
    {
        // Shared by two subscriptions, because the refusal is heard both through Subscribe and
        // through SubscribeOnView. It counts as the player's choice, unlike the clean-rooms offer
        // that simply stops.
        void RefuseGuests(EventRequestSpawnGuestsRefuse e) => Events.RVCanceled(e.AdsOfferType, byUser: true);

        Subscribe<EventLocationPurchased>(Events.UnlockLocation);
        Subscribe<EventCleanRoomsStoppedOffering>(_ => Events.RVCanceled(AdsOfferType.CleanRooms, byUser: false));
        Subscribe<EventRequestSpawnGuestsRefuse>(RefuseGuests);
        SubscribeOnView<EventRequestSpawnGuestsRefuse>(RefuseGuests);
        SubscribeOnView<EventRequestVipCampaignRefuse>(_ => Events.RVCanceled(AdsOfferType.VipCampaign, byUser: true));
        Subscribe<EventRWWatched>(e => Events.OnRVWatched(e.RWPlace));
        Subscribe<EventCurrencyChanged>(Events.OnEventCurrencyChanged);
        Subscribe<EventQuestTaskClaim>(e => Events.Quest_Claim(e.QuestBookId, e.QuestID));
        Subscribe<EventShopHardClaim>(e => Events.ShopHardCollected(e.Amount, e.Gap));
        Subscribe<EventClaimSocialReward>(e => Events.SocialFreeRewardClaim(e.ShopFreeItemInfo));
        SubscribeOnView<EventCompleteTutorialStep>(e => Events.Tutorial(e.Module, e.Step));
    }

    private void WatchOffers()
    {
        var view = Get.ViewVars;

        // Reports an offer when its flag is true and ignores false. The location type is read at
        // that moment, not when the listener is added: the guest offer is Taxi at a regular
        // location and TaxiEventGuest elsewhere, while an offer without atEvents keeps one name
        // everywhere.
        void Watch(EventVariable<bool> flag, AdsOfferType offer, AdsOfferType? atEvents = null) => flag.AddListener(
            isAvailable =>
            {
                if (isAvailable)
                    Events.RVAvailable(view.CurrentLocationType.Value == LocationType.Regular ? offer : atEvents ?? offer);
            },
            execute: true);

        Watch(view.VipCamplaignOfferAvailable, AdsOfferType.VipCampaign);
        Watch(view.RichGuyOfferAvailable, AdsOfferType.RichGuy);
        Watch(view.CleanRoomsOfferAvailable, AdsOfferType.CleanRooms);
        Watch(view.SpawnGuestsOfferAvailable, AdsOfferType.Taxi, atEvents: AdsOfferType.TaxiEventGuest);
        Watch(view.SpawnGuestsOfferAvailable_EventCarts, AdsOfferType.TaxiEventCart);
        Watch(view.SkipNightOfferAvailable, AdsOfferType.SkipNight);
        Watch(view.DailyBonusOfferAvailable, AdsOfferType.OfflineIncomeX2);
        Watch(view.RemoveNegativeProfitAvailable, AdsOfferType.RemoveNegativeProfit);
        Watch(view.ImportResourceOfferAvailable, AdsOfferType.ImportResource);
    }

    // Leaving only stores how the session would end. Whether it did end is known when the player comes back.
    private void CheckAnalyticsSession(bool isStart, bool isLaunch)
    {
        if (!isStart)
        {
            // Replaces any earlier stored end, so after several short breaks only the latest
            // departure counts.
            Statistics.SessionEvent = PrepareSessionEndEvent();
        }
        else if (Statistics.SessionEvent is not { } end)
        {
            // No end is stored, so there is no session to close first.
            OpenSession();
        }
        else if (isLaunch || Clock.UtcNow - end.EventTime > SessionTimeout)
        {
            // A launch ends the old session however short the break was. Otherwise the break must
            // exceed the timeout: after 4 minutes the session closes, while after 2 minutes, or
            // exactly 3, neither branch runs and it goes on with its old start time.
            CloseSession(end);
            OpenSession();
        }

        // Saves on every path, leaving included, since the stored end has to be there at the next
        // launch.
        _utils.GameStatisticService.Save();
    }

    /// <summary>
    /// Measured at departure, so the time away is not part of the duration. Earnings are the coins
    /// now less those at the start: negative if more was spent than earned, and with the fraction
    /// cut off.
    /// </summary>
    private SessionEvent PrepareSessionEndEvent() => new()
    {
        EventTime = Clock.UtcNow,
        SessionDuration = (Clock.UtcNow - Statistics.SessionStartTime).TotalSeconds,
        SessionEarnings = (int)(Coins - _utils.GameStatisticService.SessionStatistic.StartCurrencySoft),
    };

    private void CloseSession(SessionEvent end)
    {
        // Must come before the changes below, because GetSP reads the same statistics: Session_End
        // still carries the number of the session that ended, say 4, and the following
        // Session_Start carries 5.
        Events.SessionEnd(end);
        Statistics.SessionCount++;
        // Clears the stored end so that it cannot be reported a second time.
        Statistics.SessionEvent = null;
        Statistics.TotalPlayedTime += end.SessionDuration;
        // The closed session is now in the total, so its start time must move too; otherwise GetSP
        // would count that time twice in the next Session_Start.
        Statistics.SessionStartTime = Clock.UtcNow;
    }

    private void OpenSession()
    {
        Events.SessionStart();
        Statistics.SessionStartTime = Clock.UtcNow;
        // The baseline from which PrepareSessionEndEvent works out the session's earnings.
        _utils.GameStatisticService.SessionStatistic.StartCurrencySoft = Coins;
    }
}
