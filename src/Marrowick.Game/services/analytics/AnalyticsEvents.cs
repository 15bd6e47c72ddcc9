/*
 * Holds the builders for sessions, tutorial, tracking answers and ratings, and the machinery that
 * every builder uses. A builder calls Send or SendWithTail, which join its own parameters with
 * those of GetSP and raise SendEvent; SendBare raises it without the common ones. AnalyticsService
 * listens and forwards the result. Progress and statistics are read at the moment of the call, so
 * the order in which a caller sends an event and updates a statistic decides what the event
 * reports.
 */
using System.Globalization;

namespace Marrowick.Services;

/// <summary>
/// The one place where analytics events are built. A builder is called at the moment of its fact, and adds to its own
/// parameters the common ones that describe the player.
/// </summary>
public sealed partial class AnalyticsEvents(AnalyticsUtils utils)
{
    /// <summary>
    /// An event raised while nobody listens is lost, as nothing is queued here; AnalyticsService
    /// attaches its handler in Init.
    /// </summary>
    public event Action<AnalyticsEventData>? SendEvent;

    private static ViewCommonVars View => Get.ViewVars;

    private static (string, object?) LocationProgress => ("Location_Progress", View.CurrentLocationStarsProgress.Value);

    /// <summary>Weeks begin on Sunday, and the first holds 1 January.</summary>
    private static (string, object?) CalendarWeek => ("Week_number",
        CultureInfo.InvariantCulture.Calendar.GetWeekOfYear(Clock.LocalNow, CalendarWeekRule.FirstDay, DayOfWeek.Sunday));

    private PlayerProgressData Progress => utils.ProgressSurfing.Progress;

    private GeneralStatistic Statistics => utils.GameStatisticService.GeneralStatistic;

    private SessionStatistic Session => utils.GameStatisticService.SessionStatistic;

    /// <summary>
    /// Counts whole days of 24 hours, not calendar dates: 47 hours after registration gives 1. The
    /// registration time must already be in the progress, since the lookup has no fallback.
    /// </summary>
    private int DaysSinceRegistration =>
        (Clock.UtcNow - DateTimeUtils.UnixTimeToDateTime(Progress.ActionEventUnixTime[ProgressValidationService.RegistrationDayKey])).Days;

    /// <summary>The common parameters as they stand now.</summary>
    public AnalyticsParameters GetSP()
    {
        // The stored play time grows only when a session closes, so the running session is added
        // here: 600 seconds stored and 120 in this session give 720. An empty active location is
        // reported as the first location.
        var common = ParametersOf(
            ("Time", Clock.UtcNow.TotalSeconds()),
            ("UserID", Progress.UserID),
            ("Session_Number", Statistics.SessionCount),
            ("Hard_Currency", utils.CurrencySystem.GetCurrency(CurrencyType.Hard)),
            ("Max_Unlocked_Location_ID", utils.MaxUnlockedLocationNumber()),
            ("VipCampaign", View.VipCamplaignLeftSeconds.Value > 0),
            ("Total_time_played", Statistics.TotalPlayedTime + (Clock.UtcNow - Statistics.SessionStartTime).TotalSeconds),
            ("Location_ID", string.IsNullOrEmpty(Progress.ActiveLocation) ? ProgressSurfingService.FirstLocationId : Progress.ActiveLocation),
            ("Retention_Day", DaysSinceRegistration),
            ("HasNoAds", Progress.SpecialOffers.Managers.Contains(ManagerOfferType.AdsOff)),
            ("IDFA", Statistics.IDFA));
        // Settings without a value are skipped, and TryAdd keeps a setting from replacing a common
        // parameter of the same name.
        foreach (var (key, value) in Statistics.GameConfigs.Where(config => !string.IsNullOrEmpty(config.Value)))
            common.TryAdd(key, value);

        return common;
    }

    public void SessionStart() => Send("Session_Start");

    /// <summary>
    /// The duration comes from the record stored when the player left, because this event goes out
    /// only after the return.
    /// </summary>
    public void SessionEnd(SessionEvent sender) => Send("Session_End", LocationProgress, ("Session_Duration", sender.SessionDuration));

    public void Tutorial(string module, int step)
    {
        Send("Tutorial", ("Module", module), ("Step", step));
        // The same step is reported a second time in the social network's terms, with the module
        // as content type and the step as content ID.
        SendBare("fb_mobile_tutorial_completion", ("fb_content_type", module), ("fb_content_id", step), ("fb_success", 1));
    }

    public void OnEventCurrencyChanged(EventCurrencyChanged e)
    {
        // Only a loss of gems with a stated reason passes. Delta is negative then, so its sign is
        // turned: -30 is sent as an Amount of 30.
        if (AnalyticsUtils.IsHardSpending(e))
            Send("Hard_Spent", ("Amount", -e.Delta), ("Type", e.ResourceEventType));
    }

    public void IDFA_Game(int type, bool result) => SendTrackingAnswer("IDFA_Game", type, result);

    public void IDFA_Native(int type, bool result) => SendTrackingAnswer("IDFA_Native", type, result);

    public void RateUsOpenOpen() => Send("Rate_us_Open");

    public void RateUsOpenClose(int result) => Send("Rate_us_Close", ("Step", result));

    public void RateUsRedirection() => Send("Rate_us_Redirection");

    private static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Seconds since the given time, or 0 when there is none; a null value would get the event
    /// dropped by PlatformAnalyticsService.
    /// </summary>
    private static (string, object?) GapSince(DateTime? utc) => ("Gap", utc is null ? 0f : (float)(Clock.UtcNow - utc.Value).TotalSeconds);

    private static AnalyticsParameters ParametersOf(params ReadOnlySpan<(string Name, object? Value)> parameters)
    {
        AnalyticsParameters map = [];
        foreach (var (name, value) in parameters)
            map.Add(name, value);

        return map;
    }

    /// <summary>
    /// Gives null for a key that has no stored time, which GapSince accepts and reports as 0.
    /// </summary>
    private DateTime? ActionTime(string key) => Statistics.ActionTimeData.TryGetValue(key, out var time) ? time : null;

    private void SendTrackingAnswer(string title, int group, bool allowed) =>
        Send(title, ("Type", Digits(group)), ("Result", allowed ? "Allow" : "Don't allow"));

    private void Send(string title, params ReadOnlySpan<(string, object?)> own) => SendWithTail(title, own, []);

    /// <summary>Sends the own parameters, then the common ones, then the tail.</summary>
    private void SendWithTail(string title, ReadOnlySpan<(string, object?)> own, ReadOnlySpan<(string, object?)> tail)
    {
        var data = ParametersOf(own);
        // TryAdd leaves what is already there, so own parameters win over common ones and common
        // ones over the tail. A game setting named Step, for example, cannot overwrite the Step of
        // a tutorial event.
        foreach (var (name, value) in GetSP().Concat(ParametersOf(tail)))
            data.TryAdd(name, value);

        SendEvent?.Invoke(new AnalyticsEventData(title, data));
    }

    /// <summary>Sends an event of the social network's own vocabulary, which takes no common parameters.</summary>
    private void SendBare(string title, params ReadOnlySpan<(string, object?)> own) =>
        SendEvent?.Invoke(new AnalyticsEventData(title, ParametersOf(own)));
}
