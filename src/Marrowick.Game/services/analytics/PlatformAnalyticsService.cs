/*
 * Brings up the platform's analytics and passes events on to it. PreInit asks for a dependency
 * check, whose callback stores the service in _analytics, starts collecting and raises OnInnited.
 * From then on SendEvent converts each value to a type the service takes and logs the event, or
 * drops it whole if one value cannot be converted.
 */
using System.Runtime.InteropServices;
using Veltrin.Platform.Analytics;

namespace Marrowick.Services;

/// <summary>Starts the main analytics service and speaks to it in its own types. Until it is ready, everything is dropped.</summary>
[ServiceInfo(Priority = 1000)]
public sealed class PlatformAnalyticsService : Service
{
    private const int MaxTextLength = 99;

    /// <summary>
    /// Null until the dependency check succeeds, and so also the sign that the service is ready.
    /// </summary>
    private IMainAnalytics? _analytics;

    /// <summary>Raised once, when the service is ready; possibly before <see cref="Service.Init"/>, possibly never.</summary>
    public event Action? OnInnited;

    public override void PreInit(EventVariable<int> lockInteger)
    {
        Get.Platform.Analytics.CheckDependencies(OnDependenciesChecked);
        // The user ID is set as soon as the progress is loaded, without waiting for _analytics.
        Subscribe<EventProgressLoaded>(e =>
        {
            Get.Platform.Analytics.SetUserId(e.Progress.UserID);
            Get.Platform.Analytics.SetCrashKey("DeviceModel", $"{RuntimeInformation.OSDescription} {RuntimeInformation.OSArchitecture}");
        });
    }

    public void SendCrashLog(string text) => _analytics?.LogCrashLine(text);

    public void SendEvent(AnalyticsEventData eventData)
    {
        if (_analytics is null)
        {
            Log.Info("The analytics service is not initialised.".SetColorTag("red"));
            return;
        }

        try
        {
            // Written before the conversion, so the crash log names even an event that is then
            // dropped.
            SendCrashLog("Analytics event " + eventData.Title);
            if (Converted(eventData) is { } parameters)
                _analytics.LogEvent(eventData.Title, parameters);
        }
        catch (Exception exception)
        {
            // The failure is given to the event's own data and not thrown on to the caller.
            eventData.LogFailure(exception);
        }
    }

    private static OrderedDictionary<string, object>? Converted(AnalyticsEventData eventData)
    {
        OrderedDictionary<string, object> parameters = [];
        foreach (var (name, value) in eventData.Data)
        {
            // One value that cannot be sent, null included, rejects the whole event, so no
            // incomplete set goes out.
            if (Converted(value) is not { } converted)
            {
                Log.Error($"The analytics event {eventData.Title} is dropped: its parameter {name} has no value that can be sent.");
                return null;
            }

            parameters[name] = converted;
        }

        return parameters;
    }

    /// <summary>
    /// Whole numbers become long, fractions double, flags 1 or 0 and enum members their names. Text
    /// of 120 characters is cut to its first 99. Null and every other type, such as a date, give
    /// null.
    /// </summary>
    private static object? Converted(object? value) => value switch
    {
        long or double => value,
        int whole => (long)whole,
        float number => (double)number,
        bool flag => flag ? 1L : 0L,
        string text => text.Length > MaxTextLength ? text[..MaxTextLength] : text,
        Enum member => member.ToString(),
        _ => null,
    };

    private void OnDependenciesChecked(string? problem)
    {
        if (problem is not null)
        {
            Log.Error($"The analytics service cannot start: {problem}");
            return;
        }

        // Stored before OnInnited is raised, so its listeners can send events at once.
        _analytics = Get.Platform.Analytics;
        // Uses the timeout of AnalyticsService, so both are given the same limit for a break.
        _analytics.StartCollecting(AnalyticsService.SessionTimeout);
        OnInnited?.Invoke();
    }
}
